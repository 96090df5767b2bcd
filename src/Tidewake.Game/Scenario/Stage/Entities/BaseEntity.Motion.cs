/*
 * Changes an entity's place, size and angle over time. One-shot moves and size changes run through
 * Animate, which lets only the latest of a sort act; one-shot turns run straight on the transform.
 * The repeating ones build a leg away and, if asked, a leg back, and hand them to Repeat, which
 * keeps the sequence in the list for its kind until it completes or StopAll kills it. The state at
 * the moment of the call is where they start from, and where the repeating ones return to.
 */
namespace Tidewake.Game.Scenario;

// Moves, turns and changes of size over time: those that run once, and those that repeat until they are stopped.
public abstract partial class BaseEntity
{
    /// <summary>
    /// One list for each kind, so that stopping the moves leaves turns and size changes running.
    /// One-shot changes are not in these lists, so the Stop methods do not reach them.
    /// </summary>
    private readonly List<Sequence> moveAnimations = [];
    private readonly List<Sequence> scaleAnimations = [];
    private readonly List<Sequence> rotateAnimations = [];

    // The one-shot change of each sort that was asked for last. An earlier one still reports its end, but no longer acts.
    private readonly Dictionary<string, Tween> latest = [];

    /// <summary>Both axes go to <paramref name="scaleX"/>.</summary>
    public virtual void SetScale(float scaleX, float scaleY, float duration, string ease, Action? onFinish)
    {
        var start = GetScale();
        Animate("scale", duration, ease, onFinish, t => SetScale(float.Lerp(start, scaleX, t)));
    }

    /// <summary>
    /// Turns by an amount from the present angle. It does not pass through Animate, so a later turn
    /// does not silence an earlier one.
    /// </summary>
    public virtual void SetRotate(float rotate, float duration, string ease, Action? onFinish) =>
        Turn(rotate, duration).WithEase(TweenUtil.GetEase(ease)).OnComplete(onFinish);

    /// <summary>
    /// The Z filled in here only fits the type; Glide uses XY and keeps the entity's own Z. From
    /// (100, 50), an offset of (20, 0) ends at (120, 50), where SetPosition would end at (20, 0).
    /// </summary>
    public virtual void MovePosition(Vector2 pos, float scale, float duration, string ease, Action? onFinish) =>
        MovePosition(pos.WithZ(GetPosition().Z), scale, duration, ease, onFinish);

    /// <summary>Moves by an offset.</summary>
    public virtual void MovePosition(Vector3 pos, float scale, float duration, string ease, Action? onFinish) =>
        Glide(GetPosition().XY + pos.XY, DefaultScale * scale, duration, ease, onFinish);

    public virtual void SetPosition(Vector2 pos, float scale, float duration, string ease, Action? onFinish) =>
        SetPosition(pos.WithZ(GetPosition().Z), scale, duration, ease, onFinish);

    /// <summary>Moves to a place.</summary>
    public virtual void SetPosition(Vector3 pos, float scale, float duration, string ease, Action? onFinish) =>
        Glide(pos.XY, new Vector3(scale), duration, ease, onFinish);

    /// <summary>Plays <paramref name="loop"/> + 1 times, or without end when that is negative.</summary>
    public virtual void MovePositionAnimation(
        Vector2 pos,
        float duration,
        string ease,
        bool rebound,
        int loop,
        Action? onFinish
    )
    {
        var start = GetPosition().XY;
        // Makes a new tween on each call: one may be the way back inside the sequence, another the
        // glide home after it.
        Tween Home() => Slide(start, duration);
        Repeat(moveAnimations, Slide(start + pos, duration), rebound ? Home() : null, Home, ease, loop, onFinish);
    }

    public virtual void SetScaleAnimation(
        float scaleX,
        float scaleY,
        float duration,
        string ease,
        bool rebound,
        int loop,
        Action? onFinish
    )
    {
        var start = Transform.LocalScale with { Z = 1 };
        Tween Home() => Transform.TweenScale(start, duration);
        // Measured from DefaultScale, not from the present size: a DefaultScale of 1.5 by 1 with
        // factors 2 and 2 gives 3 by 2.
        var away = Transform.TweenScale(new(DefaultScale.X * scaleX, DefaultScale.Y * scaleY, 1), duration);
        Repeat(scaleAnimations, away, rebound ? Home() : null, Home, ease, loop, onFinish);
    }

