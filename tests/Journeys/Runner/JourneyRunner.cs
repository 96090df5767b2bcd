/*
 * Chooses the journeys, plays them side by side and turns the results into an exit code: 0 when
 * all passed, 1 when any failed, 2 when none matched. RunAll calls Run for each journey, and Run
 * calls RunLaunch until a launch gives an outcome other than Relaunch. All launches of one run
 * share a data folder, which is how a restarted journey finds what it saved. Every process is
 * started through the shared children, whose disposal ends any that are left.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tidewake.Server.Tests;

namespace Tidewake.Journeys;

/// <summary>Plays the chosen journeys side by side, each launch of each in a new process.</summary>
internal sealed class JourneyRunner(RunOptions options)
{
    private const int LinesBeforeFailure = 40;

    private readonly ChildProcesses children = new();

    public async Task<int> RunAll()
    {
        var selected = JourneyInfo.All.Where(options.Selects).ToList();
        // Sizes replace a journey's own window, while TourSizes add further plays of the tours.
        // Ten selected journeys, three of them tours, with two sizes of each kind make 20 + 6 = 26
        // plays.
        var chosen = selected
            .SelectMany(journey =>
                options.Sizes.Count == 0 ? [journey] : options.Sizes.Select(size => journey.Sized(size))
            )
            .Concat(
                options.TourSizes.SelectMany(size =>
                    selected.Where(journey => journey.Settings.Tour).Select(journey => journey.Sized(size))
                )
            )
            .ToList();
        if (options.ListOnly)
        {
            chosen.ForEach(journey => Console.WriteLine(Title(journey)));
            return 0;
        }
        if (chosen.Count == 0 && !options.AllowNone)
        {
            Console.WriteLine("No journey matches; --list names them all.");
            return 2;
        }

        // These lines only tell of it; what is played was settled by options.Selects above.
        if (!Environment.IsPrivilegedProcess && JourneyInfo.All.Any(journey => journey.Settings.NeedsRoot))
            Console.WriteLine("The journeys that mount a small disk need root, and are left out.");
        if (!SystemCallTrace.CanTrace && JourneyInfo.All.Any(journey => journey.Settings.Traced))
            Console.WriteLine("The journeys that trace the game's system calls need strace, and are left out.");

        // A journey that fails beside the others is played again alone, where no other process takes the machine's
        // time; one that then passes is told as such, with the first failure, and one that fails again fails.
        var failed = 0;
        var again = new ConcurrentQueue<(JourneyInfo Journey, string Failure)>();
        using (children)
        {
            var lanes = new ParallelOptions
            {
                MaxDegreeOfParallelism = options.Verbose ? 1 : Math.Max(Environment.ProcessorCount * 3 / 4, 1),
            };
            await Parallel.ForEachAsync(
                chosen,
                lanes,
                async (journey, _) =>
                {
                    var (passed, time, output) = await Run(journey);
                    if (passed || options.Verbose)
                        Report(journey, passed, time, output);
                    else
                        again.Enqueue((journey, FailureOf(output)));
                    // The lanes add to this at the same time, hence Interlocked. Only a verbose
                    // run counts a failure here, since it plays nothing again; otherwise the
                    // second try decides.
                    Interlocked.Add(ref failed, passed || !options.Verbose ? 0 : 1);
                }
            );
            foreach (var (journey, failure) in again)
            {
                var (passed, time, output) = await Run(journey);
                if (passed)
                    output.Add($"{Trail.NoteMark}it failed once beside the others ({failure}) and passed alone.");
                Report(journey, passed, time, output);
                failed += passed ? 0 : 1;
            }
        }
        Console.WriteLine($"{chosen.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static string FailureOf(List<string> output) =>
        output.FirstOrDefault(line => line.StartsWith(Trail.FailureMark, StringComparison.Ordinal))
        ?? output.LastOrDefault()
        ?? "no word of why";

    private async Task<(bool Passed, TimeSpan Time, List<string> Output)> Run(JourneyInfo journey)
    {
        var watch = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory("tidewake-journey-").FullName;
        var output = new ConcurrentQueue<string>();
        Process? screen = null;
        // Starting as Relaunch lets the loop begin. It also stays so when the launches run out or
        // a process cannot be started, and since only Passed counts as a pass, both end as
        // failures.
        var outcome = LaunchOutcome.Relaunch;
        try
        {
            screen =
                options.Window && OperatingSystem.IsLinux()
                    ? children.Start(VirtualScreen.For(journey.Settings))
                    : null;
            var display = screen is null ? null : await VirtualScreen.DisplayOf(screen);
            for (var number = 1; outcome == LaunchOutcome.Relaunch && number <= journey.Settings.MostLaunches; number++)
                outcome = await RunLaunch(journey, folder, number, display, output);
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            output.Enqueue(error.Message);
        }
        finally
        {
            children.Stop(screen);
            // Has to come before the folder is deleted below, while the small disks may still be
            // mounted inside it.
            if (journey.Settings.NeedsRoot)
                TinyDisk.UnmountAll(folder);
        }

        var passed = outcome == LaunchOutcome.Passed;
        if (options.Verbose)
            Console.WriteLine($"      data folder: {folder}");
        else
            Directory.Delete(folder, recursive: true);
        return (passed, watch.Elapsed, [.. output]);
    }

    private async Task<LaunchOutcome> RunLaunch(
        JourneyInfo journey,
        string folder,
        int number,
        string? display,
        ConcurrentQueue<string> output
    )
    {
        void Hear(object sender, DataReceivedEventArgs line)
        {
            // A null line only marks the end of the stream.
            if (line.Data is not null)
                (options.Verbose ? Console.WriteLine : new Action<string>(output.Enqueue))(line.Data);
        }

        var process = children.Start(Launch.Describe(journey, folder, number, options.Window, display));
        process.OutputDataReceived += Hear;
        process.ErrorDataReceived += Hear;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var exit = process.WaitForExitAsync();
        // The wait for the exit also covers the rest of the redirected output, so the last lines
        // are in before the outcome is judged. If the delay finishes first, the launch is taken to
        // hang.
        var hangs = await Task.WhenAny(exit, Task.Delay(TimeSpan.FromSeconds(journey.Settings.Patience))) != exit;
        children.Stop(process);

        // Read once the process is stopped. An outcome left in the folder counts even if the
        // process hung afterwards; without one the launch fails, and the exit code is read only if
        // it ended by itself.
        var outcome = Launch.TakeOutcome(folder);
        if (outcome is null)
            output.Enqueue(
                hangs
                    ? $"It was still running after {journey.Settings.Patience} real seconds."
                    : $"Its process ended with code {process.ExitCode}."
            );
        return outcome ?? LaunchOutcome.Failed;
    }

    private static void Report(JourneyInfo journey, bool passed, TimeSpan time, List<string> output)
    {
        var failure = output.FindIndex(line => line.StartsWith(Trail.FailureMark, StringComparison.Ordinal));
        var shown = passed
            ? output.Where(line => line.StartsWith(Trail.NoteMark, StringComparison.Ordinal)).Distinct()
            : output.Skip((failure < 0 ? output.Count : failure) - LinesBeforeFailure);
        var heading = $"{(passed ? "ok  " : "FAIL")}  {Title(journey)}  ({time.TotalSeconds:0.0} s)";
        Console.WriteLine(string.Join("\n      ", shown.Prepend(heading)));
    }

    private static string Title(JourneyInfo journey) =>
        journey.Size is { } size ? $"{journey.Name} at {size}" : journey.Name;
}
