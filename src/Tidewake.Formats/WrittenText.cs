using System.Globalization;
using System.Text;

namespace Tidewake.Formats;

/// <summary>
/// What a player may write for others to read. A name, of a keeper or of a deck, stands on one line and shows at least
/// one mark; a comment may run over several lines. Neither holds letters that the game cannot set as they are read,
/// nor emoji joined into one.
/// The server keeps nothing else, and the game draws what it was given by the same rule.
/// </summary>
public static partial class WrittenText
{
    /// <summary>On one line, visible and set as it is read. An empty text is none; the callers say whether it may stand.</summary>
    public static bool IsName(string text) => IsVisibleLine(text) && IsSetAsRead(text);

    /// <summary>On one line and visible, whatever its letters.</summary>
    public static bool IsVisibleLine(string text) => !text.EnumerateRunes().Any(BreaksLine) && !ShowsNothing(text);

    /// <summary>Lines that hold no control character but the line feed that ends one, and are set as they are read.</summary>
    public static bool IsComment(string text) =>
        !text.EnumerateRunes().Any(rune => rune.Value != '\n' && Rune.IsControl(rune)) && IsSetAsRead(text);

    /// <summary>Shown as it is read by a layout that sets one character after another from left to right.</summary>
    public static bool IsSetAsRead(string text) => UnsetScriptIn(text) is null && !JoinsEmoji(text);

    /// <summary>Control characters and the line and paragraph separators: all that could start a new line or draw as a stray box.</summary>
    public static bool BreaksLine(Rune rune) =>
        Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>
    /// Every character is blank: white space, control and format characters, combining marks, fillers, the stand-in for
    /// an embedded object, and code points that no font can have, being assigned to nothing.
    /// </summary>
    public static bool ShowsNothing(string text) => text.EnumerateRunes().All(rune => ShowsNothing(rune.Value));

    public static bool ShowsNothing(int codePoint) =>
        !Rune.IsValid(codePoint)
        || codePoint is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0xFFFC
        || Rune.IsWhiteSpace(new Rune(codePoint))
        || Rune.GetUnicodeCategory(new Rune(codePoint))
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.SpaceSeparator
                or UnicodeCategory.OtherNotAssigned;

    /// <summary>The text with everything that breaks a line set as a space, for a name put into a sentence.</summary>
    public static string OnOneLine(string text)
    {
        if (!text.EnumerateRunes().Any(BreaksLine))
            return text;
        var line = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            line.Append(BreaksLine(rune) ? " " : rune.ToString());
        return line.ToString();
    }
}
