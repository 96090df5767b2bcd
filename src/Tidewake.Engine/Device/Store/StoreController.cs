namespace Tidewake.Engine.Device;

/// <summary>The store once it has started: its catalogue, and purchases.</summary>
public sealed class StoreController
{
    private readonly IStoreListener listener;

    internal StoreController(IReadOnlyList<StoreItem> catalogue, IStoreListener listener)
    {
        Catalogue = catalogue;
        this.listener = listener;
    }

    /// <summary>The registered products that the store sells, in the order they were registered.</summary>
    public IReadOnlyList<StoreItem> Catalogue { get; }

    public StoreItem? WithId(string? id) => Catalogue.FirstOrDefault(item => item.Id == id);

    /// <summary>Opens the purchase sheet; the outcome reaches the listener.</summary>
    public void InitiatePurchase(StoreItem item) => StandInStore.Purchase(item, listener);

    /// <summary>The game has what it paid for: the store forgets the purchase.</summary>
    public void ConfirmPendingPurchase(StoreItem item) => StandInStore.Confirm(item);
}

/// <summary>What only some stores offer.</summary>
public sealed class StoreExtensions
{
    /// <summary>Stores that keep the purchases of an account elsewhere tell them again; this one keeps none.</summary>
    public void RestoreTransactions(Action<bool> done) => done(true);
}
