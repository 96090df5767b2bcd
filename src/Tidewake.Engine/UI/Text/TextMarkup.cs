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
    private const float LargestSize = 500;
    private const string LiteralAngle = "<lt>";

    private static readonly List<float> sizes = [];
    private static readonly List<Color> colors = [];
    private static int bold;
    private static int italic;

    /// <summary>
    /// Text that someone typed, such as a player's name, written so that a text read for tags shows it as typed wherever
    /// it is put: its own tags are shown, not obeyed.
    /// </summary>
    public static string Escape(string text) => text.Replace("<", LiteralAngle, StringComparison.Ordinal);

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public static string Strip(string text)
    {
        List<StyledCharacter> characters = [];
        Parse(text, readTags: true, characters);
        var plain = new StringBuilder(characters.Count);
        foreach (var character in characters)
            plain.Append(new Rune(character.CodePoint).ToString());
        return plain.ToString();
    }

    internal static void Parse(string text, bool readTags, List<StyledCharacter> characters)
    {
        characters.Clear();
        sizes.Clear();
        colors.Clear();
        bold = italic = 0;

        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (readTags && rest.StartsWith(LiteralAngle, StringComparison.OrdinalIgnoreCase))
            {
                Add(characters, '<');
                rest = rest[LiteralAngle.Length..];
                continue;
            }
            if (readTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TryApply(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            Add(characters, rune.Value);
        }
    }

    private static void Add(List<StyledCharacter> characters, int codePoint) =>
        characters.Add(
            new(
                codePoint,
                (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0),
                sizes.Count > 0 ? sizes[^1] : 0,
                colors.Count > 0 ? colors[^1] : null
            )
        );

    private static bool TryApply(ReadOnlySpan<char> tag)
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
