namespace Tidewake.Journeys;

/// <summary>
/// The longest frame of a stretch of play in real time, the most work the frame's thread did in one frame, and how long
/// the whole stretch took.
/// </summary>
/// <remarks>
/// A verdict goes by the work: a machine busy with other work draws out every frame on the wall clock, but not the
/// processor time the frame's own thread takes, so a frame that reads an answer itself is told from one that waits
/// its turn for a core.
/// </remarks>
public readonly record struct FrameHold(TimeSpan Longest, TimeSpan MostWork, TimeSpan Whole)
{
    public override string ToString() =>
        $"held one frame for {Longest.TotalSeconds:0.00} s of {Whole.TotalSeconds:0.00} s, "
        + $"its thread working at most {MostWork.TotalSeconds:0.00} s in one frame";
}
