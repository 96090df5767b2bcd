namespace Tidewake.Game.Shop;

/// <summary>
/// The device store's own purchase screen. The store is a stand-in, so the sheet says so, and offers to pay, to
/// cancel, or to have the payment fail, which is how a player tries each outcome.
/// </summary>
public sealed class StoreSheetController : ADialog, IStoreSheet
{
    private Action<StoreSheetChoice>? choose;

    public Text productText { get; set; } = null!;
    public Text priceText { get; set; } = null!;

    public void Show(StoreItem item, Action<StoreSheetChoice> choose)
    {
        this.choose = choose;
        productText.Content = item.Title;
        priceText.Content = item.LocalizedPriceText;
        Open(forceInFront: true);
    }

    public void OnTap_Pay() => Choose(StoreSheetChoice.Pay);

    public void OnTap_Cancel() => Choose(StoreSheetChoice.Cancel);

    public void OnTap_Fail() => Choose(StoreSheetChoice.Fail);

    public override void OnEscape() => OnTap_Cancel();

    protected override void OnCreated()
    {
        base.OnCreated();
        StandInStore.Sheet = this;
    }

    private void Choose(StoreSheetChoice choice)
    {
        var answer = choose;
        choose = null;
        Close();
        answer?.Invoke(choice);
    }
}
