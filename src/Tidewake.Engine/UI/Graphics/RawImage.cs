/*
 * Draws a single quad over the whole rectangle and offers the native size to layout; both setters
 * go through SetLayout because that size depends on the texture and on the part shown.
 */
namespace Tidewake.Engine.UI;

/// <summary>A whole texture or a part of one, or without one a plain rectangle of colour.</summary>
public class RawImage : Graphic, ILayoutSource
{
    public Texture? Texture
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Rect Uv
    {
        get;
        set => SetLayout(ref field, value);
    } = Rect.Unit;

    /// <summary>
    /// Abs keeps the size positive when Uv has a negative side: a 256 by 128 texture with a Uv size
    /// of (-0.5, 1) gives 128 by 128.
    /// </summary>
    public Vector2 NativeSize => Texture == null ? default : Texture.Size * Vector2.Abs(Uv.Size);

    public void SetNativeSize()
    {
        if (Texture != null)
            RectTransform.Place(
                RectTransform.AnchorMin,
                RectTransform.AnchorMin,
                RectTransform.AnchoredPosition,
                NativeSize
            );
    }

    public LayoutSize Measure(Axis axis) => new(0, NativeSize.On(axis));

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        list.Use(Texture, Material);
        list.AddQuad(rect, Uv, color);
    }
}
