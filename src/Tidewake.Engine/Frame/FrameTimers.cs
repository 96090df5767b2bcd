/*
 * Runs timers on game time, so their callbacks fire inside a frame on the thread that steps the
 * loop. CreateTimer puts a timer in a list, and Advance walks it once a frame, firing those whose
 * due time has come by the scaled or the real clock.
 */
namespace Tidewake.Engine;

/// <summary>Drives timed observables from the frames. <see cref="Scaled"/> is the default.</summary>
public sealed class FrameTimers : TimeProvider
{
    private readonly List<FrameTimer> timers = [];
    private readonly bool scaled;

    private FrameTimers(bool scaled) => this.scaled = scaled;

    public static FrameTimers Scaled { get; } = new(scaled: true);
    public static FrameTimers Unscaled { get; } = new(scaled: false);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private double Now => scaled ? Clock.ScaledSeconds : Clock.RealSeconds;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Clock.Calendar.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    internal void Advance()
    {
        // The count is fixed beforehand, so a timer made by a callback waits for the next frame.
        // Disposed timers leave only after the walk, which keeps the indexes valid.
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].FireIfDue();
        timers.RemoveAll(static timer => timer.IsDisposed);
    }

    internal void Reset() => timers.Clear();

    private sealed class FrameTimer(FrameTimers owner, Action fire) : ITimer
    {
        private double due;
        private double interval;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : owner.Now + dueTime.TotalSeconds;
            // Without a positive period the interval is infinite, so the first firing moves the
            // due time out of reach and the timer fires once.
            interval = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || owner.Now < due - Wait.Tolerance)
                return;
            // After a long frame the missed beats are dropped, not fired in a burst.
            due = Math.Max(due + interval, owner.Now);
            // Comes after the due time is moved on, so a callback that calls Change keeps its new
            // time.
            Log.Guard(fire);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
