/*
 * Places child tweens on a shared time line and shows them all at one position of it. Apply turns
 * eased progress into a time, then moves the children already reached and restarts those still
 * ahead. Children are marked as nested, so the runner leaves them to the sequence, which also
 * rewinds and kills them.
 */
namespace Tidewake.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one time line. Its own ease bends that line as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastStart;
    private float position;

    internal Sequence() { }

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // After a tween of 1 s, a pause of 0.5 s sets lastStart to 1 and Duration to 1.5, so a
        // Join now starts with the pause, not after it.
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(new Sequence().OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // The time line needs an end.
        tween.Loops = Math.Max(tween.Loops, 1);
        // Keeps the items sorted by start, equal starts in order of insertion. With no earlier
        // item the index is -1 + 1, the front.
        items.Insert(items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = Maths.Clamp01(progress) * Duration;
        // Going back, later children are undone first, so where two write the same property the
        // earlier one has the last word.
        var backwards = time < position;
        position = time;
        for (var i = 0; i < items.Count; i++)
        {
            var (start, tween) = items[backwards ? items.Count - 1 - i : i];
            if (time >= start || progress >= 1f)
                tween.MoveTo(time - start);
            else
                tween.Restart();
        }
    }

    private protected override void Rewind()
    {
        position = 0f;
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].Tween.Restart();
    }

    private protected override void KillChildren()
    {
        foreach (var (_, tween) in items)
            tween.Kill();
    }
}
