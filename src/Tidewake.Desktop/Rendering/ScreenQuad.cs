namespace Tidewake.Desktop;

/// <summary>Covers the whole viewport with the current program.</summary>
internal sealed class ScreenQuad : IDisposable
{
    private readonly Geometry<Vertex> geometry = new();

    public ScreenQuad()
    {
        geometry.SetVertices([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)]);
        geometry.SetIndices([0, 1, 2, 0, 2, 3]);

        static Vertex Corner(float u, float v) =>
            new(new Vector3(u * 2 - 1, v * 2 - 1, 0), new Vector2(u, v), Color.White);
    }

    /// <summary>Sets everything up to replace what lies in a box of a surface. Choose the program next.</summary>
    public static void Aim(Surface surface, PixelBox box)
    {
        surface.Bind(box);
        GlState.SetBlend(BlendMode.Opaque);
        GlState.SetDepth(test: false, write: false);
        GlState.Show(Faces.Both);
    }

    public void Draw(ShaderProgram program)
    {
        program.Set("viewProjection", Matrix4x4.Identity);
        geometry.Draw(0, 6);
    }

    /// <summary>For the host's own shaders, which have no material.</summary>
    public void Draw(ShaderProgram program, GpuTexture source)
    {
        program.Set(Material.MainTex, source, 0);
        program.Set("uvTransform", new Vector4(1, 1, 0, 0));
        program.Set("texel", new Vector2(1f / source.Width, 1f / source.Height));
        program.Set("coverage", 1f);
        Draw(program);
    }

    public void Dispose() => geometry.Dispose();
}
