namespace Tidewake.Engine;

/// <summary>What a task yields to let time pass. A wait holds no progress, so one can be used again and again.</summary>
public sealed class Wait
{
    /// <summary>Thirty frames of a thirtieth do not add up to exactly one second.</summary>
    internal const double Tolerance = 1e-4;

    private Wait(float duration, bool scaled) => (Duration, IsScaled) = (duration, scaled);

    /// <summary>Resumes after this frame is laid out and drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0f, scaled: false);

    internal float Duration { get; }
    internal bool IsScaled { get; }
    internal double Now => IsScaled ? Clock.ScaledSeconds : Clock.RealSeconds;

    /// <summary>Scaled time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, scaled: true);

    /// <summary>Unscaled time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, scaled: false);

    public static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return null;
    }

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());
}
