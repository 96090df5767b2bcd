namespace Tidewake.Engine.Animation;

/// <summary>A key as it is written in a clip: <c>(seconds, value)</c> or <c>(seconds, value, ease towards it)</c>.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
