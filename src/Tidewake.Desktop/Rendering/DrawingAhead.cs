namespace Tidewake.Desktop;

/// <summary>
/// Draws each material that the game prepares once, ahead of its first real draw, in the ways a frame draws a mesh
/// with it: a driver that compiles its programs in software builds them, for each set of switches, in the draw that
/// first uses them, and a battle's first frame would otherwise spend some 50 ms on that. The smoothing of edges, which
/// a camera draws after its solid meshes, is drawn in the frame after the first solid material.
/// </summary>
internal sealed class DrawingAhead : IDisposable
{
    // Before the frame's own drawing, which clears it again.
    private static readonly PixelBox Corner = new(0, 0, 2, 2);

    private readonly Queue<Material> waiting = [];
    private readonly Mesh quad = Mesh.Quad(new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1));
    private readonly MeshPainter painter;
    private readonly PostChain post;
    private bool hasSmoothed;
    private bool isSmoothingDue;

    public DrawingAhead(MeshPainter painter, PostChain post)
    {
        (this.painter, this.post) = (painter, post);
        Material.Preparing += waiting.Enqueue;
    }

    /// <summary>At the start of a frame: one step, so that the work is spread as the game spreads its calls.</summary>
    public void DrawNext(DrawList list, Surface window)
    {
        // Over the whole window, which the frame clears next: the program that smooths is built for the size it reads.
        if (isSmoothingDue)
        {
            (isSmoothingDue, hasSmoothed) = (false, true);
            post.SmoothEdges(window, window.Whole);
            return;
        }
        if (!waiting.TryDequeue(out var material) || material.IsDestroyed)
            return;
        list.Begin(null);
        var draw = new MeshDraw(
            quad,
            0,
            material,
            Matrix4x4.CreateScale(list.Size.X, list.Size.Y, 1),
            Color.White,
            null,
            Mirrored: false
        );
        var prepared = painter.Prepare(draw);
        var solid = material.Blend == BlendMode.Opaque;
        if (solid)
            window.ExpectSolids();
        window.Bind(Corner);
        GlState.SetDepth(test: window.HoldsSolids, write: solid);
        painter.Draw(list, draw, prepared);
        isSmoothingDue = solid && !hasSmoothed;
    }

    public void Dispose()
    {
        Material.Preparing -= waiting.Enqueue;
        waiting.Clear();
        quad.DestroyNow();
    }
}
