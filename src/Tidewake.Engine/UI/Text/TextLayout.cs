namespace Tidewake.Engine.UI;

/// <summary>A character in its place, measured right and down from the upper left corner of the set lines.</summary>
internal readonly record struct PlacedCharacter(float X, float Baseline, float Advance, float Size, int Line);

/// <param name="Width">Without the spaces that hang at its end.</param>
internal readonly record struct TextLine(float Width, float Bottom);

/// <summary>Breaks styled characters into lines. Every character gets a place, line feeds and clear ones too.</summary>
internal sealed class TextLayout
{
    // A text given exactly its preferred width must not wrap over a rounding error.
    private const float Slack = 0.05f;

    public List<PlacedCharacter> Characters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool BrokeWord { get; private set; }

    /// <param name="scale">Applies to the base size and to the sizes that tags give.</param>
    public void Set(
        List<StyledCharacter> text,
        FontStyle style,
        float size,
        float scale,
        float lineSpacing,
        float width
    )
    {
        Characters.Clear();
        Lines.Clear();
        (Size, BrokeWord) = (default, false);
        foreach (var character in text)
        {
            var own = (character.Size > 0 ? character.Size : size) * scale;
            Characters.Add(new(0, 0, Advance(character.CodePoint, character.Style | style) * own, own, 0));
        }

        var top = 0f;
        for (var start = 0; ; )
        {
            var end = EndOfLine(text, start, width);
            top += PlaceLine(text, start, end, top, size * scale) * lineSpacing;

            // A closing line feed opens one more, empty line.
            if (end == text.Count && (end == start || text[end - 1].CodePoint != '\n'))
                return;
            start = end;
        }
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + 1;

    private static float Advance(int codePoint, FontStyle style) =>
        codePoint switch
        {
            '\t' => Fonts.Source.Advance(' ', style) * 4,
            < ' ' or 0x200B or 0xFEFF => 0,
            _ => Fonts.Source.Advance(codePoint, style),
        };

    private int EndOfLine(List<StyledCharacter> text, int start, float width)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < text.Count; i++)
        {
            var codePoint = text[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(text[i - 1].CodePoint, codePoint))
                lastBreak = i;

            x += Characters[i].Advance;
            if (x <= width + Slack || i == start || LineBreaks.IsSpace(codePoint))
                continue;

            BrokeWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return text.Count;
    }

    /// <summary>Answers the line's height, which its largest character decides.</summary>
    private float PlaceLine(List<StyledCharacter> text, int start, int end, float top, float emptySize)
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
        Lines.Add(new(width, top + height));
        Size = new Vector2(MathF.Max(Size.X, width), top + height);
        return height;
    }
}
