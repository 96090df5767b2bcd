/*
 * Runs a counting loop in the script interpreter, stepping the game loop until onFinish reports
 * the end, and divides the passes by the seconds taken.
 */
using System.Diagnostics;
using Orvane;

namespace Tidewake.Benchmarks;

/// <summary>How often a script goes round an add, compare and repeat loop in a second.</summary>
public sealed class ScriptLoop : Benchmark
{
    private static int Passes => Sized(5_000_000, 50_000);

    public override string Name => "script-loop";
    public override string Unit => "passes/s";
    public override double Target => 2_000_000;
    public override bool HigherIsBetter => true;

    public override double Measure()
    {
        var interpreter = SceneObject.Spawn("Script").Add<Interpreter>();
        var finished = false;
        interpreter.Init();
        // Subscribed before Run, so that a finish raised within Run itself still ends the loop
        // below.
        interpreter.onFinish += _ => finished = true;
        interpreter.LoadText($"set\ti=0\nwhile\ti<{Passes}\nset\ti=i+1\nendwhile\nend");

        // Started after LoadText, whose cost stays out of the figure.
        var watch = Stopwatch.StartNew();
        interpreter.Run();
        while (!finished)
            GameLoop.Step();
        return Passes / watch.Elapsed.TotalSeconds;
    }
}
