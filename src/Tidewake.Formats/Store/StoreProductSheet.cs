using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewake.Formats;

/// <summary>
/// The packs of Black Pearls on sale. The stand-in store lists them at their prices, and the server credits them and
/// counts their prices against the monthly limits, so both read this one sheet.
/// </summary>
public static class StoreProductSheet
{
    private static readonly Lazy<IReadOnlyList<StoreProduct>> Loaded = new(Load);

    public static IReadOnlyList<StoreProduct> Products => Loaded.Value;

    public static StoreProduct? Find(string? productId) =>
        Products.FirstOrDefault(product => product.ProductId == productId);

    private static IReadOnlyList<StoreProduct> Load()
    {
        using var stream =
            Assembly.GetExecutingAssembly().GetManifestResourceStream("products.json")
            ?? throw new InvalidDataException("The product sheet is not built into the program.");
        return JsonSerializer.Deserialize(stream, StoreJson.Default.StoreProductArray) ?? [];
    }
}

/// <param name="Price">In whole yen: the store shows it, the monthly limits count it.</param>
/// <param name="Num">Black Pearls credited.</param>
/// <param name="ExtraNum">Pearls given on top, as a bonus.</param>
/// <param name="Limit">How often one player may buy it; 0 is no limit.</param>
public sealed record StoreProduct(
    string ProductId,
    string Name,
    string Description,
    int Price,
    int Num,
    int ExtraNum,
    int Limit,
    int SortOrder
)
{
    public string PriceText => "¥" + Price.ToString("N0", CultureInfo.InvariantCulture);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(StoreProduct[]))]
[JsonSerializable(typeof(StoreOrder))]
[JsonSerializable(typeof(StoreReceipt))]
[JsonSerializable(typeof(StorePayload))]
internal sealed partial class StoreJson : JsonSerializerContext;
