using Tidewake.Formats;

namespace Tidewake.Engine.Tests;

public sealed class TextTests : UITest
{
    /// <summary>
    /// A line holds ten Latin letters or five kana. A word longer than the line is cut where the
    /// room ends. A closing mark may not begin a line, so it pulls the character before it down,
    /// and an opening bracket may not end one. At size 40, "cdef" takes 80, which no longer fits
    /// after the 30 of "ab ".
    /// </summary>
    [Theory]
    [InlineData("the tide turns", "the tide |turns")]
    [InlineData("lamp-lighter", "lamp-|lighter")]
    [InlineData("incomprehensible", "incomprehe|nsible")]
    [InlineData("a\n\nb", "a\n|\n|b")]
    [InlineData("あいうえおかき", "あいうえお|かき")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("the <color=#00000000>tide turns</color>", "the tide |turns")]
    [InlineData("ab <size=40>cdef</size>", "ab |cdef")]
    public void Lines_break_where_a_reader_expects(string content, string lines)
    {
        var text = Label(content);
        // Characters on one line share a box height, so grouping by Y recovers the lines. The
        // indices count PlainText, where tags are already gone.
        var rows = Enumerable
            .Range(0, text.CharacterCount)
            .GroupBy(i => text.GetCharacterBox(i).Y, i => text.PlainText[i]);

        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    /// <summary>
    /// A tag with an unusable value stays as text, and so does the closing tag that would have
    /// matched it.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</i></b><color=red><size=9>c</size></color>", "abc")]
    [InlineData("1 < 2 > 0 <wave>", "1 < 2 > 0 <wave>")]
    [InlineData("<color=nonsense>a</color></b>", "<color=nonsense>a</color></b>")]
    public void Only_known_tags_are_taken_out(string content, string plain) =>
        Assert.Equal(plain, TextMarkup.Strip(content));

    [Theory]
    [InlineData("<size=400>Ben")]
    [InlineData("<b>Ann</b> <color=red>x</color>")]
    [InlineData("a<lt>b <<i>>")]
    [InlineData("1 < 2")]
    public void Escaped_text_is_shown_as_typed_inside_text_that_is_read_for_tags(string typed)
    {
        Assert.Equal($"Follow {typed}?", TextMarkup.Strip($"<b>Follow {TextMarkup.Escape(typed)}?</b>"));

        var asTyped = Label(typed);
        asTyped.RichText = false;
        // Equal widths show that the escaped form measures like the typed text with tags switched
        // off, so nothing of the escaping is visible.
        Assert.Equal(asTyped.PreferredWidth, Label(TextMarkup.Escape(typed)).PreferredWidth);
    }

    [Fact]
    public void Sizes_and_boxes_are_valid_straight_after_a_set()
    {
        var text = Label("");
        (text.Content, text.Alignment) = ("<b>tide</b> turning", Alignment.LowerRight);

        // The preferred width is that of the unwrapped line, 12 letters of 10, while the height
        // counts the two lines that the box of 100 forces.
        Assert.Equal((120, 50), (text.PreferredWidth, text.PreferredHeight));
        // Aligned right, "tide" starts at 100 − 40 = 60: the space at the break does not push it
        // left. The second line lies below it, hence 25.
        Assert.Equal((60, 25), (text.GetCharacterBox(0).X, MathF.Round(text.GetCharacterBox(0).Y)));

        text.RichText = false;
        // The tags now count as letters: 19 × 10.
        Assert.Equal(190, text.PreferredWidth);
    }

    [Fact]
    public void Best_fit_shrinks_rather_than_break_a_word()
    {
        var text = Label("incomprehensible");
        (text.BestFit, text.MinFontSize) = (true, 8);

        // Sixteen letters take 8 times the font size, so 12 is the largest whole size that fits in
        // 100, and 8 × 12 = 96.
        Assert.Equal((1, 96), (text.LineCount, text.Bounds.Width));
    }

    // The even test font sets a Latin letter half its size wide: ten letters of size 20 to the 100 of the box.
    [Theory]
    [InlineData("Ben", false, "Ben")]
    [InlineData("B\ne\nn", false, "B e n")]
    [InlineData("B\u2028e\tn\u0000", false, "B e n ")]
    [InlineData("Lantern keeper of the bay", false, "Lantern…")]
    [InlineData("line one\nline two\nline three\nfour", true, "line one\nline two…")]
    [InlineData("a long first line that wraps", true, "a long \nfirst li…")]
    [InlineData("short\nlast", true, "short\nlast")]
    public void A_truncated_text_shows_what_fits_and_marks_the_cut(string content, bool lines, string shown)
    {
        // Sixty high leaves room for two lines of 25, so a wrapped text is cut at the end of its
        // second line.
        var text = Box(0, 0, 100, 60)
            .Object.Add(
                new Text
                {
                    Content = content,
                    FontSize = 20,
                    Truncate = true,
                }
            );
        (text.SingleLine, text.Wrap) = (!lines, lines);

        Assert.Equal(shown, text.ShownText);
        // A truncated text asks for the height of one line, even where the box lets it show two.
        Assert.Equal(1, text.Measure(Axis.Vertical).Preferred / 20 / Fonts.LineHeight, 0.1f);
        Assert.InRange(text.Bounds.Width, 0, 100);
    }

    // The even test font sets a letter of size 20 ten wide, so 128 of them cross the screen and 29 lines fill it. A text
    // as long as an answer may hold is set beside its own start, which runs past the box or the screen just the same.
    [Theory]
    [InlineData("one line cut to its box", 100, 30, 400)]
    [InlineData("lines cut to their box", 100, 60, 400)]
    [InlineData("a line running off the screen", 100, 30, 400)]
    [InlineData("lines running out of the screen", 1280, 3000, 6000)]
    public void A_text_far_longer_than_its_box_shows_and_lists_what_its_start_does(
        string kind,
        float width,
        float height,
        int start
    )
    {
        // The repeated sentence gives 66,000 characters, which must be at least
        // ReceivedText.Longest or the range throws.
        var longest = string.Concat(Enumerable.Repeat("Salt and driftwood from the bay. ", 2000))[
            ..ReceivedText.Longest
        ];
        // The wording of a case picks its settings: "cut" turns truncation on and a leading
        // "lines" turns wrapping on. Rewording a case can change what it tests.
        var (cut, wrapped) = (kind.Contains("cut"), kind.StartsWith("lines"));
        var drawn = new List<(string Shown, int Vertices)>();
        foreach (var content in new[] { longest[..start], longest })
        {
            // The box's top is at the top of the screen.
            var text = Box(0, Screen.Height - height, width, height)
                .Object.Add(
                    new Text
                    {
                        Content = content,
                        FontSize = 20,
                        Truncate = cut,
                        SingleLine = !wrapped,
                        Wrap = wrapped,
                    }
                );
            var list = new DrawList { Glyphs = new SquareGlyphs() };
            list.Begin(null);
            Drawables.Fill(list);
            // The shown text is compared only when cut; the vertex count stands for what was drawn
            // in each case.
            drawn.Add((cut ? text.ShownText : "", list.Vertices.Length));
            text.Object.Destroy();
            // The destroyed text must be gone before the next one is drawn, or its glyphs would be
            // counted again.
            GameLoop.Step();
        }

        Assert.Equal(drawn[0], drawn[1]);
        // A glyph has four vertices. The lower bound rules out two texts that are equal because
        // nothing was drawn; the upper one allows one screen-wide line, or forty when wrapped.
        Assert.InRange(drawn[1].Vertices, 4, 4 * 128 * (wrapped ? 40 : 1));
    }

    [Theory]
    [InlineData(" ", "(no name)")]
    [InlineData("\u200B\uFEFF\u0301", "(no name)")]
    [InlineData("\uFFFC\uFB37", "(no name)")]
    [InlineData("\u2B58\u2B58", "(no name)")]
    [InlineData("<b>\u2B58</b>", "(no name)")]
    [InlineData("", "(none)")]
    [InlineData(" Ann", " Ann")]
    [InlineData("\u2B58A", "\u2B58A")]
    public void A_text_that_would_leave_no_ink_shows_its_stand_in(string content, string shown)
    {
        var fonts = Fonts.Source;
        Fonts.Source = new FontWithout('\u2B58');
        try
        {
            var text = Label(content);
            (text.WhenBlank, text.WhenEmpty) = ("(no name)", "(none)");

            Assert.Equal(shown, text.ShownText);
        }
        finally
        {
            Fonts.Source = fonts;
        }
    }

    // The selector after a symbol asks for its emoji or its text form; the symbol is measured and drawn in that form,
    // and the selector, taking no room, is not drawn at all.
    [Theory]
    [InlineData("\u2600", 10, FontStyle.Normal)]
    [InlineData("\u2600\uFE0F", 20, FontStyle.EmojiForm)]
    [InlineData("<b>\u2600\uFE0F</b>", 20, FontStyle.EmojiForm | FontStyle.Bold)]
    [InlineData("\u2600\uFE0E", 10, FontStyle.TextForm)]
    public void A_selector_gives_the_symbol_before_it_the_form_it_asks_for(string content, float width, FontStyle drawn)
    {
        var fonts = Fonts.Source;
        Fonts.Source = new WideEmoji();
        try
        {
            var text = Label(content);
            var atlas = new SquareGlyphs();
            var list = new DrawList { Glyphs = atlas };
            list.Begin(null);
            Drawables.Fill(list);

            Assert.Equal(width, text.PreferredWidth);
            // Exactly one glyph is asked for, so the selector itself never reaches the atlas.
            Assert.Equal([drawn], atlas.Asked.Select(key => key.Style));
        }
        finally
        {
            Fonts.Source = fonts;
        }
    }

    // Stand-in fonts whose emoji are twice as wide as their text, and whose selectors take no room.
    private sealed class WideEmoji : IFontSource
    {
        public float Ascent => Fonts.StandardAscent;
        public float Descent => Fonts.StandardDescent;

        /// <summary>
        /// Advances are in units of the font size: at size 20 an emoji is 20 wide and other
        /// characters 10.
        /// </summary>
        public float Advance(int codePoint, FontStyle style) =>
            codePoint is 0xFE0E or 0xFE0F ? 0
            : (style & FontStyle.EmojiForm) != 0 ? 1
            : 0.5f;

        public bool HasInk(int codePoint, FontStyle style) => Advance(codePoint, style) > 0;

        public bool Has(int codePoint) => true;
    }

    // The stand-in fonts, with one character that they have and draw without ink.
    private sealed class FontWithout(int inkless) : IFontSource
    {
        public float Ascent => Fonts.StandardAscent;
        public float Descent => Fonts.StandardDescent;

        /// <summary>
        /// The character without ink keeps its width, so a text counts as blank by its ink and not
        /// by its measure.
        /// </summary>
        public float Advance(int codePoint, FontStyle style) => 0.5f;

        public bool HasInk(int codePoint, FontStyle style) => codePoint != inkless;

        public bool Has(int codePoint) => true;
    }

    // Every letter is drawn as a quad half its size wide.
    private sealed class SquareGlyphs : IGlyphAtlas
    {
        public List<GlyphKey> Asked { get; } = [];

        public GlyphImage Get(GlyphKey key)
        {
            Asked.Add(key);
            return new(Texture.White, Rect.Unit, new Rect(0, 0, key.Size / 2, key.Size));
        }
    }

    /// <summary>
    /// The box is 100 wide and 200 high, and the widths and breaks expected above rest on that and
    /// on font size 20.
    /// </summary>
    private Text Label(string content) => Box(0, 0, 100, 200).Object.Add(new Text { Content = content, FontSize = 20 });
}
