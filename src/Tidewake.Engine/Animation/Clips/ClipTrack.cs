using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>A track's value at one time. The ease shapes the way to this key from the one before.</summary>
public struct TrackKey(float time, Vector4 value, Ease ease)
{
    public float Time = time;
    public Vector4 Value = value;
    public Ease Ease = ease;
}

/// <summary>How a track's values are read.</summary>
public enum TrackMode
{
    /// <summary>The keys are the member's values.</summary>
    Absolute,

    /// <summary>The keys are added to the value the member was authored with.</summary>
    Offset,

    /// <summary>The keys multiply the value the member was authored with.</summary>
    Factor,

    /// <summary>The keys are Euler angles, so a rotation can spin past a half turn between two keys.</summary>
    Angles,
}

/// <summary>The keys for one member of one object under the animated one.</summary>
public sealed class ClipTrack
{
    /// <summary>The member name that shows and hides the object itself.</summary>
    public const string Active = "Active";

    /// <summary>A path from the animated object or the bare name of a descendant; empty for the object itself.</summary>
    public string Path { get; set; } = "";

    /// <summary>The name of the component's type or of one of its base types; empty for <see cref="Active"/>.</summary>
    public string Component { get; set; } = "";

    public string Member { get; set; } = "";

    public TrackMode Mode { get; set; }

    /// <summary>In order of time. Every kind of value is packed into four floats.</summary>
    public TrackKey[] Keys { get; set; } = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector4 Sample(float time, ValueKind kind)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        var from = Keys[next - 1];
        if (next == Keys.Length || kind == ValueKind.Stepped)
            return from.Value;

        var to = Keys[next];
        var progress = to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time));
        return kind == ValueKind.Rotation && Mode != TrackMode.Angles
            ? PackedValue.Mix(from.Value, to.Value, progress, kind)
            : from.Value + (to.Value - from.Value) * progress;
    }
}
