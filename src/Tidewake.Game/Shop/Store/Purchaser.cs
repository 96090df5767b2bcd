/*
 * Starts the store with the product ids of the held cash response, sends purchases to it and
 * passes its answers to the callbacks given to Init. The store answers through the IStoreListener
 * methods, which also clear the two progress flags. The controller and extensions are static and
 * shared by all instances, while ids, flags and callbacks belong to one component. A purchase goes
 * from BuyProductID to OnPaid or OnPurchaseFailed, and a paid item stays pending until
 * ConfirmPendingPurchase is called.
 */
namespace Tidewake.Game.Shop;

/// <summary>The game's side of the device's store: it registers the packs, starts purchases and hears their outcome.</summary>
public sealed class Purchaser : Component, IStoreListener
{
    // The store's controller outlives any one of these components, as the store itself does.
    private static StoreController? storeController;
    /// <summary>
    /// Set and cleared together with storeController; readiness needs both.
    /// </summary>
    private static StoreExtensions? storeExtensions;

    /// <summary>
    /// Set by Init and dropped when starting a purchase throws. A null callback is skipped.
    /// </summary>
    private Action<StoreItem>? buySuccessAction;
    private Action<StoreItem, StorePurchaseFailure>? buyFailedAction;
    private Action? initSuccessAction;
    private Action? initFailedAction;

    /// <summary>
    /// A static constructor runs once, so the handler is added once however many components exist.
    /// With both fields null the store counts as not started, and the next GetProductCollection
    /// starts it again.
    /// </summary>
    static Purchaser() => GameLoop.Resetting += () => (storeController, storeExtensions) = (null, null);

    /// <summary>
    /// True from InitializePurchasing until the store answers, whether it is ready or unavailable.
    /// </summary>
    public bool IsInitializing { get; private set; }

    /// <summary>
    /// True from just before InitiatePurchase until the outcome arrives or a caught exception ends
    /// the attempt. The early refusals in BuyProductID do not set it.
    /// </summary>
    public bool IsWaitingForPurchase { get; private set; }

    /// <summary>Every id registered, once for each start of the store.</summary>
    public List<string> productIdConsumableList { get; } = [];

    public List<string> productIdNonConsumableList { get; } = [];

    public List<string> productIdSubscriptionList { get; } = [];

    /// <summary>
    /// The ids belong to this component, so a new one that finds the static controller already set
    /// is still not ready until it has registered its own.
    /// </summary>
    public bool IsSucessInitialized =>
        productIdConsumableList.Count > 0 && storeController is not null && storeExtensions is not null;

    public void Init(
        Action? onInitialized,
        Action? onInitializeFailed,
        Action<StoreItem>? onBought,
        Action<StoreItem, StorePurchaseFailure>? onPurchaseFailed
    )
    {
        (initSuccessAction, initFailedAction) = (onInitialized, onInitializeFailed);
        (buySuccessAction, buyFailedAction) = (onBought, onPurchaseFailed);
        // Comes after the callbacks are stored, so an answer given during this call still finds
        // them.
        InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        // Raised before the store is called, because the listener methods lower it.
        IsInitializing = true;
        var products = CashManager.GetInstance.GetCashResponse()?.products ?? [];
        // OfType drops null ids, so "a", null, "b" registers "a" and "b". With no response nothing
        // is registered.
        var ids = products.Select(product => product.product_id).OfType<string>().ToList();
        productIdConsumableList.AddRange(ids);
        StandInStore.Initialize(this, ids);
    }

    /// <summary>Null while the store has not started, and then starts it.</summary>
    public IReadOnlyList<StoreItem>? GetProductCollection()
    {
        if (IsSucessInitialized)
            return storeController!.Catalogue;
        // The caller gets null even if the store answers during this call, and has to ask again
        // for the catalogue.
        InitializePurchasing();
        return null;
    }

    /// <summary>
    /// Checks readiness, then the product, then the network. Each refusal shows its own dialog and
    /// returns without calling buyFailedAction.
    /// </summary>
    public void BuyProductID(string productId)
    {
        try
        {
            if (!IsSucessInitialized)
            {
                GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.IAP_NOT_INITIALIZED);
                return;
            }
            var product = storeController!.WithId(productId);
            // The pattern fails both for an unknown id, where product is null, and for a product
            // that is not available.
            if (product is not { IsAvailableToPurchase: true })
            {
                DialogManager.OpenDialog_OKWithLocalize(
                    "Purchaser_PurchaseCancel_Title",
                    "Purchaser_PurchaseCancel_UnavailableToPurchase",
                    null
                );
                return;
            }
            if (DeviceInfo.Network == NetworkReachability.NotReachable)
            {
                DialogManager.OpenDialog_OKWithLocalize(
                    "Purchaser_PurchaseCancel_Title",
                    "Purchaser_PurchaseCancel_Network_NotReachable",
                    null
                );
                return;
            }
            // Raised before the call, since OnPaid and OnPurchaseFailed lower it.
            IsWaitingForPurchase = true;
            storeController.InitiatePurchase(product);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // Only the three exception kinds in the filter end here; any other goes on to the
            // caller.
            Debug.LogError("Purchaser : the purchase did not start : " + error.Message);
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.IAP_EXCEPTION);
            (buySuccessAction, buyFailedAction) = (null, null);
            IsWaitingForPurchase = false;
        }
    }

    /// <summary>Tells the store that the server has credited or refused the purchase for good.</summary>
    public void ConfirmPendingPurchase(StoreItem product) => storeController?.ConfirmPendingPurchase(product);

    public void FailedAction(StoreItem product, StorePurchaseFailure reason) =>
        buyFailedAction?.Invoke(product, reason);

    /// <summary>
    /// Does nothing unless the store is ready, the network is reachable and the platform is iOS.
    /// The result passed to the callback is ignored.
    /// </summary>
    public void RestorePurchases()
    {
        if (
            IsSucessInitialized
            && DeviceInfo.Network != NetworkReachability.NotReachable
            && DeviceInfo.Platform == DevicePlatform.IOS
        )
            storeExtensions!.RestoreTransactions(_ => { });
    }

    void IStoreListener.OnStoreReady(StoreController controller, StoreExtensions extensions)
    {
        IsInitializing = false;
        (storeController, storeExtensions) = (controller, extensions);
        // Called once the pair is stored, so the callback can already read the catalogue if ids
        // are registered.
        initSuccessAction?.Invoke();
    }

    void IStoreListener.OnStoreUnavailable(string reason)
    {
        IsInitializing = false;
        Debug.LogWarning("Purchaser : the store did not start : " + reason);
        initFailedAction?.Invoke();
    }

    // Left pending at the store whatever happens here: only the server's answer may finish it.
    void IStoreListener.OnPaid(StoreItem item)
    {
        // Lowered for any paid item, before the callback runs; an id that this component did not
        // register stops at the check below.
        IsWaitingForPurchase = false;
        if (productIdConsumableList.Contains(item.Id))
            buySuccessAction?.Invoke(item);
    }

    void IStoreListener.OnPurchaseFailed(StoreItem item, StorePurchaseFailure reason)
    {
        IsWaitingForPurchase = false;
        FailedAction(item, reason);
    }
}
