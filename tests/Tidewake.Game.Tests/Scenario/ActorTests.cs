/*
 * Exercises a stage actor's visibility, faces, poses, scale, motions, emotions and auras, above
 * all when one request arrives while another is still running. Each test places an actor, issues
 * requests with Done as the callback, advances time with Run and then compares the Completions
 * count with the actor's final look. The count matters as much as the look, since each callback
 * must come exactly as often as expected.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

public sealed class ActorTests : StageTest
{
    [Fact]
    public void A_face_chosen_before_the_actor_shows_is_kept_and_blinks()
    {
        Pane.OnActorSetupHandle<StaticActorEntity>("Maren", "Maren", 0, null, null);
        var actor = Pane.container.FindEntity<StaticActorEntity>("Maren")!;
        actor.SetFace("FACE_SMILE_BASE");
        // An unknown face name is ignored, so the smile set before it must survive.
        actor.SetFace("no face at all");
        actor.SetShow(true, 0.2f);

        HashSet<string> seen = [];
        // Steps single frames for six seconds and gathers each sprite name, because a blink is
        // brief and would be missed by looking at the end alone.
        for (var frame = 0; frame < 6 * GameLoop.FramesPerSecond; frame++)
        {
            GameLoop.Step();
            seen.Add(actor.ModelData!.CurrentModelPose!.FaceRenderer!.Sprite!.Name);
        }
        Assert.Equal(["face_smile_base", "blink"], seen);
        Assert.Equal(Color.White, actor.GetCurrentColor());
    }

    [Fact]
    public void An_actor_shown_again_as_its_hiding_reports_stays()
    {
        var actor = Actor();
        // The callback asks for the actor while the hiding is just finishing, so nothing the
        // hiding does afterwards may switch the actor off again.
        actor.SetShow(false, 0.1f, () => actor.SetShow(true, 0.1f));
        Run(0.4f);
        Assert.Equal((true, 1), (actor.IsShow(), actor.GetCurrentColor().A));
    }

    [Fact]
    public void An_actor_shown_while_a_longer_hiding_runs_stays_and_both_report()
    {
        var actor = Actor();
        actor.SetShow(false, 1, Done);
        Run(0.1f);
        actor.SetShow(true, 0.2f, Done);
        // Runs past the end of the one-second hiding, which must still report but no longer hide
        // the actor.
        Run(1.5f);
        Assert.Equal((2, true, 1), (Completions, actor.IsShow(), actor.GetCurrentColor().A));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pose_asked_for_during_a_longer_cross_fade_is_the_one_that_stays(bool crossFaded)
    {
        var actor = Actor();
        actor.DoPoseCrossFade("Neutral", "face_smile_base", 1, Done);
        Run(0.1f);
        if (crossFaded)
            actor.DoPoseCrossFade("Neutral", "face_neutral_base", 0.2f, Done);
        else
            actor.SetFace("face_neutral_base");
        // The new request completes the running cross fade at once, before any frame passes.
        // SetFace takes no callback, so the final count is 1 there and 2 after a second cross
        // fade.
        Assert.Equal(1, Completions);

        Run(1.5f);
        Assert.Equal(StaticModelData.FaceTypes.face_neutral_base, actor.ModelData!.CurrentFaceType);
        Assert.Equal(
            (crossFaded ? 2 : 1, 1f, false),
            (Completions, actor.GetCurrentColor().A, actor.AltModelData!.Object.ActiveSelf)
        );
    }

    [Fact]
    public void Scaling_keeps_the_pivot_in_place()
    {
        var actor = Actor();
        actor.SetPivot(0.5f, 0.5f);
        actor.SetScale(2);
        // Doubling about the centre shifts the actor by -200, and going back to 1 must undo it
        // exactly, so offsets may not add up over repeated scalings.
        Assert.Equal(-200, actor.GetPosition().Y, 0.01f);
        actor.SetScale(1);
        Assert.Equal(0, actor.GetPosition().Y, 0.01f);
    }

    [Fact]
    public void A_motion_reports_when_it_has_played_and_an_unknown_one_at_once()
    {
        var actor = Actor();
        // The unknown motion accounts for the first completion. The bow, played at speed 2, is
        // still running at 0.4 s and over by 0.7 s, after which the animator is back in IDLE at
        // speed 1.
        actor.SetAnimation("cartwheel", loop: false, Done);
        actor.SetAnimation("bow", 2, 0, loop: false, Done);
        Run(0.4f);
        Assert.Equal(1, Completions);
        Run(0.3f);
        Assert.Equal((2, 1, "IDLE"), (Completions, actor.ActorAnimator!.Speed, actor.ActorAnimator.CurrentState.Name));
    }

    [Fact]
    public void An_emotion_completes_the_one_before_and_plays_to_its_own_end()
    {
        var actor = Actor();
        actor.SetEmotionIcon(EmotionIconController.EmotionTypes.Music, Done);
        Run(1);
        actor.SetEmotionIcon(EmotionIconController.EmotionTypes.Cloud, Done);
        Run(1);
        // This one completion is Music's, cut short by Cloud; the single sprite left shows that
        // its icon was removed as well.
        Assert.Equal(1, Completions);
        Assert.Equal("Cloud", Assert.Single(actor.emotionIconController!.GetAllInChildren<SpriteRenderer>()).Name);
        Run(0.7f);
        Assert.Equal((2, false), (Completions, actor.emotionIconController.Object.ActiveSelf));
    }

    /// <summary>
    /// The first row lacks a model, the second has one but is inactive. Four of the calls take
    /// Done, and all four must report within 0.2 s despite durations of up to 9, or a script
    /// waiting on them would stall. The aura count must also come back to 0.
    /// </summary>
    [Theory]
    [InlineData("missing", true)]
    [InlineData("Maren", false)]
    public void Whatever_is_asked_of_an_actor_without_a_model_or_out_of_sight_completes(string model, bool isShown)
    {
        var actor = Actor(model);
        actor.Object.SetActive(isShown);
        actor.SetFace("face_smile_base");
        actor.SetTrailTimeActive(0, Color.Red, 5, 1, 1);
        actor.SetTrailDistanceActive(Color.Red, 0.1f, 1);
        actor.SetColor(1, 0, 0, 1, 0.1f, "linear", Done);
        actor.DoPoseCrossFade("Neutral", "face_smile_base", 9, Done);
        actor.SetAuraActive(Color.Red, 9, Done);
        actor.SetAuraInactive(9, Done);
        Run(0.2f);
        Assert.Equal((4, 0), (Completions, Pane.currentAuraCount));
    }
}
