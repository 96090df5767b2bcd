namespace Tidewake.Engine.Device;

/// <summary>A product as the store lists it; with a receipt once it has been paid for.</summary>
public sealed class StoreItem
{
    /// <summary>The id the game registered, the same on every store.</summary>
    public required string Id { get; init; }

    /// <summary>The id in this store's own catalogue.</summary>
    public required string StoreSpecificId { get; init; }

    public required string Title { get; init; }

    public bool IsAvailableToPurchase { get; init; } = true;

    public required decimal LocalizedPrice { get; init; }

    public required string LocalizedPriceText { get; init; }

    /// <summary>The signed proof of payment, for the game's server to check. Null until paid.</summary>
    public string? Receipt { get; init; }

    public string? TransactionId { get; init; }
}

/// <summary>Why a purchase did not go through.</summary>
public enum StorePurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    ExistingPurchasePending,
    Unknown,

    /// <summary>The device had no room to keep the purchase until the game's server has credited it.</summary>
    DeviceFull,
}

/// <summary>What the player chose on the store's purchase sheet.</summary>
public enum StoreSheetChoice
{
    Pay,
    Cancel,
    Fail,
}

/// <summary>Hears from the store. Every call comes on the engine's main thread.</summary>
public interface IStoreListener
{
    void OnStoreReady(StoreController controller, StoreExtensions extensions);

    void OnStoreUnavailable(string reason);

    /// <summary>
    /// A purchase is paid for. It stays pending, and is told again at every later start of the store, until
    /// <see cref="StoreController.ConfirmPendingPurchase"/>.
    /// </summary>
    void OnPaid(StoreItem item);

    void OnPurchaseFailed(StoreItem item, StorePurchaseFailure reason);
}

/// <summary>The store's own purchase screen, which the game lends it a look for.</summary>
public interface IStoreSheet
{
    void Show(StoreItem item, Action<StoreSheetChoice> choose);
}
