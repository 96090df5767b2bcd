namespace Tidewake.Game.Data;

/// <summary>How often the player has taken one offer, as the server sends it.</summary>
public class UserExchangeItemModel
{
    public int mst_exchange_item_id { get; set; }
    public int exchange_count { get; set; }
}

/// <summary>The held form of <see cref="UserExchangeItemModel"/>.</summary>
public sealed class UserExchangeItemWrapper : UserExchangeItemModel
{
    public ExchangeItemDataWrapper? ExchangeItemMaster =>
        field ??= ExchangeItemDataMaster.GetExchangeItemFromMstExchangeItemId(mst_exchange_item_id);

    public UserExchangeItemWrapper Clone() => (UserExchangeItemWrapper)MemberwiseClone();
}

/// <summary>The player's exchange counts.</summary>
public sealed class UserExchangeItemContainer : IUser
{
    public List<UserExchangeItemWrapper> exchangeItems { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response) =>
        exchangeItems.MergeByReplacing(
            response.user?.user_exchange_items,
            item => item.mst_exchange_item_id,
            item => item.Clone()
        );

    /// <summary>The record of an offer, or a new one of no trades.</summary>
    public UserExchangeItemWrapper GetCharacterFromMstId(int itemId) =>
        exchangeItems.Find(item => item.mst_exchange_item_id == itemId) ?? new() { mst_exchange_item_id = itemId };
}
