namespace Tidewake.Game.UI;

/// <summary>
/// Asks its row or column for a larger size on a screen taller than the design's. Unlike a zoom, only the rectangle
/// grows: what is anchored inside it follows, and words keep their size. An axis given no size follows its content.
/// </summary>
public sealed class TallScreenSize : TallScreenListener
{
    public Vector2 Size { get; set; } = new(-1);
    public float Factor { get; set; } = 1;

    /// <summary>Where it stays zero, a screen of four by three or taller takes the factor too.</summary>
    public float TallerFactor { get; set; }

    protected override void Refresh()
    {
        var factor =
            !IsTall ? 1
            : Reflow.IsTallerScreen && TallerFactor > 0 ? TallerFactor
            : Factor;
        var size = Size * factor;
        var request = Get<LayoutElement>() ?? Add<LayoutElement>();
        var frame = (RectTransform)Transform;
        if (Size.X >= 0)
        {
            (request.MinWidth, request.PreferredWidth) = (size.X, size.X);
            frame.SetSize(Axis.Horizontal, size.X);
        }
        if (Size.Y >= 0)
        {
            (request.MinHeight, request.PreferredHeight) = (size.Y, size.Y);
            frame.SetSize(Axis.Vertical, size.Y);
        }
    }
}
