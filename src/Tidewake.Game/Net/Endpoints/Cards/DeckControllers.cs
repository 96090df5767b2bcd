using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Saves a party deck, without the cards and stills the player no longer has.</summary>
public sealed class UserDeckAPIController : AMergingController
{
    /// <summary>No task, and nothing is sent, when there is no such deck.</summary>
    public TaskHandle? LaunchAPI(long user_deck_id)
    {
        IsSuccess = false;
        if (
            UserData.GetInstance.UserDeckContainer.decks.FirstOrDefault(deck => deck.id == user_deck_id)
            is not { } saved
        )
            return null;
        saved.CleanUp();
        return Launch(PUT_API, GetAPICell(API_USER_DECK, user_deck_id), new() { [PARAM_DECK] = saved });
    }
}

/// <summary>Saves the deck that other players may borrow from.</summary>
public sealed class SupportDeckAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(UserSupportDeckWrapper user_support_deck) =>
        Launch(
            PUT_API,
            GetAPICell(API_USER_SUPPORTDECK, user_support_deck.id),
            new() { [PARAM_SUPPORT_DECK] = user_support_deck }
        );
}

/// <summary>Saves the favourite deck.</summary>
public sealed class FavoriteDeckAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(UserFavoriteDeckWrapper user_favorite_deck) =>
        Launch(
            PUT_API,
            GetAPICell(API_USER_FAVORITEDECK, user_favorite_deck.id),
            new() { [PARAM_FAVORITE_DECK] = user_favorite_deck }
        );
}
