using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Data;

/// <summary>Reads and writes dates as the server's wall clock shows them, whatever the machine's zone and culture.</summary>
public static partial class DateText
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

    /// <summary>
    /// Whether the text writes a day of the calendar, year, month and day with or without a time and a zone, that lies
    /// outside what a date-time holds: past 9999-12-31 or before year 1, in its own zone or in UTC. Such a date is no
    /// mere absence of one, as an empty text or <see cref="APIManager.DefaultTimeString"/> is, so what the game reads
    /// from cannot be read.
    /// </summary>
    public static bool IsPastTheCalendar(string? text)
    {
        if (
            string.IsNullOrEmpty(text)
            || DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _)
            || WrittenDate().Match(text) is not { Success: true } date
        )
            return false;
        // A year the calendar holds has failed by its zone, if the day is one of that year; any other year by itself,
        // if the day is one of some year.
        var year = date.Groups["year"].Value;
        var isHeldYear =
            year.Length <= 4 && int.TryParse(year, CultureInfo.InvariantCulture, out var number) && number >= 1;
        return DateTime.TryParse(
            (isHeldYear ? year : LeapYear) + date.Groups["day"].Value,
            CultureInfo.InvariantCulture,
            out _
        );
    }

    private const string LeapYear = "2000";

    [GeneratedRegex(
        @"^\s*(?<year>-?[0-9]+)(?<day>(?<sep>[-/])[0-9]{1,2}\k<sep>[0-9]{1,2}(?:[ T][0-9]{1,2}:[0-9]{2}(?::[0-9]{2}(?:\.[0-9]+)?)?)?)\s*(?:Z|[+-][0-9]{2}(?::?[0-9]{2})?)?\s*$",
        RegexOptions.CultureInvariant | RegexOptions.ExplicitCapture
    )]
    private static partial Regex WrittenDate();

    public static string Format(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
