/*
 * Shows one reward as an item, a card or a still by handing it to one of three pictures and hiding
 * the other two. SetModel keeps the model, looks its id up in the master data of its type and
 * passes the record on as user data. The button's handlers, wired in OnStart, read that same
 * stored model, so a tap reports whatever was set last.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.UI;

/// <summary>An item, card or still by its master id, and what touching it does.</summary>
public sealed class ObjectIconModel : IElementModel
{
    public ObjectType objectType;
    public int objectId;
    public int quantity;
    public Action<ObjectType, int>? onTap;
    public Action<ObjectType, int>? onLongPress;
}

/// <summary>The icon of any reward.</summary>
public sealed class ObjectIconView : ElementView
{
    public ActorImage cardImage { get; set; } = null!;
    public StillImage stillImage { get; set; } = null!;
    public ItemImage itemImage { get; set; } = null!;
    public LongPressButton? iconButton { get; set; }

    public ObjectIconModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        model = (ObjectIconModel)viewmodel;
        switch (model.objectType)
        {
            // Each case asks for a record as well as a type: for an id without one no case runs,
            // and the pictures stay as they were.
            case ObjectType.Item when ItemDataMaster.GetItemFromId(model.objectId) is { } item:
                ShowOnly(itemImage).SetModel(item.ConvertToUserData(model.quantity));
                break;
            case ObjectType.Card when CardDataMaster.GetCardForId(model.objectId) is { } card:
                ShowOnly(cardImage).SetModel(card.getUserCardData);
                break;
            case ObjectType.Still when StillGradeDataMaster.GetStillGradeFromId(model.objectId) is { } still:
                ShowOnly(stillImage).SetModel(still.ConvertToUserData());
                break;
        }
        Object.SetActive(true);
    }

    protected override void OnStart()
    {
        iconButton?.Clicked.Add(() => model?.onTap?.Invoke(model.objectType, model.objectId));
        iconButton?.onLongPress.Add(() => model?.onLongPress?.Invoke(model.objectType, model.objectId));
    }

    /// <summary>
    /// Hands the picture back as its own type, so that the caller can go straight on to that
    /// picture's SetModel.
    /// </summary>
    private T ShowOnly<T>(T picture)
        where T : Component
    {
        itemImage.SetActiveSafe(picture == itemImage);
        cardImage.SetActiveSafe(picture == cardImage);
        stillImage.SetActiveSafe(picture == stillImage);
        return picture;
    }
}
