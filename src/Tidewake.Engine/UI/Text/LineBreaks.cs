/*
 * Judges a break from the two neighbouring code points alone. The order of tests matters: spaces
 * decide first, then characters barred from a line's start or end, and only then dashes and wide
 * characters.
 */
namespace Tidewake.Engine.UI;

/// <summary>Where a line may end: after spaces and hyphens in Latin text, almost anywhere in Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥）」』】〕〉》］｝々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;!?)]}%’”";
    private const string NeverLast = "（「『【〔〈《［｛([{‘“";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\r' or 0x3000;

    public static bool AllowedBetween(int before, int after)
    {
        // A run of spaces stays with the line before it, so the break comes after its last one.
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
            return false;

        // A dash before a digit holds, keeping "-5" whole.
        var afterDash = before is '-' or '—' or '–' && after is not (>= '0' and <= '9');
        return afterDash || IsWide(before) || IsWide(after);
    }

    /// <summary>
    /// Larger code points would be truncated by the cast and could match a wrong character.
    /// </summary>
    private static bool IsAmong(string set, int codePoint) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
