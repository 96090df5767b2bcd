using System.Runtime.InteropServices;

namespace Tidewake.Journeys;

/// <summary>
/// The processor time the calling thread has had: what its own work costs, which a machine busy with other work
/// stretches in wall-clock time but not here.
/// </summary>
internal static class ThreadWork
{
    private const int ThisThreadsClock = 3;

    public static TimeSpan SoFar()
    {
        if (ReadClock(ThisThreadsClock, out var time) != 0)
            throw new InvalidOperationException("This system does not tell a thread's processor time.");
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Moment time);
}
