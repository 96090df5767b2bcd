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
        var outline = Object.GetEnabled<TextOutline>();
        var shading = list.Shading;
        list.Shading = null;
        if (Object.GetEnabled<TextShadow>() is { } shadow)
            DrawLetters(pen, color, shadow.Color, shadow.Offset, outline?.Width ?? 0);
        if (outline is not null)
            DrawLetters(pen, color, outline.Color, default, outline.Width);
        list.Shading = shading;
        DrawLetters(pen, color, null, default, 0);
        if (IsEditable)
            list.PopClip();
    }

    private void DrawLetters(GlyphPen pen, Color color, Color? effect, Vector2 offset, float spread)
    {
        var (bounds, style) = (Bounds, BaseStyle);
        for (var i = 0; i < characters.Count; i++)
        {
            var (character, placed) = (characters[i], layout.Characters[i]);
            if (layout.Lines[placed.Line].Bottom > bounds.Height)
                break;
            if (character.CodePoint <= ' ' || placed.Advance <= 0 || IsCutAway(placed))
                continue;

            // A tag replaces the hue, but the text as a whole still fades and takes its widget's tint.
            var own = character.Color is { } tagged ? tagged * Tint.WithAlpha(color.A) : color;
            if (effect is { } cast)
                own = cast.WithAlpha(cast.A * own.A * own.A);
            pen.Draw(
                character.CodePoint,
                character.Style | style,
                placed.Size,
                PenOf(placed, bounds) + offset,
                own,
                spread
            );
        }
        DrawEllipses(pen, bounds, color, effect, offset, spread);
    }
}
