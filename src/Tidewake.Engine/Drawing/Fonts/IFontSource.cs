namespace Tidewake.Engine.Drawing;

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,

    /// <summary>The selector after the character asks for it as an emoji, in colour, where a font has it so.</summary>
    EmojiForm = 4,

    /// <summary>The selector after the character asks for it as text, in the letters' colour.</summary>
    TextForm = 8,
}

/// <summary>The measures of the game's typeface, as shares of the font size. They need no window.</summary>
public interface IFontSource
{
    /// <summary>From the top of a line down to its baseline.</summary>
    float Ascent { get; }

    /// <summary>From the baseline down to the bottom of the line, as a positive number.</summary>
    float Descent { get; }

    /// <summary>How far the pen moves past a character, in whichever font has it.</summary>
    float Advance(int codePoint, FontStyle style);

    /// <summary>Whether a font has the character and draws it with some ink; a space, or a character none has, leaves none.</summary>
    bool HasInk(int codePoint, FontStyle style);

    /// <summary>Whether any installed font has the character. One that none has is drawn as the missing-glyph box.</summary>
    bool Has(int codePoint);
}
