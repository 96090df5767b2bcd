/*
 * Runs the dialog in which a player picks how many times to make one trade. SetModel unpacks the
 * offer into OpenDialog, which caches the price, the token and the number held, picks a starting
 * count and draws everything. The count buttons then go through Count, which stores the new count
 * before redrawing the numbers and the buttons that depend on it. Confirming closes the dialog and
 * hands the count to the caller's action; no tokens are taken here.
 */
namespace Tidewake.Game.Shop;

/// <summary>The offer to confirm, and what confirming does with the chosen count.</summary>
public sealed class ExchangeConfirmModel : IDialogElementModel
{
    public required ExchangeItemDataWrapper exchangeItem;

    /// <summary>Takes the number of trades chosen.</summary>
    public Action<int>? exchangeAct;
}

/// <summary>What is traded for what, the count to trade, and the tokens before and after.</summary>
public sealed class ExchangeConfirmContent : DialogElementView
{
    public Text confirmText { get; set; } = null!;
    public ObjectIconView objIconView { get; set; } = null!;
    public Text possessionQtyText { get; set; } = null!;
    public ItemMiniIconView tokenObjIconView { get; set; } = null!;
    public Text beforePossessionCountText { get; set; } = null!;
    public Text afterPossesionCountText { get; set; } = null!;
    public Button exchangeButton { get; set; } = null!;
    public Button cancelButton { get; set; } = null!;
    public Text exchangeCountText { get; set; } = null!;
    public Button minusButton { get; set; } = null!;
    public Button plusButton { get; set; } = null!;
    public Button maxButton { get; set; } = null!;

    public int exchangeCount { get; private set; }
    public int nowTokenCount { get; private set; }
    public int reqTokenQuantity { get; private set; }
    public string buyItemNameCache { get; private set; } = "";
    public ItemDataWrapper? reqItemCache { get; private set; }
    public ExchangeItemDataWrapper? itemDataCache { get; private set; }
    public Action<int>? exchangeAct { get; private set; }
    public ExchangeConfirmModel? model { get; private set; }

    /// <summary>Whole trades that the tokens held pay for.</summary>
    public int maxExchangableValue => reqTokenQuantity > 0 ? nowTokenCount / reqTokenQuantity : 0;

    /// <summary>
    /// Trades left under the offer's own limit, from the user's recorded count. It means something
    /// only for limited stock, so callers check IsLimited as well.
    /// </summary>
    public int remainExchangeCount =>
        (itemDataCache?.max_trade_count ?? 0)
        - UserData.GetInstance.UserExchangeItemContainer.GetCharacterFromMstId(itemDataCache?.id ?? 0).exchange_count;

    /// <summary>
    /// The lower of stock and purse: 250 tokens at 100 a trade pay for 2, but a limited offer with
    /// 1 trade left gives 1. Unlimited stock looks at the tokens alone.
    /// </summary>
    public int nowMaxTradeCount => IsLimited ? Math.Min(remainExchangeCount, maxExchangableValue) : maxExchangableValue;

    private bool IsLimited =>
        (ExchangeItemDataMaster.StockType)(itemDataCache?.stock_type ?? 0)
            is ExchangeItemDataMaster.StockType.MonthlyLimitedStock
                or ExchangeItemDataMaster.StockType.OneTimeLimitedStock;

    public override void SetModel(IDialogElementModel? model)
    {
        // A null model or one of another type is ignored, and the dialog keeps what it showed.
        if (model is not ExchangeConfirmModel confirm)
            return;
        this.model = confirm;
        OpenDialog(confirm.exchangeItem, confirm.exchangeAct);
    }

