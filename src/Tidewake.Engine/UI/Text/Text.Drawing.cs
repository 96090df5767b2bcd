namespace Tidewake.Engine.UI;

// All shadows go first and all outlines next, so that neither falls on a neighbouring letter.
public partial class Text
{
    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (IsEditable)
            list.PushClip(new Padding(-CaretWidth).Shrink(rect));
        if (Caret is { } caret)
            DrawCaret(list, caret, color);

        var pen = new GlyphPen(list);
        var inView = list.IsWhollyInClip(new Padding(-FontSize).Shrink(Bounds));
        var outline = Object.GetEnabled<TextOutline>();
        var shading = list.Shading;
        list.Shading = null;
        if (Object.GetEnabled<TextShadow>() is { } shadow)
            DrawLetters(pen, list, inView, color, shadow.Color, shadow.Offset, outline?.Width ?? 0);
        if (outline is not null)
            DrawLetters(pen, list, inView, color, outline.Color, default, outline.Width);
        list.Shading = shading;
        DrawLetters(pen, list, inView, color, null, default, 0);
        if (IsEditable)
            list.PopClip();
    }

    private void DrawLetters(
        GlyphPen pen,
        DrawList list,
        bool inView,
        Color color,
        Color? effect,
        Vector2 offset,
        float spread
    )
    {
        var (bounds, style, placed) = (Bounds, BaseStyle, layout.Characters);
        var (line, lineInView, seen) = (-1, true, false);
        for (var i = 0; i < placed.Count; i++)
        {
            var character = characters[i];
            if (placed[i].Line != line)
            {
                line = placed[i].Line;
                if (layout.Lines[line].Bottom > bounds.Height)
                    break;
                (lineInView, seen) = (inView || !list.IsClippedAway(LineBox(line, bounds, offset, spread)), false);
            }
            if (!lineInView || character.CodePoint <= ' ' || placed[i].Advance <= 0 || IsCutAway(placed[i]))
                continue;

            // Along a line, the letters in view follow one another: past the last of them, the line is done.
            var at = PenOf(placed[i], bounds) + offset;
            if (!inView && list.IsClippedAway(Reach(CellAt(at, placed[i]), placed[i].Size, offset, spread)))
            {
                lineInView = !seen;
                continue;
            }
            seen = true;

            // A tag replaces the hue, but the text as a whole still fades and takes its widget's tint.
            var own = character.Color is { } tagged ? tagged * Tint.WithAlpha(color.A) : color;
            if (effect is { } cast)
                own = cast.WithAlpha(cast.A * own.A * own.A);
            pen.Draw(character.CodePoint, character.Style | style, placed[i].Size, at, own, spread, effect is not null);
        }
        DrawEllipses(pen, bounds, color, effect, offset, spread);
    }

    // A letter's picture may reach past its cell, by a slant or a flourish, and by its outline and its shadow.
    private static Rect Reach(Rect cell, float size, Vector2 offset, float spread) =>
        new Padding(-(size + spread + offset.Length())).Shrink(cell);

    private static Rect CellAt(Vector2 pen, PlacedCharacter placed) =>
        new(pen.X, pen.Y - placed.Size * Fonts.Source.Descent, placed.Advance, placed.Size * Fonts.LineHeight);

    private Rect LineBox(int line, Rect bounds, Vector2 offset, float spread)
    {
        var (set, width) = (layout.Lines[line], ShownWidth(line));
        var x = bounds.X + (bounds.Width - width) * Alignment.Along(Axis.Horizontal);
        var box = new Rect(x, bounds.YMax - set.Bottom, width, set.Bottom - set.Top);
        return Reach(box, box.Height, offset, spread);
    }
}
