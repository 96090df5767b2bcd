/*
 * Confirms a draw paid in items: ApplyModel looks up the player's holding by the price's item id,
 * and ShowBalance compares its count with the amount and decides whether the decision or the note
 * appears.
 */
namespace Tidewake.Game.Shop;

/// <summary>A price in tickets or other items.</summary>
public sealed class ItemConsumptionGachaModel : AConsumptionGachaModel;

/// <summary>Confirms a price in tickets or other items.</summary>
public sealed class ItemConsumptionGachaContent : AConsumptionGachaContent<ItemConsumptionGachaModel>
{
    public ItemIconView icon { get; set; } = null!;
    public Text beforeItem { get; set; } = null!;
    public Text afterItem { get; set; } = null!;

    protected override void ApplyModel(GachaPriceDataWrapper price)
    {
        var item = UserData.GetInstance.UserItemContainer.GetItemFromMstId(price.item_id);
        var name = item.ItemMaster?.item_name;
        ShowBalance(beforeItem, afterItem, item.num, price.item_amount);
        icon.SetModel(new ItemIconModel { itemModel = item });
        message.Content = Localization.Format(
            "Common_ItemGachaContent_ConfirmationCathingGacha",
            name,
            price.item_amount,
            price.draw_count
        );
        // Set whether or not the player is short, since ShowBalance has already hidden the note
        // from one who can pay.
        notes.Content = Localization.Format("Common_ItemGachaContent_NotEnoughItem", name);
    }
}
