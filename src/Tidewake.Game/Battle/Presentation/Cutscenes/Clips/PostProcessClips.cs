namespace Tidewake.Game.Battle;

/// <summary>Smears the picture outward from its middle.</summary>
[Bundled]
public sealed class RadialBlur : CutsceneClip
{
    private CustomPostProcess? postProcessBvr;

    public RadialBlur() => (Length, BlendIn, BlendOut) = (4, 1, 1);

    public float Value { get; set; } = 1;
    public Ease interpolation { get; set; } = Ease.InOutQuad;

    protected override void OnEnter() => postProcessBvr = Scenes.Find<CustomPostProcess>();

    protected override void OnClipUpdate(float time, float weight) =>
        postProcessBvr.OrNone()?.SetBlurValue(interpolation.Evaluate(weight) * Value);

    protected override void OnExit() => postProcessBvr.OrNone()?.SetBlurValue(0);
}

/// <summary>Changes the post-processing of the director's camera for its length. On a camera without any it does nothing.</summary>
[Bundled]
public abstract class APostProcessClip : CutsceneClip
{
    private PostProcessing? postProcessBvr;

    protected APostProcessClip() => Length = 4;

    protected abstract void ActivatePostProcess(PostProcessing postProcessing);

    protected abstract void DeactivatePostProcess(PostProcessing postProcessing);

    protected override void OnEnter()
    {
        postProcessBvr = Cutscene.DirectorCamera?.Get<PostProcessing>();
        if (postProcessBvr != null)
            ActivatePostProcess(postProcessBvr);
    }

    protected override void OnExit()
    {
        if (postProcessBvr != null)
            DeactivatePostProcess(postProcessBvr);
    }
}

/// <summary>Puts another profile in the place of the camera's.</summary>
public sealed class SetProfile : APostProcessClip
{
    private PostProfile defaultProfile = null!;

    public PostProfile Profile { get; set; } = new();

    protected override void ActivatePostProcess(PostProcessing postProcessing) =>
        (defaultProfile, postProcessing.Profile) = (postProcessing.Profile, Profile);

    protected override void DeactivatePostProcess(PostProcessing postProcessing) =>
        postProcessing.Profile = defaultProfile;
}

/// <summary>Switches colour grading on, which the clips of its single settings need.</summary>
public sealed class ColorGrading : APostProcessClip
{
    // Kept, because the camera may have another profile by the time this ends.
    private ColorGradingSettings settings = null!;

    protected override void ActivatePostProcess(PostProcessing postProcessing) =>
        (settings = postProcessing.Profile.ColorGrading).Enabled = true;

    protected override void DeactivatePostProcess(PostProcessing postProcessing) => settings.Enabled = false;
}
