/*
 * Fills one row of the exchange list from an offer and the user's holdings. SetModel looks up the
 * token and the trades made, builds the icon models and picks the time text, then passes them to
 * SetDatas, which draws the row and decides between the trade button and the sold-out mark. The
 * button runs the model's action through buttonAction. The static methods turn the server's time
 * into the wait until monthly stock returns.
 */
namespace Tidewake.Game.Shop;

/// <summary>One offer of the page, and what its button does.</summary>
public sealed class ExchangeItemCellModel : IElementModel
{
    public required ExchangeItemDataWrapper item;

    /// <summary>The closing time of the exchange; a monthly offer shows the time to its restock instead.</summary>
    public string limitTime = "";
    public Action? act;
}

/// <summary>An offer: what it gives, how many are left, what it costs, and the button that trades.</summary>
public sealed class ExchangeItemCellView : ElementView
{
    public ObjectIconView objectIconview { get; set; } = null!;
    public Text itemNameText { get; set; } = null!;
    public Text limitTimeText { get; set; } = null!;
    public Text limitBuyCountText { get; set; } = null!;
    public ItemMiniIconView requireObjectIconview { get; set; } = null!;
    public Text priceText { get; set; } = null!;
    public Button button { get; set; } = null!;
    public SceneObject alreadyExchangedButton { get; set; } = null!;
    public Text buttonText { get; set; } = null!;
    public Text? num { get; set; }

    public Action? buttonAction { get; private set; }
    public ObjectIconModel? objModel { get; private set; }
    public ItemMiniIconModel? requireItemModel { get; private set; }
    public ExchangeItemCellModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        // A model of another type throws here, before anything of the row has changed.
        var cell = model = (ExchangeItemCellModel)viewmodel;
        var item = cell.item;
        var user = UserData.GetInstance;
        // Can be 0 or less, for instance when an offer has no limit and its maximum is 0; SetDatas
        // looks at it only for limited stock.
        var remaining =
            item.max_trade_count - user.UserExchangeItemContainer.GetCharacterFromMstId(item.id).exchange_count;
        var token = user.UserItemContainer.GetItemFromExchangeTokenId(item.mst_exchange_id, item.token_item_id);
        // Affordability is set first, as SetDatas may then switch the button off for sold-out
        // stock. The other order would turn it on again.
        button.Interactable = token.num >= item.token_item_amount;
        objModel = new ObjectIconModel
        {
            objectType = item.objType,
            objectId = item.obj_id,
            quantity = item.amount,
            onLongPress = OnTap_IconLongPress,
        };
        requireItemModel = new ItemMiniIconModel { itemModel = token };
        // Monthly stock counts down to its own restock; other kinds take the time given with the
        // offer. SetDatas shows either only for limited stock.
        var limitTime =
            item.stock_type == (int)ExchangeItemDataMaster.StockType.MonthlyLimitedStock
                ? GetMonthlyRemainingTime()
                : cell.limitTime;
        var itemText = Localization.Get("ItemExchange_ItemNameAndQuantity").Fmt(item.Name, item.amount);
        SetDatas(
            objModel,
            itemText,
            limitTime,
            remaining,
            requireItemModel,
            item.token_item_amount,
            item.stock_type,
            cell.act
        );
    }

    /// <summary>
    /// Writes the look of an unlimited offer first and lets limited stock overwrite it, so a row
    /// that is filled again keeps no count, time or sold-out mark of its earlier offer. The
    /// button's affordability is not reset here: the caller sets it beforehand.
    /// </summary>
    public void SetDatas(
        ObjectIconModel model,
        string itemStr,
        string limitTime,
        int remainExchangeCount,
        ItemMiniIconModel reqItemModel,
        int price,
        int stockType,
        Action? act
    )
    {
        objectIconview.SetModel(model);
        itemNameText.Content = itemStr;
        limitTimeText.Content = Localization.Get("ItemExchange_NoLimit");
        limitBuyCountText.Content = "";
        SetAlreadyExchanged(false);
        if (
            (ExchangeItemDataMaster.StockType)stockType
            is ExchangeItemDataMaster.StockType.MonthlyLimitedStock
                or ExchangeItemDataMaster.StockType.OneTimeLimitedStock
        )
        {
            // Below 1 rather than equal to 0, so a recorded count above the maximum also reads as
            // sold out. The stock text stays empty then, and its line is hidden further down.
            if (remainExchangeCount < 1)
            {
                SetAlreadyExchanged(true);
                button.Interactable = false;
            }
            else
            {
                var key =
                    stockType == (int)ExchangeItemDataMaster.StockType.MonthlyLimitedStock
                        ? "ItemExchange_MonthlyLimitBuyCount"
                        : "ItemExchange_LimitBuyCount";
                limitBuyCountText.Content = Localization.Get(key).Fmt(remainExchangeCount);
            }
            limitTimeText.Content = limitTime;
        }
        // An empty line would still hold its gap in the row.
        limitBuyCountText.Object.SetActive(limitBuyCountText.Content != "");
        // Checked after the limited case has written its text, or a time set there would stay
        // hidden.
        limitTimeText.Object.SetActive(limitTimeText.Content != "");
        num?.Content = "×{0}".Fmt(model.quantity);
        requireObjectIconview.SetModel(reqItemModel);
        priceText.Content = $"{price}";
        // Filling a row again would otherwise add a second handler, and one tap would run the
        // action twice.
        button.Clicked.Clear();
        button.Clicked.Add(OnTapButton);
        buttonAction = act;
    }

    /// <summary>
    /// The mark and the button replace each other, so exactly one of the two is active.
    /// </summary>
    public void SetAlreadyExchanged(bool exchanged)
    {
        alreadyExchangedButton.SetActive(exchanged);
        button.Object.SetActive(!exchanged);
    }

    public void SetButtonActive(bool active) => button.Interactable = active;

    public void OnTapButton() => buttonAction?.Invoke();

    public void OnTap_IconLongPress(ObjectType type, int id) => ObjectPreview.Open(type, id);

    /// <summary>The time until monthly stock comes back, at midnight on the first of next month by the server's clock.</summary>
    public static string GetMonthlyRemainingTime() => RemainingTimeUntilRestock(APIManager.GetCurrentServerTime());

    /// <returns>Nothing in the calendar's last month, which no restock follows.</returns>
    public static string RemainingTimeUntilRestock(DateTime now)
    {
        // The first of the following month would lie past the largest DateTime, and AddMonths
        // would throw.
        if (now.Year == DateTime.MaxValue.Year && now.Month == DateTime.MaxValue.Month)
            return "";
        var month = new DateTime(now.Year, now.Month, 1);
        // Only the largest whole unit is shown, rounded down. On 30 January at 22:30 a day and an
        // hour and a half are left, which shows 1 day; a day later it shows 1 hour. Under a minute
        // gives an empty text, and the row hides the line.
        var left = month.AddMonths(1) - now;
        if (left.Days >= 1)
            return Localization.Count("ItemExchange_RemainingDays", left.Days);
        if (left.Hours >= 1)
            return Localization.Count("ItemExchange_RemainingHours", left.Hours);
        if (left.Minutes >= 1)
            return Localization.Count("ItemExchange_RemainingMinutes", left.Minutes);
        return "";
    }
}
