using System.Diagnostics;

namespace Tidewake.Benchmarks;

/// <summary>Times a frame over and over.</summary>
public static class FrameTimes
{
    private const int TriedFrames = 10;

    /// <summary>In milliseconds. The first frames, which compile code and shaders, are not counted.</summary>
    /// <remarks>A figure that is only tried times a few frames.</remarks>
    /// <param name="inRealTime">Each frame starts a frame's length after the last, as in the game, so that work on other threads keeps pace.</param>
    public static double Percentile(
        double percent,
        Action frame,
        int frames = 300,
        int warmUp = 45,
        bool inRealTime = false
    )
    {
        (frames, warmUp) = (Benchmark.Sized(frames, Math.Min(frames, TriedFrames)), Benchmark.Sized(warmUp, 0));
        for (var i = 0; i < warmUp; i++)
            Time(frame, inRealTime);
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
            times[i] = Time(frame, inRealTime);
        Array.Sort(times);
        return times[Math.Max((int)Math.Ceiling(frames * percent / 100) - 1, 0)];
    }

    private static double Time(Action frame, bool inRealTime)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        var took = Stopwatch.GetElapsedTime(start);
        while (inRealTime && Stopwatch.GetElapsedTime(start).TotalSeconds < GameLoop.FrameSeconds)
            Thread.Sleep(1);
        return took.TotalMilliseconds;
    }
}
