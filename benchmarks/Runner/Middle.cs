namespace Tidewake.Benchmarks;

/// <summary>The middle of several measures, taken one after another: a busy spell of the machine moves it far less.</summary>
public static class Middle
{
    public static double Of(int rounds, Func<double> measure) =>
        Enumerable.Range(0, rounds).Select(_ => measure()).Order().ElementAt(rounds / 2);
}
