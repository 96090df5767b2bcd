namespace Tidewake.Game.UI;

/// <summary>Scales its object by how much narrower than the design the screen is.</summary>
public sealed class UIAspectRatioScaler : ScreenChangeListener
{
    private Vector3 originalScale;

    protected override void OnCreated() => originalScale = Transform.LocalScale;

    protected override void Refresh() =>
        Transform.LocalScale = originalScale * (Constants.TargetAspectRatio / ScreenAspect);
}

/// <summary>Scales a particle effect over the UI with the screen's width, up to the design's.</summary>
public sealed class UIParticleScaler : ScreenChangeListener
{
    private const float Inset = 0.95f;

    public Transform LocalTransform => Transform;

    protected override void Refresh() =>
        LocalTransform.LocalScale = new Vector3(MathF.Min(ScreenAspect, Constants.TargetAspectRatio) * Inset);
}
