using SkiaSharp;

namespace Tidewake.Desktop;

/// <summary>M PLUS 1, and for each character it lacks whichever of the system's fonts has it.</summary>
public sealed class SkiaFonts : IFontSource
{
    private const string Family = "M PLUS 1";
    private const float MeasuringSize = 256;
    private const float ItalicSkew = -0.2f;

    private static readonly Lazy<SkiaFonts> Instance = new(() => new SkiaFonts(Family));

    private readonly Dictionary<(int CodePoint, bool Bold), Look> characters = [];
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
        if (characters.TryGetValue((codePoint, isBold), out var known))
            return known;

        var text = TextOf(codePoint);
        using var font = NewFont(isBold ? bold : regular, MeasuringSize);
        if (!font.ContainsGlyphs(text))
        {
            var weight = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
            font.Typeface =
                SKFontManager.Default.MatchCharacter(null, weight, ["ja"], char.ConvertToUtf32(text, 0))
                ?? font.Typeface;
        }
        // A character no font has is drawn as the missing-glyph box, which is ink: the reader sees that a name is
        // there, only not what it says. Only a glyph that is there and empty draws nothing.
        var advance = font.MeasureText(text, out var ink) / MeasuringSize;
        return characters[(codePoint, isBold)] = new Look(font.Typeface, advance, !ink.IsEmpty);
    }

    /// <summary>The font that draws a character, how far it moves the pen, and whether what it draws has any ink.</summary>
    private readonly record struct Look(SKTypeface Face, float Advance, bool HasInk);
}
