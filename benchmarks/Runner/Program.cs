using System.Diagnostics;
using Tidewake.Benchmarks;

const string OneFigure = "--measure";
var all = Discovery.CreateAll<Benchmark>(typeof(Benchmark).Assembly).OrderBy(benchmark => benchmark.Name).ToList();

if (args is [OneFigure, var name])
{
    var measured = all.Single(benchmark => benchmark.Name == name);
    Console.WriteLine(measured.Measure());
    if (measured.Second is not null)
        Console.WriteLine(measured.SecondValue);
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
    var (value, second) = MeasureApart(benchmark);
    missed |= !Print(benchmark.Name, value, benchmark.Unit, benchmark.Target, benchmark.HigherIsBetter);
    if (benchmark.Second is { } figure)
        missed |= !Print(figure.Name, second, figure.Unit, figure.Target, higherIsBetter: false);
}
return missed ? 1 : 0;

static bool Print(string name, double value, string unit, double target, bool higherIsBetter)
{
    var met = higherIsBetter ? value >= target : value <= target;
    Console.WriteLine($"{name, -20}  {value, 12:#,0.##}  {unit, -10}  {target, 10:#,0.##}  {(met ? "ok" : "MISS")}");
    return met;
}

// The game keeps its state in statics, so no two figures share a process. One that crashes is not a number, and a miss.
static (double Value, double Second) MeasureApart(Benchmark benchmark)
{
    var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, OneFigure, benchmark.Name])
    {
        RedirectStandardOutput = true,
    };
    using var process = Process.Start(start)!;
    var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
    process.WaitForExit();
    var figures = lines[^(benchmark.Second is null ? 1 : Math.Min(2, lines.Length))..];
    double Figure(int at) =>
        process.ExitCode == 0 && at < figures.Length && double.TryParse(figures[at], out var value)
            ? value
            : double.NaN;
    return (Figure(0), Figure(1));
}
