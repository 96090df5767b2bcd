/*
 * Plays one boss wave on auto and reports the 99th percentile, in milliseconds, of an update plus
 * a draw over 1800 frames. The battle must be waiting for a command before the fighters are
 * changed and auto is switched on.
 */
using Tidewake.Journeys;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Benchmarks;

/// <summary>Three against three and a boss on auto, for long enough to take in specials and EX mode.</summary>
public sealed class BattleFrame : PlayedBenchmark
{
    public override string Name => "frame-battle";
    public override string Unit => "ms";
    public override double Target => 33;

    protected override bool NeedsWindow => true;

    protected override double Measure(Player player)
    {
        player.StartBattle(Quest, beforeBattle: () => UseWaves(Wave(Crab, Dredger, Angler)));
        player.WaitForCommand();
        // Keeps the single wave from ending while its 1800 frames are still being timed.
        StageState.MakeAllImmortal();
        Party.Players.ForEach(member => member.Entity.CharacteristicsController.SetFullSP());
        Waves.setToAuto();
        return FrameTimes.Percentile(
            99,
            () =>
            {
                player.Frames();
                player.Window.Draw();
            },
            frames: 1800
        );
    }
}
