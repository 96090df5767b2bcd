namespace Tidewake.Game.Tests.Media;

public sealed class EffectControllerTests : IDisposable
{
    public EffectControllerTests() => GameLoop.Reset();

    public void Dispose() => GameLoop.Reset();

    [Fact]
    public void An_early_end_event_frees_the_caller_and_the_next_play_starts_afresh()
    {
        var effect = Spawn(new EffectEvent { Time = 0.2f, Name = "END" });
        var endings = 0;
        effect.Get<ParticleAutoDisable>()!.OnDisable += () => endings++;

        for (var play = 0; play < 2; play++)
        {
            effect.Object.SetActive(true);
            Assert.True(effect.IsPlaying);
            GameLoop.StepFrames(10);
            Assert.Equal((false, true), (effect.IsPlaying, effect.Object.ActiveSelf));
            GameLoop.StepFrames(25);
            Assert.False(effect.Object.ActiveSelf);
        }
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
        var (wipe, other) = (Spawn(new EffectEvent { Name = "StartTransition", Amount = 0.3f }), Spawn());
        foreach (var effect in new[] { wipe, other })
        {
            effect.Add<FX_Nodra_PostProcess>();
            effect.Play();
        }

        GameLoop.StepFrames(12);
        Assert.Equal(1, picture.Material!.GetFloat("_Range"));
        wipe.Stop(false);
        Assert.NotNull(picture.Texture);
        other.Stop(false);
        Assert.Equal((false, null), (fade.Enabled, picture.Texture));
    }

    private static FXController_Nodra Spawn(params EffectEvent[] events) =>
        FXController_Nodra.Template("Effect", new() { Parts = [new() { Duration = 1, Events = [.. events] }] }).Copy();
}
