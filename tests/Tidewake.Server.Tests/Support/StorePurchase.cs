using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewake.Server.Tests;

/// <summary>The body of a crediting call, with a receipt signed as the stand-in store signs it.</summary>
public sealed record StorePurchase(
    [property: JsonPropertyName("product_id")] string ProductId,
    [property: JsonPropertyName("response_code")] int ResponseCode,
    [property: JsonPropertyName("inapp_purchase_data")] string InappPurchaseData,
    [property: JsonPropertyName("inapp_signature")] string InappSignature
)
{
    /// <summary>An order signed with <paramref name="storeKey"/>, the store's key unless a forger's.</summary>
    public static StorePurchase Of(string orderId, string productId, byte[] storeKey)
    {
        var text = StoreReceipt.Issue(new StoreOrder(orderId, productId, 0, "game.tidewake.client"), storeKey);
        var payload = JsonSerializer.Deserialize<JsonElement>(
            JsonSerializer.Deserialize<JsonElement>(text).GetProperty("Payload").GetString()!
        );
        return new(
            productId,
            0,
            payload.GetProperty("json").GetString()!,
            payload.GetProperty("signature").GetString()!
        );
    }
}
