namespace Tidewake.Engine;

/// <summary>Frame time, which stands still within a frame, and the device's calendar.</summary>
public static class Clock
{
    /// <summary>The device's clock and zone. Tests put in one that they step.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    public static int Frame { get; private set; }

    /// <summary>Takes effect from the next frame.</summary>
    public static float TimeScale { get; set; } = 1f;

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static float Time => (float)ScaledSeconds;
    public static float UnscaledTime => (float)RealSeconds;

    /// <summary><see cref="Time"/> at a precision that lasts through days of play.</summary>
    public static double ScaledSeconds { get; private set; }

    /// <summary><see cref="UnscaledTime"/> at a precision that lasts through days of play.</summary>
    public static double RealSeconds { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * TimeScale;
        RealSeconds += UnscaledDeltaTime;
        ScaledSeconds += DeltaTime;
    }

    internal static void Reset()
    {
        Frame = 0;
        TimeScale = 1f;
        DeltaTime = UnscaledDeltaTime = 0f;
        RealSeconds = ScaledSeconds = 0;
    }
}
