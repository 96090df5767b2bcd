namespace Tidewake.Engine.Drawing;

/// <summary>Up to four bones that move a vertex, and the share of each.</summary>
public readonly record struct BoneWeight(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights)
{
    public BoneWeight(int bone)
        : this(bone, 0, 0, 0, Vector4.UnitX) { }
}

/// <summary>
/// Indexed triangles whose front is the side from which their corners run clockwise. Every array but
/// the positions may be left empty. A mesh does not change once it is made.
/// </summary>
public sealed class Mesh : EngineObject
{
    public const int MaxVertices = ushort.MaxValue + 1;

    private MeshVertex[]? vertices;

    public required Vector3[] Positions
    {
        get;
        init =>
            field =
                value.Length <= MaxVertices
                    ? value
                    : throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices.");
    }

    /// <summary>The indices of each part. A renderer draws part n with its material n.</summary>
    public required int[][] Parts { get; init; }

    /// <summary>Worked out from the triangles when empty.</summary>
    public Vector3[] Normals { get; init; } = [];

    public Vector2[] Uvs { get; init; } = [];
    public Color[] Colors { get; init; } = [];
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each bone, from the mesh's space to that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>The arrays woven together for drawing.</summary>
    public ReadOnlySpan<MeshVertex> Vertices => vertices ??= Weave();

    /// <summary>A rectangle in the x-y plane that faces a camera looking along +z.</summary>
    public static Mesh Quad(Rect rect, Rect uv) =>
        new()
        {
            Name = "Quad",
            Positions = [.. Corners(rect).Select(corner => new Vector3(corner, 0))],
            Uvs = Corners(uv),
            Parts =
            [
                [0, 1, 2, 0, 2, 3],
            ],
        };

    private static Vector2[] Corners(Rect rect) =>
        [
            new(rect.X, rect.Y),
            new(rect.X, rect.Y + rect.Height),
            new(rect.X + rect.Width, rect.Y + rect.Height),
            new(rect.X + rect.Width, rect.Y),
        ];

    private MeshVertex[] Weave()
    {
        var normals = Normals.Length == Positions.Length ? Normals : NormalsFromTriangles();

        // Vertices that share a place must grow the same way, or the outline tears at every hard edge.
        var joined = new Dictionary<Vector3, Vector3>();
        foreach (var (place, normal) in Positions.Select(Place).Zip(normals).Distinct())
            joined[place] = joined.GetValueOrDefault(place) + normal;

        var woven = new MeshVertex[Positions.Length];
        for (var i = 0; i < woven.Length; i++)
        {
            var color = i < Colors.Length ? Colors[i] : Color.White;
            var uv = i < Uvs.Length ? Uvs[i] : Vector2.Zero;
            woven[i] = new MeshVertex(Positions[i], uv, color, normals[i], joined[Place(Positions[i])].Normalized);
        }
        return woven;

        static Vector3 Place(Vector3 position) => Vector3.Round(position * 2000) + Vector3.Zero;
    }

    private Vector3[] NormalsFromTriangles()
    {
        var sums = new Vector3[Positions.Length];
        foreach (var part in Parts)
        {
            for (var i = 0; i + 2 < part.Length; i += 3)
            {
                var (a, b, c) = (part[i], part[i + 1], part[i + 2]);
                var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                sums[a] += normal;
                sums[b] += normal;
                sums[c] += normal;
            }
        }
        return Array.ConvertAll(sums, sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum));
    }
}
