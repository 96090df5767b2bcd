using System.Text;
using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>
/// How a refusal names what it refused: a short value whole, a long one by its start and its length, and the whole
/// line held to a few hundred characters. An answer may hold a number of sixty thousand digits or a key as long, and a
/// refusal that copied it whole would fill the log with what the game would not even read.
/// </summary>
public static class LoggedValue
{
    /// <summary>The most characters of a value named whole; a longer one is named by its start.</summary>
    public const int Longest = 32;

    /// <summary>The most characters of a refusal's line, the names of the member and the value included.</summary>
    public const int LongestLine = 400;

    /// <summary>The value as written when it is short, else its start and how long it is, on one line.</summary>
    public static string Of(ReadOnlySpan<char> value) =>
        value.Length <= Longest ? OnOneLine(value) : $"{OnOneLine(Start(value, Longest - 8))}... ({Length(value)})";

    /// <summary>The line as it is when it is short enough, else its start and how long it was.</summary>
    public static string Line(string line) =>
        line.Length <= LongestLine
            ? OnOneLine(line)
            : $"{OnOneLine(Start(line, LongestLine - 40))}... (cut from {Length(line)})";

    // Whole characters only: a pair of surrogates is not split.
    private static ReadOnlySpan<char> Start(ReadOnlySpan<char> value, int most)
    {
        var length = Math.Min(most, value.Length);
        if (length < value.Length && char.IsLowSurrogate(value[length]))
            length--;
        return value[..length];
    }

    // A number is written in ASCII, whose characters are UTF-16 units one for one; other texts are counted in units.
    private static string Length(ReadOnlySpan<char> value) =>
        Ascii.IsValid(value) ? $"{value.Length} characters" : $"{value.Length} UTF-16 units";

    private static string OnOneLine(ReadOnlySpan<char> value) => WrittenText.OnOneLine(value.ToString());
}
