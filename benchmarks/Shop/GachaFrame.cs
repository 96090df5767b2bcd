using Tidewake.Journeys;
using ItemIds = Tidewake.Server.ItemIds;

namespace Tidewake.Benchmarks;

/// <summary>Update and drawing of a ten summon, from the tap that lights the lamp through the wheel and the first cards.</summary>
public sealed class GachaFrame : PlayedBenchmark
{
    public override string Name => "frame-gacha";
    public override string Unit => "ms";
    public override double Target => 33;

    protected override bool NeedsWindow => true;

    protected override double Measure(Player player)
    {
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 1000));
        // Every card a five-star one, so that each brings its cut-in.
        player.Server.Controls.Random = new StackedDice();
        player.JumpTo(Menu.NormalGacha);
        player.Tap("Multiple");
        player.Tap("Summon");
        player.LightTheLamp();
        return FrameTimes.Percentile(
            99,
            () =>
            {
                player.Frames();
                player.Window.Draw();
            }
        );
    }
}
