/*
 * Splits CSV text into records lazily, so a bad quoted field throws only when the enumeration
 * reaches it. Records passes its position by reference to the two field readers, which leave it on
 * the comma or line feed that ended the field, or at the text's length; the loop's own step then
 * passes that separator.
 */
using System.Text;

namespace Orvane;

/// <summary>Reads scripts that were exported from a spreadsheet.</summary>
internal static class CsvReader
{
    public static IEnumerable<List<string>> Records(string text)
    {
        List<string> fields = [];
        for (var at = 0; at < text.Length; at++)
        {
            fields.Add(text[at] == '"' ? ReadQuoted(text, ref at) : ReadPlain(text, ref at));
            if (at == text.Length - 1)
                fields.Add("");
            if (at >= text.Length - 1 || text[at] == '\n')
            {
                yield return fields;
                fields = [];
            }
        }
    }

    private static string ReadPlain(string text, ref int at)
    {
        var start = at;
        while (!EndsField(text, at))
            at++;
        return text[start..at];
    }

    private static string ReadQuoted(string text, ref int at)
    {
        var field = new StringBuilder();
        for (at++; at < text.Length; at++)
        {
            if (text[at] == '"')
            {
                // A quote before a separator closes the field; a doubled one stands for one quote,
                // and anything else fails.
                if (EndsField(text, ++at))
                    return field.ToString();
                if (text[at] != '"')
                    break;
            }
            field.Append(text[at]);
        }
        throw new ScriptException("CSV Parse error");
    }

    private static bool EndsField(string text, int at) => at == text.Length || text[at] is ',' or '\n';
}
