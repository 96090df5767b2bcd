/*
 * Holds a parsed message as a tree and renders its first characters back into the engine's tags.
 * Lengths and indexes count the characters of the text, without tags. Add keeps each parent's
 * length current, and String relies on those lengths to share out its character count among the
 * children.
 */
using System.Text;

namespace Tidewake.Game.Scenario;

public sealed partial class RichText
{
    /// <summary>A run of characters, or a tag round other nodes.</summary>
    public sealed class TextNode(NodeType type, TextNode? parentNode, string tagOption = "")
    {
        /// <summary>
        /// Summed when a child is added, so a child must be complete by then: characters it gains
        /// later are not counted here. The parser therefore adds a tag to its parent only on
        /// closing it.
        /// </summary>
        private int childLength;

        public NodeType nodeType => type;

        public TextNode? parent => parentNode;

        public string option => tagOption;

        public string text { get; init; } = "";

        /// <summary>Where its own characters begin among those a reader sees.</summary>
        public int textStartIndex { get; init; }

        public int textEndIndex => textStartIndex + text.Length;

        public List<TextNode> childs { get; } = [];

        public int Length => text.Length + childLength;

        /// <summary>
        /// Tips and ruby nodes give no tags, so only their content is rendered.
        /// </summary>
        public string Prefix =>
            type switch
            {
                NodeType.BoldNode => "<b>",
                NodeType.ItalicNode => "<i>",
                NodeType.ColorNode => $"<color={option}>",
                NodeType.SizeNode => $"<size={option}>",
                _ => "",
            };

        public string Suffix =>
            type switch
            {
                NodeType.BoldNode => "</b>",
                NodeType.ItalicNode => "</i>",
                NodeType.ColorNode => "</color>",
                NodeType.SizeNode => "</size>",
                _ => "",
            };

        public void Add(TextNode node)
        {
            childs.Add(node);
            childLength += node.Length;
        }

        /// <summary>This node and all below it, in reading order.</summary>
        public IEnumerable<TextNode> Walk() => childs.SelectMany(child => child.Walk()).Prepend(this);

        /// <summary>
        /// The search starts at this node, so it can return itself.
        /// </summary>
        public TextNode? GetFirstParentNodeOfType(NodeType type) =>
            nodeType == type ? this : parent?.GetFirstParentNodeOfType(type);

        public TextNode? GetFirstChildNodeOfType(NodeType type) => Walk().FirstOrDefault(node => node.nodeType == type);

        /// <summary>The first <paramref name="end"/> characters with the engine's tags, and the rest clear or left out.</summary>
        public string String(int end, bool noTag, bool useInvisibleChars)
        {
            // The node's own text uses up the count first, then the children in order. With
            // children "ab" and a bold "cd", an end of 3 gives ab<b>c</b>.
            end = Math.Clamp(end, 0, Length);
            var used = Math.Min(end, text.Length);
            // A character of two units appears whole.
            var cut = used < text.Length && char.IsLowSurrogate(text[used]) && used > 0 ? used - 1 : used;
            var output = new StringBuilder(Reveal(text[..cut], noTag));
            if (useInvisibleChars && text.Length > 0)
                output.Append("<color=#00000000>").Append(Reveal(text[cut..], noTag)).Append("</color>");
            foreach (var child in childs)
            {
                // Stopping here avoids empty tag pairs. With clear characters the loop goes on,
                // since the remaining text must still take up its room.
                if (used >= end && !useInvisibleChars)
                    break;
                output.Append(child.String(end - used, noTag, useInvisibleChars));
                used = Math.Min(used + child.Length, end);
            }
            return noTag ? output.ToString() : $"{Prefix}{output}{Suffix}";
        }
    }
}
