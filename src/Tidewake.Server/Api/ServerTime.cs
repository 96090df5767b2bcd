using System.Globalization;

namespace Tidewake.Server;

/// <summary>Every date-time in the game is a reading of one wall clock, nine hours ahead of UTC.</summary>
public static class ServerTime
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static readonly TimeSpan Zone = TimeSpan.FromHours(9);

    public static DateTime WallClock(DateTimeOffset instant) =>
        DateTimeOffset.FromUnixTimeSeconds(instant.ToUnixTimeSeconds()).ToOffset(Zone).DateTime;

    public static long UnixSeconds(DateTime wallClock) => new DateTimeOffset(wallClock, Zone).ToUnixTimeSeconds();

    public static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The day that login bonuses go by, which turns at four in the morning.</summary>
    public static DateOnly GameDay(DateTime wallClock) => DateOnly.FromDateTime(wallClock.AddHours(-4));

    /// <summary>
    /// The day that the game counts for its shops and its home notices, which turns at midnight. Friend points go by
    /// it, so that the game that saw the day turn is the one that hears of the points it brought.
    /// </summary>
    public static DateOnly CalendarDay(DateTime wallClock) => DateOnly.FromDateTime(wallClock);
}
