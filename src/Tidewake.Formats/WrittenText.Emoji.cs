namespace Tidewake.Formats;

public static partial class WrittenText
{
    /// <summary>
    /// The symbols of the first plane that may start an emoji which a joiner, a skin tone or tags go on to change;
    /// above it, every symbol from the mahjong tiles on may. Ordered by their first code point.
    /// </summary>
    private static readonly (int First, int Last)[] PictographsBelow =
    [
        (0x00A9, 0x00A9),
        (0x00AE, 0x00AE),
        (0x203C, 0x203C),
        (0x2049, 0x2049),
        (0x2122, 0x2122),
        (0x2139, 0x2139),
        (0x2194, 0x2199),
        (0x21A9, 0x21AA),
        (0x231A, 0x231B),
        (0x2328, 0x2328),
        (0x2388, 0x2388),
        (0x23CF, 0x23CF),
        (0x23E9, 0x23F3),
        (0x23F8, 0x23FA),
        (0x24C2, 0x24C2),
        (0x25AA, 0x25AB),
        (0x25B6, 0x25B6),
        (0x25C0, 0x25C0),
        (0x25FB, 0x25FE),
        (0x2600, 0x2605),
        (0x2607, 0x2612),
        (0x2614, 0x2685),
        (0x2690, 0x2705),
        (0x2708, 0x2712),
        (0x2714, 0x2714),
        (0x2716, 0x2716),
        (0x271D, 0x271D),
        (0x2721, 0x2721),
        (0x2728, 0x2728),
        (0x2733, 0x2734),
        (0x2744, 0x2744),
        (0x2747, 0x2747),
        (0x274C, 0x274C),
        (0x274E, 0x274E),
        (0x2753, 0x2755),
        (0x2757, 0x2757),
        (0x2763, 0x2767),
        (0x2795, 0x2797),
        (0x27A1, 0x27A1),
        (0x27B0, 0x27B0),
        (0x27BF, 0x27BF),
        (0x2934, 0x2935),
        (0x2B05, 0x2B07),
        (0x2B1B, 0x2B1C),
        (0x2B50, 0x2B50),
        (0x2B55, 0x2B55),
        (0x3030, 0x3030),
        (0x303D, 0x303D),
        (0x3297, 0x3297),
        (0x3299, 0x3299),
    ];

    private const int ZeroWidthJoiner = 0x200D;
    private const int Keycap = 0x20E3;

    /// <summary>
    /// Whether the text joins emoji into one: two regional letters into a flag, tags after a flag into a region's
    /// flag, a skin tone onto the emoji before it, a keycap around a digit, or emoji bound by a joiner. The game sets
    /// each character on its own, so the reader would see the parts: two letter tiles, a swatch beside a hand, a
    /// family as three people. A lone emoji, and one followed by the selector that asks for its colour form, join
    /// nothing.
    /// </summary>
    public static bool JoinsEmoji(string text)
    {
        // The selectors only pick how the character before them looks, so they stand between nothing.
        var previous = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var codePoint = rune.Value;
            if (codePoint is >= 0xFE00 and <= 0xFE0F)
                continue;
            var joins = codePoint switch
            {
                Keycap => true,
                ZeroWidthJoiner or >= 0x1F3FB and <= 0x1F3FF => IsPictograph(previous),
                >= 0xE0020 and <= 0xE007F => IsPictograph(previous) || previous is >= 0xE0020 and <= 0xE007F,
                _ => IsRegionalLetter(codePoint) && IsRegionalLetter(previous),
            };
            if (joins)
                return true;
            previous = codePoint;
        }
        return false;
    }

    /// <summary>A symbol that an emoji may start with: not a regional letter, nor a skin tone, which only join.</summary>
    private static bool IsPictograph(int codePoint)
    {
        if (codePoint >= 0x1F000)
            return codePoint <= 0x1FFFD && !IsRegionalLetter(codePoint) && codePoint is not (>= 0x1F3FB and <= 0x1F3FF);
        if (codePoint < PictographsBelow[0].First)
            return false;
        var (low, high) = (0, PictographsBelow.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last) = PictographsBelow[middle];
            if (codePoint < first)
                high = middle - 1;
            else if (codePoint > last)
                low = middle + 1;
            else
                return true;
        }
        return false;
    }

    private static bool IsRegionalLetter(int codePoint) => codePoint is >= 0x1F1E6 and <= 0x1F1FF;
}
