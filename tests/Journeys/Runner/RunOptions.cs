namespace Tidewake.Journeys;

/// <summary>The runner's command line.</summary>
internal sealed record RunOptions(List<string> Filters, bool Window, bool Verbose, bool ListOnly, bool AllowNone)
{
    public const string Usage = """
        Usage: tests/journey [FILTER...] [options]
        Plays the journeys whose Class.Method name holds any FILTER, and leaves their pictures in artifacts/screens/.
          --no-window   play without drawing, which is faster and leaves no pictures
          --verbose     print every step and log line as it happens, and keep the data folders
          --list        only name the journeys
          --allow-none  a filter that matches nothing is no failure
        """;

    /// <summary>None for an option it does not know.</summary>
    public static RunOptions? Parse(string[] args)
    {
        List<string> rest = [.. args];
        var options = new RunOptions(
            rest,
            !rest.Remove("--no-window"),
            rest.Remove("--verbose"),
            rest.Remove("--list"),
            rest.Remove("--allow-none")
        );
        return rest.Exists(argument => argument.StartsWith('-')) ? null : options;
    }

    public bool Selects(JourneyInfo journey) =>
        (Window || !journey.Settings.NeedsWindow)
        && (
            Filters.Count == 0
            || Filters.Exists(filter => journey.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
        );
}
