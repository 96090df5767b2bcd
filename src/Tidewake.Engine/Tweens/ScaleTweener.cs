/*
 * Interpolates between two scales that both begin as one, so unset ends give normal size.
 */
namespace Tidewake.Engine.Tweens;

/// <summary>Tweens its object's local scale.</summary>
public sealed class ScaleTweener : Tweener<Vector3>
{
    public ScaleTweener() => From = To = Vector3.One;

    protected override void Apply(float progress) => Transform.LocalScale = Vector3.Lerp(From, To, progress);
}
