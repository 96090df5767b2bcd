namespace Tidewake.Game.Core;

/// <summary>Asks what a ray meets.</summary>
public static class PhysicsHelper
{
    private static readonly RayHit[] hits = new RayHit[1];

    /// <summary>What the last sight test hit.</summary>
    public static RayHit rayHit => hits[0];

    /// <summary>The offset raises the eye and also tilts the ray upward by as much.</summary>
    public static bool IsInLineOfSight(Transform? from, Transform? target, float HeightOffset)
    {
        if (from == null || target == null)
            return false;
        var lift = Vector3.Up * HeightOffset;
        var sight = new Ray(from.Position + lift, target.Position - from.Position + lift);
        return Physics.Raycast(sight, hits) > 0 && (rayHit.Body?.Transform ?? rayHit.Collider.Transform) == target;
    }
}
