namespace Tidewake.Engine.UI;

/// <summary>A character in its place, measured right and down from the upper left corner of the set lines.</summary>
internal readonly record struct PlacedCharacter(float X, float Baseline, float Advance, float Size, int Line);

/// <param name="Width">Without the spaces that hang at its end.</param>
internal readonly record struct TextLine(float Width, float Top, float Bottom);

/// <summary>Breaks styled characters into lines. Every character gets a place, line feeds and clear ones too.</summary>
internal sealed class TextLayout
{
    // A text given exactly its preferred width must not wrap over a rounding error.
    private const float Slack = 0.05f;

    // More characters than a line shows, even of marks that take no room: where a layout may stop, a line stops there.
    private const int MostOnALine = 4096;

    public List<PlacedCharacter> Characters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool BrokeWord { get; private set; }

    /// <summary>The layout was stopped where nothing more could be shown, and more of the text follows.</summary>
    public bool Unfinished { get; private set; }

    /// <param name="scale">Applies to the base size and to the sizes that tags give.</param>
    /// <param name="stop">
    /// Nothing past it is laid out: a line that reaches across its width ends the layout there, and so does one that
    /// ends below its height or holds more characters than a line shows. The text past that point is not even read.
    /// </param>
    public void Set(
        StyledText text,
        FontStyle style,
        float size,
        float scale,
        float lineSpacing,
        float width,
        Vector2 stop
    )
    {
        Characters.Clear();
        Lines.Clear();
        (Size, BrokeWord, Unfinished) = (default, false, false);

        var top = 0f;
        for (var start = 0; ; )
        {
            var (end, reachedAcross) = EndOfLine(text, style, size, scale, start, width, stop.X);
            top += PlaceLine(text, start, end, top, size * scale) * lineSpacing;

            // A closing line feed opens one more, empty line.
            if (!text.Has(end) && (end == start || text[end - 1].CodePoint != '\n'))
                return;
            if (reachedAcross || Lines[^1].Bottom > stop.Y + 1)
            {
                // A wrapped line may have measured characters that the next line would have taken.
                Characters.RemoveRange(end, Characters.Count - end);
                Unfinished = true;
                return;
            }
            start = end;
        }
    }

    public bool FitsIn(Vector2 room) => !Unfinished && Size.X <= room.X + Slack && Size.Y <= room.Y + 1;

    private static float Advance(int codePoint, FontStyle style) =>
        codePoint switch
        {
            '\t' => Fonts.Source.Advance(' ', style) * 4,
            < ' ' or 0x200B or 0xFEFF => 0,
            _ => Fonts.Source.Advance(codePoint, style),
        };

    /// <summary>Where the line that starts at a character ends, and whether it was stopped there.</summary>
    private (int End, bool ReachedAcross) EndOfLine(
        StyledText text,
        FontStyle style,
        float size,
        float scale,
        int start,
        float width,
        float stop
    )
    {
        var (x, lastBreak, i) = (0f, start, start);
        for (; text.Has(i); i++)
        {
            var codePoint = text[i].CodePoint;
            if (i == Characters.Count)
            {
                var own = (text[i].Size > 0 ? text[i].Size : size) * scale;
                Characters.Add(new(0, 0, Advance(codePoint, text[i].Style | style) * own, own, 0));
            }
            if (codePoint == '\n')
                return (i + 1, false);
            if (i - start == MostOnALine && stop < float.MaxValue)
                return (i, true);
            if (i > start && LineBreaks.AllowedBetween(text[i - 1].CodePoint, codePoint))
                lastBreak = i;

            x += Characters[i].Advance;
            if (x > stop + Slack && Characters[i].Advance > 0 && !LineBreaks.IsSpace(codePoint))
                return (i + 1, true);
            if (x <= width + Slack || i == start || LineBreaks.IsSpace(codePoint))
                continue;

            BrokeWord |= lastBreak == start;
            return (lastBreak > start ? lastBreak : i, false);
        }
        return (i, false);
    }

    /// <summary>Answers the line's height, which its largest character decides.</summary>
    private float PlaceLine(StyledText text, int start, int end, float top, float emptySize)
    {
        var largest = start == end ? emptySize : 0;
        for (var i = start; i < end; i++)
            largest = MathF.Max(largest, Characters[i].Size);

        var (x, width) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            Characters[i] = Characters[i] with
            {
                X = x,
                Baseline = top + largest * Fonts.Source.Ascent,
                Line = Lines.Count,
            };
            x += Characters[i].Advance;
            if (text[i].CodePoint != '\n' && !LineBreaks.IsSpace(text[i].CodePoint))
                width = x;
        }

        var height = largest * Fonts.LineHeight;
        Lines.Add(new(width, top, top + height));
        Size = new Vector2(MathF.Max(Size.X, width), top + height);
        return height;
    }
}
