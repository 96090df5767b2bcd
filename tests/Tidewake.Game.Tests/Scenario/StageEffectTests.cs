/*
 * Drives the camera, shakes, launched effects and animations of a pane and checks the state they
 * leave. Each test starts an effect with Done as its callback and compares Completions with the
 * number of reports due by then, mostly after moving time on with Run. The pane and the counter
 * come from StageTest, which sets them up anew for each test.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

public sealed class StageEffectTests : StageTest
{
    private EffectController Effects => Pane.EffectCtr;

    private Vector3 Background => Pane.bgCanvas.Transform.LocalPosition;

    [Fact]
    public void The_camera_moves_backgrounds_and_actors_each_in_their_own_units()
    {
        Effects.MoveCamera(100, 50, 0.2f, Done);
        Run(0.3f);
        Assert.Equal((1, new Vector3(-100, -50, 0)), (Completions, Background));
        // Actors move in units a hundred times larger than the canvas: 100 across becomes -1 here
        // and -100 for the background. The distance leaves room for rounding.
        Assert.Equal(0, Vector2.Distance(new(-1, -0.5f), Pane.actorView.Transform.LocalPosition.XY), 1e-4f);
    }

    [Fact]
    public void A_lasting_shake_starts_at_full_strength_and_one_end_stops_however_many_were_started()
    {
        Effects.ShakeCameraStart(0, 20, Done);
        Run(0.1f);
        Effects.ShakeCameraStart(0, 20, Done);
        Run(0.03f);
        Assert.InRange(MathF.Abs(Background.X), 10, 20);

        Effects.ShakeCameraEnd(0.2f, Done);
        Run(0.43f);
        Effects.ShakeCameraEnd(5, Done);
        // Two starts and two ends make four reports. The last end finds no shake, so it reports at
        // once rather than after its 5 seconds.
        Assert.Equal((4, Vector3.Zero), (Completions, Background));
    }

    [Fact]
    public void A_shake_that_another_cuts_short_reports_and_leaves_no_offset()
    {
        Effects.ShakeCamera(5, 20, 20, 10, Done);
        Run(0.13f);
        Effects.ShakeCamera(0.3f, 20, 20, 10, Done);
        // No frame has run since the second call, so this report is the first shake's, given as it
        // was replaced.
        Assert.Equal(1, Completions);
        Run(0.4f);
        Assert.Equal((2, Vector3.Zero), (Completions, Background));
    }

    [Fact]
    public void An_effect_without_an_end_reports_at_its_launch_and_is_passed_over_once_destroyed()
    {
        var effect = SceneObject.Spawn("Effect").Add<CountingEffect>();
        effect.Add<EffectDestroyer>();
        Effects.FXLaunchColor("effect", effect, isFG: true, 0, 0, Done);
        Effects.FXStop("effect");
        Assert.Equal((1, 1), (Completions, effect.Stops));

        Run(2.1f);
        Effects.FXStop("effect");
        Assert.Equal(1, effect.Stops);
    }

    [Fact]
    public void An_introduction_without_an_actor_is_logged_and_completes()
    {
        Pane.AnimationView.CharacterIntroAnimation.LaunchAnimation(null, "Nobody", "", "", Color.White, Done);
        Assert.Equal(1, Completions);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void The_pulsing_colour_stays_after_its_launch_until_it_is_hidden()
    {
        var pulse = Pane.AnimationView.LoopFadeAnimation;
        pulse.LaunchAnimation(Color.Clear, Color.Red, 1, 0.2f, Done);
        Run(3);
        Assert.Equal((1, true), (Completions, pulse.Object.ActiveSelf));
        pulse.HideAnimation(0.5f, Done);
        Run(0.6f);
        Assert.Equal((2, false), (Completions, pulse.Object.ActiveSelf));
    }

    private sealed class CountingEffect : AFXController
    {
        public int Stops { get; private set; }

        /// <summary>
        /// The effect always claims to be playing, so a launch that waited for its end would not
        /// report.
        /// </summary>
        public override bool IsPlaying => true;

        public override void Play() { }

        public override void Stop(bool useSoftDeactivation) => Stops++;
    }
}
