/*
 * Confirms a draw paid in points, or one whose price is 0. ApplyModel compares the held count with
 * the amount through ShowBalance, then words the question for a free draw or a paid one.
 */
namespace Tidewake.Game.Shop;

/// <summary>A price in friendship knots.</summary>
public sealed class PointConsumptionGachaModel : AConsumptionGachaModel;

/// <summary>Confirms a price in friendship knots, or a free draw.</summary>
public sealed class PointConsumptionGachaContent : AConsumptionGachaContent<PointConsumptionGachaModel>
{
    public SceneObject resources { get; set; } = null!;
    public Text beforeItem { get; set; } = null!;
    public Text afterItem { get; set; } = null!;

    protected override void ApplyModel(GachaPriceDataWrapper price)
    {
        var item = UserData.GetInstance.UserItemContainer.GetItemFromMstId(price.item_id);
        ShowBalance(beforeItem, afterItem, item.num, price.item_amount);
        resources.SetActive(price.item_amount != 0);
        // At a price of 0 a held count of 0 or more is not short, so ShowBalance has left the
        // decision on offer and hidden the note. The note's text can therefore be passed over.
        if (price.item_amount == 0)
        {
            message.Content = Localization.Format(
                "Common_PointGachaContent_ConfirmationCathingFreeGacha",
                price.draw_count
            );
            return;
        }

        var name = item.ItemMaster?.item_name;
        message.Content = Localization.Format(
            "Common_PointGachaContent_ConfirmationCathingPointGacha",
            name,
            price.item_amount,
            price.draw_count
        );
        notes.Content = Localization.Format("Common_PointGachaContent_NotEnoughItemAndGuide", name);
    }
}
