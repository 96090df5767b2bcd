/*
 * Filters rows by opening period, weekday rule or both, through one shared helper that supplies
 * the server time to each test. The results are new lists, so the source rows are left as they
 * are.
 */
using Tidewake.Formats;

namespace Tidewake.Game.Data;

/// <summary>Picks the rows that are open at the current server time, keeping their order.</summary>
public static class Scheduler
{
    public static List<T> Period<T>(IEnumerable<T> rows)
        where T : IPeriod => OpenNow(rows, (row, now) => Contains(row, now));

    public static List<T> DayOfWeek<T>(IEnumerable<T> rows)
        where T : IDayOfWeek => OpenNow(rows, (row, now) => Admits(row.RepeatWeek, now));

    public static List<T> PeriodAndDayOfWeek<T>(IEnumerable<T> rows)
        where T : IPeriod, IDayOfWeek => OpenNow(rows, (row, now) => Contains(row, now) && Admits(row.RepeatWeek, now));

    /// <summary>Whether today, on the server's clock, has the date's month and day.</summary>
    internal static bool IsAnniversary(DateTime date)
    {
        var now = APIManager.GetCurrentServerTime();
        return now.Month == date.Month && now.Day == date.Day;
    }

    internal static bool Admits(DefineMaster.WeekType rule, DateTime now)
    {
        // DayOfWeek counts from Sunday as 0, so a Wednesday gives Sunday + 3. This relies on the
        // WeekType days running consecutively from Sunday.
        var today = DefineMaster.WeekType.Sunday + (int)now.DayOfWeek;
        var isWeekend = today is DefineMaster.WeekType.Saturday or DefineMaster.WeekType.Sunday;
        // Single days must stay below Weekend to reach the last arm, since any value from Weekend
        // upwards opens on both weekend days.
        return rule switch
        {
            DefineMaster.WeekType.None => true,
            DefineMaster.WeekType.Weekday => !isWeekend,
            >= DefineMaster.WeekType.Weekend => isWeekend,
            _ => rule == today,
        };
    }

    private static bool Contains(IPeriod period, DateTime now) =>
        period.StartAT <= now && WindowEnd.IsOpenAt(period.EndAT, now);

    private static List<T> OpenNow<T>(IEnumerable<T> rows, Func<T, DateTime, bool> isOpen)
    {
        // Read once, so that every row is judged at the same instant.
        var now = APIManager.GetCurrentServerTime();
        return [.. rows.Where(row => isOpen(row, now))];
    }
}
