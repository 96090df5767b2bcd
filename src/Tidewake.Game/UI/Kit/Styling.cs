namespace Tidewake.Game.UI;

/// <summary>Dresses what the <see cref="Kit"/> makes.</summary>
public static class Styling
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }

    extension(Plate plate)
    {
        public Plate Edged(Color color, bool bold = false)
        {
            (plate.EdgeColor, plate.BoldEdge) = (color, bold);
            return plate;
        }
    }

    extension(Text text)
    {
        public Text Bold()
        {
            text.Style = FontStyle.Bold;
            return text;
        }

        public Text OfSize(float size)
        {
            text.FontSize = size;
            return text;
        }

        /// <summary>For what is no language and so has no key, such as "/" or "0".</summary>
        public Text Saying(string content)
        {
            text.Content = content;
            return text;
        }

        /// <summary>A dark rim, for text that stands on a picture.</summary>
        public Text Outlined(float width = 2) => text.With(new TextOutline { Color = Palette.Ink, Width = width });

        /// <summary>For what a player wrote: tags in it are shown, not obeyed.</summary>
        public Text Verbatim()
        {
            text.RichText = false;
            return text;
        }

        /// <summary>
        /// For a keeper's name, whatever it holds: on one line, shrunk as far as the smallest size and then cut, and never
        /// shown as nothing, an empty name included.
        /// </summary>
        public Text WrittenName()
        {
            text.WrittenDeckName().WhenEmpty = WrittenWords.Blank;
            return text;
        }

        /// <summary>For the name a player gave a deck: as a keeper's, but a deck left without a name shows none.</summary>
        public Text WrittenDeckName()
        {
            text.OneLineCut().WhenBlank = WrittenWords.Blank;
            return text.Verbatim();
        }

        /// <summary>
        /// For words that the server sends and that may be longer than their box: on one line, shrunk as far as the
        /// smallest size and then cut with an ellipsis.
        /// </summary>
        public Text OneLineCut()
        {
            (text.SingleLine, text.Truncate, text.BestFit) = (true, true, true);
            text.MinFontSize = MathF.Min(text.FontSize, TextSize.Small);
            return text;
        }

        /// <summary>
        /// For words that the server or the masters send to stand at the right of a caption: cut before the caption, which
        /// keeps its room.
        /// </summary>
        public Text BesideItsCaption() => text.OneLineCut().Aligned(Alignment.MiddleRight).GrowWideFromNothing();

        /// <summary>For a player's comment: as many of its lines as the box has room for, shrunk as far as the smallest size.</summary>
        public Text WrittenLines() => text.LinesCut().Verbatim();

        /// <summary>
        /// For words that the server or the masters send into a box that cannot scroll: as many of their lines as the
        /// box has room for, shrunk as far as the smallest size, and the last cut with an ellipsis.
        /// </summary>
        public Text LinesCut()
        {
            (text.Wrap, text.Truncate, text.BestFit) = (true, true, true);
            text.MinFontSize = MathF.Min(text.FontSize, TextSize.Small);
            return text;
        }
    }

    extension(Widget widget)
    {
        /// <summary>The text on a button, tab or check box.</summary>
        public Text Label => widget.GetInChildren<Text>(includeInactive: true)!;
    }
}