    public virtual void SetRotateAnimation(
        float rotate,
        float duration,
        string ease,
        bool rebound,
        int loop,
        Action? onFinish
    )
    {
        var start = Transform.LocalEulerAngles;
        Tween Home() => Transform.TweenLocalRotation(start, duration);
        // The way back turns by the opposite amount, so a turn of 360 is unwound by 360; only Home
        // aims at the start angles.
        var back = rebound ? Turn(-rotate, duration) : null;
        Repeat(rotateAnimations, Turn(rotate, duration), back, Home, ease, loop, onFinish);
    }

    public virtual void StopMoveAnimation() => StopAll(moveAnimations);

    public virtual void StopScaleAnimation() => StopAll(scaleAnimations);

    public virtual void StopRotateAnimation() => StopAll(rotateAnimations);

    /// <summary>Runs <paramref name="show"/> from 0 to 1, as the latest change of its <paramref name="sort"/>. Some eases overshoot.</summary>
    protected void Animate(string sort, float duration, string ease, Action? onFinish, Action<float> show)
    {
        // Stays null while the chain below is being built, so a value shown that early still gets
        // through.
        Tween? change = null;
        change = latest[sort] = Tween
            .Between(
                0,
                1,
                duration,
                t =>
                {
                    if (change is null || latest[sort] == change)
                        show(t);
                }
            )
            .WithEase(TweenUtil.GetEase(ease))
            .WithTarget(this)
            .OnComplete(onFinish);
    }

    /// <summary>The latest move decides where the entity goes.</summary>
    protected void Glide(Vector2 to, Vector3 scale, float duration, string ease, Action? onFinish)
    {
        // Read at the call, so a move that replaces a running one sets out from where that one had
        // got to.
        var (from, fromScale) = (GetPosition().XY, Transform.LocalScale);
        Animate(
            "move",
            duration,
            ease,
            onFinish,
            t =>
            {
                // Z is read at every step, so a change of depth during the move is kept.
                SetPosition(Vector2.Lerp(from, to, t).WithZ(GetPosition().Z));
                Transform.LocalScale = Vector3.Lerp(fromScale, scale, t);
            }
        );
    }

    private ValueTween Slide(Vector2 to, float duration) =>
        Tween.To(() => GetPosition().XY, at => SetPosition(at.WithZ(GetPosition().Z)), to, duration).WithTarget(this);

    private ValueTween Turn(float degrees, float duration) => Transform.TweenRotateBy(new(0, 0, degrees), duration);

    // However the animation ends, the entity then glides back to where it began.
    private void Repeat(
        List<Sequence> running,
        Tween away,
        Tween? back,
        Func<Tween> goHome,
        string ease,
        int loop,
        Action? onFinish
    )
    {
        // The legs run evenly because the asked ease is laid over the whole sequence; easing the
        // legs too would apply it twice.
        var sequence = Tween.Sequence().Append(away.WithEase(Ease.Linear));
        if (back is not null)
            sequence.Append(back.WithEase(Ease.Linear));
        running.Add(sequence);
        sequence
            .WithEase(TweenUtil.GetEase(ease))
            .WithLoops(loop < 0 ? Tween.Endless : loop + 1)
            .WithTarget(this)
            .OnComplete(() =>
            {
                // Removed before the callback, so a stop called from there no longer finds this
                // sequence.
                running.Remove(sequence);
                onFinish?.Invoke();
            })
            .OnKill(() => goHome());
    }

    private static void StopAll(List<Sequence> running)
    {
        // List.ForEach throws if the list changes while it runs, so it is emptied only afterwards.
        // Each killed sequence sends the entity home through OnKill.
        running.ForEach(sequence => sequence.Kill());
        running.Clear();
    }
}
