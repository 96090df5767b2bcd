using Tidewake.Game.Battle;

namespace Tidewake.ContentBuilder.Models;

/// <summary>The parts of a sculpted mesh, in the order of their materials.</summary>
public enum Finish
{
    Shaded,
    Face,
    Glowing,
}

/// <summary>What a description's shapes add up to: triangles by finish, and the skeleton that moves them.</summary>
public sealed class Sculpture
{
    private readonly SortedDictionary<Finish, List<Corner>> parts = [];

    public Skeleton Skeleton { get; } = new();

    /// <summary>Only the finishes that are used, each as the corners of its triangles.</summary>
    public IReadOnlyDictionary<Finish, List<Corner>> Parts => parts;

    public void Add(Finish finish, IEnumerable<Corner> corners)
    {
        parts.TryAdd(finish, []);
        parts[finish].AddRange(corners);
    }

    /// <summary>Adds a head. What looks forward shows the first cell of the face sheet, a square of that size round <paramref name="centre"/>.</summary>
    public void AddHead(List<Corner[]> triangles, Vector3 centre, float size)
    {
        foreach (var triangle in triangles)
        {
            if (Vector3.Normalize(Surface.Area(triangle)).Z > 0.05f)
                Add(
                    Finish.Face,
                    triangle.Select(corner =>
                        corner with
                        {
                            Colour = Color.White,
                            Uv = FaceUv(corner.Position - centre),
                        }
                    )
                );
            else
                Add(Finish.Shaded, triangle);
        }

        // Seen from the front, the figure's right is on the left of the picture.
        Vector2 FaceUv(Vector3 offset) =>
            Vector2.UnitY
            + (
                Vector2.Clamp(new Vector2(-offset.X, offset.Y) / size, new(-0.49f), new(0.49f))
                + new Vector2(0.5f, -0.5f)
            ) * ModelExpressionInfos.FaceOffset;
    }
}
