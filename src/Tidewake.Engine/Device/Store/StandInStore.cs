using System.Text.Json;
using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>
/// The device's store, played by the game itself: no money moves. It sells what the product sheet lists, signs each
/// paid order with the key its server gave it, and keeps every paid purchase in a file until the game confirms it,
/// so a purchase outlives a crash between paying and being credited.
/// </summary>
public static class StandInStore
{
    private static List<PendingPurchase>? pending;

    static StandInStore() => GameLoop.Resetting += () => pending = null;

    /// <summary>Set from the connection; without it the store will not start.</summary>
    public static byte[]? SigningKey { get; set; }

    /// <summary>The purchase screen. Without one every purchase fails as unavailable.</summary>
    public static IStoreSheet? Sheet { get; set; }

    /// <summary>The purchases paid for and not yet confirmed, oldest first.</summary>
    public static IReadOnlyList<string> PendingOrders => [.. Pending.Select(purchase => purchase.OrderId)];

    private static string PendingPath => Path.Combine(DeviceStorage.DataFolder, "store", "pending.json");

    private static List<PendingPurchase> Pending => pending ??= Load();

    /// <summary>Starts the store for these products; then tells again every purchase that is still pending.</summary>
    public static void Initialize(IStoreListener listener, IEnumerable<string> productIds)
    {
        if (SigningKey is null)
        {
            listener.OnStoreUnavailable("The store has not been set up on this device.");
            return;
        }
        var ids = productIds.Distinct().ToList();
        var catalogue = ids.Select(id => StoreProductSheet.Find(id))
            .OfType<StoreProduct>()
            .Select(product => Listed(product))
            .ToList();
        listener.OnStoreReady(new StoreController(catalogue, listener), new StoreExtensions());
        foreach (var purchase in Pending.ToList())
        {
            if (ids.Contains(purchase.ProductId) && StoreProductSheet.Find(purchase.ProductId) is { } product)
                listener.OnPaid(Listed(product, purchase));
        }
    }

    internal static void Purchase(StoreItem item, IStoreListener listener)
    {
        if (Sheet is null || StoreProductSheet.Find(item.Id) is not { } product)
        {
            listener.OnPurchaseFailed(item, StorePurchaseFailure.ProductUnavailable);
            return;
        }
        Sheet.Show(
            item,
            choice =>
            {
                if (choice != StoreSheetChoice.Pay)
                {
                    var reason =
                        choice == StoreSheetChoice.Cancel
                            ? StorePurchaseFailure.UserCancelled
                            : StorePurchaseFailure.PaymentDeclined;
                    listener.OnPurchaseFailed(item, reason);
                    return;
                }
                var order = new StoreOrder(
                    $"STAND-IN.{Guid.NewGuid():N}",
                    product.ProductId,
                    Clock.Calendar.GetUtcNow().ToUnixTimeMilliseconds(),
                    DeviceInfo.AppIdentifier
                );
                var purchase = new PendingPurchase(
                    order.OrderId,
                    order.ProductId,
                    StoreReceipt.Issue(order, SigningKey!)
                );
                // Written before the game hears of it: from here on the purchase survives anything. One that cannot
                // be written is not taken, for a crash would lose it after the money moved.
                Pending.Add(purchase);
                if (TrySave() is { } error)
                {
                    Pending.Remove(purchase);
                    var reason = DeviceStorage.IsFull(error)
                        ? StorePurchaseFailure.DeviceFull
                        : StorePurchaseFailure.Unknown;
                    listener.OnPurchaseFailed(item, reason);
                    return;
                }
                listener.OnPaid(Listed(product, purchase));
            }
        );
    }

    /// <summary>A confirmation that cannot be written leaves the purchase in the file, to be offered and confirmed again at the next start.</summary>
    internal static void Confirm(StoreItem item)
    {
        if (Pending.RemoveAll(purchase => purchase.OrderId == item.TransactionId) > 0)
            TrySave();
    }

    private static StoreItem Listed(StoreProduct product, PendingPurchase? purchase = null) =>
        new()
        {
            Id = product.ProductId,
            StoreSpecificId = product.ProductId,
            Title = product.Name,
            LocalizedPrice = product.Price,
            LocalizedPriceText = product.PriceText,
            Receipt = purchase?.Receipt,
            TransactionId = purchase?.OrderId,
        };

    private static List<PendingPurchase> Load()
    {
        if (!File.Exists(PendingPath))
            return [];
        try
        {
            return JsonSerializer.Deserialize<List<PendingPurchase>>(File.ReadAllBytes(PendingPath)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's pending purchases would not load and were set aside: {error.Message}");
            try
            {
                AtomicFile.Move(PendingPath, PendingPath + ".unreadable", overwrite: true);
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The unreadable pending purchases could not be moved: {moveError.Message}");
            }
            return [];
        }
    }

    /// <returns>Why the purchases could not be saved; null once they are.</returns>
    private static Exception? TrySave()
    {
        try
        {
            AtomicFile.Write(PendingPath, JsonSerializer.SerializeToUtf8Bytes(Pending));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's pending purchases could not be saved: {error.Message}");
            return error;
        }
    }

    private sealed record PendingPurchase(string OrderId, string ProductId, string Receipt);
}
