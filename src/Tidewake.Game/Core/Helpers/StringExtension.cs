/*
 * Looks for an exact, case-sensitive match and returns the text itself when there is none.
 */
namespace Tidewake.Game.Core;

/// <summary>Replacing a single occurrence in a text.</summary>
public static class StringExtension
{
    public static string ReplaceFirst(this string text, string search, string replace)
    {
        var at = text.IndexOf(search, StringComparison.Ordinal);
        return at < 0 ? text : string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + search.Length));
    }
}
