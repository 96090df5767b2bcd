namespace Tidewake.Game.Data;

/// <summary>An item, a currency or a material.</summary>
public class ItemData
{
    public int id { get; set; }
    public int item_type { get; set; }
    public string? item_type_text { get; set; }
    public int item_rarity { get; set; }
    public string? item_text { get; set; }
    public string? item_name { get; set; }
    public string? description { get; set; }
    public string? item_image { get; set; }
}

/// <summary>A row of <see cref="ItemDataMaster"/>.</summary>
public sealed class ItemDataWrapper : ItemData
{
    public string ItemImage => item_image ?? "";
    public ItemType Type => (ItemType)item_type;

    /// <summary>A new record of so many of this item, apart from the player's own items.</summary>
    public UserItemWrapper ConvertToUserData(int num) =>
        new()
        {
            id = -1,
            mst_item_id = id,
            num = num,
        };
}

/// <summary>Every item.</summary>
public sealed class ItemDataMaster : ADataMaster<ItemDataWrapper>
{
    public override string DataName => "mst_items";

    public static ItemDataWrapper? GetItemFromId(int id) =>
        FindOrLog(row => row.id == id, "no ItemDataMaster for : ", id);
}
