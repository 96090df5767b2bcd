using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>A figure that is measured in the real game, which a journey's player brings to the right place.</summary>
public abstract class PlayedBenchmark : Benchmark
{
    protected virtual bool NeedsWindow => false;

    public sealed override double Measure() => Rehearsal.Play(Measure, NeedsWindow);

    protected abstract double Measure(Player player);
}
