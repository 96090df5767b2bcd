/*
 * Turns the journey runner's command line into a record of choices and decides from it which
 * journeys are played. Parse takes the sizes and switches out of one list of arguments, and
 * whatever is left in that list becomes the name filters. Selects then weighs each journey's
 * settings against those choices and against what this process is able to do. WindowSize reads and
 * prints the same WxH text, which also lets Launch hand a size to a child process through an
 * environment variable.
 */
using System.Globalization;
using Tidewake.Server.Tests;

namespace Tidewake.Journeys;

/// <summary>The runner's command line.</summary>
internal sealed record RunOptions(
    List<string> Filters,
    bool Window,
    bool Verbose,
    bool ListOnly,
    bool AllowNone,
    bool Tour,
    List<WindowSize> Sizes,
    List<WindowSize> TourSizes
)
{
    /// <summary>
    /// Parse matches these switches by exact text, so a switch renamed here has to be renamed there
    /// as well.
    /// </summary>
    public const string Usage = """
        Usage: tests/journey [FILTER...] [options]
        Plays the journeys whose Class.Method name holds any FILTER, and leaves their pictures in artifacts/screens/.
          --no-window   play without drawing, which is faster and leaves no pictures
          --size WxH    play every journey in a window of this size, such as 1920x1080, whatever it asks for,
                        and leave its pictures in artifacts/screens/WxH/; given again, in each size in turn
          --tour        play only the journeys that together show every screen, dialog and overlay
          --tour-size WxH
                        play the chosen journeys as they are, and those of the tour among them again in a window
                        of this size; given again, in each size in turn
          --verbose     print every step and log line as it happens, and keep the data folders
          --list        only name the journeys
          --allow-none  a filter that matches nothing is no failure
        """;

    /// <summary>None for an option it does not know.</summary>
    public static RunOptions? Parse(string[] args)
    {
        // A copy, because everything recognised is removed from it and the caller's array has to
        // stay whole.
        List<string> rest = [.. args];
        // Sizes go first, while each value still stands right behind its option. From "Gacha
        // --size 1024x768" only "Gacha" remains.
        if (TakeSizes(rest, "--size") is not { } sizes || TakeSizes(rest, "--tour-size") is not { } tourSizes)
            return null;
        // The record holds this very list, not a copy, so the removals in the arguments that
        // follow shrink Filters too. Remove tells whether the switch was there and takes out one
        // occurrence.
        var options = new RunOptions(
            rest,
            !rest.Remove("--no-window"),
            rest.Remove("--verbose"),
            rest.Remove("--list"),
            rest.Remove("--allow-none"),
            rest.Remove("--tour"),
            sizes,
            tourSizes
        );
        // Anything that still begins with a dash is unknown, or a switch given twice, and makes
        // the whole line invalid.
        return rest.Exists(argument => argument.StartsWith('-')) ? null : options;
    }

    /// <summary>Takes every size given after the option out of the arguments; none when one does not read.</summary>
    private static List<WindowSize>? TakeSizes(List<string> rest, string option)
    {
        // An option that was not given yields an empty list; null is kept for a size that is
        // missing or malformed.
        List<WindowSize> sizes = [];
        for (var at = rest.IndexOf(option); at >= 0; at = rest.IndexOf(option))
        {
            if (at + 1 >= rest.Count || WindowSize.Parse(rest[at + 1]) is not { } parsed)
                return null;
            sizes.Add(parsed);
            // Option and value leave together, so the next search finds the next occurrence and
            // the loop ends.
            rest.RemoveRange(at, 2);
        }
        return sizes;
    }

    /// <summary>
    /// Every condition has to hold, but one matching filter is enough, in any letter case.
    /// </summary>
    public bool Selects(JourneyInfo journey) =>
        (Window || !journey.Settings.NeedsWindow)
        && (!Tour || journey.Settings.Tour)
        && (Environment.IsPrivilegedProcess || !journey.Settings.NeedsRoot)
        && (SystemCallTrace.CanTrace || !journey.Settings.Traced)
        && (
            Filters.Count == 0
            || Filters.Exists(filter => journey.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
        );
}

/// <summary>A window size named on the command line, such as <c>1024x768</c>.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail. "1024x768" passes, while "",
    /// "1024x768x2" and "300x240" give null; Launch.Run relies on the empty text giving null when
    /// no size was set.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out var w)
        && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out var h)
        && w >= 320
        && h >= 240
            ? new WindowSize(w, h)
            : null;

    /// <summary>
    /// Replaces the record's own format, since Parse has to be able to read this text back.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";
}
