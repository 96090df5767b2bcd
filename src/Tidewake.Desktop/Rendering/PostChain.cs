/*
 * Reads a copy of the viewport and draws the result back over it, since a shader cannot reliably
 * sample the surface it draws into. SmoothEdges does so in one pass, Run in as many as the enabled
 * effects add. Both take slot 0 of the scratch textures for the copy, so a copy lasts only until
 * that slot is next written at the same size.
 */
namespace Tidewake.Desktop;

/// <summary>Redraws a finished part of a surface through shaders.</summary>
internal sealed class PostChain(ShaderLibrary shaders, MaterialBinder binder, ScratchTextures scratch, ScreenQuad quad)
{
    private readonly List<Material> passes = [];

    public void SmoothEdges(Surface surface, PixelBox viewport)
    {
        var source = Copy(surface, viewport);
        ScreenQuad.Aim(surface, viewport);
        quad.Draw(shaders.Use("smooth-edges"), source);
    }

    /// <summary>Runs the enabled post effects on the camera's object, in component order.</summary>
    public void Run(Camera camera, Surface surface, PixelBox viewport)
    {
        passes.Clear();
        var components = camera.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is PostEffect { IsActiveAndEnabled: true } effect)
                effect.AddPasses(passes);
        }
        if (passes.Count == 0)
            return;

        var source = Copy(surface, viewport);
        for (var i = 0; i < passes.Count; i++)
        {
            // Targets alternate so that no pass reads what it writes. With three passes, the first
            // goes from slot 0 to 1, the second from 1 to 0, and the last from 0 to the surface.
            var next = i == passes.Count - 1 ? null : scratch.Get(viewport.Width, viewport.Height, (i + 1) % 2);
            var prepared = binder.Prepare(passes[i], source);
            ScreenQuad.Aim(next?.Surface ?? surface, next?.Surface.Whole ?? viewport);
            quad.Draw(binder.Bind(prepared, ShaderVariant.Flat));
            source = next ?? source;
        }
    }

    private GpuTexture Copy(Surface surface, PixelBox viewport)
    {
        var copy = scratch.Get(viewport.Width, viewport.Height, 0);
        surface.CopyTo(copy, viewport);
        return copy;
    }
}
