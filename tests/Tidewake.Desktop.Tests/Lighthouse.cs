/*
 * Sets up a small lit scene and, separately, a camera that looks at it. Build fills the world and
 * changes the static Lighting settings, and Camera adds the view; neither calls the other, so a
 * test needs both for a picture. Fog and background share one colour, so the far ground fades into
 * the sky.
 */
using static Tidewake.Desktop.Tests.Props;

namespace Tidewake.Desktop.Tests;

/// <summary>A lamp on a stack of buoys at dusk: enough colour, edge and light to judge an effect by.</summary>
internal static class Lighthouse
{
    private static readonly Color Dusk = Color.Hex(0x3B5399);

    public static void Build()
    {
        (Lighting.Fog, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Dusk, 6, 24);
        Put(new Light()).Transform.EulerAngles = new Vector3(35, 55, 0);

        // Equal halves get one colour and unequal halves the other, which makes a two by two
        // checker. The ground repeats it 30 times over 60 units, so each square is one unit wide.
        var tiles = Texture.Paint("Tiles", 64, 64, (x, y) => Color.Hex(x < 32 == y < 32 ? 0x1F8986u : 0x17606Fu));
        tiles.Wrap = TextureWrap.Repeat;
        var ground = Solid(
            Mesh.Quad(new Rect(-30, -30, 60, 60), new Rect(0, 0, 30, 30)),
            new Material(Shaders.Lit) { MainTexture = tiles }
        );
        ground.Transform.EulerAngles = new Vector3(90, 0, 0);

        Buoy(0xD6453F, 0.8f, new Vector3(0, 0.6f, 0));
        // Its underside at 0.9 sinks into the red buoy, whose top is at 1.4, so the stack has no
        // gap.
        Buoy(0xC9D2DE, 0.6f, new Vector3(0, 1.5f, 0));
        Buoy(0xF28A30, 0.5f, new Vector3(-1.9f, 0.4f, 0.5f));
        Buoy(0x7A4BC4, 0.7f, new Vector3(2.6f, 0.6f, 3));
        Solid(Ball(0.35f), new Material(Shaders.Unlit) { Color = Color.Hex(0xFFF2B0) }, new Vector3(0, 2.4f, 0));
    }

    public static Camera Camera()
    {
        var camera = Put(new Camera { BackgroundColor = Dusk, FieldOfView = 40 }, new Vector3(0, 2, -5.5f));
        camera.Transform.LookAt(new Vector3(0, 1.2f, 0));
        return camera;
    }

    private static void Buoy(uint color, float radius, Vector3 position) =>
        Solid(
            Ball(radius),
            new Material(Shaders.Toon) { Color = Color.Hex(color) }.With("_Outline_Width", 5),
            position
        );
}
