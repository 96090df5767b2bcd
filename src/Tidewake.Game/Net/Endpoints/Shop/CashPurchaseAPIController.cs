using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Has the server verify a store receipt and credit the currency.</summary>
public sealed class CashPurchaseAPIController : AKeepingController<APICashPurchaseResponse>
{
    // The answers by which the server has settled the purchase for good: credited now or before, or a receipt it will
    // never take. After any other (its disk full, a fault, no answer that reads) it may not have kept anything, so the
    // purchase stays pending with the store, which offers it again, and the server credits it once.
    private static readonly APIErrors[] SettledResults =
    [
        APIErrors.NO_ERROR,
        APIErrors.VC_POINT_ALREADY_PUBLISHED,
        APIErrors.VC_ILLEGAL_PARAMETERS,
        APIErrors.VC_NO_PRODUCT_FOUND,
        APIErrors.VC_PRODUCT_ID_NOT_FOUND,
        APIErrors.VC_SIGNATURE_EXCEPTION,
        APIErrors.VC_SIGNATURE_VALIDATION_EXCEPTION,
        APIErrors.VC_PURCHASE_LIMIT,
        APIErrors.VC_MONTHLY_LIMIT,
    ];

    /// <summary>The server has credited or refused the purchase for good, so it may be finished with the store.</summary>
    public bool ShouldConfirmPending { get; private set; }

    // Credited before, as when the device could not write that the purchase was finished: the pearls are on the
    // account already, so nothing went wrong and there is nothing to tell.
    protected override IReadOnlyCollection<APIErrors> OwnErrors => [APIErrors.VC_POINT_ALREADY_PUBLISHED];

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
        ShouldConfirmPending = SettledResults.Contains(requestError);

    private static (string? Data, string? Signature) ReadReceipt(string? receipt) =>
        DeviceInfo.Platform == DevicePlatform.Android
        && JsonSerializer.Decode(receipt) is Hashtable outer
        && JsonSerializer.Decode(outer["Payload"] as string) is Hashtable payload
            ? (payload["json"] as string, payload["signature"] as string)
            : ("", "");
}
