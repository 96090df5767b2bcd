namespace Tidewake.Game.Core;

/// <summary>Two presets for a rectangle's anchors.</summary>
public static class RectTransformExtension
{
    /// <summary>Fills the parent, with the upper right corner one unit over so that no seam shows.</summary>
    public static void Stretch(RectTransform rectTransform)
    {
        rectTransform.AnchorMin = Vector2.Zero;
        rectTransform.AnchorMax = Vector2.One;
        rectTransform.OffsetMin = Vector2.Zero;
        rectTransform.OffsetMax = Vector2.One;
    }

    public static void Center(this RectTransform rectTransform) =>
        rectTransform.AnchorMin = rectTransform.AnchorMax = new Vector2(0.5f);
}
