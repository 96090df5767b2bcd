namespace Tidewake.Engine.Drawing;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A capsule that rays can hit while it is enabled.</summary>
public sealed class CapsuleCollider : Component
{
    internal static readonly List<CapsuleCollider> Live = [];

    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public CapsuleAxis Direction { get; set; } = CapsuleAxis.Y;

    /// <summary>How far along the ray it first enters the capsule; none for a miss or a start inside.</summary>
    public float? Intersect(Ray ray)
    {
        var toWorld = Transform.LocalToWorld;
        var axis = WorldAxis(0);
        var radius = Radius * Math.Max(WorldAxis(1).Length(), WorldAxis(2).Length());
        var halfLine = Math.Max(Height * axis.Length() / 2 - radius, 0);
        axis = axis.Normalized;

        var origin = ray.Origin - Vector3.Transform(Center, toWorld);
        var (originAlong, directionAlong) = (Vector3.Dot(origin, axis), Vector3.Dot(ray.Direction, axis));
        if (radius <= 0 || Vector3.Distance(origin, axis * Math.Clamp(originAlong, -halfLine, halfLine)) < radius)
            return null;

        var side = Entry(origin - axis * originAlong, ray.Direction - axis * directionAlong, radius);
        if (Math.Abs(originAlong + side * directionAlong) <= halfLine)
            return side;
        var cap = Math.Min(
            Entry(origin - axis * halfLine, ray.Direction, radius),
            Entry(origin + axis * halfLine, ray.Direction, radius)
        );
        return float.IsFinite(cap) ? cap : null;

        Vector3 WorldAxis(int turn) =>
            Vector3.TransformNormal(Vector3.Zero.WithElement(((int)Direction + turn) % 3, 1), toWorld);
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    /// <summary>When a moving point first comes within a distance of the origin; infinity for never.</summary>
    private static float Entry(Vector3 start, Vector3 velocity, float radius)
    {
        var (a, b) = (velocity.LengthSquared(), Vector3.Dot(start, velocity));
        var discriminant = b * b - a * (start.LengthSquared() - radius * radius);
        var time = (-b - MathF.Sqrt(discriminant)) / a;
        return time >= 0 ? time : float.PositiveInfinity;
    }
}
