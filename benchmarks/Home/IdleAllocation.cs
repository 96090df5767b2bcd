/*
 * Reports the managed bytes allocated per frame while the home menu is stepped and drawn. Run is
 * called twice and only the second call is counted, so what is allocated once on the first frames
 * stays out.
 */
using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>What update and drawing allocate while the home menu is left alone.</summary>
public sealed class IdleAllocation : PlayedBenchmark
{
    private static int Frames => Sized(300, 10);

    public override string Name => "alloc-idle";
    public override string Unit => "B/frame";
    public override double Target => 1024;

    protected override bool NeedsWindow => true;

    protected override double Measure(Player player)
    {
        player.StartAtHome();
        Run(player);

        // Counts this thread alone, not what others allocate meanwhile.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(player);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    private static void Run(Player player)
    {
        for (var i = 0; i < Frames; i++)
        {
            GameLoop.Step();
            player.Window.Draw();
        }
    }
}
