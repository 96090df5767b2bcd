namespace Tidewake.Game.Media;

/// <summary>Tweens the outline of its renderer's own material, as a factor of the material's outline width.</summary>
[Bundled]
public sealed class TweenToonOutlineWidth : Tweener<float>
{
    public const string OutlineWidthName = "_Outline";

    public TweenToonOutlineWidth() => From = To = 1f;

    public float Value
    {
        get => OwnMaterial?.GetFloat(OutlineWidthName) ?? 0f;
        set => OwnMaterial?.SetFloat(OutlineWidthName, value);
    }

    // Asked for each time: a cut scene that swaps the materials would leave a kept one drawn by nobody.
    private Material? OwnMaterial => Get<Renderer>()?.GetMaterial();

    public void SetStartToCurrentValue() => From = Value;

    public void SetEndToCurrentValue() => To = Value;

    protected override void Apply(float progress) => Value = Maths.LerpUnclamped(From, To, progress);
}
