using System.Diagnostics;

namespace Tidewake.Benchmarks;

/// <summary>Times a frame over and over.</summary>
public static class FrameTimes
{
    /// <summary>In milliseconds. The first frames, which compile code and shaders, are not counted.</summary>
    public static double Percentile(double percent, Action frame, int frames = 300, int warmUp = 45)
    {
        for (var i = 0; i < warmUp; i++)
            frame();
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[Math.Max((int)Math.Ceiling(frames * percent / 100) - 1, 0)];
    }
}
