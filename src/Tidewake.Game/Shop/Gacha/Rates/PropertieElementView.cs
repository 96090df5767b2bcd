/*
 * Fills one line of the rates from a lot and its chance. SetModel stores the model and ApplyModel
 * looks the card up in the master data for its name, attribute and weapon.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Shop;

/// <summary>One object of a gacha, and its chance as a fraction of one draw.</summary>
public sealed record PropertieElementModel(GachaSecondLotDataWrapper lotData, float card_rate);

/// <summary>One card's line among the rates.</summary>
public sealed class PropertieElementView : Component
{
    private PropertieElementModel? model;

    public AttributeTypeIcon attribute { get; set; } = null!;
    public WeaponTypeIcon weponType { get; set; } = null!;
    public Text cardName { get; set; } = null!;
    public SceneObject chanceUpText { get; set; } = null!;
    public Text chanceRate { get; set; } = null!;

    public void SetModel(PropertieElementModel? model)
    {
        this.model = model;
        ApplyModel();
    }

    public void ApplyModel()
    {
        // Without a model, or with a lot that is not a card, the line keeps what it showed before.
        if (model is not { lotData: { obj_type: (int)ObjectType.Card } lot })
            return;

        var card = CardDataMaster.GetCardForId(lot.obj_id)!.ConvertToUserData(0, 0);
        attribute.SetAttribute((int)card.AttributeType);
        weponType.SetWeapon((int)card.WeaponType);
        cardName.Content = card.Name;
        // The mark shows for a flag of exactly 1; other values hide it.
        chanceUpText.SetActive(lot.pick_up_flag == 1);
        chanceRate.Content = "{0:P}".Fmt(model.card_rate);
    }
}
