using System.Diagnostics;
using Tidewake.Benchmarks;

const string OneFigure = "--measure";
const string Trial = "--smoke";
const int TrialLinesShown = 80;
const int TrialMinutes = 5;
Benchmark.Smoke = args.Contains(Trial);
args = [.. args.Where(arg => arg != Trial)];
var all = Discovery.CreateAll<Benchmark>(typeof(Benchmark).Assembly).OrderBy(benchmark => benchmark.Name).ToList();

if (args is [OneFigure, var name])
{
    var measured = all.Single(benchmark => benchmark.Name == name);
    Console.WriteLine(measured.Measure());
    foreach (var other in measured.Others)
        Console.WriteLine(measured.OtherValues.GetValueOrDefault(other.Name, double.NaN));
    return 0;
}

if (args is [var unknown, ..] && unknown.StartsWith('-'))
{
    Console.Error.WriteLine(
        $"Unknown option {unknown}; ./bench takes a part of a figure's name, and {Trial} to try each."
    );
    return 2;
}

var filter = args.FirstOrDefault() ?? "";
var chosen = all.FindAll(benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
if (Benchmark.Smoke)
    return TryEach(chosen);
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
    var (value, others, _) = MeasureApart(benchmark, trial: false);
    missed |= !Print(benchmark.Name, value, benchmark.Unit, benchmark.Target, benchmark.HigherIsBetter);
    foreach (var (figure, other) in benchmark.Others.Zip(others))
        missed |= !Print(figure.Name, other, figure.Unit, figure.Target, higherIsBetter: false);
}
return missed ? 1 : 0;

static bool Print(string name, double value, string unit, double target, bool higherIsBetter)
{
    var met = higherIsBetter ? value >= target : value <= target;
    Console.WriteLine($"{name, -20}  {value, 12:#,0.##}  {unit, -10}  {target, 10:#,0.##}  {(met ? "ok" : "MISS")}");
    return met;
}

// Each figure once at a small size, its target unchecked: one that throws or gives no number fails, and shows what it
// said. The closing line is a tally, one for each figure.
static int TryEach(List<Benchmark> chosen)
{
    var failed = 0;
    foreach (var benchmark in chosen)
    {
        var clock = Stopwatch.StartNew();
        var (value, others, said) = MeasureApart(benchmark, trial: true);
        double[] numbers = [value, .. others];
        var fine = numbers.All(double.IsFinite);
        Console.WriteLine(
            $"{(fine ? "passed" : "FAILED"), -6}  {benchmark.Name, -20}  {string.Join("  ", numbers.Select(number => $"{number:#,0.##}")), 16}"
                + $"  {benchmark.Unit, -10}  {clock.Elapsed.TotalSeconds, 5:0.0} s"
        );
        if (fine)
            continue;
        failed++;
        Console.WriteLine(string.Join('\n', said.TrimEnd().Split('\n').TakeLast(TrialLinesShown)));
    }
    Console.WriteLine($"{chosen.Count - failed} passed, {failed} failed");
    return failed > 0 ? 1 : 0;
}

// The game keeps its state in statics, so no two figures share a process. One that crashes is not a number, and a miss.
// What a trial says is kept, to be shown if it fails; a measure says it as it goes.
static (double Value, double[] Others, string Said) MeasureApart(Benchmark benchmark, bool trial)
{
    string[] arguments =
    [
        typeof(Benchmark).Assembly.Location,
        OneFigure,
        benchmark.Name,
        .. trial ? new[] { Trial } : [],
    ];
    var start = new ProcessStartInfo("dotnet", arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = trial,
    };
    using var process = Process.Start(start)!;
    var said = trial ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
    var output = process.StandardOutput.ReadToEndAsync();
    // A trial that hangs fails rather than holding the tests.
    if (!process.WaitForExit(trial ? TimeSpan.FromMinutes(TrialMinutes) : Timeout.InfiniteTimeSpan))
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (
            double.NaN,
            [.. benchmark.Others.Select(_ => double.NaN)],
            $"{output.Result}{said.Result}\nStopped after {TrialMinutes} minutes."
        );
    }
    var lines = output.Result.TrimEnd().Split('\n');
    var figures = lines[^Math.Min(1 + benchmark.Others.Count, lines.Length)..];
    double Figure(int at) =>
        process.ExitCode == 0 && at < figures.Length && double.TryParse(figures[at], out var value)
            ? value
            : double.NaN;
    return (Figure(0), [.. benchmark.Others.Select((_, at) => Figure(1 + at))], output.Result + said.Result);
}
