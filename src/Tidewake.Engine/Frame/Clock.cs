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

    /// <summary>
    /// <see cref="UnscaledTime"/> at a precision that lasts through days of play. Unlike the frame times it also counts
    /// a stall, such as a sleep of the machine, so that real-time timers and the server's clock keep up with the world.
    /// </summary>
    public static double RealSeconds { get; private set; }

    /// <param name="seconds">The frame's length, which a stall does not stretch.</param>
    /// <param name="realSeconds">The real time that passed, stall included.</param>
    internal static void Advance(float seconds, double realSeconds)
    {
        Frame++;
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * TimeScale;
        RealSeconds += Math.Max(realSeconds, seconds);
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
