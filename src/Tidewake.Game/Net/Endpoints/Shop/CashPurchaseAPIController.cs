using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Has the server verify a store receipt and credit the currency.</summary>
public sealed class CashPurchaseAPIController : AKeepingController<APICashPurchaseResponse>
{
    // After these nobody knows whether the purchase was credited. Left pending, the store offers it again.
    private static readonly APIErrors[] UndecidedErrors =
    [
        APIErrors.NO_JSON_DATA,
        APIErrors.VC_CONNECTION_TIMEOUT,
        APIErrors.VC_CONNECTION_EXCEPTION,
        APIErrors.VC_ILLEGAL_RESPONSE,
    ];

    /// <summary>The server has credited or refused the purchase, so it may be finished with the store.</summary>
    public bool ShouldConfirmPending { get; private set; }

    protected override bool MergesUser => true;

    /// <summary>The transaction id is not sent: the server reads it from the signed receipt.</summary>
    public TaskHandle? LaunchAPI(string productId, string? receipt, string? transactionId)
    {
        ShouldConfirmPending = false;
        var (data, signature) = ReadReceipt(receipt);
        return Launch(
            POST_API,
            API_CASH,
            new()
            {
                [PARAM_PRODUCT_ID] = productId,
                ["response_code"] = 0,
                ["inapp_purchase_data"] = data,
                ["inapp_signature"] = signature,
            }
        );
    }

    protected override void OnApiResult(APIErrors requestError, APIResponse response) =>
        ShouldConfirmPending = !UndecidedErrors.Contains(requestError);

    private static (string? Data, string? Signature) ReadReceipt(string? receipt) =>
        DeviceInfo.Platform == DevicePlatform.Android
        && JsonSerializer.Decode(receipt) is Hashtable outer
        && JsonSerializer.Decode(outer["Payload"] as string) is Hashtable payload
            ? (payload["json"] as string, payload["signature"] as string)
            : ("", "");
}
