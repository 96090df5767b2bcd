namespace Tidewake.Game.Data;

/// <summary>How many of an item a player has, as the server sends it.</summary>
public class UserItemModel
{
    public long id { get; set; }
    public int mst_item_id { get; set; }
    public int num { get; set; }
}

/// <summary>An amount of an item, with the item's row and pictures.</summary>
public sealed class UserItemWrapper : UserItemModel
{
    public ItemDataWrapper? ItemMaster => field ??= ItemDataMaster.GetItemFromId(mst_item_id);
    public string ItemImage => ItemMaster?.ItemImage ?? "";
    public string ItemIconPath => $"Textures/Items/{ItemImage}";
    public string ItemMiniIconPath => $"Textures/Items/{ItemImage}_mini";

    public UserItemWrapper Clone() => (UserItemWrapper)MemberwiseClone();
}

/// <summary>The player's items.</summary>
public sealed class UserItemContainer : IUser
{
    public List<UserItemWrapper> items { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response) =>
        items.MergeByReplacing(response.user?.user_items, item => item.id, item => item.Clone());

    /// <summary>The held record, or a new one of none.</summary>
    public UserItemWrapper GetItemFromMstId(int mst_item_id) =>
        Find(mst_item_id) ?? new() { mst_item_id = mst_item_id };

    /// <summary>The player's stock of the token in one of an exchange's slots, 1 to 3.</summary>
    public UserItemWrapper GetItemFromExchangeTokenId(int mst_exchange_id, int token_item_id) =>
        GetItemFromMstId(ExchangeDataMaster.GetTokenItemDataFromId(mst_exchange_id, token_item_id)?.id ?? 0);

    public bool ConfirmUserItemValue(int item_id, int value) => Find(item_id)?.num >= value;

    public void AddEarnedUserItem(int item_id, int value)
    {
        if (Find(item_id) is { } item)
            item.num += value;
        else
            items.Add(
                new UserItemWrapper
                {
                    id = item_id,
                    mst_item_id = item_id,
                    num = value,
                }
            );
    }

    public void UseUserItem(int item_id, int value)
    {
        if (Find(item_id) is { } item)
            item.num -= value;
    }

    private UserItemWrapper? Find(int itemId) => items.Find(item => item.mst_item_id == itemId);
}
