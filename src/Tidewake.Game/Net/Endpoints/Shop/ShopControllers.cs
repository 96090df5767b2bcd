/*
 * Covers the shop's product list, the exchanges and stamina recovery, each as a single call. The
 * product list and an executed exchange keep a typed answer for the caller, while the exchange
 * counts and the stamina call only merge into the user data.
 */
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the paid-currency products.</summary>
public sealed class CashListAPIController : AKeepingController<APICashListResponse>
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_CASH);
}

/// <summary>Fetches the player's exchange counts.</summary>
public sealed class ExchangeListAPIController : AMergingController
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_EXCHANGE);
}

/// <summary>Takes up one offer of an exchange.</summary>
public sealed class ExchangeExecuteAPIController : AKeepingController<APIExchangeExecuteResponse>
{
    protected override bool MergesUser => true;

    /// <summary>
    /// The id is that of the offer, mst_exchange_item_id, not of the exchange that holds it.
    /// </summary>
    public TaskHandle? LaunchAPI(int id) => Launch(POST_API, API_EXCHANGE, new() { [PARAM_MST_EXCHANGE_ITEM_ID] = id });
}

/// <summary>Restores stamina with items or with currency.</summary>
public sealed class UserItemsStaminaAPIController : AMergingController
{
    /// <summary>
    /// All three values are sent whichever way is paid; the flag tells the server which.
    /// </summary>
    public TaskHandle? LaunchAPI(int item_id, int num, bool useCurrency) =>
        Launch(
            PUT_API,
            API_USER_ITEMS_STAMINA,
            new()
            {
                [PARAM_ITEM_ID] = item_id,
                [PARAM_NUM] = num,
                [PARAM_CURRENCY] = Flag(useCurrency),
            }
        );
}
