namespace Tidewake.Benchmarks;

/// <summary>The middle of several measures, taken one after another: a busy spell of the machine moves it far less.</summary>
public static class Middle
{
    /// <remarks>A figure that is only tried takes one.</remarks>
    public static double Of(int rounds, Func<double> measure)
    {
        rounds = Benchmark.Sized(rounds, 1);
        return Enumerable.Range(0, rounds).Select(_ => measure()).Order().ElementAt(rounds / 2);
    }
}
