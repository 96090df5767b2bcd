using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>
/// The one place where a time on the server's wall clock, nine hours ahead of UTC, becomes the player's own. The game
/// keeps every time as that clock reads it, and every rule, end and turn of the day goes by it; only a date and time
/// that the player reads is moved, into the zone of the engine's calendar (the machine's, or the one a test gives).
/// Relative times and dates without a time are shown as they are.
/// </summary>
public static class PlayerClock
{
    private static readonly long ServerAheadOfUtc = TimeSpan.FromHours(APIManager.HourOffsetFromUTCToLocal).Ticks;

    /// <summary>The same instant on the player's clock.</summary>
    public static DateTime FromServer(DateTime serverTime) => FromServer(serverTime, Clock.Calendar.LocalTimeZone);

    /// <remarks>A time past either end of the calendar, by the zones' hours, stays at that end.</remarks>
    public static DateTime FromServer(DateTime serverTime, TimeZoneInfo zone)
    {
        var utc = Math.Clamp(serverTime.Ticks - ServerAheadOfUtc, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        var local = TimeZoneInfo.ConvertTimeFromUtc(new DateTime(utc, DateTimeKind.Utc), zone);
        return DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
    }

    /// <summary>The instant on the player's clock, written in the format whatever the machine's culture.</summary>
    public static string Format(DateTime serverTime, string format) =>
        FromServer(serverTime).ToString(format, CultureInfo.InvariantCulture);
}
