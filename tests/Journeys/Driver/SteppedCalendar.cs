namespace Tidewake.Journeys;

/// <summary>The date for the game and its server alike. It moves with the frames, and further when a journey says so.</summary>
public sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    private long ticks = start.UtcTicks;

    /// <summary>A Monday, at noon by the server's clock: far from both of its daily rollovers.</summary>
    public static DateTimeOffset FirstDay { get; } = new(2027, 3, 15, 3, 0, 0, TimeSpan.Zero);

    /// <summary>The zone of the player's clock, which is the machine's in play: UTC unless a journey sets another.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref ticks, now.UtcTicks);
}
