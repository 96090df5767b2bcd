/*
 * Opens one story, reads on to a fixed text, switches to auto mode and returns the 99th percentile
 * of the frame times from there on, so the opening and the reading before it are not timed.
 */
using Tidewake.Game.Scenario;
using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>Three actors talking on auto: typing, voices, changes of face and emotion icons.</summary>
public sealed class StoryFrame : Benchmark
{
    public override string Name => "frame-story";
    public override string Unit => "ms";
    public override double Target => 33;

    public override double Measure() =>
        Rehearsal.Play(player =>
        {
            player.StartAtHome();
            player.OpenStory("SM01_05_01_0_0_0");
            player.ReadUntil("Smugglers' Stair");
            player.WaitFor<ScenarioController>().OnAutoModeStart();
            return FrameTimes.Percentile(
                99,
                () =>
                {
                    // Update and drawing make one sample, so the target covers both together.
                    player.Frames();
                    player.Window.Draw();
                }
            );
        });
}
