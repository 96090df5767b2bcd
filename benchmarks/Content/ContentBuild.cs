/*
 * Runs the already compiled content builder as a separate dotnet process and reports the seconds
 * from its launch to its exit, the runtime's own start included. Output and cache both go into a
 * new temporary folder, so no run finds the results of another, and the folder is deleted whether
 * the build succeeds or throws.
 */
using System.Diagnostics;
using Tidewake.Formats;

namespace Tidewake.Benchmarks;

/// <summary>The whole content build with an empty cache, as on a fresh clone.</summary>
public sealed class ContentBuild : Benchmark
{
    private const string Builder = "Tidewake.ContentBuilder";

    public override string Name => "content-build";
    public override string Unit => "s";
    public override double Target => 60;

    public override double Measure()
    {
        var program = Path.Combine(
            ContentFolder.FindRepository(),
            "artifacts",
            "bin",
            Builder,
            "default",
            Builder + ".dll"
        );
        var folder = Directory.CreateTempSubdirectory("tidewake-bench-").FullName;
        try
        {
            var clock = Stopwatch.StartNew();
            string[] arguments =
            [
                program,
                "--output",
                Path.Combine(folder, "content"),
                "--cache",
                Path.Combine(folder, "cache"),
            ];
            using var build = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
            )!;
            // Drained before the wait: a builder that filled the redirected pipe would block on
            // writing and never exit.
            build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            // A failed build throws, so that an early exit can't count as a fast one.
            return build.ExitCode == 0
                ? clock.Elapsed.TotalSeconds
                : throw new InvalidOperationException("The content build failed.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
