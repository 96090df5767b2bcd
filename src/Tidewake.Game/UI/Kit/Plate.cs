namespace Tidewake.Game.UI;

/// <summary>The rounded surface under every panel and widget: shadow, fill and edge in one graphic.</summary>
public sealed class Plate : Image
{
    private const float LargestSmallCorner = 16;

    public Plate() => Sprite = Shapes.Rounded;

    public float Corner { get; set; } = Metrics.Corner;
    public Color EdgeColor { get; set; }

    /// <summary>Draws the edge twice as thick, as a selection does.</summary>
    public bool BoldEdge { get; set; }

    /// <summary>How far the shadow reaches; 0 for none.</summary>
    public float Elevation { get; set; }

    /// <summary>A bright colour makes the shadow a halo.</summary>
    public Color ShadowColor { get; set; } = Palette.Shadow;

    /// <summary>White laid over the fill, as under the pointer.</summary>
    [NotAuthored]
    public float Highlight { get; set; }

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (Mode == ImageMode.Filled)
            rect.Width *= FillAmount;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        // The fill's own transparency must not thin the edge; a fading group must.
        var fade = Color.A > 0 ? color.A / Color.A : 0;
        var corner = MathF.Min(Corner, MathF.Min(rect.Width, rect.Height) / 2);
        var (fill, line, frame) =
            corner > LargestSmallCorner
                ? (Shapes.Pill, Shapes.PillLine, Shapes.PillFrame)
                : (Shapes.Rounded, Shapes.RoundedLine, Shapes.RoundedFrame);
        var scale = corner / fill.Border.Left;

        // The shadow is hollow, which would show through the faint face of a disabled widget.
        if (Elevation > 0 && Tint.A >= 1)
            DrawShadow(list, rect, corner, ShadowColor.WithAlpha(ShadowColor.A * color.A));
        list.AddSliced(fill, rect, scale, color, Material);
        if (Highlight > 0)
            list.AddSliced(fill, rect, scale, Color.White.WithAlpha(Highlight * fade), Material);
        if (EdgeColor.A > 0)
            list.AddSliced(
                BoldEdge ? frame : line,
                rect,
                scale,
                EdgeColor.WithAlpha(EdgeColor.A * fade),
                Material,
                fillCenter: false
            );
    }

    private void DrawShadow(DrawList list, Rect rect, float corner, Color color)
    {
        var area = new Padding(-Elevation * 0.75f).Shrink(rect);
        area.Y -= Elevation / 4;
        list.AddSliced(
            Shapes.Soft,
            area,
            (corner + Elevation * 1.5f) / (Shapes.Blur * 2),
            color,
            Material,
            fillCenter: false
        );
    }
}
