/*
 * Plays the three kinds of effect controller on a stepped game loop and checks when they count as
 * playing, which events they raise and that a second play works like the first. HalfASecondOf
 * builds a template of the wanted kind, and Spawn copies a one-second Nodra effect with the given
 * events. The last test ties a screen fade to two effects and checks that the fade lives as long
 * as either of them. Frame counts assume thirty frames a second.
 */
using Tidewake.Game.Battle;

namespace Tidewake.Game.Tests.Media;

public sealed class EffectControllerTests : IDisposable
{
    public EffectControllerTests() => GameLoop.Reset();

    public void Dispose() => GameLoop.Reset();

    [Theory]
    [InlineData(nameof(FXController_Nodra))]
    [InlineData(nameof(FXController_Particle))]
    [InlineData(nameof(FXController_Animator))]
    public void Every_kind_plays_raises_its_event_and_ends_again_and_again(string kind)
    {
        var effect = HalfASecondOf(kind).Copy(SceneObject.Spawn("Holder").Transform).Get<AFXController>()!;
        var events = 0;
        // The kinds report by different routes: this static callback, the animator's dispatcher,
        // or the particle's disable event. All of them add to one counter, so each play must raise
        // it by exactly one.
        EffectRuntime.ClipEventCallback = _ => events++;
        effect.Get<AnimatorEventDispatcher>()?.OnAnimationEvent += (_, _) => events++;

        for (var play = 1; play <= 2; play++)
        {
            // The handler is added again for each play because it is dropped once raised. If it
            // stayed, the second play would bring the count to 3 instead of 2.
            if (effect is FXController_Particle)
                effect.Get<ParticleAutoDisable>()!.OnDisable += () => events++;
            effect.Play();
            for (var frame = 1; frame <= 40; frame++)
            {
                GameLoop.Step(GameLoop.FrameSeconds);
                // Frame 10 is a third of a second, inside the half-second effect, and frame 40 is
                // well past its end.
                if (frame is 10 or 40)
                    Assert.Equal(frame == 10, effect.IsPlaying);
            }
            Assert.Equal(play, events);
        }
    }

    [Fact]
    public void An_early_end_event_frees_the_caller_and_the_next_play_starts_afresh()
    {
        // The event comes at 0.2 seconds in an effect of one second. After ten frames the
        // controller no longer counts as playing although its object is still active, and after 35
        // frames the object is switched off too.
        var effect = Spawn(new EffectEvent { Time = 0.2f, Name = "END" });
        var endings = 0;
        effect.Get<ParticleAutoDisable>()!.OnDisable += () => endings++;

        for (var play = 0; play < 2; play++)
        {
            // Activating the object is enough to start the effect, so there is no call to Play
            // here.
            effect.Object.SetActive(true);
            Assert.True(effect.IsPlaying);
            GameLoop.StepFrames(10);
            Assert.Equal((false, true), (effect.IsPlaying, effect.Object.ActiveSelf));
            GameLoop.StepFrames(25);
            Assert.False(effect.Object.ActiveSelf);
        }
        // The handler was added once, before two plays, and is heard only for the first of them.
        Assert.Equal(1, endings);
    }

    [Fact]
    public void The_mask_fade_follows_its_effect_and_stays_until_the_last_one_is_gone()
    {
        var picture = RectTransform
            .Create("Picture")
            .Object.Add(new RawImage { Material = new Material(Shaders.MaskWipe) });
        var fade = Scenes.Active.AddRoot(
            new NodraPostProcess { RenderCamera = new SceneObject("Camera").Add<Camera>(), TextureRenderer = picture }
        );
        Scenes.Active.AddRoot<NodraEventManager>();
        // Only the first effect carries the event that starts the transition. The second has no
        // events and serves to keep the fade in use.
        var (wipe, other) = (Spawn(new EffectEvent { Name = "StartTransition", Amount = 0.3f }), Spawn());
        foreach (var effect in new[] { wipe, other })
        {
            effect.Add<FX_Nodra_PostProcess>();
            effect.Play();
        }

        // Twelve frames are 0.4 seconds: the range has already reached 1 while both one-second
        // effects still run.
        GameLoop.StepFrames(12);
        Assert.Equal(1, picture.Material!.GetFloat("_Range"));
        // Stopping the first effect must leave the picture in place, as the second still holds it.
        // Only the second stop disables the fade and clears the texture.
        wipe.Stop(false);
        Assert.NotNull(picture.Texture);
        other.Stop(false);
        Assert.Equal((false, null), (fade.Enabled, picture.Texture));
    }

    private static FXController_Nodra Spawn(params EffectEvent[] events) =>
        FXController_Nodra.Template("Effect", new() { Parts = [new() { Duration = 1, Events = [.. events] }] }).Copy();

    private static SceneObject HalfASecondOf(string kind)
    {
        if (kind == nameof(FXController_Nodra))
            return FXController_Nodra
                .Template(kind, new() { Parts = [new() { Emitters = [new()], Events = [new() { Time = 0.2f }] }] })
                .Object;

        var root = new SceneObject(kind);
        // The template is switched off before its components are added. The test plays an active
        // copy under its own holder, not this object.
        root.SetActive(false);
        if (kind == nameof(FXController_Particle))
            return root.Add(new ParticleSystem { Duration = 0.5f })
                .With(new ParticleAutoDisable())
                .With(new FXController_Particle())
                .Object;
        // The clip bears the name of the controller's default state, and its event calls the
        // dispatcher's method by name at 0.2 seconds, so both names have to match the code.
        var clip = new AnimationClip(FXController_Animator.DefaultStateName, 0.5f).Event(
            0.2f,
            nameof(AnimatorEventDispatcher.PlayFX)
        );
        return root.Add(new Animator { Controller = new(clip) })
            .With(new AnimatorEventDispatcher())
            .With(new FXController_Animator())
            .Object;
    }
}
