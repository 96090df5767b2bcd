namespace Tidewake.Engine.Tweens;

// The ways to make a tween of any value, and to end tweens by id or target.
public abstract partial class Tween
{
    /// <summary>From the value that <paramref name="get"/> gives when the tween begins.</summary>
    public static ValueTween To(Func<float> get, Action<float> set, float to, float duration) =>
        new(() => new(get()), value => set(value.X), new(to), duration);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(() => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), duration);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(() => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(() => get().ToVector4(), value => set(new(value.X, value.Y, value.Z, value.W)), to.ToVector4(), duration);

    public static ValueTween Between(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween that has this id, or this object as its target.</summary>
    public static void KillAll(object idOrTarget, bool complete = false)
    {
        foreach (var tween in TweenRunner.Matching(idOrTarget))
            tween.Kill(complete);
    }

    public static bool IsTweening(object idOrTarget) => TweenRunner.Matching(idOrTarget).Length > 0;
}
