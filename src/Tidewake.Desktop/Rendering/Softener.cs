namespace Tidewake.Desktop;

/// <summary>Makes the blurred copy behind blur and bloom, at a quarter of the size, where it costs next to nothing.</summary>
internal sealed class Softener(ShaderLibrary shaders, ScratchTextures scratch, ScreenQuad quad)
{
    private const int Shrink = 4;
    private const int FirstSlot = 10;

    /// <param name="radius">In pixels of a 720-line picture.</param>
    /// <param name="threshold">Leaves out whatever is not brighter than this.</param>
    public GpuTexture Soften(GpuTexture source, float radius, float threshold)
    {
        var (width, height) = (Math.Max(source.Width / Shrink, 1), Math.Max(source.Height / Shrink, 1));
        var first = scratch.Get(width, height, FirstSlot);
        var second = scratch.Get(width, height, FirstSlot + 1);

        ScreenQuad.Aim(first.Surface, first.Surface.Whole);
        var shrink = shaders.Use("shrink");
        shrink.Set("threshold", threshold);
        quad.Draw(shrink, source);

        var reach = radius / Screen.DesignHeight;
        Smear(first, second, new Vector2(reach * height / width, 0));
        Smear(second, first, new Vector2(0, reach));
        return first;
    }

    private void Smear(GpuTexture from, GpuTexture to, Vector2 reach)
    {
        ScreenQuad.Aim(to.Surface, to.Surface.Whole);
        var smear = shaders.Use("smear");
        smear.Set("reach", reach);
        quad.Draw(smear, from);
    }
}
