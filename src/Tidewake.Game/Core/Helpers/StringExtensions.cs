namespace Tidewake.Game.Core;

/// <summary>Formatting, measuring and cutting texts.</summary>
public static class StringExtensions
{
    public static string Fmt(this string format, object? arg0) => string.Format(TextFormat.Provider, format, arg0);

    public static string Fmt(this string format, object? arg0, object? arg1) =>
        string.Format(TextFormat.Provider, format, arg0, arg1);

    public static string Fmt(this string format, object? arg0, object? arg1, object? arg2) =>
        string.Format(TextFormat.Provider, format, arg0, arg1, arg2);

    public static string Fmt(this string format, params object?[] args) =>
        string.Format(TextFormat.Provider, format, args);

    public static string Fmt(this string format, IFormatProvider provider, params object?[] args) =>
        string.Format(provider, format, args);

    /// <summary>Whether the text's length lies between the two limits, both included.</summary>
    public static bool Within(this string value, int min, int max) => value.Length.Within(min, max);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a colour name; anything else is clear black.</summary>
    public static Color ToColor(this string htmlString) => Color.TryParse(htmlString, out var color) ? color : default;

    /// <summary>
    /// The first <paramref name="length"/> characters, one fewer where the cut would leave half of a character written
    /// with two, such as an emoji.
    /// </summary>
    public static string CutAt(this string text, int length) =>
        length >= text.Length ? text
        : length > 0 && char.IsLowSurrogate(text[length]) ? text[..(length - 1)]
        : text[..Math.Max(length, 0)];

    /// <summary>Cuts the text into pieces of <paramref name="count"/> characters; the last may be shorter.</summary>
    public static string[] SubstringAtCount(this string self, int count) =>
        [.. self.Chunk(count).Select(piece => new string(piece))];
}
