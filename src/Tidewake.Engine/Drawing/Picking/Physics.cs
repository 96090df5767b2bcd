namespace Tidewake.Engine.Drawing;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(CapsuleCollider Collider, Vector3 Point, float Distance)
{
    /// <summary>The nearest rigid body at or above the collider.</summary>
    public RigidBody? Body => Collider.GetInParents<RigidBody>();
}

/// <summary>Ray queries against the colliders of the scene.</summary>
public static class Physics
{
    /// <summary>Fills the buffer with the nearest hits on the given layers, nearest first, and returns how many.</summary>
    public static int Raycast(
        Ray ray,
        Span<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Camera.AllLayers
    )
    {
        var count = 0;
        foreach (var collider in CapsuleCollider.Live)
        {
            if (
                (layerMask & (1 << collider.Object.Layer)) == 0
                || collider.Intersect(ray) is not { } distance
                || distance > maxDistance
            )
                continue;

            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new RayHit(collider, ray.Origin + ray.Direction * distance, distance);
        }
        return count;
    }
}
