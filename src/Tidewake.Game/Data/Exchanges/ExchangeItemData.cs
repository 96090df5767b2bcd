namespace Tidewake.Game.Data;

/// <summary>One offer of an exchange.</summary>
public class ExchangeItemData
{
    public int id { get; set; }
    public int mst_exchange_id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public int obj_type { get; set; }
    public int obj_id { get; set; }
    public int amount { get; set; }

    /// <summary>Which of the exchange's tokens is paid: a slot from 1 to 3, not an item id.</summary>
    public int token_item_id { get; set; }

    public int token_item_amount { get; set; }
    public int stock_type { get; set; }
    public int max_trade_count { get; set; }
}

/// <summary>An offer with the texts of the thing it gives.</summary>
public sealed class ExchangeItemDataWrapper : ExchangeItemData
{
    public ObjectType objType => (ObjectType)obj_type;
    public string Name => Texts().Name ?? "";
    public string Description => Texts().Description ?? "";

    private (string? Name, string? Description) Texts() =>
        objType switch
        {
            ObjectType.Item when ItemDataMaster.GetItemFromId(obj_id) is { } item => (item.item_name, item.description),
            ObjectType.Card when CardDataMaster.GetCardForId(obj_id) is { } card => (card.CardName, card.UniqueText),
            ObjectType.Still when StillGradeDataMaster.GetStillGradeFromId(obj_id) is { } still => (
                still.Name,
                still.Description
            ),
            _ => default,
        };
}

/// <summary>The offers of every exchange.</summary>
public sealed class ExchangeItemDataMaster : ADataMaster<ExchangeItemDataWrapper>
{
    public override string DataName => "mst_exchange_items";

    /// <summary>How often an offer may be taken.</summary>
    public enum StockType
    {
        None = 0,
        InfinityStock = 1,

        /// <summary>Up to its count each calendar month.</summary>
        MonthlyLimitedStock = 2,

        /// <summary>Up to its count for as long as the exchange is open.</summary>
        OneTimeLimitedStock = 3,
    }

    public static List<ExchangeItemDataWrapper> GetExchangeItemListFromMstExchangeItemId(int mst_exchange_id) =>
        Rows.FindAll(row => row.mst_exchange_id == mst_exchange_id);

    /// <summary>The first offer of an exchange. Despite the name, the argument is the exchange's id.</summary>
    public static ExchangeItemDataWrapper? GetExchangeItemFromMstExchangeItemId(int mst_exchange_id) =>
        Rows.Find(row => row.mst_exchange_id == mst_exchange_id);

    public static List<ExchangeItemDataWrapper> GetExchangeItemListFromObjId(int obj_id) =>
        Rows.FindAll(row => row.obj_id == obj_id);
}
