using System.Text;

namespace Tidewake.Formats;

public static partial class WrittenText
{
    /// <summary>
    /// The blocks of scripts whose letters join, change their order, or run right to left. The game sets a text one
    /// character after another from left to right, so a word in one of them would reach the reader wrong: letters apart
    /// that belong together, vowels on the wrong side, a name backwards. Ordered by their first code point.
    /// </summary>
    private static readonly (int First, int Last, string Script)[] UnsetBlocks =
    [
        (0x0590, 0x05FF, "Hebrew"),
        (0x0600, 0x06FF, "Arabic"),
        (0x0700, 0x074F, "Syriac"),
        (0x0750, 0x077F, "Arabic"),
        (0x0780, 0x07BF, "Thaana"),
        (0x07C0, 0x07FF, "N'Ko"),
        (0x0800, 0x083F, "Samaritan"),
        (0x0840, 0x085F, "Mandaic"),
        (0x0860, 0x086F, "Syriac"),
        (0x0870, 0x08FF, "Arabic"),
        (0x0900, 0x097F, "Devanagari"),
        (0x0980, 0x09FF, "Bengali"),
        (0x0A00, 0x0A7F, "Gurmukhi"),
        (0x0A80, 0x0AFF, "Gujarati"),
        (0x0B00, 0x0B7F, "Odia"),
        (0x0B80, 0x0BFF, "Tamil"),
        (0x0C00, 0x0C7F, "Telugu"),
        (0x0C80, 0x0CFF, "Kannada"),
        (0x0D00, 0x0D7F, "Malayalam"),
        (0x0D80, 0x0DFF, "Sinhala"),
        (0x0E00, 0x0E7F, "Thai"),
        (0x0E80, 0x0EFF, "Lao"),
        (0x0F00, 0x0FFF, "Tibetan"),
        (0x1000, 0x109F, "Myanmar"),
        (0x1100, 0x11FF, "Hangul jamo"),
        (0x1700, 0x177F, "Philippine"),
        (0x1780, 0x17FF, "Khmer"),
        (0x1800, 0x18AF, "Mongolian"),
        (0x1900, 0x194F, "Limbu"),
        (0x1A00, 0x1A1F, "Buginese"),
        (0x1A20, 0x1AAF, "Tai Tham"),
        (0x1B00, 0x1B7F, "Balinese"),
        (0x1B80, 0x1BBF, "Sundanese"),
        (0x1BC0, 0x1BFF, "Batak"),
        (0x1C00, 0x1C4F, "Lepcha"),
        (0x1CD0, 0x1CFF, "Vedic"),
        (0xA800, 0xA82F, "Syloti Nagri"),
        (0xA840, 0xA87F, "Phags-pa"),
        (0xA880, 0xA8DF, "Saurashtra"),
        (0xA8E0, 0xA8FF, "Devanagari"),
        (0xA930, 0xA95F, "Rejang"),
        (0xA960, 0xA97F, "Hangul jamo"),
        (0xA980, 0xA9DF, "Javanese"),
        (0xA9E0, 0xA9FF, "Myanmar"),
        (0xAA00, 0xAA5F, "Cham"),
        (0xAA60, 0xAA7F, "Myanmar"),
        (0xAAE0, 0xAAFF, "Meetei Mayek"),
        (0xABC0, 0xABFF, "Meetei Mayek"),
        (0xD7B0, 0xD7FF, "Hangul jamo"),
        (0xFB1D, 0xFB4F, "Hebrew"),
        (0xFB50, 0xFDFF, "Arabic"),
        (0xFE70, 0xFEFE, "Arabic"),
        // The planes above keep these two stretches for scripts written right to left.
        (0x10800, 0x10FFF, "right-to-left"),
        (0x11000, 0x11FFF, "Indic"),
        (0x1E800, 0x1EFFF, "right-to-left"),
    ];

    /// <summary>The script of the first letter in the text that the game cannot set as it is read, or null.</summary>
    public static string? UnsetScriptIn(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (UnsetScriptOf(rune) is { } script)
                return script;
        return null;
    }

    public static string? UnsetScriptOf(Rune rune)
    {
        var codePoint = rune.Value;
        if (codePoint < UnsetBlocks[0].First)
            return null;
        var (low, high) = (0, UnsetBlocks.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last, script) = UnsetBlocks[middle];
            if (codePoint < first)
                high = middle - 1;
            else if (codePoint > last)
                low = middle + 1;
            else
                return script;
        }
        return null;
    }
}
