using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The three ways a character stands. The head is in the same place in all of them.</summary>
public enum Pose
{
    Neutral,
    Alternative,
    Aggressive,
}

/// <summary>A story actor is a faceless body with the face laid over it; everything else draws both.</summary>
[Flags]
public enum FigureLayers
{
    Body = 1,
    Face = 2,
    All = Body | Face,
}

/// <summary>How a character appears in one picture.</summary>
public sealed record Look(Pose Pose, Expression Expression)
{
    public static readonly Look Resting = new(Pose.Neutral, Expression.Neutral);

    /// <summary>0 is the everyday costume; higher numbers go round the character's other ones.</summary>
    public int Colourway { get; init; }

    public FigureLayers Layers { get; init; } = FigureLayers.All;

    /// <summary>Leaves the weapon out, for quiet scenes and crowded ones.</summary>
    public bool IsUnarmed { get; init; }

    /// <summary>Degrees, clockwise.</summary>
    public float HeadTilt { get; init; }

    /// <summary>A band of this colour round the figure lifts it off a busy background.</summary>
    public SKColor? Rim { get; init; }
}
