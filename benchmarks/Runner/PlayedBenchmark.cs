using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>A figure that is measured in the real game, which a journey's player brings to the right place.</summary>
public abstract class PlayedBenchmark : Benchmark
{
    protected virtual bool NeedsWindow => false;

    public sealed override double Measure()
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-bench-");
        try
        {
            Func<Player, double> play = Measure;
            return play(new Player(new JourneyInfo(Name, play.Method, new()), folder.FullName, 1, NeedsWindow));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    protected abstract double Measure(Player player);
}
