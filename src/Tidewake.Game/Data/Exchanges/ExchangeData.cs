/*
 * Ties an exchange row to its period, its offers and the items it takes as payment. The master
 * picks rows by id or by type, and GetOpenExchangeFromType passes the type's rows through
 * Scheduler.Period. Offers are joined by the exchange's id, but an offer names its token by slot
 * number, which GetTokenItemDataFromId turns into an item.
 */
namespace Tidewake.Game.Data;

/// <summary>A shop that takes up to three kinds of token.</summary>
public class ExchangeData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public int token_item_id1 { get; set; }
    public int token_item_id2 { get; set; }
    public int token_item_id3 { get; set; }

    [WrittenDate]
    public string? start_at { get; set; }

    [WrittenDate]
    public string? end_at { get; set; }
}

/// <summary>An exchange with its period and its offers.</summary>
public sealed class ExchangeDataWrapper : ExchangeData, IPeriod, IDayOfWeek
{
    /// <summary>The one permanent exchange, or one of an event.</summary>
    public enum ExchangeType
    {
        None,
        Normal,
        Event,
    }

    /// <summary>
    /// Keep the parsed dates after the first read, so a later change to start_at or end_at does not
    /// reach StartAT, EndAT or OffsetEndAT.
    /// </summary>
    private DateTime? _start_at;
    private DateTime? _end_at;
    private DateTimeOffset? _offset_end_at;

    public DateTime StartAT => _start_at ??= DateText.Parse(start_at);
    public DateTime EndAT => _end_at ??= DateText.ParseEnd(end_at);
    /// <summary>
    /// An empty end counts as no end: MaxValue is used and nothing is parsed.
    /// </summary>
    public DateTimeOffset OffsetEndAT =>
        _offset_end_at ??= string.IsNullOrEmpty(end_at) ? DateTimeOffset.MaxValue : DateText.ParseWithOffset(end_at);
    public DefineMaster.WeekType RepeatWeek => DefineMaster.WeekType.None;
    /// <summary>
    /// Searched anew on each read, unlike the dates, so hold the list when looping.
    /// </summary>
    public List<ExchangeItemDataWrapper> ExchangeItems =>
        ExchangeItemDataMaster.GetExchangeItemListFromMstExchangeItemId(id);
}

/// <summary>Every exchange.</summary>
public sealed class ExchangeDataMaster : ADataMaster<ExchangeDataWrapper>
{
    public override string DataName => "mst_exchanges";

    private const int PermanentExchangeId = 1;

    public static ExchangeDataWrapper? GetSceneDataFromId(int id) => Rows.Find(row => row.id == id);

    /// <summary>
    /// Splits on the id: row 1 is Normal, and the last arm returns the other rows for Event and for
    /// undefined values. None gives null, not an empty list.
    /// </summary>
    public static List<ExchangeDataWrapper>? GetExchengeFromType(ExchangeDataWrapper.ExchangeType type) =>
        type switch
        {
            ExchangeDataWrapper.ExchangeType.None => null,
            ExchangeDataWrapper.ExchangeType.Normal => Rows.FindAll(row => row.id == PermanentExchangeId),
            _ => Rows.FindAll(row => row.id != PermanentExchangeId),
        };

    public static List<ExchangeDataWrapper> GetOpenExchangeFromType(ExchangeDataWrapper.ExchangeType type) =>
        Scheduler.Period(GetExchengeFromType(type) ?? []);

    /// <summary>The item in one of the exchange's token slots, 1 to 3.</summary>
    public static ItemDataWrapper? GetTokenItemDataFromId(int mstExchangeId, int tokenItemId)
    {
        if (GetSceneDataFromId(mstExchangeId) is not { } exchange)
            return null;

        // Slot 2, for example, looks up token_item_id2. A slot outside 1 to 3 looks up item id 0.
        return ItemDataMaster.GetItemFromId(
            tokenItemId switch
            {
                1 => exchange.token_item_id1,
                2 => exchange.token_item_id2,
                3 => exchange.token_item_id3,
                _ => 0,
            }
        );
    }
}
