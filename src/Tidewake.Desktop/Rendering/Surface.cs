using System.Runtime.InteropServices;
using AttachedKind = Raylib_cs.FramebufferAttachTextureType;
using Attachment = Raylib_cs.FramebufferAttachType;

namespace Tidewake.Desktop;

/// <summary>Somewhere to draw: the window or a texture.</summary>
internal sealed partial class Surface : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    private readonly GpuTexture? texture;
    private readonly uint id;

    /// <summary>The window.</summary>
    public Surface() => HasDepth = true;

    public Surface(GpuTexture texture)
    {
        this.texture = texture;
        id = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(id, texture.Id, Attachment.ColorChannel0, AttachedKind.Texture2D, 0);
    }

    public PixelBox Whole => new(0, 0, texture?.Width ?? Screen.Width, texture?.Height ?? Screen.Height);
    public bool HasDepth { get; private set; }

    /// <summary>Whether solid meshes have left their depth here. Until they have, testing it is wasted work.</summary>
    public bool HoldsSolids { get; private set; }

    public void Bind(PixelBox viewport)
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    /// <summary>Call before drawing solid meshes. Most textures never see one, and so never get a depth buffer.</summary>
    public void ExpectSolids()
    {
        if (!HasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(Whole.Width, Whole.Height, true);
            Rlgl.FramebufferAttach(id, depth, Attachment.Depth, AttachedKind.Renderbuffer, 0);
            HasDepth = true;
        }
        if (!HoldsSolids)
            Wipe(Whole, null, depth: true);
        HoldsSolids = true;
    }

    /// <summary>Clears the depth in a box and, when given one, the colour.</summary>
    public void Clear(PixelBox box, Color? color)
    {
        HoldsSolids &= box != Whole;
        if (color is not null || HoldsSolids)
            Wipe(box, color, depth: HoldsSolids);
    }

    public void CopyTo(GpuTexture copy, PixelBox box)
    {
        var target = copy.Surface;
        target.Bind(target.Whole);
        Rlgl.BindFramebuffer(ReadFramebuffer, id);
        Rlgl.BindFramebuffer(DrawFramebuffer, target.id);
        Blit(box.X, box.Y, box.X + box.Width, box.Y + box.Height, 0, 0, box.Width, box.Height, ColorBuffer);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(id);

    private void Wipe(PixelBox box, Color? color, bool depth)
    {
        Bind(box);
        if (color is { } fill)
        {
            PackedColor packed = new Color(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
            Rlgl.ClearColor(packed.R, packed.G, packed.B, packed.A);
        }
        var paints = color is not null;
        Rlgl.ColorMask(paints, paints, paints, paints);
        GlState.SetDepth(test: false, write: depth);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    // The binding that comes with Raylib-cs has lost its parameters.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int left,
        int bottom,
        int right,
        int top,
        int toLeft,
        int toBottom,
        int toRight,
        int toTop,
        int buffers
    );
}
