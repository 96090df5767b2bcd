/*
 * Launches the game as a child process three times and reports the middle of the times from launch
 * until its first-frame notice appears on standard error. The starts share one temporary data
 * folder, so later ones find whatever the first left there.
 */
using System.Diagnostics;
using Tidewake.Desktop;

namespace Tidewake.Benchmarks;

/// <summary>From starting the real program to its first frame: the middle of three starts on one data folder.</summary>
public sealed class StartWindow : Benchmark
{
    public override string Name => "start-window";
    public override string Unit => "s";
    public override double Target => 1.5;

    public override double Measure()
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-bench-");
        try
        {
            return Middle.Of(3, () => TimeStart(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double TimeStart(string dataFolder)
    {
        var program = typeof(FrameRunner).Assembly.Location;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--debug", "--data-dir", dataFolder])
            {
                RedirectStandardError = true,
            }
        )!;
        var said = new List<string>();
        // ReadLine gives null once the error stream closes, so a game that ends early leaves the
        // loop and throws with the lines it had written.
        while (game.StandardError.ReadLine() is { } line)
        {
            said.Add(line);
            if (!line.Contains(FrameRunner.FirstFrameNotice, StringComparison.Ordinal))
                continue;
            clock.Stop();
            game.Kill();
            // Waits until the process is gone, before the next start or the folder's deletion.
            game.WaitForExit();
            return clock.Elapsed.TotalSeconds;
        }
        throw new InvalidOperationException($"The game ended before its first frame:\n{string.Join('\n', said)}");
    }
}
