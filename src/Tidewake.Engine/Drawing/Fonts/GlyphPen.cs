namespace Tidewake.Engine.Drawing;

/// <summary>
/// Writes characters into a <see cref="DrawList"/> at the size they really have on screen. Make one for
/// each text, after setting the list's transform. Draw all shadows, then all outlines, then the letters.
/// </summary>
public readonly struct GlyphPen
{
    private const float LargestGlyph = 256;
    private const int ShiftSteps = 3;

    private readonly DrawList list;
    private readonly Vector2 origin;
    private readonly float scale;
    private readonly bool upright;

    public GlyphPen(DrawList list)
    {
        // A long baseline keeps rounding errors out of the scale.
        const float Span = 64;
        this.list = list;
        origin = list.ToPixels(Vector2.Zero);
        var right = (list.ToPixels(new Vector2(Span, 0)) - origin) / Span;
        var up = (list.ToPixels(new Vector2(0, Span)) - origin) / Span;
        scale = Math.Max(right.Length(), up.Length());
        upright =
            Vector2.Distance(right, new Vector2(scale, 0)) + Vector2.Distance(up, new Vector2(0, scale))
            < scale * 0.002f;
    }

    /// <param name="pen">The start of the character on its baseline, in local units.</param>
    /// <param name="size">The font size in local units.</param>
    /// <param name="spread">For an outline: how far to grow the shape, in local units.</param>
    /// <param name="shade">For a shadow or an outline: a glyph in colour is drawn as its shape, in the colour given.</param>
    public void Draw(
        int codePoint,
        FontStyle style,
        float size,
        Vector2 pen,
        Color color,
        float spread = 0,
        bool shade = false
    )
    {
        var wanted = size * scale;
        if (list.Glyphs is null || color.A <= 0 || !(wanted >= 1))
            return;

        var pixels = Step(Math.Min(wanted, LargestGlyph));
        var unit = size / pixels;
        var shift = 0f;
        if (upright && Math.Abs(pixels - wanted) <= 0.26f)
        {
            // One pixel of the glyph on one pixel of the screen is what keeps small text sharp.
            unit = 1 / scale;
            var at = origin + pen * scale;
            var x = MathF.Round(at.X * ShiftSteps);
            var wholeX = MathF.Floor(x / ShiftSteps);
            shift = (x - wholeX * ShiftSteps) / ShiftSteps;
            pen = (new Vector2(wholeX, MathF.Floor(at.Y + 0.51f)) - origin) / scale;
        }

        var (page, uv, box, inColour) = list.Glyphs.Get(
            new GlyphKey(codePoint, style, pixels, MathF.Round(spread / unit * 2) / 2, shift)
        );
        if (box.Width <= 0)
            return;
        // An emoji keeps its own colours: the text's colour would dye it. It still fades with the text.
        if (inColour && !shade && spread <= 0)
            color = Color.White.WithAlpha(color.A);
        list.Use(page);
        list.AddQuad(
            new Rect(pen.X + box.X * unit, pen.Y + box.Y * unit, box.Width * unit, box.Height * unit),
            uv,
            color
        );
    }

    // Text that grows or shrinks would otherwise fill the atlas with a new size every frame.
    private static float Step(float pixels) =>
        pixels switch
        {
            < 48 => MathF.Round(pixels * 2) / 2,
            < 96 => MathF.Ceiling(pixels / 2 - 0.01f) * 2,
            _ => MathF.Ceiling(pixels / 16 - 0.01f) * 16,
        };
}
