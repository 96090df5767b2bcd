namespace Tidewake.Engine.UI;

// How a truncated text leaves out what its rectangle has no room for.
public partial class Text
{
    private const char Ellipsis = '…';

    // A text given exactly its width must not be cut over a rounding error.
    private const float CutSlack = 0.05f;

    private readonly List<LineCut> cuts = [];

    /// <summary>The words as drawn, without tags: the lines shown, one to a line, each one cut ending in its ellipsis.</summary>
    public string ShownText
    {
        get
        {
            var (placed, last) = (Layout.Characters, LastShownLine());
            var shown = new System.Text.StringBuilder();
            for (var i = 0; i < placed.Count && placed[i].Line <= last; i++)
            {
                var cut = cuts.FindIndex(cut => cut.Line == placed[i].Line);
                var codePoint = characters[i].CodePoint;
                if (codePoint != '\n' && (cut < 0 || !IsCutAway(placed[i])))
                    shown.Append(new System.Text.Rune(codePoint).ToString());
                var endsLine = i + 1 == placed.Count || placed[i + 1].Line != placed[i].Line;
                if (cut >= 0 && endsLine)
                    shown.Append(Ellipsis);
                if (endsLine && placed[i].Line < last)
                    shown.Append('\n');
            }
            return shown.ToString();
        }
    }

    /// <summary>The last line drawn: every line, or under truncation those that fit, and always the first.</summary>
    private int LastShownLine()
    {
        var (lines, room) = (layout.Lines, RectTransform.Size.Y + 1);
        var last = lines.Count - 1;
        while (Truncate && last > 0 && lines[last].Bottom > room)
            last--;
        return last;
    }

    /// <summary>The width a line is drawn at: cut to the rectangle under truncation, with its ellipsis.</summary>
    private float ShownWidth(int line)
    {
        foreach (var cut in cuts)
        {
            if (cut.Line == line)
                return cut.Width;
        }
        return layout.Lines[line].Width;
    }

    private bool IsCutAway(PlacedCharacter placed)
    {
        foreach (var cut in cuts)
        {
            if (cut.Line == placed.Line)
                return placed.X + placed.Advance > cut.Keep + CutSlack;
        }
        return false;
    }

    // A line is cut where it is wider than the rectangle, and the last shown one also where lines below it are left out.
    private void FindCuts()
    {
        cuts.Clear();
        if (!Truncate)
            return;
        var (lines, width, last) = (layout.Lines, RectTransform.Size.X, LastShownLine());
        for (var line = 0; line <= last; line++)
        {
            var linesLeftOut = line == last && (last < lines.Count - 1 || layout.Unfinished);
            if (lines[line].Width <= width + CutSlack && !linesLeftOut)
                continue;
            cuts.Add(CutOf(line, width));
        }
    }

    private LineCut CutOf(int line, float width)
    {
        var (size, baseline, style) = (FontSize, 0f, BaseStyle);
        var placed = layout.Characters;
        var first = placed.FindIndex(character => character.Line == line);
        if (first >= 0)
            (size, baseline) = (placed[first].Size, placed[first].Baseline);
        var mark = Fonts.Source.Advance(Ellipsis, style) * size;

        var keep = 0f;
        for (var i = Math.Max(first, 0); i < placed.Count && placed[i].Line == line; i++)
        {
            var end = placed[i].X + placed[i].Advance;
            if (end > width - mark + CutSlack)
                break;
            if (
                characters[i].CodePoint != '\n'
                && !LineBreaks.IsSpace(characters[i].CodePoint)
                && placed[i].Advance > 0
            )
                keep = end;
        }
        return new LineCut(line, keep, keep + mark, baseline, size);
    }

    private void DrawEllipses(GlyphPen pen, Rect bounds, Color color, Color? effect, Vector2 offset, float spread)
    {
        foreach (var cut in cuts)
        {
            if (layout.Lines[cut.Line].Bottom > bounds.Height)
                continue;
            var own = effect is { } cast ? cast.WithAlpha(cast.A * color.A * color.A) : color;
            var x = bounds.X + (bounds.Width - cut.Width) * Alignment.Along(Axis.Horizontal) + cut.Keep;
            pen.Draw(Ellipsis, BaseStyle, cut.Size, new Vector2(x, bounds.YMax - cut.Baseline) + offset, own, spread);
        }
    }

    /// <summary>Characters of the line that end past <paramref name="Keep"/> are left out; the ellipsis stands there.</summary>
    private readonly record struct LineCut(int Line, float Keep, float Width, float Baseline, float Size);
}
