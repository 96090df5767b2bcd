using System.Globalization;
using System.Text;
using Tidewake.Formats;

namespace Tidewake.Engine.Drawing;

/// <summary>The typeface that all text is set in.</summary>
public static class Fonts
{
    public const float StandardAscent = 0.98f;
    public const float StandardDescent = 0.27f;

    /// <summary>The host puts the real fonts here. Until then Latin letters are half a size wide and all others a whole.</summary>
    public static IFontSource Source { get; set; } = new EvenFont();

    public static float LineHeight => Source.Ascent + Source.Descent;

    /// <summary>
    /// Whether the character leaves a mark that a reader sees. Besides what the fonts draw with no ink, that leaves out
    /// what the written-text rule calls blank, such as a combining mark with nothing to sit on.
    /// </summary>
    public static bool Inks(int codePoint, FontStyle style = FontStyle.Normal) =>
        !WrittenText.ShowsNothing(codePoint) && Source.HasInk(codePoint, style);

    /// <summary>
    /// Whether the character can be shown: a font has it, or it is a blank that takes no picture. A character assigned
    /// to nothing cannot, as no font has it.
    /// </summary>
    public static bool CanDraw(int codePoint) =>
        Source.Has(codePoint)
        || (
            WrittenText.ShowsNothing(codePoint)
            && Rune.IsValid(codePoint)
            && Rune.GetUnicodeCategory(new Rune(codePoint)) != UnicodeCategory.OtherNotAssigned
        );

    /// <summary>The first character of the text that no installed font can draw, or null.</summary>
    public static int? FirstUndrawable(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!CanDraw(rune.Value))
                return rune.Value;
        return null;
    }

    /// <summary>No character of the text leaves a mark: an empty text, too.</summary>
    public static bool DrawNothing(string text, FontStyle style = FontStyle.Normal) =>
        !text.EnumerateRunes().Any(rune => Inks(rune.Value, style));

    private sealed class EvenFont : IFontSource
    {
        public float Ascent => StandardAscent;
        public float Descent => StandardDescent;

        public float Advance(int codePoint, FontStyle style) => codePoint < 0x2000 ? 0.5f : 1;

        // With no glyphs to ask, every character counts as drawn; Inks leaves out the blank ones.
        public bool HasInk(int codePoint, FontStyle style) => true;

        public bool Has(int codePoint) => true;
    }
}
