/*
 * Makes a quad from a sprite's bounds and UVs; null stays null.
 */
namespace Tidewake.Game.Media;

/// <summary>Turns sprites into meshes.</summary>
public static class SpriteExtension
{
    public static Mesh? GenerateMesh(this Sprite? sprite) =>
        sprite == null ? null : Mesh.Quad(sprite.Bounds, sprite.Uv);
}
