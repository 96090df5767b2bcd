/*
 * Joins a gacha row to its period and to the lots of its two-stage draw. The master picks rows by
 * id or type, and GetOpenGachasFromType passes the type's rows through Scheduler.Period. Dates and
 * lots are kept after their first read, so the lot tables must be loaded before then.
 */
namespace Tidewake.Game.Data;

/// <summary>A gacha and its period.</summary>
public class GachaData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public int gacha_type { get; set; }
    public int lot_group_id { get; set; }

    [WrittenDate]
    public string? start_at { get; set; }

    [WrittenDate]
    public string? end_at { get; set; }

    /// <summary>The featured cards. Only the server's list of open gachas carries them.</summary>
    public List<UserCardWrapper>? pick_up_cards { get; set; }
}

/// <summary>A gacha with its lots.</summary>
public sealed class GachaDataWrapper : GachaData, IPeriod
{
    /// <summary>The kinds of gacha.</summary>
    public enum GachaType
    {
        /// <summary>
        /// Numbered by position from 0, and Type casts gacha_type straight to it, so a stored 5
        /// reads as Ticket. Inserting or reordering members would change what stored rows mean.
        /// </summary>
        None,
        Normal,
        Event,
        Birthday,
        Friend,
        Ticket,
    }

    private DateTime? _start_at;
    private DateTime? _end_at;

    public GachaType Type => (GachaType)gacha_type;
    public DateTime StartAT => _start_at ??= DateText.Parse(start_at);
    public DateTime EndAT => _end_at ??= DateText.ParseEnd(end_at);
    public List<GachaFirstLotDataWrapper> FirstLots =>
        field ??= GachaFirstLotDataMaster.GetGachaFirstLotListFromGachaId(id);
    /// <summary>
    /// Flattened across the first lots, so a weight here compares only with others of the same
    /// mst_gacha_first_lot_id.
    /// </summary>
    public List<GachaSecondLotDataWrapper> SecondLots => field ??= [.. FirstLots.SelectMany(lot => lot.SecondLots)];
}

/// <summary>Every gacha.</summary>
public sealed class GachaDataMaster : ADataMaster<GachaDataWrapper>
{
    public override string DataName => "mst_gachas";

    public static GachaDataWrapper? GetGachaFromId(int id) =>
        FindOrLog(row => row.id == id, "no GachaDataMaster for ID : ", id);

    public static List<GachaDataWrapper> GetGachasFromType(GachaDataWrapper.GachaType type) =>
        FindAllOrLog(row => row.Type == type, "no GachaDataMaster for Type : ", type);

    public static List<GachaDataWrapper> GetOpenGachasFromType(GachaDataWrapper.GachaType type) =>
        Scheduler.Period(GetGachasFromType(type));
}
