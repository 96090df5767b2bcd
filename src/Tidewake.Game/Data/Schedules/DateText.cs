using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>Reads and writes dates as the server's wall clock shows them, whatever the machine's zone and culture.</summary>
public static class DateText
{
    /// <summary>The date and time as written, or the earliest date when the text is no date.</summary>
    public static DateTime Parse(string? text) => ParseWithOffset(text).DateTime;

    /// <summary>The end of a period. No text means that it never ends.</summary>
    public static DateTime ParseEnd(string? text) => string.IsNullOrEmpty(text) ? DateTime.MaxValue : Parse(text);

    /// <summary>A text without an offset is labelled UTC, as the server clock is, so the two subtract directly.</summary>
    public static DateTimeOffset ParseWithOffset(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : DateTimeOffset.MinValue;

    public static string Format(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
