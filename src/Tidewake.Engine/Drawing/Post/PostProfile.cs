namespace Tidewake.Engine.Drawing;

/// <summary>The look that <see cref="PostProcessing"/> gives a camera.</summary>
[Authored]
public sealed class PostProfile
{
    public BloomSettings Bloom { get; set; } = new();
    public ColorGradingSettings ColorGrading { get; set; } = new();
}

/// <summary>Light that spills from the brightest parts of the picture.</summary>
[Authored]
public sealed class BloomSettings
{
    public bool Enabled { get; set; }
    public float Threshold { get; set; } = 0.85f;
    public float Intensity { get; set; } = 0.5f;
}

/// <summary>Levels, contrast and saturation. The defaults change nothing.</summary>
[Authored]
public sealed class ColorGradingSettings
{
    public bool Enabled { get; set; }
    public float Contrast { get; set; } = 1;
    public float Saturation { get; set; } = 1;

    /// <summary>The brightness that becomes <see cref="BlackOut"/>.</summary>
    public float BlackIn { get; set; }
    public float BlackOut { get; set; }

    /// <summary>The brightness that becomes <see cref="WhiteOut"/>.</summary>
    public float WhiteIn { get; set; } = 1;
    public float WhiteOut { get; set; } = 1;

    /// <summary>Bends the middle tones: above 1 lifts them, below 1 sinks them.</summary>
    public float WhiteLevel { get; set; } = 1;

    /// <summary>The brightness from which everything burns out to white.</summary>
    public float WhiteClip { get; set; } = 1;
}
