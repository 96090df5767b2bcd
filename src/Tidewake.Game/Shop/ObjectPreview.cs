namespace Tidewake.Game.Shop;

/// <summary>The details of something that the player need not own.</summary>
public static class ObjectPreview
{
    /// <param name="id">Of an item, a card, or a still's grade.</param>
    public static void Open(ObjectType type, int id)
    {
        switch (type)
        {
            case ObjectType.Item when ItemDataMaster.GetItemFromId(id) is { } item:
                DialogManager.OpenDialog_ItemDetailes(item);
                break;
            case ObjectType.Card when CardDataMaster.GetCardForId(id) is { } card:
                DialogManager.OpenDialog_OverlayCardDetails(card.ConvertToUserData(0, 0));
                break;
            case ObjectType.Still when StillGradeDataMaster.GetStillGradeFromId(id) is { } still:
                DialogManager.OpenDialog_OverlayStillDetails(still.ConvertToUserData());
                break;
        }
    }
}
