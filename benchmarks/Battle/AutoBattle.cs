using System.Diagnostics;
using Tidewake.Game.Battle;
using Tidewake.Journeys;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Benchmarks;

/// <summary>A three-wave boss battle on auto, without a window. The first wave warms the code up and is not counted.</summary>
public abstract class AutoBattle : PlayedBenchmark
{
    /// <summary>The milliseconds of every frame, the loading of later waves included.</summary>
    protected abstract double FigureOf(List<double> frameTimes);

    protected sealed override double Measure(Player player)
    {
        player.StartBattle(
            Quest,
            beforeBattle: () => UseWaves(Wave(Crab, Buoy, Angler), Wave(Diver, Mine, Buoy), Wave(Crab, Dredger, Angler))
        );
        Party.Players.ForEach(member => member.Entity.CharacteristicsController.SetAvoidDeathFlag(true));
        Waves.setToAuto();
        player.WaitUntil(() => Phases.CurrentWave == 2, 300);

        var frameTimes = new List<double>();
        while (Phases.Result == BattlePhaseManager.Results.Unknown)
        {
            var start = Stopwatch.GetTimestamp();
            player.Frames();
            frameTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return FigureOf(frameTimes);
    }
}

/// <summary>The 99th percentile of a battle's frames, without drawing.</summary>
public sealed class BattleUpdate : AutoBattle
{
    public override string Name => "update-battle";
    public override string Unit => "ms";
    public override double Target => 2;

    protected override double FigureOf(List<double> frameTimes) =>
        frameTimes.Order().ElementAt(frameTimes.Count * 99 / 100);
}

/// <summary>How many times faster than real time a battle can be played.</summary>
public sealed class BattleSpeed : AutoBattle
{
    public override string Name => "battle-speed";
    public override string Unit => "x";
    public override double Target => 100;
    public override bool HigherIsBetter => true;

    protected override double FigureOf(List<double> frameTimes) => GameLoop.FrameSeconds * 1000 / frameTimes.Average();
}
