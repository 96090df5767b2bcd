/*
 * Holds the events and picks out those open now. A row keeps its dates as text and its type and
 * weekday as numbers, and the wrapper turns them into the typed values behind IPeriod and
 * IDayOfWeek, by which Scheduler filters the rows.
 */
namespace Tidewake.Game.Data;

/// <summary>A chapter that is open only for a period or on certain days.</summary>
public class EventData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public int event_type { get; set; }
    public int mst_chapter_id { get; set; }
    public int repeat_week { get; set; }

    [WrittenDate]
    public string? start_at { get; set; }

    [WrittenDate]
    public string? end_at { get; set; }
}

/// <summary>A row of <see cref="EventDataMaster"/>.</summary>
public sealed class EventDataWrapper : EventData, IDayOfWeek, IPeriod
{
    private DateTime? _start_at;
    private DateTime? _end_at;

    public DefineMaster.EventType EventType => (DefineMaster.EventType)event_type;
    public DefineMaster.WeekType RepeatWeek => (DefineMaster.WeekType)repeat_week;
    /// <summary>
    /// Parsed on the first read and then kept, so a later change to start_at has no effect. EndAT
    /// keeps its value likewise but goes through ParseEnd.
    /// </summary>
    public DateTime StartAT => _start_at ??= DateText.Parse(start_at);
    public DateTime EndAT => _end_at ??= DateText.ParseEnd(end_at);
}

/// <summary>Every event.</summary>
public sealed class EventDataMaster : ADataMaster<EventDataWrapper>
{
    public override string DataName => "mst_events";

    public static EventDataWrapper? GetEventFromId(int id) =>
        FindOrLog(row => row.id == id, "no EventDataMaster for ID : ", id);

    public static List<EventDataWrapper> GetEventsFromType(DefineMaster.EventType type) =>
        FindAllOrLog(row => row.EventType == type, "no EventDataMaster for Type : ", type);

    /// <summary>
    /// Narrows by type first, through the lookup that logs when no row has the type.
    /// </summary>
    public static List<EventDataWrapper> GetOpenEventsFromType(DefineMaster.EventType type) =>
        Scheduler.PeriodAndDayOfWeek(GetEventsFromType(type));

    /// <summary>
    /// Filters the whole table, so events of different types come back together.
    /// </summary>
    public static List<EventDataWrapper> GetOpenEvent() => Scheduler.PeriodAndDayOfWeek(Rows);
}
