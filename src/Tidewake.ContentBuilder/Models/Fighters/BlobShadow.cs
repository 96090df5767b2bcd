using Tidewake.Game.Media;

namespace Tidewake.ContentBuilder.Models;

/// <summary>The soft dark spot that keeps a figure on the ground, also while it jumps.</summary>
public static class BlobShadow
{
    private const int Pixels = 32;

    public static FollowTransform Add(SceneObject root, float radius)
    {
        var spot = Texture.Paint(
            "Shadow",
            Pixels,
            Pixels,
            (x, y) => new Color(0.07f, 0.08f, 0.2f, 0.42f * Maths.SmoothStep(0, 1, (1 - Reach(x, y)) * 3))
        );
        var shadow = root.NewChild("Shadow", new(0, 0.02f, 0));
        shadow.Transform.LocalEulerAngles = new(90, 0, 0);
        shadow.Add(new SpriteRenderer { Sprite = new Sprite(spot) { PixelsPerUnit = Pixels / (2 * radius) } });
        // Under every ring, spark and sheet on the ground, whatever their order.
        shadow.Add(new SortingLayerHelper { SortingLayer = "Background" });
        return shadow.Add(
            new FollowTransform
            {
                FollowTranslationY = false,
                FollowRotation = false,
                FollowScale = false,
            }
        );
    }

    private static float Reach(int x, int y) => (new Vector2(x + 0.5f, y + 0.5f) * 2 / Pixels - Vector2.One).Length();
}
