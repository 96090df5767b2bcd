namespace Tidewake.Engine.Tweens;

/// <summary>Moves one value of up to four numbers. It eases out unless told otherwise.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private Vector4? start;
    private Vector4 end;
    private bool isRelative;
    private float shown;
    private Func<float, float>? swing;

    internal ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
    {
        (this.get, this.set, this.end) = (get, set, end);
        Duration = MathF.Max(duration, 0f);
        Ease = Ease.OutQuad;
    }

    /// <summary>Jumps to the given value at once and moves from there to the present one.</summary>
    public ValueTween From()
    {
        var present = get();
        start = isRelative ? present + end : end;
        (end, isRelative) = (present, false);
        set(start.Value);
        return this;
    }

    /// <summary>Takes the given value as an offset. Several relative tweens of one value add up.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Takes the given value as a kick: swings about the start, ever less, and comes to rest there.</summary>
    /// <param name="vibrato">Half swings a second.</param>
    /// <param name="elasticity">How far the back swings go, from 0 to 1.</param>
    public ValueTween Punch(int vibrato = 10, float elasticity = 1f)
    {
        var halfSwings = Math.Max((int)(vibrato * Duration), 2);
        swing = progress =>
        {
            var offset = MathF.Sin(progress * halfSwings * MathF.PI) * (1f - progress);
            return offset < 0f ? offset * elasticity : offset;
        };
        return this.WithEase(Ease.Linear);
    }

    private protected override void Apply(float progress)
    {
        if (Target is { IsDestroyed: true })
            return;
        var from = start ??= get();
        if (swing is not null)
            set(from + end * swing(progress));
        else if (isRelative)
            set(get() + end * (progress - shown));
        else
            set(progress == 1f ? end : from + (end - from) * progress);
        shown = progress;
    }
}
