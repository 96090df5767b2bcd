using System.Diagnostics;

namespace Tidewake.Game.Core;

/// <summary>One shared stopwatch for quick measurements.</summary>
public static class StopWatchHelper
{
    public static Stopwatch Stopwatch { get; } = new();

    public static void Start() => Stopwatch.Restart();

    /// <returns>The whole milliseconds since <see cref="Start"/>.</returns>
    public static long Stop()
    {
        Stopwatch.Stop();
        return Stopwatch.ElapsedMilliseconds;
    }
}
