namespace Tidewake.Desktop;

internal enum Faces
{
    Both,
    Clockwise,
    CounterClockwise,
}

/// <summary>The fixed switches of OpenGL, in the engine's terms.</summary>
internal static class GlState
{
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    /// <summary>Call before choosing a program or a buffer: rlgl unbinds both when the mode changes.</summary>
    public static void SetBlend(BlendMode blend)
    {
        // Adding needs no mode of its own: with premultiplied colours it is blending with an alpha of 0.
        Rlgl.SetBlendMode(
            blend == BlendMode.Multiply ? Raylib_cs.BlendMode.Multiplied : Raylib_cs.BlendMode.AlphaPremultiply
        );
        if (blend == BlendMode.Opaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
    }

    public static void SetDepth(bool test, bool write)
    {
        if (test)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (write)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    public static void Show(Faces faces)
    {
        if (faces == Faces.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(faces == Faces.Clockwise ? CullCounterClockwise : CullClockwise);
    }
}
