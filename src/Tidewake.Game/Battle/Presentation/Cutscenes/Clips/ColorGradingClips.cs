namespace Tidewake.Game.Battle;

/// <summary>Drives one setting of the colour grading. Its blends run from and to 0, not the value it found.</summary>
[Bundled]
public abstract class ABlendablePostProcessClip : CutsceneClip
{
    private readonly Func<ColorGradingSettings, float> read;
    private readonly Action<ColorGradingSettings, float> write;
    private ColorGradingSettings? settings;
    private float defaultValue;

    protected ABlendablePostProcessClip(
        Func<ColorGradingSettings, float> read,
        Action<ColorGradingSettings, float> write
    )
    {
        (this.read, this.write) = (read, write);
        (Length, BlendIn, BlendOut) = (4, 1, 1);
    }

    public float Value { get; set; } = 1;
    public Ease interpolation { get; set; } = Ease.InOutQuad;

    protected override void OnEnter()
    {
        settings = Cutscene.DirectorCamera?.Get<PostProcessing>()?.Profile.ColorGrading;
        if (settings != null)
            defaultValue = read(settings);
    }

    protected override void OnClipUpdate(float time, float weight) => Apply(interpolation.Evaluate(weight) * Value);

    protected override void OnExit() => Apply(defaultValue);

    private void Apply(float value)
    {
        if (settings != null)
            write(settings, value);
    }
}

/// <summary>Sinks the shadows.</summary>
public sealed class ColorGrading_BlackIn()
    : ABlendablePostProcessClip(grading => grading.BlackIn, (grading, value) => grading.BlackIn = value);

/// <summary>Lifts the shadows; at 1 the picture is white.</summary>
public sealed class ColorGrading_BlackOut()
    : ABlendablePostProcessClip(grading => grading.BlackOut, (grading, value) => grading.BlackOut = value);

/// <summary>Sets the contrast.</summary>
public sealed class ColorGrading_Contrast()
    : ABlendablePostProcessClip(grading => grading.Contrast, (grading, value) => grading.Contrast = value);

/// <summary>Sets how strong the colours are.</summary>
public sealed class ColorGrading_Saturation()
    : ABlendablePostProcessClip(grading => grading.Saturation, (grading, value) => grading.Saturation = value);

/// <summary>Burns out the highlights.</summary>
public sealed class ColorGrading_WhiteClip()
    : ABlendablePostProcessClip(grading => grading.WhiteClip, (grading, value) => grading.WhiteClip = value);

/// <summary>Brightens the picture.</summary>
public sealed class ColorGrading_WhiteIn()
    : ABlendablePostProcessClip(grading => grading.WhiteIn, (grading, value) => grading.WhiteIn = value);

/// <summary>Bends the middle tones.</summary>
public sealed class ColorGrading_WhiteLevel()
    : ABlendablePostProcessClip(grading => grading.WhiteLevel, (grading, value) => grading.WhiteLevel = value);

/// <summary>Dims the highlights; at 0 the picture is black.</summary>
public sealed class ColorGrading_WhiteOut()
    : ABlendablePostProcessClip(grading => grading.WhiteOut, (grading, value) => grading.WhiteOut = value);
