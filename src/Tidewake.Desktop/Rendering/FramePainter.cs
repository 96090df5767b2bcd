/*
 * Builds the parts of the renderer once and runs them in a fixed order each frame. Draw trims the
 * caches, lets DrawingAhead take one step, then takes each camera through filling, clearing,
 * solids, smoothing, the rest and post effects. The overlay follows the same way with a null
 * camera, without smoothing or effects. One DrawList serves them all, so a camera must be painted
 * completely before the next Fill.
 */
namespace Tidewake.Desktop;

/// <summary>Draws a frame: the cameras that fill textures, then those that fill the window, then the overlay.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly TextureCache textures = new();
    private readonly MeshCache meshes = new();
    private readonly ShaderLibrary shaders = new();
    private readonly ScreenQuad quad = new();
    private readonly Surface window = new();
    private readonly List<(Camera Camera, int Index)> cameras = [];
    private readonly ScratchTextures scratch;
    private readonly GlyphAtlas glyphs;
    private readonly DrawList list;
    private readonly ListPainter painter;
    private readonly PostChain post;
    private readonly DrawingAhead ahead;

    public FramePainter(SkiaFonts fonts)
    {
        scratch = new ScratchTextures(textures);
        glyphs = new GlyphAtlas(fonts, textures);
        list = new DrawList { Glyphs = glyphs };
        var binder = new MaterialBinder(shaders, textures, new Softener(shaders, scratch, quad));
        var meshPainter = new MeshPainter(meshes, textures, binder);
        painter = new ListPainter(textures, binder, meshPainter);
        post = new PostChain(shaders, binder, scratch, quad);
        ahead = new DrawingAhead(meshPainter, post);
        Rlgl.EnableScissorTest();
    }

    public long TextureBytes => textures.Bytes;

    /// <summary>Leaves the frame in the window's back buffer, which stays bound.</summary>
    public void Draw()
    {
        glyphs.Trim();
        scratch.Trim();
        textures.Trim();
        meshes.Trim();
        // Has to come before the window is cleared, which wipes what this step draws, and before
        // any Fill, because it begins the shared list anew for itself.
        ahead.DrawNext(list, window);

        SortCameras();
        window.Clear(window.Whole, Color.Black);
        foreach (var (camera, _) in cameras)
            Draw(camera);

        window.Clear(window.Whole, null);
        Fill(null);
        painter.DrawSolids(list, window, window.Whole);
        painter.DrawRest(list, window, window.Whole);
        window.Bind(window.Whole);
    }

    public void Dispose()
    {
        // DrawingAhead listens to the static Material.Preparing event, which would keep it
        // reachable, with all it refers to, if it were not disposed.
        ahead.Dispose();
        painter.Dispose();
        quad.Dispose();
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    // Textures go first whatever their cameras' order, so that the window never shows last frame's.
    private void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            cameras.Add((Camera.All[i], i));
        cameras.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));

        // False sorts before true, so a texture's camera of order 5 precedes a window's camera of
        // order 0. The index settles equal orders, because List.Sort does not keep equal entries
        // in place.
        static (bool, float, int) Rank((Camera Camera, int Index) entry) =>
            (entry.Camera.TargetTexture == null, entry.Camera.Order, entry.Index);
    }

    private void Draw(Camera camera)
    {
        var surface = camera.TargetTexture != null ? textures.Get(camera.TargetTexture).Surface : window;
        Fill(camera);
        // Only the corner is rounded; the size comes from the list, which is why Fill runs first.
        var corner = Vector2.Round(camera.PixelRect.Min);
        var viewport = PixelBox.Between(corner, corner + list.Size);

        if (camera.Clear != CameraClear.Nothing)
            surface.Clear(viewport, camera.Clear == CameraClear.Color ? camera.BackgroundColor : null);

        // Smoothing comes before the flat shapes, which are smooth already and would only be blurred.
        if (painter.DrawSolids(list, surface, viewport) && camera.SmoothEdges)
            post.SmoothEdges(surface, viewport);
        painter.DrawRest(list, surface, viewport);
        // Effects come last, so that they also cover the flat shapes.
        post.Run(camera, surface, viewport);
    }

    private void Fill(Camera? camera)
    {
        list.Begin(camera);
        Drawables.Fill(list);
    }
}
