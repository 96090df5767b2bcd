/*
 * Draws one sprite as a flat picture placed by its transform, adding any glow's halo to the draw
 * list before the sprite itself.
 */
namespace Tidewake.Engine.Drawing;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>Draws a sprite in the world, in the x-y plane of its transform.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>In local units.</summary>
    public Vector2 Size => Sprite != null ? Sprite.Size / Sprite.PixelsPerUnit : Vector2.Zero;

    internal SpriteGlow? Glow { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite == null || Color.A <= 0 || !SpriteMask.Apply(list, this, MaskInteraction))
            return;
        // The flip comes first in the product, so it mirrors in local space about the pivot:
        // bounds from -0.2 to 0.8 in x become -0.8 to 0.2.
        list.Transform = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Transform.LocalToWorld;
        Glow?.DrawHalo(list, Sprite, Color.A);
        list.AddSprite(Sprite, Sprite.Bounds, Color, SharedMaterial);
    }
}
