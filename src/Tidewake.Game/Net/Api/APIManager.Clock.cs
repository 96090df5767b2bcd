using System.Globalization;

namespace Tidewake.Game.Net;

// The game never trusts the device's clock: the time is the last answer's, plus the real time since. Date-times are
// Japan time marked as UTC, and are shown and compared as they are.
public sealed partial class APIManager
{
    public const int HourOffsetFromUTCToLocal = 9;
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const string DefaultTimeString = "0000-00-00 00:00:00";

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>
    /// The earliest server time the calendar holds in both zones the game uses: 0001-01-01 00:00:00 UTC. An answer
    /// that gives an earlier one could not be read.
    /// </summary>
    public static readonly long EarliestServerTime = (DateTime.MinValue - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The latest: 9999-12-31 14:59:59 UTC, the calendar's last second in Japan.</summary>
    public static readonly long LatestServerTime =
        (DateTime.MaxValue.AddHours(-HourOffsetFromUTCToLocal) - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The last answer's time, in seconds since 1970.</summary>
    public static long LastServerTimestamp { get; private set; }

    /// <summary>The whole seconds the game had run when that answer arrived.</summary>
    public static long SinceStartTimeStamp { get; private set; }

    public static bool UpdateTimeStamp(APIResponse? response)
    {
        if (response?.meta is not { } meta)
            return false;
        LastServerTimestamp = meta.server_time;
        SinceStartTimeStamp = (long)Clock.UnscaledTime;
        return true;
    }

    public static long GetCurrentServerTimeStamp() =>
        LastServerTimestamp + (long)(Clock.UnscaledTime - SinceStartTimeStamp);

    public static DateTime GetCurrentServerTime() => UnixTimeStampToDateTime(GetCurrentServerTimeStamp());

    public static DateTime GetCurrentServerTimeInLocalTimezone() => GetCurrentServerTime();

    public static string GetCurrentServerTimeString() =>
        GetCurrentServerTime().ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static string GetCurrentServerTimeInLocalTimezoneString() => GetCurrentServerTimeString();

    /// <remarks>
    /// A time past the calendar's end reads as its last second, and one before its start as its first: the clock runs
    /// on from the latest time an answer may give, and no screen or timer may stop on the date.
    /// </remarks>
    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        Epoch.AddSeconds(Math.Clamp(seconds, EarliestServerTime, LatestServerTime)).AddHours(HourOffsetFromUTCToLocal);

    public static DateTime ConvertTimes(double seconds) => UnixTimeStampToDateTime(seconds);

    /// <summary>Takes the date-time as it is, so this is nine hours off the inverse of <see cref="UnixTimeStampToDateTime"/>.</summary>
    public static long DatetimeToUnixTimeStamp(DateTime dateTime) => (long)(dateTime - Epoch).TotalSeconds;

    /// <exception cref="FormatException">The text is not in <see cref="TimeFormat"/>.</exception>
    public static DateTime GetDatetimeFromString(string text) =>
        text == DefaultTimeString
            ? DateTime.MinValue
            : DateTime.ParseExact(text, TimeFormat, CultureInfo.InvariantCulture);
}
