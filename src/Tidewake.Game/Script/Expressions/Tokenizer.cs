/*
 * Puts tabs around the operators and cuts at the tabs. LiftOutStrings first moves quoted texts
 * into a queue and leaves markers, so tabs and operators inside them survive; PutBack returns them
 * in the same order. An empty cell yields one empty token.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Orvane;

/// <summary>Cuts a cell into the texts of its tokens. Only operators separate: a space belongs to its neighbour.</summary>
internal static partial class Tokenizer
{
    private const string Placeholder = "___QUOTE___";

    public static string[] Split(string cell)
    {
        Queue<string> strings = [];
        var text = LiftOutStrings(cell.Replace("\\n", "\n"), strings);
        text = Operators().Replace(text, "\t$0\t");
        text = SplitDecimals().Replace(text, "$1.$2");
        // Tab runs must shrink before pairs are joined: a==1 has two tabs between its signs at
        // first, and the replacement matches only one.
        text = TabRuns().Replace(text, "\t").Replace("=\t=", "==").Replace("!\t=", "!=");
        return [.. text.Trim('\t').Split('\t').Select(token => token == Placeholder ? PutBack(strings) : token)];
    }

    private static string LiftOutStrings(string text, Queue<string> strings)
    {
        var rest = new StringBuilder();
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] != '"')
            {
                rest.Append(text[at]);
                continue;
            }
            var start = ++at;
            // An escaped quote does not end the string and keeps its backslash. A string left open
            // runs to the end of the cell.
            while (at < text.Length && (text[at] != '"' || text[at - 1] == '\\'))
                at++;
            strings.Enqueue(text[start..at]);
            rest.Append($"\"{Placeholder}\"");
        }
        return rest.ToString();
    }

    private static string PutBack(Queue<string> strings) =>
        strings.TryDequeue(out var text) ? text : throw new ScriptException($"{Placeholder} stands outside a string.");

    [GeneratedRegex("""&&|\|\||[:=!.()+\-*/%~<>,\[\]"]""")]
    private static partial Regex Operators();

    [GeneratedRegex(@"([0-9]+)\t\.\t([0-9]+)")]
    private static partial Regex SplitDecimals();

    [GeneratedRegex(@"\t+")]
    private static partial Regex TabRuns();
}
