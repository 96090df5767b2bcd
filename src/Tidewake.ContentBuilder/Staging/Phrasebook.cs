/*
 * Reads the statements of a folder's files and expands named phrases into plain lines. The
 * constructor indexes the "define" statements, so a name defined twice fails there. Expand then
 * walks a block: Fill puts variables into a line, a line that calls a phrase gives way to the
 * phrase's lines, and PassOn hands the call's options down to them. Fill makes new statements, so
 * the stored ones stay as written and can be expanded again with other variables.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tidewake.ContentBuilder.Models;

namespace Tidewake.ContentBuilder.Staging;

/// <summary>All the descriptions in a folder, which share their definitions. content/effects/README.md gives the language.</summary>
public sealed partial class Phrasebook
{
    /// <summary>The options that add up through nested phrases: seconds later, and a shift in space.</summary>
    public const string After = "after";
    public const string At = "at";

    private const int DeepestPhrase = 10;

    private readonly List<Statement> statements;
    private readonly Dictionary<string, Statement> phrases = [];

    /// <summary>Call this while planning.</summary>
    public Phrasebook(ContentPlan plan, string folder, string pattern)
    {
        statements = [.. plan.Files(folder, pattern).SelectMany(file => new Description(plan, file).Statements)];
        foreach (var phrase in All("define"))
        {
            if (!phrases.TryAdd(phrase.Word(1), phrase))
                throw phrase.Fault($"{phrase.Word(1)} is defined twice");
        }
    }

    public IEnumerable<Statement> All(string command) => statements.Where(statement => statement.Command == command);

    public Statement? Find(string command, string name) =>
        All(command).FirstOrDefault(statement => statement.Word(1) == name);

    /// <summary>The lines under <paramref name="owner"/> with every phrase spelled out. Its options are their variables.</summary>
    public List<Statement> Expand(Statement owner) => [.. Expand(owner.Block, Variables(owner), depth: 0)];

    /// <summary>Options with a capital set the property of that name; the others are for the language itself.</summary>
    public static bool IsProperty(string option) => char.IsUpper(option[0]);

    private static Dictionary<string, string> Variables(Statement line) =>
        line.Options.Where(option => !IsProperty(option.Key) && option.Key is not (After or At)).ToDictionary();

    /// <summary>
    /// Writes the line out as text, replaces each $name and parses the result, so a variable may
    /// stand in a word, an option or even the command. Names are lowercase letters only: $size2 is
    /// $size followed by a 2. The block is not carried over; Expand fills it.
    /// </summary>
    private static Statement Fill(Statement line, Dictionary<string, string> variables)
    {
        var text = string.Join(" | ", line.Sections.Select(words => string.Join(' ', words)));
        text += string.Concat(line.Options.Select(option => $" {option.Key}={option.Value}"));
        return new Statement(
            line.Place,
            Variable()
                .Replace(
                    text,
                    match =>
                        variables.GetValueOrDefault(match.Groups[1].Value)
                        ?? throw line.Fault($"nothing gives {match.Value}")
                )
        );
    }

    private static void PassOn(Statement call, Statement line)
    {
        // The call's properties win over the line's, while times and shifts add up: a call with
        // after=0.5 and a line with after=0.25 give after=0.75, and an outer call adds its own.
        foreach (var (name, value) in call.Options.Where(option => IsProperty(option.Key)))
            line.Options[name] = value;
        line.Options[After] = (call.Option(After, 0) + line.Option(After, 0)).ToString(CultureInfo.InvariantCulture);
        if (!call.Options.ContainsKey(At))
            return;
        var at = call.Option(At, Vector3.Zero) + line.Option(At, Vector3.Zero);
        line.Options[At] = string.Create(CultureInfo.InvariantCulture, $"{at.X},{at.Y},{at.Z}");
    }

    [GeneratedRegex(@"\$([a-z]+)")]
    private static partial Regex Variable();

    private IEnumerable<Statement> Expand(List<Statement> lines, Dictionary<string, string> variables, int depth)
    {
        foreach (var written in lines)
        {
            var line = Fill(written, variables);
            if (!phrases.TryGetValue(line.Command, out var phrase))
            {
                line.Block.AddRange(Expand(written.Block, variables, depth));
                yield return line;
                continue;
            }
            // Calls at depths 0 to 10 pass, so a phrase that calls itself ends in a fault instead
            // of recursing for ever.
            if (depth > DeepestPhrase)
                throw line.Fault($"{line.Command} uses itself");

            // Later values win: the phrase's defaults, then the variables around the call, then
            // the call's own options. With size=1 on the definition, 2 around the call and 3 on
            // it, $size is 3.
            var inner = Variables(phrase);
            foreach (var (name, value) in variables.Concat(Variables(line)))
                inner[name] = value;
            foreach (var spelled in Expand(phrase.Block, inner, depth + 1))
            {
                PassOn(line, spelled);
                yield return spelled;
            }
        }
    }
}
