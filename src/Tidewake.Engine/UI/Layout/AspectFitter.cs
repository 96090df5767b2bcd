/*
 * Derives one side of the rectangle from the other, or both from the parent's size, whenever the
 * layout is rebuilt. Layouts calls Arrange once per axis, and the same work is done both times.
 */
namespace Tidewake.Engine.UI;

public enum AspectMode
{
    FitInParent,
    CoverParent,
    HeightFromWidth,
    WidthFromHeight,
}

/// <summary>Keeps its rectangle at a ratio of width to height.</summary>
public sealed class AspectFitter : LayoutController
{
    public AspectMode Mode
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float Ratio
    {
        get;
        set => SetLayout(ref field, value);
    } = 1;

    protected internal override void Arrange(Axis axis)
    {
        // The ratio is a divisor below, so zero or less leaves the rectangle as it is.
        if (Ratio <= 0)
            return;

        var rect = RectTransform;
        if (Mode == AspectMode.HeightFromWidth)
            rect.SetSize(Axis.Vertical, rect.Size.X / Ratio);
        else if (Mode == AspectMode.WidthFromHeight)
            rect.SetSize(Axis.Horizontal, rect.Size.Y * Ratio);
        else if (rect.Parent is RectTransform { Size: var room })
        {
            // In a parent of 200 by 100 with ratio 1, fitting gives 100 by 100 and covering gives
            // 200 by 200.
            var width =
                Mode == AspectMode.FitInParent ? MathF.Min(room.X, room.Y * Ratio) : MathF.Max(room.X, room.Y * Ratio);

            // Stretched anchors make the parent's next resize reach this rectangle.
            rect.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(width, width / Ratio) - room);
        }
    }
}
