namespace Tidewake.Engine.UI;

/// <summary>How an immediate control looks: its text, its plate in each state and the room around its content.</summary>
public sealed class GuiStyle
{
    private const float TabStops = 4;

    public float FontSize { get; set; } = 18;
    public FontStyle FontStyle { get; set; }
    public Color TextColor { get; set; } = Color.White;

    /// <summary>None draws no plate.</summary>
    public Color? Background { get; set; }

    public Color? HoverBackground { get; set; }
    public Color? ActiveBackground { get; set; }

    /// <summary>The plate of a toggle that is on.</summary>
    public Color? OnBackground { get; set; }

    public Color? Edge { get; set; }
    public Padding Padding { get; set; } = new(6, 4);
    public Alignment Alignment { get; set; } = Alignment.UpperLeft;
    public bool WordWrap { get; set; }

    /// <summary>0 leaves the size to the content.</summary>
    public float FixedWidth { get; set; }

    public float FixedHeight { get; set; }

    /// <summary>Whether the control takes the width its group offers.</summary>
    public bool StretchWidth { get; set; } = true;

    public GuiStyle Copy() => (GuiStyle)MemberwiseClone();

    /// <summary>The size of the text on one line per line break, padding included.</summary>
    public Vector2 CalcSize(string text)
    {
        var lines = Lines(text, float.PositiveInfinity);
        var width = lines.Count == 0 ? 0 : lines.Max(line => line.Width);
        return new Vector2(width + Padding.Left + Padding.Right, Height(lines.Count));
    }

    /// <summary>The height of the text set in this width, padding included.</summary>
    public float CalcHeight(string text, float width) =>
        Height(Lines(text, WordWrap ? width - Padding.Left - Padding.Right : float.PositiveInfinity).Count);

    /// <summary>The text broken into lines that fit the width, with each line's width.</summary>
    internal List<(string Text, float Width)> Lines(string text, float width)
    {
        List<(string, float)> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, lastBreak, x, xAtBreak) = (0, -1, 0f, 0f);
            for (var i = 0; i < paragraph.Length; i++)
            {
                if (paragraph[i] == ' ')
                    (lastBreak, xAtBreak) = (i, x);
                x = AdvanceAfter(paragraph[i], x);
                if (x <= width || i == start)
                    continue;
                var end = lastBreak > start ? lastBreak : i;
                lines.Add((paragraph[start..end], lastBreak > start ? xAtBreak : Measure(paragraph[start..end])));
                start = lastBreak > start ? lastBreak + 1 : i;
                lastBreak = -1;
                x = Measure(paragraph[start..(i + 1)]);
            }
            lines.Add((paragraph[start..], Measure(paragraph[start..])));
        }
        return lines;
    }

    internal float AdvanceAfter(char character, float x)
    {
        if (character != '\t')
            return x + Fonts.Source.Advance(character, FontStyle) * FontSize;
        var stop = TabStops * FontSize;
        return (MathF.Floor(x / stop) + 1) * stop;
    }

    internal float LineHeight => Fonts.LineHeight * FontSize;

    private float Measure(string line)
    {
        var x = 0f;
        foreach (var character in line)
            x = AdvanceAfter(character, x);
        return x;
    }

    private float Height(int lineCount) => Math.Max(lineCount, 1) * LineHeight + Padding.Top + Padding.Bottom;
}
