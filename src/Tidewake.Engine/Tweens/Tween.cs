namespace Tidewake.Engine.Tweens;

public enum LoopKind
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time, made in code. It starts by itself at the next tween step unless it is paused or put in a
/// <see cref="Sequence"/> first, and is killed when it completes. A task may yield it to wait for its end.
/// </summary>
public abstract partial class Tween : IWaitable
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Endless = -1;

    private const float Tolerance = 1e-4f;

    private float elapsed;
    private int pass;
    private bool isKilled;

    private protected Tween() => TweenRunner.Add(this);

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !isKilled;
    public bool IsPlaying => !isKilled && !IsPaused;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }

    bool IWaitable.IsDone => isKilled;

    internal object? Id { get; set; }
    internal EngineObject? Target { get; set; }
    internal Ease Ease { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal bool HasBegun { get; private set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Math.Max(Loops, 1);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Jumps to the end state and runs the callbacks. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (Loops >= 0 && !IsComplete)
            Advance(TotalDuration);
    }

    /// <summary>Stops where it stands, or at its end when asked to complete. Twice is harmless.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (isKilled)
            return;
        isKilled = true;
        KillChildren();
        Log.Guard(Killed);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        MoveTo(elapsed);
        if (IsComplete)
            Kill();
    }

    /// <summary>Shows the state at a time counted from the start, passing every loop's end on the way.</summary>
    internal void MoveTo(float time)
    {
        if (isKilled || (time < -Tolerance && !HasBegun))
            return;
        if (!HasBegun)
        {
            HasBegun = true;
            Log.Guard(Started);
        }

        var ended = time >= TotalDuration - Tolerance;
        if (ended && IsComplete)
            return;
        time = MathF.Max(time, 0f);
        var lastPass = Loops < 0 ? int.MaxValue : Math.Max(Loops, 1) - 1;
        var targetPass =
            ended ? lastPass
            : Duration <= 0f ? pass
            : Math.Min((int)((time + Tolerance) / Duration), lastPass);
        while (pass < targetPass && !isKilled)
        {
            Show(1f);
            pass++;
            if (LoopKind == LoopKind.Restart)
                Rewind();
        }
        if (isKilled)
            return;

        pass = targetPass;
        IsComplete = ended;
        Show(ended || Duration <= 0f ? 1f : Maths.Clamp01(time / Duration - pass));
        if (ended && !isKilled)
        {
            Log.Guard(Completed);
        }
    }

    /// <summary>Back to the start, without callbacks, for another pass of the sequence around it.</summary>
    internal void Restart()
    {
        if (!HasBegun)
            return;
        pass = 0;
        IsComplete = false;
        HasBegun = false;
        Rewind();
    }

    /// <summary>Shows the state at an eased progress, which may lie a little outside 0 to 1.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void Rewind() => Apply(0f);

    private protected virtual void KillChildren() { }

    private void Show(float progress)
    {
        if (LoopKind == LoopKind.Yoyo && pass % 2 == 1)
            progress = 1f - progress;
        Apply(Ease.Evaluate(progress));
    }
}
