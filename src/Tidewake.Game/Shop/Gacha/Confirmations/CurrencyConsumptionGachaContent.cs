/*
 * Confirms a draw paid in pearls. ApplyModel counts the pearls that may pay for the price, lets
 * ShowBalance compare them with the amount, then sets the labels, question and note to match. A
 * player who is short gets the button to the shop where the decision would be.
 */
namespace Tidewake.Game.Shop;

/// <summary>A price in pearls.</summary>
public sealed class CurrencyConsumptionGachaModel : AConsumptionGachaModel
{
    public Action? onTap_BuyCurrencyButton;
}

/// <summary>Confirms a price in pearls, or leads a player who is short of them to the shop.</summary>
public sealed class CurrencyConsumptionGachaContent : AConsumptionGachaContent<CurrencyConsumptionGachaModel>
{
    public Button buyCurrencyButton { get; set; } = null!;
    public Button tradingLawButton { get; set; } = null!;
    public SceneObject paidLabel { get; set; } = null!;

    /// <summary>Names the currency when any pearls pay; the paid label names it otherwise.</summary>
    public SceneObject? freeLabel { get; set; }
    public Text beforeCurrency { get; set; } = null!;
    public Text afterCurrency { get; set; } = null!;

    public Button ConsumptionButton => decisionButton;

    public void OnTap_BuyCurrencyButton() => model?.onTap_BuyCurrencyButton?.Invoke();

    public void OnTap_TradingLawButton() => LegalNotice.Open();

    protected override void OnCreated()
    {
        // The base adds the handlers of the cancel and decision buttons, which would otherwise do
        // nothing.
        base.OnCreated();
        buyCurrencyButton.Clicked.Add(OnTap_BuyCurrencyButton);
        tradingLawButton.Clicked.Add(OnTap_TradingLawButton);
    }

    protected override void ApplyModel(GachaPriceDataWrapper price)
    {
        var user = UserData.GetInstance;
        var isPaidOnly = price.item_id == ItemConstants.PaidCurrency;
        // Free pearls count unless the price is for paid ones only. With 30 paid and 50 free, a
        // price of 100 finds 80 and shows -20 after, while a paid-only price of 20 finds 30 and
        // shows 10.
        var owned = user.PossessionPaidCurrency.num + (isPaidOnly ? 0 : user.PossessionFreeCurrency.num);
        var isShort = ShowBalance(beforeCurrency, afterCurrency, owned, price.item_amount);
        paidLabel.SetActive(isPaidOnly);
        freeLabel?.SetActive(!isPaidOnly);
        buyCurrencyButton.Object.SetActive(isShort);

        var item = ItemDataMaster.GetItemFromId(price.item_id);
        var prefix =
            item?.Type == ItemType.PaidCurrency ? Localization.Get("Common_CurrencyGachaContent_PaidCurrency") : "";
        var name = prefix + item?.item_name;
        message.Content = Localization.Format(
            "Common_CurrencyGachaContent_ConfirmationCathingGacha",
            name,
            price.item_amount,
            price.draw_count
        );
        // Has to follow ShowBalance, which shows the note only to a player who is short; a price
        // in free currency shows it as a caution too.
        notes.Object.SetActive(isShort || item?.Type == ItemType.FreeCurrency);
        notes.Content = isShort
            ? Localization.Format("Common_CurrencyGachaContent_NotEnoughItem", name)
            : Localization.Get("Common_CurrencyGachaContent_Caution");
    }
}
