using Tidewake.Game.Media;

namespace Tidewake.ContentBuilder.Models;

/// <summary>The moving touches of a stage that its mesh cannot give.</summary>
public static class StageDressing
{
    private const int SwellPixels = 64;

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
