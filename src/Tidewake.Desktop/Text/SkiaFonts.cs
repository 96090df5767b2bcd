using SkiaSharp;

namespace Tidewake.Desktop;

/// <summary>
/// M PLUS 1, and for each character it lacks whichever of the system's fonts has it; emoji come from the system's colour
/// font, in their own colours.
/// </summary>
public sealed class SkiaFonts : IFontSource
{
    private const string Family = "M PLUS 1";
    private const float MeasuringSize = 256;
    private const float ItalicSkew = -0.2f;

    private static readonly Lazy<SkiaFonts> Instance = new(() => new SkiaFonts(Family));

    /// <summary>The font whose glyphs come in their own colours, found by the wave that every emoji font has.</summary>
    private static readonly Lazy<SKTypeface?> Emoji = new(() =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [], 0x1F30A) is { } face && PaintsInColour(face)
            ? face
            : null
    );

    // The symbols of the first plane that show as emoji by default; those of the planes above nearly all do.
    private static readonly (int First, int Last)[] EmojiByDefault =
    [
        (0x231A, 0x231B),
        (0x23E9, 0x23EC),
        (0x23F0, 0x23F0),
        (0x23F3, 0x23F3),
        (0x25FD, 0x25FE),
        (0x2614, 0x2615),
        (0x2648, 0x2653),
        (0x267F, 0x267F),
        (0x2693, 0x2693),
        (0x26A1, 0x26A1),
        (0x26AA, 0x26AB),
        (0x26BD, 0x26BE),
        (0x26C4, 0x26C5),
        (0x26CE, 0x26CE),
        (0x26D4, 0x26D4),
        (0x26EA, 0x26EA),
        (0x26F2, 0x26F3),
        (0x26F5, 0x26F5),
        (0x26FA, 0x26FA),
        (0x26FD, 0x26FD),
        (0x2705, 0x2705),
        (0x270A, 0x270B),
        (0x2728, 0x2728),
        (0x274C, 0x274C),
        (0x274E, 0x274E),
        (0x2753, 0x2755),
        (0x2757, 0x2757),
        (0x2795, 0x2797),
        (0x27B0, 0x27B0),
        (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C),
        (0x2B50, 0x2B50),
        (0x2B55, 0x2B55),
        (0x1F000, 0x1FAFF),
    ];

    // Colour glyphs come as bitmaps, layers or pictures, each in a table of its own.
    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix"), Tag("SVG ")];

    private readonly Dictionary<(int CodePoint, bool Bold, FontStyle Form), Look> characters = [];
    private readonly SKTypeface regular;
    private readonly SKTypeface bold;

    public SkiaFonts(string family)
    {
        regular = SKFontManager.Default.MatchFamily(family, SKFontStyle.Normal) ?? SKTypeface.Default;
        bold = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) ?? regular;
        if (regular.FamilyName != family)
            Log.Warning($"The font {family} is not installed; text is set in {regular.FamilyName} instead.");
    }

    // Not the font's own figures: lines then lie in the same place whichever font is installed.
    public float Ascent => Fonts.StandardAscent;
    public float Descent => Fonts.StandardDescent;

    /// <summary>Makes the engine measure text with the real fonts. Needs no window.</summary>
    public static SkiaFonts Install()
    {
        Fonts.Source = Instance.Value;
        return Instance.Value;
    }

    public float Advance(int codePoint, FontStyle style) => LookOf(codePoint, style).Advance;

    public bool HasInk(int codePoint, FontStyle style) => LookOf(codePoint, style).HasInk;

    public bool Has(int codePoint) => LookOf(codePoint, FontStyle.Normal).Found;

    /// <summary>Whether the font that draws the character paints it in colours of its own, as an emoji font does.</summary>
    public bool InColour(int codePoint, FontStyle style) => LookOf(codePoint, style).InColour;

    /// <summary>A font that can draw the character. The caller disposes of it.</summary>
    internal SKFont FontFor(int codePoint, FontStyle style, float size)
    {
        var face = LookOf(codePoint, style).Face;
        var font = NewFont(face, size);
        font.SkewX = (style & FontStyle.Italic) != 0 ? ItalicSkew : 0;
        font.Embolden = (style & FontStyle.Bold) != 0 && !face.IsBold;
        return font;
    }

    /// <summary>The character as text; half of a surrogate pair, which no font has, becomes the replacement mark.</summary>
    internal static string TextOf(int codePoint) =>
        System.Text.Rune.IsValid(codePoint) ? char.ConvertFromUtf32(codePoint) : "\uFFFD";

    private static SKFont NewFont(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    private Look LookOf(int codePoint, FontStyle style)
    {
        var isBold = (style & FontStyle.Bold) != 0;
        var form = style & (FontStyle.EmojiForm | FontStyle.TextForm);
        if (characters.TryGetValue((codePoint, isBold, form), out var known))
            return known;

        // What only joins or picks the look of its neighbours, such as the joiner inside an emoji or the selector that
        // asks for its colour form, takes no room and draws nothing whether or not a font lists it; so does the
        // stand-in for an embedded object, which some fonts draw as a labelled box.
        if (TakesNoRoom(codePoint))
            return characters[(codePoint, isBold, form)] = new Look(regular, 0, false, true, false);

        var text = TextOf(codePoint);
        using var font = NewFont(isBold ? bold : regular, MeasuringSize);
        // A character that shows as an emoji unless asked otherwise takes the emoji font, even where a text font has
        // a plain outline of it: a smiley drawn in the letters' colour is not what the player typed. So does a symbol
        // that the selector after it asks for as an emoji; one asked for as text is looked for in the text fonts first.
        var asEmoji = form == FontStyle.EmojiForm || (form == FontStyle.Normal && IsEmojiByDefault(codePoint));
        if (asEmoji && Emoji.Value is { } emoji)
        {
            using var colour = NewFont(emoji, MeasuringSize);
            if (colour.ContainsGlyphs(text))
                font.Typeface = emoji;
        }
        var found = font.ContainsGlyphs(text);
        if (!found)
        {
            var weight = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
            var match = SKFontManager.Default.MatchCharacter(null, weight, ["ja"], char.ConvertToUtf32(text, 0));
            if (match is not null)
                (font.Typeface, found) = (match, true);
        }
        // A character no font has is drawn as the missing-glyph box, which is ink: the reader sees that a name is
        // there, only not what it says. Only a glyph that is there and empty draws nothing.
        var advance = font.MeasureText(text, out var ink) / MeasuringSize;
        var look = new Look(font.Typeface, advance, !ink.IsEmpty, found, found && PaintsInColour(font.Typeface));
        return characters[(codePoint, isBold, form)] = look;
    }

    private static bool IsEmojiByDefault(int codePoint) =>
        codePoint >= 0x231A
        && Array.Exists(EmojiByDefault, range => codePoint >= range.First && codePoint <= range.Last);

    private static bool TakesNoRoom(int codePoint) =>
        codePoint is 0x200C or 0x200D or 0xFFFC or >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    private static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);

    private static bool PaintsInColour(SKTypeface face) => face.GetTableTags().Any(ColourTables.Contains);

    /// <summary>
    /// The font that draws a character, how far it moves the pen, whether what it draws has any ink, whether any font
    /// has it at all, and whether it comes in colours of its own.
    /// </summary>
    private readonly record struct Look(SKTypeface Face, float Advance, bool HasInk, bool Found, bool InColour);
}
