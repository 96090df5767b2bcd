namespace Tidewake.Engine.UI;

/// <summary>Cuts the drawing and the hits of everything below it to its rectangle.</summary>
public sealed class RectClip : UIComponent
{
    /// <summary>Draws the cut in this sprite's shape, nine-sliced when it has a border. Hits keep to the rectangle.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>Negative sides leave room for a shadow or a glow.</summary>
    public Padding Inset { get; set; }

    public Rect Area => Inset.Shrink(RectTransform.Rect);

    internal void Push(DrawList list)
    {
        if (Shape == null)
            list.PushClip(Area);
        else
            list.PushMask(Shape, Area, Image.UnitsPerPixel(Shape));
    }
}
