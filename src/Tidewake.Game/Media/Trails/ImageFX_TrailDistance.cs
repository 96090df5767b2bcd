namespace Tidewake.Game.Media;

/// <summary>Emits a copy each time it has moved a certain distance in the world.</summary>
public sealed class ImageFX_TrailDistance : AImageFX_Trail
{
    private Vector3 lastPos;

    public float Dist { get; set; } = 0.1f;

    public void SetDistance(float dist) => Dist = dist;

    protected override void OnStartEmission() => lastPos = Transform.Position;

    protected override bool ShouldEmit()
    {
        if (Vector3.DistanceSquared(lastPos, Transform.Position) < Dist * Dist)
            return false;
        lastPos = Transform.Position;
        return true;
    }
}
