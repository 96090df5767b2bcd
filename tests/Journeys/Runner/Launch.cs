using System.Diagnostics;
using Tidewake.Formats;
using Tidewake.Server.Tests;

namespace Tidewake.Journeys;

internal enum LaunchOutcome
{
    Passed,
    Failed,
    Relaunch,
}

/// <summary>One process of one journey. It leaves its outcome in a file, because a killed process has no say in its exit code.</summary>
internal static class Launch
{
    public const string Switch = "--launch";

    private const string WindowVariable = "TIDEWAKE_JOURNEY_WINDOW";
    private const string SizeVariable = "TIDEWAKE_JOURNEY_SIZE";

    public static ProcessStartInfo Describe(
        JourneyInfo journey,
        string folder,
        int number,
        bool window,
        string? display
    )
    {
        var host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Launch).Assembly.Location] : [];
        string[] command = [host, .. program, Switch, journey.Name, folder, $"{number}"];
        if (journey.Settings.Traced)
            command =
            [
                .. SystemCallTrace.Tracer(TraceOf(folder, number), SystemCallTrace.FolderCalls),
                "--",
                .. command,
            ];
        var info = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment[WindowVariable] = window ? "1" : "0";
        if (journey.Size is { } size)
            info.Environment[SizeVariable] = $"{size}";

        // A killed process would leave its diagnostic sockets behind.
        info.Environment["DOTNET_EnableDiagnostics"] = "0";
        // Side by side, idle threads that spin and eager recompiling only take the cores from other journeys.
        info.Environment["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0";
        info.Environment["DOTNET_TC_CallCountThreshold"] = "2000";
        if (display is not null)
        {
            info.Environment["DISPLAY"] = display;
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        return info;
    }

    public static int Run(JourneyInfo journey, string folder, int number)
    {
        // Pictures at another size go to a folder of their own, so they never replace those of the usual run.
        var size = WindowSize.Parse(Environment.GetEnvironmentVariable(SizeVariable) ?? "");
        var player = new Player(
            journey.Sized(size),
            folder,
            number,
            Environment.GetEnvironmentVariable(WindowVariable) == "1"
        )
        {
            PictureFolder = size is null ? "" : $"{size}",
        };
        try
        {
            journey.Play(player);
            player.Finish();
            LeaveOutcome(folder, LaunchOutcome.Passed);
            return 0;
        }
        catch (Exception failure)
        {
            LeaveOutcome(folder, LaunchOutcome.Failed);
            player.Explain(failure);
            return 1;
        }
    }

    public static void LeaveOutcome(string folder, LaunchOutcome outcome) =>
        AtomicFile.Write(OutcomeFile(folder), [(byte)outcome]);

    public static LaunchOutcome? TakeOutcome(string folder)
    {
        if (!File.Exists(OutcomeFile(folder)))
            return null;

        var outcome = (LaunchOutcome)File.ReadAllBytes(OutcomeFile(folder))[0];
        File.Delete(OutcomeFile(folder));
        return outcome;
    }

    /// <summary>Where a traced journey's launch leaves its trace.</summary>
    public static string TraceOf(string folder, int number) => Path.Combine(folder, $"launch-{number}.trace");

    private static string OutcomeFile(string folder) => Path.Combine(folder, "outcome");
}
