using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Chooses which illustration a card shows.</summary>
public sealed class UserCardImageTypeAPIController : AMergingController
{
    /// <summary>The image type is the inverse of the toggle's state.</summary>
    public TaskHandle? LaunchAPI(long user_card_id, bool flag) =>
        Launch(PUT_API, GetAPICell(API_USER_CARD, user_card_id), new() { [PARAM_IMAGE_TYPE] = Flag(!flag) });
}

/// <summary>Opens a panel of a card's enhancement board.</summary>
public sealed class UserCardBingosAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(long user_card_id, int position, bool currency_flag) =>
        Launch(
            PATCH_API,
            GetAPICell(API_USER_CARD, user_card_id, API_PATH_CARDBINGO),
            new() { [PARAM_BINGO_POSITION] = position, [PARAM_BINGO_CURRENCY] = Flag(currency_flag) }
        );
}
