namespace Tidewake.Engine.Drawing;

/// <summary>
/// The air of the 3D scene: light from all around, and fog that thickens evenly with distance.
/// Whoever turns the fog on turns it off again.
/// </summary>
public static class Lighting
{
    static Lighting()
    {
        Reset();
        GameLoop.Resetting += Reset;
    }

    public static Color Ambient { get; set; }
    public static bool Fog { get; set; }
    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    private static void Reset()
    {
        Ambient = new Color(0.62f, 0.63f, 0.72f, 1);
        Fog = false;
        FogColor = new Color(0.5f, 0.5f, 0.5f, 1);
        FogStart = 0;
        FogEnd = 300;
    }
}
