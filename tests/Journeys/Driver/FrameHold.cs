namespace Tidewake.Journeys;

/// <summary>The longest frame of a stretch of play in real time, and how long the whole stretch took.</summary>
public readonly record struct FrameHold(TimeSpan Longest, TimeSpan Whole)
{
    // A loaded machine draws out every frame and the stretch alike, so a frame's share of the stretch stays.
    private const int ShareOfTheWhole = 8;

    /// <summary>
    /// The most that the longest frame may take: what a quiet machine keeps to, or an eighth of the stretch where a
    /// loaded one has drawn it out. A frame that does the work of the whole stretch passes neither.
    /// </summary>
    public TimeSpan Allowed(TimeSpan onAQuietMachine) =>
        TimeSpan.FromTicks(Math.Max(onAQuietMachine.Ticks, Whole.Ticks / ShareOfTheWhole));

    public override string ToString() =>
        $"held one frame for {Longest.TotalSeconds:0.00} s of {Whole.TotalSeconds:0.00} s";
}
