using System.Globalization;
using System.Text;

namespace Tidewake.Engine.UI;

/// <summary>A character with the style its tags give it. A size of 0 and no colour mean the text's own.</summary>
internal readonly record struct StyledCharacter(int CodePoint, FontStyle Style, float Size, Color? Color);

/// <summary>
/// Reads the nested <c>b</c>, <c>i</c>, <c>size</c> and <c>color</c> tags. Anything else in angle brackets is text, and
/// <c>&lt;lt&gt;</c> is an angle bracket that opens no tag.
/// </summary>
public static class TextMarkup
{
    internal const string LiteralAngle = "<lt>";

    /// <summary>
    /// Text that someone typed, such as a player's name, written so that a text read for tags shows it as typed wherever
    /// it is put: its own tags are shown, not obeyed.
    /// </summary>
    public static string Escape(string text) => text.Replace("<", LiteralAngle, StringComparison.Ordinal);

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public static string Strip(string text)
    {
        var reader = new MarkupReader(text, readTags: true);
        var plain = new StringBuilder(text.Length);
        while (reader.TryRead(out var character))
            plain.Append(new Rune(character.CodePoint).ToString());
        return plain.ToString();
    }
}

/// <summary>Reads a text's characters with the styles its tags give them, one at a time, as far as it is asked.</summary>
internal sealed class MarkupReader(string text, bool readTags)
{
    private const float LargestSize = 500;

    // Longer than any tag that means something, so that a text of many "<" is not searched to its end from each.
    private const int LongestTag = 64;

    private readonly List<float> sizes = [];
    private readonly List<Color> colors = [];
    private int position;
    private int bold;
    private int italic;

    public bool TryRead(out StyledCharacter character)
    {
        var rest = text.AsSpan(position);
        while (!rest.IsEmpty)
        {
            if (readTags && rest.StartsWith(TextMarkup.LiteralAngle, StringComparison.OrdinalIgnoreCase))
            {
                position += TextMarkup.LiteralAngle.Length;
                character = Styled('<');
                return true;
            }
            if (
                readTags
                && rest[0] == '<'
                && rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>') is > 0 and var end
                && TryApply(rest[1..end])
            )
            {
                position += end + 1;
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            position += length;
            character = Styled(rune.Value);
            if (rest.Length > length)
                character = character with { Style = character.Style | FormAskedBy(rest[length]) };
            return true;
        }
        character = default;
        return false;
    }

    /// <summary>The form that a variation selector asks of the character before it.</summary>
    internal static FontStyle FormAskedBy(int selector) =>
        selector switch
        {
            0xFE0F => FontStyle.EmojiForm,
            0xFE0E => FontStyle.TextForm,
            _ => FontStyle.Normal,
        };

    private StyledCharacter Styled(int codePoint) =>
        new(
            codePoint,
            (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0),
            sizes.Count > 0 ? sizes[^1] : 0,
            colors.Count > 0 ? colors[^1] : null
        );

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim("\"' ");
        Span<char> lower = stackalloc char[8];
        if (name.Length > lower.Length)
            return false;

        switch (lower[..name.ToLowerInvariant(lower)])
        {
            case "b":
                bold++;
                return true;
            case "i":
                italic++;
                return true;
            case "/b" when bold > 0:
                bold--;
                return true;
            case "/i" when italic > 0:
                italic--;
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0:
                sizes.Add(MathF.Min(size, LargestSize));
                return true;
            case "color" when Color.TryParse(value, out var color):
                colors.Add(color);
                return true;
            case "/size" when sizes.Count > 0:
                sizes.RemoveAt(sizes.Count - 1);
                return true;
            case "/color" when colors.Count > 0:
                colors.RemoveAt(colors.Count - 1);
                return true;
            default:
                return false;
        }
    }
}
