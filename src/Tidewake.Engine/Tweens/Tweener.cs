namespace Tidewake.Engine.Tweens;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// An authored tween on an object, played forward or in reverse. It runs while enabled, so one that is authored
/// enabled plays when its object first shows; playing enables it and finishing disables it.
/// </summary>
public abstract class Tweener : Component
{
    private float delayLeft;
    private bool isUnderWay;

    public float Duration { get; set; } = 1f;
    public float Delay { get; set; }
    public TweenStyle Style { get; set; }
    public Ease Ease { get; set; }

    /// <summary>Takes the place of <see cref="Ease"/> when it has keys.</summary>
    public Curve? Curve { get; set; }

    /// <summary>On by default, so that windows still open and close while the game is paused.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Raised when a play of style <see cref="TweenStyle.Once"/> reaches its end, in either direction.</summary>
    public Signal Finished { get; } = new();

    /// <summary>The progress from 0 to 1. Setting it shows at the next step; <see cref="Sample"/> shows it at once.</summary>
    [NotAuthored]
    public float Factor
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public bool IsReversed { get; private set; }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Goes on from the present factor.</summary>
    public void Play(bool forward)
    {
        IsReversed = !forward;
        Enabled = true;
        Sample(Factor);
    }

    /// <summary>Jumps to the start of the current direction: factor 0, or 1 in reverse.</summary>
    public void ResetToBeginning()
    {
        isUnderWay = false;
        Sample(IsReversed ? 1f : 0f);
    }

    /// <summary>Plays forward from factor 0, whatever it was doing.</summary>
    public void Replay()
    {
        PlayForward();
        ResetToBeginning();
    }

    public void Sample(float factor)
    {
        Factor = factor;
        Apply(EasedAt(Factor));
    }

    /// <summary>The eased progress at a factor, without showing it.</summary>
    public float EasedAt(float factor) =>
        Curve is { Keys.Length: > 0 } ? Curve.Evaluate(Maths.Clamp01(factor)) : Ease.Evaluate(Maths.Clamp01(factor));

    /// <summary>Shows the value at an eased progress.</summary>
    protected abstract void Apply(float progress);

    protected override void OnEnabled() => Sample(Factor);

    protected override void OnDisabled() => isUnderWay = false;

    protected override void OnUpdate()
    {
        var seconds = IgnoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (!isUnderWay)
            (isUnderWay, delayLeft) = (true, Delay);
        if (delayLeft > 0f)
        {
            delayLeft -= seconds;
            return;
        }

        var step = Duration > 0f ? seconds / Duration : 1f;
        var factor = Factor + (IsReversed ? -step : step);
        var passedEnd = IsReversed ? factor <= 1e-4f : factor >= 1f - 1e-4f;
        if (!passedEnd)
            Sample(factor);
        else if (Style == TweenStyle.Loop)
            Sample(factor + (IsReversed ? 1f : -1f));
        else if (Style == TweenStyle.PingPong)
        {
            IsReversed = !IsReversed;
            Sample(Maths.PingPong(factor, 1f));
        }
        else
        {
            Sample(IsReversed ? 0f : 1f);
            Enabled = false;
            Finished.Raise();
        }
    }
}

/// <summary>A tweener between two authored values.</summary>
public abstract class Tweener<T> : Tweener
    where T : struct
{
    public T From { get; set; }
    public T To { get; set; }
}
