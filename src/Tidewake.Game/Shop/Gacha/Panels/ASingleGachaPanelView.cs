/*
 * Shows the first gacha of its model and sorts that gacha's prices onto three buttons. SetModel
 * finds the prices and keeps them in fields, Offer hides a button without a price, and Fill
 * dresses the others. The tap handlers, bound in OnCreated, read those fields and pass the price
 * to the model's play callback, so a page that is filled again needs no new bindings. Derived
 * panels override SetModel, Fill and Observable_ShowPickupMenu to add their own parts.
 */
namespace Tidewake.Game.Shop;

/// <summary>The button of one price.</summary>
[Authored]
public sealed class GachaButton
{
    public Button button { get; set; } = null!;
    public Text label { get; set; } = null!;
    public Text price { get; set; } = null!;

    /// <summary>Marks a price that only paid currency covers.</summary>
    public SceneObject? tollLabel { get; set; }

    /// <summary>Covers the price's pearl with a black one, whenever that mark shows.</summary>
    public SceneObject? tollIcon { get; set; }

    /// <summary>Marks a price that has been drawn up to its limit.</summary>
    public SceneObject? EndRoll { get; set; }
}

/// <summary>A page of one gacha, with buttons for its limited offer, its single draw and its multiple draw.</summary>
public abstract class ASingleGachaPanelView : AGachaPanelView
{
    /// <summary>
    /// The values of draw_limit_type. This one sends a price to the single or multiple button; any
    /// other value sends it to the bonus button.
    /// </summary>
    protected const int NoLimit = 0;
    protected const int TotalLimit = 1;
    protected const int DailyLimit = 2;

    /// <summary>
    /// This and the next two are null when the gacha has no such price; the button is then hidden
    /// and Play does nothing.
    /// </summary>
    private GachaPriceDataWrapper? bonusGachaData;
    private GachaPriceDataWrapper? oneGachaData;
    private GachaPriceDataWrapper? tenGachaData;

    public SceneObject resourcesPanel { get; set; } = null!;
    public SceneObject buttonLayout { get; set; } = null!;
    public Text title { get; set; } = null!;
    public Text description { get; set; } = null!;
    public GachaButton bonusGacha { get; set; } = null!;
    public GachaButton oneShotGacha { get; set; } = null!;
    public GachaButton tenShotGacha { get; set; } = null!;

    protected GachaDataWrapper gachaModel { get; private set; } = null!;

    public override void SetModel(GachaPanelViewModel model)
    {
        base.SetModel(model);
        // The list must hold at least one gacha, or the indexer throws; further ones are not
        // shown.
        gachaModel = model.gachaModels[0];
        title.Content = gachaModel.name ?? "";
        description.Content = gachaModel.description ?? "";

        var prices = GachaPriceDataMaster.GetGachaPriceListFromGachaId(gachaModel.id);
        // Find takes the first match in list order. Rows of (limit 0, count 1), (limit 0, count
        // 10) and (limit 2, count 1) go to single, multiple and bonus: a limited row is not taken
        // for the single draw, even with a count of 1.
        Offer(bonusGacha, bonusGachaData = prices.Find(row => row.draw_limit_type != NoLimit));
        Offer(oneShotGacha, oneGachaData = prices.Find(row => row is { draw_limit_type: NoLimit, draw_count: 1 }));
        // Any unlimited count other than 1 fits, so a draw of 5 would land here as one of 10 does.
        Offer(tenShotGacha, tenGachaData = prices.Find(row => row is { draw_limit_type: NoLimit, draw_count: not 1 }));
    }

    public virtual void Observable_ShowPickupMenu(bool isOn)
    {
        resourcesPanel.SetActive(!isOn);
        buttonLayout.SetActive(!isOn);
    }

    public void OnTap_PickupButton() => model.onTap_PickupButton?.Invoke(gachaModel.pick_up_cards ?? []);

    public void OnTap_ProportionButton() => model.onTap_ProportionButton?.Invoke(gachaModel);

    public void OnTap_BonusGachaPlayButton() => Play(bonusGachaData);

    public void OnTap_OneShotGachaPlayButton() => Play(oneGachaData);

    public void OnTap_TenShotGachaPlayButton() => Play(tenGachaData);

    protected override void OnCreated()
    {
        bonusGacha.button.Clicked.Add(OnTap_BonusGachaPlayButton);
        oneShotGacha.button.Clicked.Add(OnTap_OneShotGachaPlayButton);
        tenShotGacha.button.Clicked.Add(OnTap_TenShotGachaPlayButton);
    }

    protected virtual void Fill(GachaButton view, GachaPriceDataWrapper price)
    {
        // One check drives two opposite states: a price that cannot be drawn disables the button
        // and shows EndRoll, whatever the reason.
        var canDraw = CanDraw(price);
        view.button.Interactable = canDraw;
        view.EndRoll?.SetActive(!canDraw);
        view.tollLabel?.SetActive(price.item_id == ItemConstants.PaidCurrency);
        view.tollIcon?.SetActive(price.item_id == ItemConstants.PaidCurrency);
        view.price.Content = $"{price.item_amount}";
        // An unlimited price states how many cards it draws, a limited one how often it may be
        // drawn. An unknown limit type leaves the label as it was.
        view.label.Content = price.draw_limit_type switch
        {
            NoLimit => Localization.Format("GachaPaidPanel_DrawCount", price.draw_count),
            TotalLimit => Localization.Format("GachaPaidPanel_DrawLimit", price.draw_limit),
            DailyLimit => Localization.Format("GachaPaidPanel_DrawDayLimit", price.draw_limit),
            _ => view.label.Content,
        };
    }

    private void Offer(GachaButton view, GachaPriceDataWrapper? price)
    {
        view.button.Object.SetActive(price is not null);
        if (price is not null)
            Fill(view, price);
    }

    private void Play(GachaPriceDataWrapper? price)
    {
        if (price is not null)
            model.onTap_PlayButton?.Invoke(gachaModel, price);
    }
}