    public void OpenDialog(ExchangeItemDataWrapper item, Action<int>? act)
    {
        WindowOpenSound.Play();
        (itemDataCache, exchangeAct) = (item, act);
        buyItemNameCache = item.Name;
        reqItemCache = ExchangeDataMaster.GetTokenItemDataFromId(item.mst_exchange_id, item.token_item_id);
        reqTokenQuantity = item.token_item_amount;
        // An offer without a name or a known token cannot be traded: the count then starts at 0,
        // which keeps the exchange button off.
        var isValid = buyItemNameCache != "" && reqItemCache is not null;
        confirmText.Content = Localization
            .Get("ItemExchange_Confirm")
            .Fmt(reqItemCache?.item_name, reqTokenQuantity, buyItemNameCache, item.amount);
        objIconView.SetModel(
            new ObjectIconModel
            {
                objectType = item.objType,
                objectId = item.obj_id,
                quantity = item.amount,
            }
        );
        var items = UserData.GetInstance.UserItemContainer;
        tokenObjIconView.SetModel(new ItemMiniIconModel { itemModel = items.GetItemFromMstId(reqItemCache?.id ?? 0) });
        // Without a token there is no number to look up, so the count held and its text are left
        // as they were.
        if (reqItemCache is not null)
        {
            nowTokenCount = items.GetItemFromMstId(reqItemCache.id).num;
            beforePossessionCountText.Content = $"{nowTokenCount}";
        }
        // Must follow the reading of nowTokenCount. One trade is preselected when the tokens cover
        // it, so that a single tap can confirm.
        exchangeCount = isValid && nowTokenCount >= reqTokenQuantity ? 1 : 0;
        ApplyValues();
        ApplyButtonActive();
    }

    /// <summary>
    /// The floor of 0 guards direct calls; the button itself is off at a count of 1 or less.
    /// </summary>
    public void OnTapMinusButton() => Count(Math.Max(exchangeCount - 1, 0));

    public void OnTapPlusButton() => Count(Math.Min(exchangeCount + 1, nowMaxTradeCount));

    public void OnTapMaxButton() => Count(nowMaxTradeCount);

    public void OnTapCancelButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        Close();
    }

    /// <summary>
    /// The dialog is closed before the action runs, so a dialog that the action opens is not yet
    /// there when the close is asked for. The chosen count stays in its property and is still
    /// readable afterwards.
    /// </summary>
    public void OnTapExchangeButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        Close();
        exchangeAct?.Invoke(exchangeCount);
    }

    public void Close() => DialogManager.CloseDialog_Custom();

    public void ApplyValues()
    {
        exchangeCountText.Content = $"{exchangeCount}";
        possessionQtyText.Content = "";
        if (itemDataCache is { } item)
        {
            var user = UserData.GetInstance;
            // Stills are counted by copies of the same grade, a card is only held or not, so 0 or
            // 1, and items give their number. Other types leave the text empty.
            possessionQtyText.Content = item.objType switch
            {
                ObjectType.Still =>
                    $"{user.UserStillContainer.stills.Count(still => still.mst_still_grade_id == item.obj_id)}",
                ObjectType.Card => user.UserCardContainer.GetCardFromMstCardId(item.obj_id) is null ? "0" : "1",
                ObjectType.Item => $"{user.UserItemContainer.GetItemFromMstId(item.obj_id).num}",
                _ => "",
            };
        }
        // With 250 tokens, a price of 100 and a count of 2, this shows 50.
        afterPossesionCountText.Content = $"{nowTokenCount - exchangeCount * reqTokenQuantity}";
    }

    public void ApplyButtonActive()
    {
        // Asks whether the next trade is paid for, not the present one: 250 tokens at 100 allow a
        // step from 1 to 2, as 200 is covered, but not from 2 to 3. Limited stock must also have a
        // trade left.
        var oneMore =
            nowTokenCount >= reqTokenQuantity * (exchangeCount + 1) && (!IsLimited || exchangeCount < nowMaxTradeCount);
        plusButton.Interactable = oneMore;
        maxButton.Interactable = oneMore;
        minusButton.Interactable = exchangeCount > 1;
        exchangeButton.Interactable = exchangeCount > 0;
    }

    /// <summary>
    /// The handlers are added, not replaced, so running this twice on one view would make a tap
    /// count twice.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        minusButton.Clicked.Add(OnTapMinusButton);
        plusButton.Clicked.Add(OnTapPlusButton);
        maxButton.Clicked.Add(OnTapMaxButton);
        exchangeButton.Clicked.Add(OnTapExchangeButton);
        cancelButton.Clicked.Add(OnTapCancelButton);
    }

    private void Count(int count)
    {
        exchangeCount = count;
        ApplyValues();
        ApplyButtonActive();
    }
}
