namespace Tidewake.Game.UI;

// Without a key a text starts empty, for its controller to fill. All but the paragraph keep to one line and shrink to fit.
public static partial class Kit
{
    public static Text Title(string? key = null) => Line("Title", key, TextSize.Title, Palette.Text).Bold();

    public static Text Heading(string? key = null) => Line("Heading", key, TextSize.Heading, Palette.Text).Bold();

    public static Text Label(string? key = null) => Line("Label", key, TextSize.Body, Palette.Text);

    /// <summary>Small and muted: the name of a value, or a hint.</summary>
    public static Text Caption(string? key = null) => Line("Caption", key, TextSize.Small, Palette.Muted);

    /// <summary>Bold and set to the right, for a figure.</summary>
    public static Text Number() =>
        Line("Number", null, TextSize.Body, Palette.Text).Bold().Aligned(Alignment.MiddleRight);

    public static Text Paragraph(string? key = null) =>
        Node(
            "Paragraph",
            new Text
            {
                Content = Words(key),
                FontSize = TextSize.Body,
                Color = Palette.Text,
                Alignment = Alignment.UpperLeft,
                LineSpacing = 1.1f,
            }
        );

    /// <summary>
    /// For a paragraph that the server or the masters write, which may run to any length: its box closes around a short
    /// one and scrolls what passes <paramref name="lines"/> lines, so that nothing after it is pushed away. It wraps to
    /// the box's whole width, and leaves the bar its room only while it scrolls.
    /// </summary>
    public static ScrollView ScrolledParagraph(Text paragraph, int lines)
    {
        var scroll = Scroll(paragraph)
            .FittingContent(Metrics.ParagraphLine, lines * Metrics.ParagraphLine * paragraph.FontSize / TextSize.Body);
        scroll.Viewport.Stretch();
        return scroll.With(new ScrollBarRoom { Paragraph = paragraph, Room = Space.Medium });
    }

    /// <summary>A caption on the left and its value on the right.</summary>
    public static HorizontalLayout Stat(string key, Component value) =>
        Row(Space.Small, Caption(key).GrowWide(), value).Named(key);

    /// <summary>A small coloured tag, such as "NEW" or a count. It grows with its words.</summary>
    /// <param name="size">Larger only where the badge is drawn smaller than the screen.</param>
    public static Plate Badge(Text text, Color color, float size = TextSize.Small) =>
        Surface(color, Metrics.Round)
            .Named("Badge")
            .With(new HorizontalLayout { Padding = new(Space.Small, 0), Alignment = Alignment.MiddleCenter })
            .With(new LayoutElement { MinWidth = Space.Large, MinHeight = Space.Large })
            .Holding(text.OfSize(size).Bold().Tinted(Palette.Ink).Centered());

    /// <summary>Says, in the middle of an empty list, why it is empty.</summary>
    public static VerticalLayout EmptyNote(string icon, string key) =>
        Column(
                Space.Small,
                Icon(icon, 64).Tinted(Palette.Muted.WithAlpha(0.6f)),
                Paragraph(key).Tinted(Palette.Muted).Centered()
            )
            .Named("EmptyNote")
            .Aligned(Alignment.MiddleCenter)
            .Fill(Space.Large);

    private static Text Line(string name, string? key, float size, Color color) =>
        Node(
            name,
            new Text
            {
                Content = Words(key),
                FontSize = size,
                Color = color,
                Alignment = Alignment.MiddleLeft,
                Wrap = false,
                BestFit = true,
            }
        );

    private static string Words(string? key) => key is null ? "" : Localization.Get(key);
}
