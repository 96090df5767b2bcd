namespace Tidewake.Game.UI;

/// <summary>
/// Asks its row or column for a larger size on a screen taller than the design's. Unlike a zoom, only the rectangle
/// grows: what is anchored inside it follows, and words keep their size.
/// </summary>
public sealed class TallScreenSize : ScreenChangeListener
{
    public Vector2 Size { get; set; }
    public float Factor { get; set; } = 1;

    protected override void Refresh()
    {
        var size = Size * (Reflow.IsTallScreen ? Factor : 1);
        var request = Get<LayoutElement>() ?? Add<LayoutElement>();
        (request.MinWidth, request.PreferredWidth) = (size.X, size.X);
        (request.MinHeight, request.PreferredHeight) = (size.Y, size.Y);
        var frame = (RectTransform)Transform;
        frame.SetSize(Axis.Horizontal, size.X);
        frame.SetSize(Axis.Vertical, size.Y);
    }
}
