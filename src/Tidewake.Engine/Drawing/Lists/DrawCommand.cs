namespace Tidewake.Engine.Drawing;

/// <summary>A rectangle of whole pixels from the bottom left of a target.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelBox Between(Vector2 min, Vector2 max)
    {
        const float Far = 1 << 20;
        min = Vector2.Round(Vector2.Clamp(min, new Vector2(-Far), new Vector2(Far)));
        max = Vector2.Round(Vector2.Clamp(max, new Vector2(-Far), new Vector2(Far)));
        return new PixelBox((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public PixelBox Intersect(PixelBox other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, top) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new PixelBox(x, y, Math.Max(right - x, 0), Math.Max(top - y, 0));
    }
}

/// <summary>A shape that lets through only what lies inside it, or only what lies outside.</summary>
/// <param name="FromWorld">World space to (0, 0)..(1, 1) across the shape.</param>
/// <param name="Edges">The nine-slice border (left, bottom, right, top) as a share of the shape as drawn.</param>
public readonly record struct DrawMask(Sprite Sprite, Matrix4x4 FromWorld, Vector4 Edges, bool Inverted);

/// <summary>A run of triangles drawn with the same texture, material, clip and mask.</summary>
/// <param name="Clip">Counted from the bottom left of the viewport.</param>
/// <param name="Mask">An index into the list's masks, or -1.</param>
public record struct DrawCommand(Texture Texture, Material? Material, PixelBox Clip, int Mask, bool DepthTest)
{
    /// <summary>The vertex that this run's indices count from.</summary>
    public int BaseVertex { get; set; }
    public int FirstIndex { get; set; }
    public int IndexCount { get; set; }

    /// <summary>An index into the list's meshes when the run is one of those instead, or -1.</summary>
    public int Mesh { get; set; } = -1;

    /// <summary>Whether the two could be one run.</summary>
    public readonly bool DrawsLike(in DrawCommand other) =>
        ReferenceEquals(Texture, other.Texture)
        && ReferenceEquals(Material, other.Material)
        && Mesh == other.Mesh
        && Clip == other.Clip
        && Mask == other.Mask
        && DepthTest == other.DepthTest
        && BaseVertex == other.BaseVertex;
}

/// <summary>One part of a mesh, to be drawn with one material.</summary>
/// <param name="Posed">The vertices as a skeleton bent them, in world space; none for a rigid mesh.</param>
/// <param name="Mirrored">A negative scale has turned its triangles inside out.</param>
public readonly record struct MeshDraw(
    Mesh Mesh,
    int Part,
    Material Material,
    Matrix4x4 ToWorld,
    Color Tint,
    MeshVertex[]? Posed,
    bool Mirrored
);
