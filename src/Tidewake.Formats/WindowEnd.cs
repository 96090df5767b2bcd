namespace Tidewake.Formats;

/// <summary>
/// How the end of a dated window of the world (a summon, a stall, an event, a banner, a login bonus, an offer) is
/// written and read, by the masters, the server and the panels alike. A panel names the end to the minute, and the
/// player may take that minute whole: so an end is written as the last second of that minute, and the window is open
/// through it. "Until 4/9 23:59" is written 2027-04-09 23:59:59, draws at 23:59:59.9 and closes at 2027-04-10 00:00.
/// </summary>
public static class WindowEnd
{
    /// <summary>What an end written by the rule shows in its seconds.</summary>
    public const int Second = 59;

    /// <summary>Whether the end is written by the rule: the last whole second of a minute.</summary>
    public static bool IsWritten(DateTime end) =>
        end.Ticks % TimeSpan.TicksPerMinute == Second * TimeSpan.TicksPerSecond;

    /// <summary>Whether a window with this end is still open at the time. <see cref="DateTime.MaxValue"/> never ends.</summary>
    public static bool IsOpenAt(DateTime end, DateTime time) => time < ClosesAt(end);

    /// <summary>The first instant at which the window is closed.</summary>
    public static DateTime ClosesAt(DateTime end) =>
        end.Ticks > DateTime.MaxValue.Ticks - TimeSpan.TicksPerSecond ? DateTime.MaxValue : end.AddSeconds(1);

    /// <summary>The minute that a panel names as the last one, for it to format.</summary>
    public static DateTime LastMinute(DateTime end) => new(end.Ticks - end.Ticks % TimeSpan.TicksPerMinute, end.Kind);
}
