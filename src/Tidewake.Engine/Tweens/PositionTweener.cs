namespace Tidewake.Engine.Tweens;

/// <summary>Tweens its object's anchored position, or outside the UI its local position.</summary>
public sealed class PositionTweener : Tweener<Vector3>
{
    protected override void Apply(float progress)
    {
        var position = Vector3.Lerp(From, To, progress);
        if (Transform is RectTransform rect)
            rect.AnchoredPosition = position.XY;
        else
            Transform.LocalPosition = position;
    }
}
