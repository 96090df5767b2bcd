namespace Tidewake.Game.Home;

/// <summary>A present as the server sends it.</summary>
public class PresentData
{
    public long id;

    [WrittenDate]
    public string? created_at;
    public string? description;

    [WrittenDate]
    public string? expiration_date;
    public int obj_type;
    public int obj_id;
    public int quantity;
    public int limited;
}

/// <summary>A present in the present box, with the master rows of what it holds. A still is named by its grade row.</summary>
public sealed class PresentDataWrapper : PresentData
{
    /// <summary>The id of the made-up record that lets a still present open the still's details.</summary>
    private const long PreviewStillId = 1111;

    public ObjectType ObjectType => (ObjectType)obj_type;

    public DateTime GetCreatedTime => DateText.Parse(created_at);

    public DateTime GetExpiration => DateText.Parse(expiration_date);

    public CardDataWrapper? cardData => CardDataMaster.GetCardForId(obj_id);

    public ItemDataWrapper? itemData => ItemDataMaster.GetItemFromId(obj_id);

    public int stillID => StillGradeDataMaster.GetStillGradeFromId(obj_id)?.mst_still_id ?? 0;

    public StillDataWrapper? stillData => StillDataMaster.GetStillFromId(stillID);

    public UserStillWrapper userStillData =>
        new()
        {
            id = PreviewStillId,
            mst_still_grade_id = obj_id,
            still_lock = 0,
        };

    /// <summary>A card goes by the name the rest of the game gives it: its own name, then its keeper's.</summary>
    public string? GetObjectName() =>
        ObjectType switch
        {
            ObjectType.Item => itemData?.item_name,
            ObjectType.Card => cardData?.Name,
            ObjectType.Still => stillData?.name,
            _ => null,
        };
}
