using System.Text;
using System.Text.RegularExpressions;
using Tidewake.Formats;

namespace Tidewake.Game.Scenario;

public sealed partial class RichText
{
    // The player's name is text, whatever is in it. Until it is shown, private-use characters stand for its markup.
    private const string MarkupCharacters = "@{}()<";
    private const char FirstStandIn = '\uE000';

    /// <summary>A node's text or option as it is to be shown.</summary>
    public static string Reveal(string text, bool noTag = false)
    {
        foreach (var (index, character) in MarkupCharacters.Index())
            text = text.Replace(
                $"{(char)(FirstStandIn + index)}",
                character == '<' && !noTag ? TextMarkup.Escape("<") : $"{character}"
            );
        return text;
    }

    // A name kept from before the server held names to one line must not break the line it is spoken in, and one
    // that shows nothing must not leave a gap in it.
    private static string WithPlayersName(string source)
    {
        var name = WrittenWords.Name(
            ScenarioConfig.HasInstance ? ScenarioConfig.Instance.Username : ScenarioConfig.DefaultUsername
        );
        foreach (var (index, character) in MarkupCharacters.Index())
            name = name.Replace(character, (char)(FirstStandIn + index));
        return source.Replace(ScenarioConfig.UsernameReplacer, name);
    }

    private static TextNode Parse(string source)
    {
        source = WithPlayersName(source);
        var root = new TextNode(NodeType.RootNode, null);
        var (current, run, shown) = (root, new StringBuilder(), 0);
        // After a tag at the top level there is always a text node, even an empty one.
        var followsTag = false;

        for (var i = 0; i < source.Length; i++)
        {
            if (source[i] == '}' && current != root)
            {
                Close();
                followsTag = current == root;
            }
            else if (TryOpen(source, i, current) is var (tag, brace))
            {
                EndRun();
                (current, i) = (tag, brace);
            }
            else
                run.Append(source[i]);
        }
        while (current != root)
            Close();
        EndRun();
        return root;

        void EndRun()
        {
            if (run.Length > 0 || followsTag)
                current.Add(new TextNode(NodeType.TextNode, current) { text = run.ToString(), textStartIndex = shown });
            shown += run.Length;
            run.Clear();
            followsTag = false;
        }

        void Close()
        {
            EndRun();
            current.parent!.Add(current);
            current = current.parent;
        }
    }

    private static (TextNode Tag, int Brace)? TryOpen(string source, int at, TextNode parent)
    {
        if (source[at] != '@' || at + 2 >= source.Length)
            return null;
        var (type, pattern) = source[at + 1] switch
        {
            'b' => (NodeType.BoldNode, null),
            'i' => (NodeType.ItalicNode, null),
            'c' => (NodeType.ColorNode, regexColor()),
            's' => (NodeType.SizeNode, regexSize()),
            't' => (NodeType.TipsNode, regexTipsID()),
            'r' => (NodeType.RubyNode, regexRuby()),
            _ => (NodeType.None, null),
        };
        var brace = source.IndexOf('{', at + 2);
        if (type == NodeType.None || brace < 0 || (pattern is null && brace != at + 2))
            return null;
        var option = pattern?.Match(source[(at + 2)..brace]).Groups[1].Value ?? "";
        return (new TextNode(type, parent, option), brace);
    }

    [GeneratedRegex(@"\(([#0-9a-zA-Z]+)\)")]
    private static partial Regex regexColor();

    [GeneratedRegex(@"\(([0-9]+)\)")]
    private static partial Regex regexSize();

    [GeneratedRegex(@"\((.*)\)", RegexOptions.Singleline)]
    private static partial Regex regexTipsID();

    [GeneratedRegex(@"\((.+)\)")]
    private static partial Regex regexRuby();
}
