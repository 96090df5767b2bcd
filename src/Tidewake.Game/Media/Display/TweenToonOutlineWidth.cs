namespace Tidewake.Game.Media;

/// <summary>Tweens the outline of its renderer's own material.</summary>
[Bundled]
public sealed class TweenToonOutlineWidth : Tweener<float>
{
    public const string OutlineWidthName = "_Outline";

    private Material? mMat;

    public TweenToonOutlineWidth() => From = To = 1f;

    public float Value
    {
        get => OwnMaterial?.GetFloat(OutlineWidthName) ?? 0f;
        set => OwnMaterial?.SetFloat(OutlineWidthName, value);
    }

    private Material? OwnMaterial => mMat ??= Get<Renderer>()?.GetMaterial();

    public void SetStartToCurrentValue() => From = Value;

    public void SetEndToCurrentValue() => To = Value;

    protected override void Apply(float progress) => Value = Maths.LerpUnclamped(From, To, progress);
}
