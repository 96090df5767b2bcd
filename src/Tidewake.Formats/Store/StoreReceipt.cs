using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewake.Formats;

/// <summary>What the store says was paid for. The server trusts it only under the store's signature.</summary>
/// <param name="PurchaseTime">Milliseconds since 1970.</param>
public sealed record StoreOrder(string OrderId, string ProductId, long PurchaseTime, string PackageName);

/// <summary>The order's text exactly as signed, and the signature over its UTF-8 bytes.</summary>
public sealed record StorePayload(
    [property: JsonPropertyName("json")] string Json,
    [property: JsonPropertyName("signature")] string Signature
);

/// <summary>The receipt the store hands the game with a paid purchase, which the game passes on unread.</summary>
public sealed record StoreReceipt(
    [property: JsonPropertyName("Store")] string Store,
    [property: JsonPropertyName("TransactionID")] string TransactionId,
    [property: JsonPropertyName("Payload")] string Payload
)
{
    public const string StandInStore = "StandInStore";

    /// <summary>Signs an order with the store's private key and wraps it as a receipt's text.</summary>
    public static string Issue(StoreOrder order, byte[] storeKey)
    {
        var json = JsonSerializer.Serialize(order, StoreJson.Default.StoreOrder);
        using var key = ECDsa.Create();
        key.ImportPkcs8PrivateKey(storeKey, out _);
        var signature = Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(json), HashAlgorithmName.SHA256));
        var payload = JsonSerializer.Serialize(new StorePayload(json, signature), StoreJson.Default.StorePayload);
        return JsonSerializer.Serialize(
            new StoreReceipt(StandInStore, order.OrderId, payload),
            StoreJson.Default.StoreReceipt
        );
    }

    /// <summary>The order, when the signature over its text holds; null for anything else.</summary>
    public static StoreOrder? Verify(string? orderJson, string? signature, byte[] storeKey)
    {
        if (orderJson is null || signature is null)
            return null;
        try
        {
            using var key = ECDsa.Create();
            key.ImportPkcs8PrivateKey(storeKey, out _);
            var signed = key.VerifyData(
                Encoding.UTF8.GetBytes(orderJson),
                Convert.FromBase64String(signature),
                HashAlgorithmName.SHA256
            );
            return signed ? JsonSerializer.Deserialize(orderJson, StoreJson.Default.StoreOrder) : null;
        }
        catch (Exception error) when (error is FormatException or JsonException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>A new private key for a store, as PKCS#8.</summary>
    public static byte[] NewStoreKey()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return key.ExportPkcs8PrivateKey();
    }
}
