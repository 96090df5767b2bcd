namespace Tidewake.Game.Scenario;

/// <summary>
/// A message in the stories' markup, such as <c>See @c(gold){@r(reading){this}} and @t(Title@Body@picture){that}</c>.
/// Malformed markup never fails: what cannot be read as a tag is text.
/// </summary>
public sealed partial class RichText
{
    public RichText(string? planeText)
    {
        this.planeText = planeText ?? "";
        textNode = Parse(this.planeText);
        if (!DumpText)
            return;
        Debug.Log(this.planeText);
        Dump(textNode, 0);
    }

    public enum NodeType
    {
        None,
        RootNode,
        TextNode,
        BoldNode,
        ItalicNode,
        ColorNode,
        SizeNode,
        TipsNode,
        RubyNode,
    }

    /// <summary>Logs every message that is parsed.</summary>
    public static bool DumpText { get; set; }

    /// <summary>As it was written.</summary>
    public string planeText { get; }

    public TextNode textNode { get; }

    /// <summary>The characters that a reader sees.</summary>
    public int Length => textNode.Length;

    /// <summary>The first characters, and the rest clear, so that typing never moves a word to another line.</summary>
    public string GetDisplayString(int end) => textNode.String(end, noTag: false, useInvisibleChars: true);

    /// <summary>The first <paramref name="end"/> characters, whatever the start.</summary>
    public string Substring(int start, int end, bool noTag = false) =>
        textNode.String(end, noTag, useInvisibleChars: false);

    public static void Dump(TextNode node, int indent)
    {
        foreach (var child in node.childs)
        {
            Debug.Log($"{new string('-', indent)}[{child.nodeType}]{child.text}");
            Dump(child, indent + 1);
        }
    }
}
