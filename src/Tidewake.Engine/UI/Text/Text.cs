namespace Tidewake.Engine.UI;

/// <summary>Wrapped, tagged text. Its sizes and boxes are valid straight after any change. The pointer passes through it.</summary>
public partial class Text : Graphic, ILayoutSource
{
    // No screen shows more of a line than this many units past its box, nor more of a cut text than this below its top:
    // what lies farther is never laid out.
    private const float Farthest = 4 * Screen.DesignWidth;

    private static readonly TextLayout Scratch = new();

    private readonly StyledText characters = new();
    private readonly TextLayout layout = new();
    private bool isParsed;
    private Vector2? laidOutIn;
    private float? preferredWidth;
    private (float Width, float Height)? preferredHeight;

    public Text() => HitTarget = false;

    /// <summary>Setting none shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Content
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public Font? Font
    {
        get;
        set => Change(ref field, value);
    }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 22;

    public FontStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Alignment { get; set; }

    /// <summary>The distance between lines, as a multiple of their height.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Tags are read. Switch it off for anything a player wrote.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// Everything stays on one line, whatever the content holds: line breaks, tabs and other control characters are set
    /// as spaces, and nothing wraps.
    /// </summary>
    public bool SingleLine
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// What does not fit the rectangle is left out rather than running over: the lines below it (but the first), and the
    /// end of a line wider than it. An ellipsis marks the cut. Such a text asks its layout for the height of one line,
    /// and shows more lines where it is given more room.
    /// </summary>
    public bool Truncate
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Shown in place of a content that is not empty but would leave no ink with the game's fonts, such as a name of
    /// spaces alone.
    /// </summary>
    public string? WhenBlank
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown in place of an empty content.</summary>
    public string? WhenEmpty
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The text shrinks from <see cref="FontSize"/>, as far as <see cref="MinFontSize"/>, until it fits.</summary>
    public bool BestFit
    {
        get;
        set => Change(ref field, value);
    }

    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    } = 12;

    /// <summary>The content as a reader sees it, without tags.</summary>
    public string PlainText => RichText ? TextMarkup.Strip(Content) : Content;

    /// <summary>
    /// The width with no line wrapped. A text cut to its box asks for no more than a screen's width, and one that keeps
    /// to its lines no more than a screen could show.
    /// </summary>
    public float PreferredWidth =>
        preferredWidth ??= MathF.Ceiling(
            MathF.Min(
                Set(Scratch, 1, float.MaxValue, new(WidestAsked, Truncate ? Farthest : float.MaxValue)).Size.X,
                WidestAsked
            )
        );

    /// <summary>The height at the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = RectTransform.Size.X;
            if (preferredHeight?.Width != width)
                preferredHeight = (width, HeightAt(width));
            return preferredHeight.Value.Height;
        }
    }

    /// <summary>The height its lines would take in a rectangle of this width.</summary>
    public float HeightAt(float width) =>
        MathF.Ceiling(
            Set(Scratch, 1, Wrap && !SingleLine ? width : float.MaxValue, StopIn(new(width, Farthest))).Size.Y
        );

    /// <summary>
    /// Characters laid out, without the tags; a line feed is one. A text cut to its box lays out only what the box shows,
    /// and any other no more of a line than a screen could show.
    /// </summary>
    public int CharacterCount => Layout.Characters.Count;

    public int LineCount => Layout.Lines.Count;

    /// <summary>The lines need more room than the rectangle has.</summary>
    public bool Overflows => !Layout.FitsIn(RectTransform.Size);

    /// <summary>The box around the set lines.</summary>
    public override Rect Bounds
    {
        get
        {
            var width = Truncate ? MathF.Min(Layout.Size.X, RectTransform.Size.X) : Layout.Size.X;
            var (rect, size) = (RectTransform.Rect, new Vector2(width, ShownHeight));
            return new Rect(rect.Min + (rect.Size - size) * Alignment.Point + shift, size);
        }
    }

    private FontStyle BaseStyle => Style | (Font?.Style ?? FontStyle.Normal);

    private float WrapWidth => Wrap && !SingleLine ? RectTransform.Size.X : float.MaxValue;

    private float ShownHeight => Layout.Lines[LastShownLine()].Bottom;

    private TextLayout Layout
    {
        get
        {
            var room = RectTransform.Size;
            if (laidOutIn == room)
                return layout;

            laidOutIn = room;
            var stop = StopIn(room);
            Set(layout, 1, WrapWidth, stop);
            for (
                var size = FontSize - 1;
                BestFit && size >= MathF.Max(MinFontSize, 1) && (layout.BrokeWord || !layout.FitsIn(room));
                size--
            )
                Set(layout, size / FontSize, WrapWidth, stop);
            FindCuts();
            return layout;
        }
    }

    /// <summary>A character's cell in the text's own space: as wide as its advance and as high as its size's line.</summary>
    public Rect GetCharacterBox(int index)
    {
        var character = Layout.Characters[index];
        var pen = PenOf(character, Bounds);
        return new Rect(
            pen.X,
            pen.Y - character.Size * Fonts.Source.Descent,
            character.Advance,
            character.Size * Fonts.LineHeight
        );
    }

    public LayoutSize Measure(Axis axis) =>
        new(
            0,
            axis == Axis.Horizontal ? PreferredWidth
                : Truncate
                    ? MathF.Ceiling(
                        Set(Scratch, 1, WrapWidth, StopIn(RectTransform.Size with { Y = 0 })).Lines[0].Bottom
                    )
                : PreferredHeight
        );

    private protected virtual void Parse(StyledText into) => into.Read(Content, RichText, SingleLine);

    private Vector2 PenOf(PlacedCharacter character, Rect bounds) =>
        new(
            bounds.X + (bounds.Width - ShownWidth(character.Line)) * Alignment.Along(Axis.Horizontal) + character.X,
            bounds.YMax - character.Baseline
        );

    // How far a layout in a rectangle of this size goes: one cut to its box no farther than the box shows, any other no
    // farther past its box than a screen could show, and a field being typed in all the way, for its caret.
    private Vector2 StopIn(Vector2 room) =>
        IsEditable ? new(float.MaxValue)
        : Truncate ? new(SingleLine ? room.X : room.X + Farthest, room.Y)
        : new(room.X + Farthest, float.MaxValue);

    // A paragraph asks for the whole width of its longest line, for a layout to wrap it in, as a field being typed in does.
    private float WidestAsked =>
        IsEditable || (WrapWidth < float.MaxValue && !Truncate) ? float.MaxValue
        : Truncate ? Screen.DesignWidth
        : Farthest;

    private TextLayout Set(TextLayout target, float scale, float width, Vector2 stop)
    {
        if (!isParsed)
            ReadContent();
        isParsed = true;
        target.Set(characters, BaseStyle, FontSize, scale, LineSpacing, width, stop);
        return target;
    }

    private void ReadContent()
    {
        Parse(characters);
        var standIn = characters.Has(0) ? WhenBlank : WhenEmpty;
        if (standIn is not null && !characters.Any(c => Fonts.Inks(c.CodePoint, c.Style | BaseStyle)))
            characters.Read(standIn, readTags: false, SingleLine);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            (isParsed, laidOutIn, preferredWidth, preferredHeight) = (false, null, null, null);
        SetLayout(ref stored, value);
    }
}
