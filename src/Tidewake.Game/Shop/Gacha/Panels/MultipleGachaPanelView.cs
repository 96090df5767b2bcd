/*
 * Shows several item-priced gachas on one page, each in a slot of its own. SetModel pairs the
 * gachas that have a price with the slots the template has added to individualGachas, and
 * ApplyToIndividualGacha fills a slot and binds its buttons. Taps go through the page's model to
 * the play and proportion callbacks.
 */
namespace Tidewake.Game.Shop;

/// <summary>Up to three gachas that are paid for with items, side by side.</summary>
public sealed class MultipleGachaPanelView : AGachaPanelView
{
    public SceneObject multipleGachaPanel { get; set; } = null!;
    public List<IndividualGacha> individualGachas { get; } = [];

    public override void SetModel(GachaPanelViewModel model)
    {
        base.SetModel(model);
        // The page has one poster for all its gachas, that of the lowest id: of 31, 30 and 32 it
        // is 30. Min throws on an empty list, so a page needs at least one gacha.
        ShowBackgroundNow(model.gachaModels.Min(gacha => gacha.id));
        // Only the first price of a gacha counts. One without a price takes no slot, and the next
        // moves up: if the second of three has none, the first and third fill slots 0 and 1.
        var priced = model.gachaModels.SelectMany(gacha =>
            GachaPriceDataMaster.GetGachaPriceListFromGachaId(gacha.id).Take(1).Select(price => (gacha, price))
        );
        // Zip stops at the shorter side. A gacha beyond the last slot is not shown, and a slot
        // without a gacha stays as it was.
        foreach (var (slot, (gacha, price)) in individualGachas.Zip(priced))
            ApplyToIndividualGacha(slot, gacha, price);
    }

    public void OnTap_GachaPlayButton(GachaDataWrapper gacha, GachaPriceDataWrapper price) =>
        model.onTap_PlayButton?.Invoke(gacha, price);

    public void OnTap_GachaProbabilityButton(GachaDataWrapper gacha) => model.onTap_ProportionButton?.Invoke(gacha);

    private void ApplyToIndividualGacha(IndividualGacha slot, GachaDataWrapper gacha, GachaPriceDataWrapper price)
    {
        var item = UserData.GetInstance.UserItemContainer.GetItemFromMstId(price.item_id);
        slot.individualGachaObj.SetActive(true);
        // The handlers capture their gacha and price, so those of an earlier fill must go, or one
        // tap would also act on the old gacha.
        slot.playButton.Clicked.Clear();
        slot.playButton.Clicked.Add(() => OnTap_GachaPlayButton(gacha, price));
        slot.playButton.Interactable = CanDraw(price);
        slot.probabilityButton.Clicked.Clear();
        slot.probabilityButton.Clicked.Add(() => OnTap_GachaProbabilityButton(gacha));

        slot.itemIcon.SetModel(new ItemIconModel { itemModel = item });
        slot.priceIcon.SetModel(new ItemMiniIconModel { itemModel = item });
        slot.buttonIcon.SetModel(new ItemMiniIconModel { itemModel = item });
        slot.name.Content = gacha.name ?? "";
        slot.description.Content = gacha.description ?? "";
        // Read at the time of filling; a later change shows when SetModel runs again.
        slot.possession.Content = $"{item.num}";
        slot.title.Content = Localization.Format("GachaPaidPanel_DrawCount", price.draw_count);
        slot.price.Content = $"{price.item_amount}";
    }

    /// <summary>The slot of one gacha.</summary>
    [Authored]
    public sealed class IndividualGacha
    {
        public SceneObject individualGachaObj { get; set; } = null!;
        public Button playButton { get; set; } = null!;
        public Button probabilityButton { get; set; } = null!;
        public ItemIconView itemIcon { get; set; } = null!;
        public ItemMiniIconView priceIcon { get; set; } = null!;
        public ItemMiniIconView buttonIcon { get; set; } = null!;
        public Text name { get; set; } = null!;
        public Text description { get; set; } = null!;
        public Text possession { get; set; } = null!;
        public Text title { get; set; } = null!;
        public Text price { get; set; } = null!;
    }
}
