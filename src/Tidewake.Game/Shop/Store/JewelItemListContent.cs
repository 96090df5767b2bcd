/*
 * Fills a shop page with one cell per pack, priced from the store's catalogue, and keeps a line of
 * pearl totals current. SetModel runs Init, which copies the template cell for each product in the
 * held cash response and gives it an action that starts PurchaseItem. A tap goes from the cell's
 * button through buttonAction to that coroutine, which waits for CashManager and then counts the
 * purchase on the same cell. The cell keeps its own limit and count and hides once they meet. The
 * totals come separately, through the subscriptions made in OnStart.
 */
namespace Tidewake.Game.Shop;

/// <summary>The product list carries nothing: it reads the shop's held list.</summary>
public sealed class JewelItemListModel : IDialogElementModel;

/// <summary>The packs on sale, one cell each, under the player's pearls.</summary>
public sealed class JewelItemListContent : DialogElementView
{
    public PayCurrencyCellView payCurrencyCellTemplate { get; set; } = null!;
    public RectTransform payCurrencyParent { get; set; } = null!;
    public List<PayCurrencyCellView> payCurrencyCellList { get; } = [];
    public Text userCurrencyQuantityText { get; set; } = null!;
    public Button JewelInfoButton { get; set; } = null!;

    public int freeCurrency { get; private set; }
    public int paidCurrency { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        // The cast throws for any other model type but lets null through; the value is dropped
        // because Init takes its data from CashManager.
        _ = (JewelItemListModel)model!;
        Init();
    }

    public void Init()
    {
        JewelInfoButton.Clicked.Add(OnTapJewelInfoButton);
        var at = payCurrencyParent.LocalPosition;
        // Comes before the early return, so a list that is already built also has its Y set back
        // to 0.
        payCurrencyParent.LocalPosition = at with { Y = 0 };
        // Cells already built are kept, with their purchase counts; going on would add every pack
        // a second time. A list left empty, by a missing response or catalogue, is tried again on
        // the next call.
        if (payCurrencyCellList.Count > 0)
            return;
        var shop = CashManager.GetInstance;
        foreach (var product in shop.GetCashResponse()?.products ?? [])
        {
            // Asking for the catalogue starts the store when it is not running.
            if (shop.GetProductCollection() is not { } catalogue)
                continue;
            var cell = payCurrencyCellTemplate.Copy(payCurrencyParent);
            payCurrencyCellList.Add(cell);
            var pearls = new UserItemWrapper { mst_item_id = ItemConstants.PaidCurrency, num = product.num };
            // Declared inside the loop, as cell is, so each purchase action captures its own pack.
            var productId = product.product_id ?? "";
            cell.SetDatas(
                new ItemIconModel { itemModel = pearls },
                product,
                () => StartTask(PurchaseItem(productId, cell))
            );
            var price = catalogue.FirstOrDefault(item => item.Id == productId)?.LocalizedPrice ?? 0;
            // Truncating drops the fraction, so a price of 4.99 is checked as 4. An id that the
            // catalogue does not list is checked as 0.
            cell.SetInteractableButton(shop.IsBuyablePrice((int)decimal.Truncate(price)));
            // Must follow SetDatas, which sets the two numbers it compares; a pack already at its
            // limit then starts hidden.
            cell.SetActiveLimit();
        }
    }

    /// <summary>
    /// Redraws the whole line, because one text holds both totals. The other total keeps its last
    /// value, which is 0 until its first update.
    /// </summary>
    public void UpdataUserFreeCurrency(int free)
    {
        freeCurrency = free;
        ShowPearls();
    }

    public void UpdataUserPaidCurrency(int paid)
    {
        paidCurrency = paid;
        ShowPearls();
    }

    public void OnTapJewelInfoButton() => LegalNotice.Open();

    /// <summary>
    /// The outcome can be read only after the inner coroutine ends. On failure the count stays as
    /// it was; on success the count goes up first, so that SetActiveLimit sees the new number.
    /// </summary>
    public IEnumerator PurchaseItem(string productId, PayCurrencyCellView cell)
    {
        yield return CashManager.GetInstance.PurchaseJewel(productId);
        if (!CashManager.GetInstance.IsPurchaseJewelSuccess)
            yield break;
        cell.AddPurchaseNumber(1);
        cell.SetActiveLimit();
    }

    protected override void OnStart()
    {
        UserData.GetInstance.FreeCurrency.Subscribe(UpdataUserFreeCurrency).AddTo(this);
        UserData.GetInstance.PaidCurrency.Subscribe(UpdataUserPaidCurrency).AddTo(this);
    }

    private void ShowPearls() =>
        userCurrencyQuantityText.Content = Localization
            .Get("Dialog_PayCurrencyShop_UserCurrencyQuantity")
            .Fmt(paidCurrency, freeCurrency);
}

/// <summary>One pack: its pearls, its price, and the button that buys it.</summary>
public sealed class PayCurrencyCellView : Component
{
    public Image? iconImage { get; set; }
    public ItemIconView itemIcon { get; set; } = null!;
    public Text itemNameText { get; set; } = null!;
    public Text itemCountText { get; set; } = null!;
    public Text priceText { get; set; } = null!;
    public Text descriptionText { get; set; } = null!;
    public Button button { get; set; } = null!;

    /// <summary>
    /// Read at the time of the tap, so the action from the latest SetDatas is the one that runs.
    /// </summary>
    public Action? buttonAction { get; private set; }
    /// <summary>
    /// Zero means no limit. With a limit of 3 the cell shows at 0, 1 or 2 purchases and hides at 3.
    /// </summary>
    public int limit { get; private set; }
    public int purchaseNum { get; private set; }
    public string productID { get; private set; } = "";

    /// <summary>
    /// Call this before AddPurchaseNumber or SetActiveLimit, since it overwrites both limit and
    /// purchaseNum with the product's values.
    /// </summary>
    public void SetDatas(ItemIconModel icon, APICashResponse_Products product, Action action)
    {
        itemIcon.SetModel(icon);
        // With num 100 and extra_num 20 the name uses the bonus format and the total below reads
        // 120; with extra_num 0 it uses the plain format and the total is 100.
        itemNameText.Content =
            product.extra_num < 1
                ? Localization.Get("Dialog_PayCurrencyShop_ItemNameFormat").Fmt(product.name, product.num)
                : Localization
                    .Get("Dialog_PayCurrencyShop_ItemNameWithBonusFormat")
                    .Fmt(product.name, product.num, product.extra_num);
        itemCountText.Content = Localization
            .Get("Dialog_PayCurrencyShop_ItemTotal")
            .Fmt(product.num + product.extra_num);
        // Empty when the catalogue is null or does not list this id.
        priceText.Content =
            CashManager
                .GetInstance.GetProductCollection()
                ?.FirstOrDefault(item => item.Id == product.product_id)
                ?.LocalizedPriceText
            ?? "";
        buttonAction = action;
        button.Clicked.Add(OnTapButton);
        descriptionText.Content = product.description ?? "";
        (productID, limit, purchaseNum) = (product.product_id ?? "", product.limit, product.purchase_num);
        Object.Name = productID;
    }

    public void OnTapButton() => buttonAction?.Invoke();

    public void SetInteractableButton(bool interactable) => button.Interactable = interactable;

    /// <summary>
    /// Changes the number only; the caller runs SetActiveLimit afterwards to bring visibility into
    /// line.
    /// </summary>
    public void AddPurchaseNumber(int count) => purchaseNum += count;

    /// <summary>A pack bought up to its limit leaves the list.</summary>
    public void SetActiveLimit() => Object.SetActive(limit == 0 || purchaseNum < limit);
}
