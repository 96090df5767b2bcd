using System.Diagnostics;
using Tidewake.Benchmarks;

const string OneFigure = "--measure";
var all = Discovery.CreateAll<Benchmark>(typeof(Benchmark).Assembly).OrderBy(benchmark => benchmark.Name).ToList();

if (args is [OneFigure, var name])
{
    Console.WriteLine(all.Single(benchmark => benchmark.Name == name).Measure());
    return 0;
}

var filter = args.FirstOrDefault() ?? "";
var chosen = all.FindAll(benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
if (chosen.Count == 0)
{
    Console.Error.WriteLine(
        $"No figure has \"{filter}\" in its name; there are {string.Join(", ", all.Select(benchmark => benchmark.Name))}."
    );
    return 2;
}

var missed = false;
foreach (var benchmark in chosen)
{
    var value = MeasureApart(benchmark);
    var met = benchmark.HigherIsBetter ? value >= benchmark.Target : value <= benchmark.Target;
    Console.WriteLine(
        $"{benchmark.Name, -14}  {value, 12:#,0.##}  {benchmark.Unit, -10}  {benchmark.Target, 10:#,0.##}  {(met ? "ok" : "MISS")}"
    );
    missed |= !met;
}
return missed ? 1 : 0;

// The game keeps its state in statics, so no two figures share a process. One that crashes is not a number, and a miss.
static double MeasureApart(Benchmark benchmark)
{
    var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, OneFigure, benchmark.Name])
    {
        RedirectStandardOutput = true,
    };
    using var process = Process.Start(start)!;
    var lastLine = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
    process.WaitForExit();
    return process.ExitCode == 0 && double.TryParse(lastLine, out var value) ? value : double.NaN;
}
