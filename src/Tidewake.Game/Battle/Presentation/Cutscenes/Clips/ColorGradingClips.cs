namespace Tidewake.Game.Battle;

/// <summary>Drives one setting of the colour grading. Its blends run from and to 0, not the value it found.</summary>
[Bundled]
public abstract class ABlendablePostProcessClip : CutsceneClip
{
    private ColorGradingSettings? settings;
    private float defaultValue;

    protected ABlendablePostProcessClip() => (Length, BlendIn, BlendOut) = (4, 1, 1);

    public float Value { get; set; } = 1;
    public Ease interpolation { get; set; } = Ease.InOutQuad;

    protected abstract float GetValue(ColorGradingSettings grading);

    protected abstract void ApplyValue(ColorGradingSettings grading, float value);

    protected override void OnEnter()
    {
        settings = Cutscene.DirectorCamera?.Get<PostProcessing>()?.Profile.ColorGrading;
        if (settings != null)
            defaultValue = GetValue(settings);
    }

    protected override void OnClipUpdate(float time, float weight) => Apply(interpolation.Evaluate(weight) * Value);

    protected override void OnExit() => Apply(defaultValue);

    private void Apply(float value)
    {
        if (settings != null)
            ApplyValue(settings, value);
    }
}

/// <summary>Sinks the shadows.</summary>
public sealed class ColorGrading_BlackIn : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.BlackIn;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.BlackIn = value;
}

/// <summary>Lifts the shadows; at 1 the picture is white.</summary>
public sealed class ColorGrading_BlackOut : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.BlackOut;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.BlackOut = value;
}

/// <summary>Sets the contrast.</summary>
public sealed class ColorGrading_Contrast : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.Contrast;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.Contrast = value;
}

/// <summary>Sets how strong the colours are.</summary>
public sealed class ColorGrading_Saturation : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.Saturation;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.Saturation = value;
}

/// <summary>Burns out the highlights.</summary>
public sealed class ColorGrading_WhiteClip : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.WhiteClip;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.WhiteClip = value;
}

/// <summary>Brightens the picture.</summary>
public sealed class ColorGrading_WhiteIn : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.WhiteIn;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.WhiteIn = value;
}

/// <summary>Bends the middle tones.</summary>
public sealed class ColorGrading_WhiteLevel : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.WhiteLevel;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.WhiteLevel = value;
}

/// <summary>Dims the highlights; at 0 the picture is black.</summary>
public sealed class ColorGrading_WhiteOut : ABlendablePostProcessClip
{
    protected override float GetValue(ColorGradingSettings grading) => grading.WhiteOut;

    protected override void ApplyValue(ColorGradingSettings grading, float value) => grading.WhiteOut = value;
}
