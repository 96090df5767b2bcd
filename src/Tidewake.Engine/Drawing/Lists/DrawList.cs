using System.Runtime.InteropServices;

namespace Tidewake.Engine.Drawing;

/// <summary>
/// What one camera draws in one frame, as batched triangles. Set <see cref="Transform"/>, call
/// <see cref="Use"/>, then add shapes in local units. Nothing is allocated once the buffers have grown.
/// </summary>
public sealed class DrawList
{
    // Indices have 16 bits. A run starts afresh while there is still room for any one shape.
    private const int RunLimit = ushort.MaxValue / 2;

    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<MeshDraw> meshes = [];
    private readonly List<DrawMask> masks = [];
    private readonly Stack<(PixelBox Clip, int Mask)> outer = [];
    private Texture texture = Texture.White;
    private Material? material;
    private PixelBox clip;
    private int mask = -1;
    private int baseVertex;

    /// <summary>None for the overlay, whose world units are screen pixels.</summary>
    public Camera? Camera { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The size of the viewport in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where glyphs come from; without an atlas they are left out.</summary>
    public IGlyphAtlas? Glyphs { get; init; }

    /// <summary>Takes the positions of the shapes that follow to world space.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Whether nearer opaque meshes hide the shapes that follow. On at the start of each drawable.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Multiplies the colours of the shapes that follow by a gradient across a local rectangle.</summary>
    public (Gradient Gradient, Rect Area)? Shading { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);
    public ReadOnlySpan<DrawMask> Masks => CollectionsMarshal.AsSpan(masks);

    /// <summary>Empties the list for a camera, or for the overlay.</summary>
    public void Begin(Camera? camera)
    {
        Camera = camera;
        Size =
            camera != null ? Vector2.Round(new Vector2(camera.PixelRect.Width, camera.PixelRect.Height)) : Screen.Size;
        ViewProjection =
            camera != null
                ? camera.View * camera.Projection
                : Matrix4x4.CreateScale(2 / Size.X, 2 / Size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        vertices.Clear();
        indices.Clear();
        commands.Clear();
        meshes.Clear();
        masks.Clear();
        baseVertex = 0;
        ResetState();
    }

    /// <summary>
    /// Chooses what the next shapes are drawn with. No texture means the material's own, or plain
    /// white; a destroyed one draws nothing. Vertex numbers from before this call are no longer valid.
    /// </summary>
    public void Use(Texture? texture, Material? material = null)
    {
        this.material = material.OrNone();
        this.texture = texture ?? this.material?.MainTexture ?? Texture.White;
        MakeRoom();
    }

    /// <summary>Returns the vertex's number for <see cref="AddTriangle"/>. Up to 32,000 may follow one <see cref="Use"/>.</summary>
    public int AddVertex(Vector3 position, Vector2 uv, Color color)
    {
        if (Shading is var (gradient, area))
            color *= gradient.At(position.XY, area);
        vertices.Add(new Vertex(Vector3.Transform(position, Transform), uv, color));
        return vertices.Count - 1 - baseVertex;
    }

    public int AddVertex(Vector2 position, Vector2 uv, Color color) => AddVertex(new Vector3(position, 0), uv, color);

    public void AddTriangle(int a, int b, int c)
    {
        CurrentRun().IndexCount += 3;
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }

    public void AddQuad(Rect rect, Rect uv, Color color)
    {
        var (right, top) = (rect.X + rect.Width, rect.Y + rect.Height);
        AddQuad(new(rect.X, rect.Y, 0), new(rect.X, top, 0), new(right, top, 0), new(right, rect.Y, 0), uv, color);
    }

    public void AddQuad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Rect uv,
        Color color
    )
    {
        MakeRoom();
        var (right, top) = (uv.X + uv.Width, uv.Y + uv.Height);
        var first = AddVertex(bottomLeft, new Vector2(uv.X, uv.Y), color);
        AddVertex(topLeft, new Vector2(uv.X, top), color);
        AddVertex(topRight, new Vector2(right, top), color);
        AddVertex(bottomRight, new Vector2(right, uv.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>Draws a part of a mesh at <see cref="Transform"/>. Opaque ones go before everything else in the list.</summary>
    public void AddMesh(Mesh mesh, int part, Material material, Color tint, MeshVertex[]? posed = null)
    {
        meshes.Add(
            new MeshDraw(
                mesh,
                part,
                material,
                posed is null ? Transform : Matrix4x4.Identity,
                tint,
                posed,
                Transform.GetDeterminant() < 0
            )
        );
        if (material.Blend != BlendMode.Opaque)
            commands.Add(new DrawCommand(texture, material, clip, -1, DepthTest) { Mesh = meshes.Count - 1 });
    }

    /// <summary>Cuts what follows to the upright box around a local rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        outer.Push((clip, mask));
        clip = clip.Intersect(BoxAround(rect));
    }

    /// <summary>
    /// Cuts what follows to a sprite's shape stretched over a local rectangle, until <see cref="PopClip"/>.
    /// Of nested masks the innermost keeps its shape and the others their boxes.
    /// </summary>
    /// <param name="borderScale">Local units for each pixel of the sprite's border; 0 stretches the whole sprite.</param>
    public void PushMask(Sprite sprite, Rect rect, float borderScale = 0, bool inverted = false)
    {
        outer.Push((clip, mask));
        if (!inverted)
            clip = clip.Intersect(BoxAround(rect));

        var toWorld =
            Matrix4x4.CreateScale(rect.Width, rect.Height, 1)
            * Matrix4x4.CreateTranslation(rect.X, rect.Y, 0)
            * Transform;
        if (!Matrix4x4.Invert(toWorld, out var fromWorld))
            return;
        var edges =
            SpriteShapes.FitBorder(sprite.Border, rect, borderScale)
            / new Vector4(rect.Width, rect.Height, rect.Width, rect.Height);
        masks.Add(new DrawMask(sprite, fromWorld, edges, inverted));
        mask = masks.Count - 1;
    }

    public void PopClip() => (clip, mask) = outer.Pop();

    /// <summary>Whether a local rectangle lies wholly outside the clip, so that drawing it can be skipped.</summary>
    public bool IsClippedAway(Rect rect) => clip.Intersect(BoxAround(rect)).IsEmpty;

    /// <summary>Whether a local rectangle lies wholly inside the clip, so that no part of it need be looked at apart.</summary>
    public bool IsWhollyInClip(Rect rect) => BoxAround(rect) is var box && clip.Intersect(box) == box;

    /// <summary>Where a local point lands, in pixels of the viewport.</summary>
    public Vector2 ToPixels(Vector2 local)
    {
        var point = Vector4.Transform(Vector3.Transform(new Vector3(local, 0), Transform), ViewProjection);
        return (new Vector2(point.X, point.Y) / Math.Max(point.W, 1e-5f) + Vector2.One) * Size / 2;
    }

    internal void ResetState()
    {
        Transform = Matrix4x4.Identity;
        DepthTest = true;
        Shading = null;
        outer.Clear();
        clip = new PixelBox(0, 0, (int)Size.X, (int)Size.Y);
        mask = -1;
        Use(null);
    }

    private PixelBox BoxAround(Rect rect)
    {
        var (right, top) = (rect.X + rect.Width, rect.Y + rect.Height);
        var (a, b) = (ToPixels(new(rect.X, rect.Y)), ToPixels(new(right, top)));
        var (c, d) = (ToPixels(new(rect.X, top)), ToPixels(new(right, rect.Y)));
        return PixelBox.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    private void MakeRoom()
    {
        if (vertices.Count - baseVertex > RunLimit)
            baseVertex = vertices.Count;
    }

    private ref DrawCommand CurrentRun()
    {
        var run = new DrawCommand(texture, material, clip, mask, DepthTest)
        {
            BaseVertex = baseVertex,
            FirstIndex = indices.Count,
        };
        if (commands.Count == 0 || !Commands[^1].DrawsLike(run))
            commands.Add(run);
        return ref CollectionsMarshal.AsSpan(commands)[^1];
    }
}
