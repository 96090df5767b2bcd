using Tidewake.Game.Media;

namespace Tidewake.ContentBuilder.Models;

/// <summary>The moving touches of a stage that its mesh cannot give.</summary>
public static class StageDressing
{
    private const int SwellPixels = 64;
    private const int HaloPixels = 128;

    /// <summary>A wide sheet of faint foam streaks over the sea at <paramref name="centre"/>, drifting with the current.</summary>
    public static void Swell(SceneObject root, Vector3 centre, Vector2 size, Color foam)
    {
        var streaks = Texture.Paint("Swell", SwellPixels, SwellPixels, (x, y) => foam with { A = Streak(x, y) });
        streaks.Wrap = TextureWrap.Repeat;
        var sheet = root.NewChild("Swell", centre);
        sheet.Transform.LocalEulerAngles = new(90, 0, 0);
        sheet
            .Add(new SpriteRenderer { Sprite = new Sprite(streaks) { PixelsPerUnit = SwellPixels / size.X } })
            .SetMaterials(new Material(Shaders.Sprite) { MainTextureScale = new(size.X / 6, size.Y / 6) });
        sheet.Transform.LocalScale = new(1, size.Y / size.X, 1);
        sheet.Add(new UVAnimator { XSpeed = 0.035f, YSpeed = 0.012f });
        // Under the drifting motes and the rain, whatever their distance.
        sheet.Add(new SortingHelper { sortingOrder = -2, doUpdate = false });
    }

    /// <summary>
    /// A soft glow with slowly turning rays round each lamp, turned to the camera wherever it goes, so that the
    /// lamps of a dark stage light the air about them. Every lamp hangs a copy of one of two halos.
    /// </summary>
    public static void Halos(SceneObject root, IEnumerable<Vector3> lamps, float size, Color light)
    {
        var glow = new Sprite(Texture.Paint("Halo", HaloPixels, HaloPixels, (x, y) => light with { A = Glow(x, y) }))
        {
            PixelsPerUnit = HaloPixels / size,
        };
        var rays = new Sprite(Texture.Paint("Rays", HaloPixels, HaloPixels, (x, y) => light with { A = Rays(x, y) }))
        {
            PixelsPerUnit = HaloPixels / (size * 1.6f),
        };
        var additive = new Material(Shaders.Additive);
        // Neighbours turn opposite ways, so that the lamps do not look stamped from one mould.
        SceneObject[] halos = [Halo(glow, rays, additive, 9), Halo(glow, rays, additive, -9)];
        var count = 0;
        foreach (var lamp in lamps)
        {
            count++;
            root.NewChild($"Lamp{count}", lamp).Add(new AttachController { ToAttach = { halos[count % 2] } });
        }
    }

    private static SceneObject Halo(Sprite glow, Sprite rays, Material additive, float degreesPerSecond)
    {
        var halo = new SceneObject("Halo");
        halo.Add(new Billboard { ExecuteOnUpdate = true });
        halo.NewChild("Glow").Add(new SpriteRenderer { Sprite = glow }).SetMaterials(additive);
        var turning = halo.NewChild("Rays");
        turning.Add(new SpriteRenderer { Sprite = rays }).SetMaterials(additive);
        turning.Add(new TweenLinearRotation { RotationSpeed = new(0, 0, degreesPerSecond) });
        return halo;
    }

    private static float Distance(int x, int y) =>
        Vector2.Distance(new(x + 0.5f, y + 0.5f), new(HaloPixels / 2f)) / (HaloPixels / 2f);

    private static float Glow(int x, int y)
    {
        var fade = Maths.Clamp01(1 - Distance(x, y));
        return 0.55f * fade * fade;
    }

    // Twelve narrow beams that fade out along their length and at their sides.
    private static float Rays(int x, int y)
    {
        var (dx, dy) = (x + 0.5f - HaloPixels / 2f, y + 0.5f - HaloPixels / 2f);
        var turn = MathF.Atan2(dy, dx) / MathF.Tau * 12;
        var beam = MathF.Pow(MathF.Abs(MathF.Cos(turn * MathF.PI)), 6);
        var along = Maths.Clamp01(1 - Distance(x, y));
        return 0.35f * beam * along * Maths.SmoothStep(0, 1, Distance(x, y) / 0.15f);
    }

    // Thin bright dashes, staggered row by row, that tile without a seam.
    private static float Streak(int x, int y)
    {
        var row = y % 8;
        if (row > 1)
            return 0;
        var along = (x + (y / 8) * 23) % SwellPixels / (float)SwellPixels;
        var dash = Maths.SmoothStep(0, 1, along / 0.08f) * Maths.SmoothStep(0, 1, (0.42f - along) / 0.12f);
        return 0.4f * dash * (row == 0 ? 1 : 0.5f);
    }
}
