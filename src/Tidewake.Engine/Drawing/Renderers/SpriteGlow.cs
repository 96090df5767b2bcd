/*
 * Links itself to the sprite renderer on its object while enabled, and draws only when DrawHalo is
 * called. That call copies the current settings into its own material, then adds one enlarged
 * quad.
 */
namespace Tidewake.Engine.Drawing;

/// <summary>Puts a halo around the sprite renderer on its object.</summary>
public sealed class SpriteGlow : Component
{
    private const float PixelsPerWidth = 6;

    private readonly Material halo = new(Shaders.Glow);
    private SpriteRenderer? renderer;

    public Color GlowColor { get; set; } = Color.White;
    public float GlowBrightness { get; set; } = 2;

    /// <summary>1 is a thin line of light, 2 an aura.</summary>
    public int OutlineWidth { get; set; } = 1;

    protected override void OnEnabled()
    {
        // Kept so that disabling unlinks the same renderer that enabling linked.
        renderer = Get<SpriteRenderer>();
        if (renderer != null)
            renderer.Glow = this;
    }

    protected override void OnDisabled()
    {
        if (renderer != null)
            renderer.Glow = null;
    }

    internal void DrawHalo(DrawList list, Sprite sprite, float alpha)
    {
        if (GlowColor.A <= 0)
            return;
        var reach = OutlineWidth * PixelsPerWidth;
        halo.SetColor("_GlowColor", GlowColor);
        halo.SetFloat("_GlowBrightness", GlowBrightness);
        halo.SetFloat("_GlowWidth", reach);

        list.Use(sprite.Texture, halo);
        // Both rectangles grow by the same number of pixels, so the sprite keeps its size and
        // place within the larger quad. Width 2 reaches 12 pixels: 0.12 units at 100 pixels per
        // unit.
        list.AddQuad(
            Grow(sprite.Bounds, new Vector2(reach / sprite.PixelsPerUnit)),
            Grow(sprite.Uv, new Vector2(reach) / sprite.Texture.Size),
            new Color(1, 1, 1, alpha)
        );
    }

    private static Rect Grow(Rect rect, Vector2 by) =>
        new(rect.X - by.X, rect.Y - by.Y, rect.Width + 2 * by.X, rect.Height + 2 * by.Y);
}
