/*
 * Reads a model file into a tree of statements, where deeper indentation puts a line in the block
 * of the line above it. A "use" line is replaced by the statements of the file it names, parsed
 * the same way, and the text of each file read is kept in Sources. The lookups search only the top
 * level of the finished tree, not the nested blocks.
 */
namespace Tidewake.ContentBuilder.Models;

/// <summary>A model's file with everything it uses put in place. Of two settings, poses or clips of one name, the later holds.</summary>
public sealed class Description
{
    public const string Folder = "models";

    /// <summary>
    /// The file itself is depth 0, so files down to depth 8 are read and a "use" in one at depth 8
    /// is a fault. This also ends a circle of files that use each other.
    /// </summary>
    private const int DeepestUse = 8;

    private readonly ContentPlan plan;
    private readonly SortedDictionary<string, string> sources = new(StringComparer.Ordinal);

    /// <summary>Call this while planning.</summary>
    public Description(ContentPlan plan, string file)
    {
        this.plan = plan;
        Place = ContentSources.PlaceOf(file);
        Statements = Parse(file, depth: 0);
    }

    public Place Place { get; }

    public List<Statement> Statements { get; }

    /// <summary>The text of every file that went into it, for a job's input.</summary>
    public IReadOnlyDictionary<string, string> Sources => sources;

    public IEnumerable<Statement> All(string command) => Statements.Where(statement => statement.Command == command);

    /// <summary>
    /// Taking the last match lets a setting below a "use" line override the one that the used file
    /// brought in.
    /// </summary>
    public Statement? Find(string command, string name) =>
        All(command).LastOrDefault(statement => statement.Word(1) == name);

    public Statement Require(string command, string name) =>
        Find(command, name) ?? throw new ContentException(Place, $"\"{command} {name}\" is missing");

    public Statement Setting(string name) => Require("set", name);

    public float Number(string setting, float otherwise) => Find("set", setting)?.Number(2) ?? otherwise;

    private List<Statement> Parse(string file, int depth)
    {
        List<Statement> top = [];
        // The bottom entry has indent -1, below that of any line, so the stack never runs empty.
        var open = new Stack<(int Indent, List<Statement> Block)>([(-1, top)]);
        foreach (var (number, indent, text) in Lines(sources[file] = plan.ReadText(file)))
        {
            // Closes blocks at the same or deeper indent. With indents 0, 2, 2, 0, the second and
            // third lines go under the first, and the fourth returns to the top.
            while (open.Peek().Indent >= indent)
                open.Pop();
            var statement = new Statement(ContentSources.PlaceOf(file, number), text);
            if (statement.Words is not ["use", var name])
                open.Peek().Block.Add(statement);
            else if (depth < DeepestUse)
                open.Peek().Block.AddRange(Parse($"{Folder}/{name}.model", depth + 1));
            else
                throw statement.Fault($"{name} uses itself");
            open.Push((indent, statement.Block));
        }
        return top;
    }

    // A line that starts with a bar carries on the one before.
    private static List<(int Number, int Indent, string Text)> Lines(string source)
    {
        List<(int Number, int Indent, string Text)> lines = [];
        foreach (var (index, line) in source.Split('\n').Index())
        {
            var text = line.Split("//")[0].Trim();
            // The joined line keeps the number and indent of its first part, so faults point
            // there.
            if (text.StartsWith('|') && lines.Count > 0)
                lines[^1] = lines[^1] with { Text = $"{lines[^1].Text} {text}" };
            else if (text != "")
                lines.Add((index + 1, line.Length - line.TrimStart().Length, text));
        }
        return lines;
    }
}
