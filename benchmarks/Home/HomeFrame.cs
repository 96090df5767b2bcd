/*
 * Brings the player to the home menu, then reports the 99th percentile, in milliseconds, of one
 * game step plus one draw, with the number of frames left to the defaults of
 * FrameTimes.Percentile.
 */
using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>Update and drawing of the home menu with its talking character.</summary>
public sealed class HomeFrame : PlayedBenchmark
{
    public override string Name => "frame-home";
    public override string Unit => "ms";
    public override double Target => 33;

    protected override bool NeedsWindow => true;

    protected override double Measure(Player player)
    {
        player.StartAtHome();
        return FrameTimes.Percentile(
            99,
            () =>
            {
                GameLoop.Step();
                player.Window.Draw();
            }
        );
    }
}
