namespace Tidewake.ContentBuilder.Models;

/// <summary>A row of points, with the colour of the band that ends at it and the one or two joints that move it.</summary>
public sealed record Ring(Vector3[] Points, Color Colour, BoneWeight Bones);

/// <summary>A corner of a finished triangle.</summary>
public readonly record struct Corner(
    Vector3 Position,
    Vector3 Normal,
    Color Colour,
    BoneWeight Bones,
    Vector2 Uv = default
);

/// <summary>A skin stretched over rings of equal length. Every shape is one of these.</summary>
public sealed record Surface(IReadOnlyList<Ring> Rings, bool IsClosed = true)
{
    /// <summary>Colours run into each other from ring to ring, in place of making bands.</summary>
    public bool Blends { get; init; }

    // Six sides still look round; four make the edges of a blade.
    private const float SmoothestCrease = 0.28f;

    /// <summary>The triangles, turned to face outwards whichever way the rings run or the placement mirrors them.</summary>
    public List<Corner[]> Triangles(Matrix4x4 placement, bool isFaceted, bool isInside = false)
    {
        var triangles = Stitch(placement).Where(triangle => Area(triangle).LengthSquared() > 1e-14f).ToList();
        if (triangles.Count > 0 && FacesInwards(triangles) != isInside)
            triangles.ForEach(Array.Reverse);

        var areasAt = triangles
            .SelectMany(triangle => triangle.Select(corner => (Key: Weld(corner), Area: Area(triangle))))
            .ToLookup(at => at.Key, at => at.Area);
        return triangles.ConvertAll(triangle =>
        {
            var own = Vector3.Normalize(Area(triangle));
            return Array.ConvertAll(
                triangle,
                corner => corner with { Normal = isFaceted ? own : Smoothed(own, areasAt[Weld(corner)]) }
            );
        });
    }

    public static Vector3 Area(Corner[] triangle) =>
        Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);

    private static Vector3 Weld(Corner corner) => Vector3.Round(corner.Position * 5000) + Vector3.Zero;

    private static Vector3 Smoothed(Vector3 own, IEnumerable<Vector3> around) =>
        Vector3.Normalize(
            around
                .Select(Vector3.Normalize)
                .Where(other => Vector3.Dot(own, other) > SmoothestCrease)
                .Aggregate(Vector3.Add)
        );

    // By the sign of the volume. Measuring it from a little below makes a flat floor face up.
    private static bool FacesInwards(List<Corner[]> triangles)
    {
        var centre =
            triangles.SelectMany(triangle => triangle).Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position)
            / (triangles.Count * 3);
        return triangles.Sum(triangle =>
                Vector3.Dot(Area(triangle), triangle[0].Position - centre + new Vector3(0, 0.001f, 0))
            ) < 0;
    }

    private IEnumerable<Corner[]> Stitch(Matrix4x4 placement)
    {
        foreach (var (from, to) in Rings.Zip(Rings.Skip(1)))
        {
            var count = to.Points.Length;
            Corner At(Ring ring, int index) =>
                new(
                    Vector3.Transform(ring.Points[index % count], placement),
                    default,
                    Blends ? ring.Colour : to.Colour,
                    ring.Bones
                );
            for (var index = 0; index < (IsClosed ? count : count - 1); index++)
            {
                // The diagonals are mirrored half way round, so that a face is the same on both sides.
                var (near, far) = index < count / 2 ? (from, to) : (to, from);
                Corner[][] pair =
                [
                    [At(near, index), At(far, index), At(far, index + 1)],
                    [At(near, index), At(far, index + 1), At(near, index + 1)],
                ];
                foreach (var triangle in pair)
                    yield return near == from ? triangle : [triangle[2], triangle[1], triangle[0]];
            }
        }
    }
}
