/*
 * Checks a story without playing it. Run loads the text into an interpreter, reads the alias and
 * definition files that it names, and only then looks for unknown words, since these may be
 * functions from an include. Next it checks the cells of the played lines, following calls into
 * function bodies, and last that the story closes with "end" or "goto". Attempt turns a script
 * fault into a problem, so the review goes on. Aliases, lines and problems stay in the instance,
 * so make a new one for each Run.
 */
using Orvane;
using Tidewake.Game.Scenario;

namespace Tidewake.ContentBuilder.Stories;

/// <summary>Reads one story with what it includes, without running it, and lists what would go wrong.</summary>
public sealed class StoryReview(StoryFile story, IReadOnlyList<StoryFile> files, Func<string, bool> hasAsset)
{
    private static readonly HashSet<string> StoryWords = [.. ScenarioCommands.All.Select(command => command.Word)];

    private readonly Interpreter script = new();
    /// <summary>
    /// A copy, because ReadNamedFiles appends the lines of included files, while PlayedLines must
    /// see the story's alone.
    /// </summary>
    private readonly List<StoryLine> lines = [.. story.Lines];
    private readonly Dictionary<string, string> aliases = [];
    private readonly HashSet<int> functionsBeingRead = [];
    private readonly List<Problem> problems = [];

    public List<Problem> Run()
    {
        script.Init();
        script.LoadText(story.Text);
        Attempt(story.Start, () => script.Preserve(script.Source!));
        ReadNamedFiles();
        foreach (var line in lines.Where(line => !IsKnown(line.Statement)))
            Report(
                line.Place,
                $"\"{line.Statement.Command}\" is no word, label or function of {line.Statement.Length} cells (cells are separated by tabs)"
            );

        var played = PlayedLines().ToList();
        foreach (var line in played)
            Attempt(line.Place, () => CheckCells(line.Place, line.Statement.Command, line.Statement.args));
        if (played.LastOrDefault()?.Statement.Command is not ("end" or "goto"))
            Report(played.LastOrDefault()?.Place ?? story.Start, "the story runs past this line without an \"end\"");
        return problems;
    }

    private void ReadNamedFiles()
    {
        HashSet<StoryFile> included = [];
        // By index, because the list grows in the loop and a foreach would throw. The added lines
        // get their turn too, so includes inside an include are followed.
        for (var index = 0; index < lines.Count; index++)
        {
            var (place, _, statement) = lines[index];
            if (statement is { Command: "alias_text", args: [var aliasName, ..] })
            {
                // When two files give the same alias, the first one read wins.
                foreach (var (alias, resource) in Named(place, DataLoader.GetAliasPath(aliasName.arg))?.Aliases ?? [])
                    aliases.TryAdd(alias, resource);
            }
            else if (
                statement is { Command: "include", args: [var name, ..] }
                && Named(place, DataLoader.GetDefinePath(name.arg)) is { } file
                && included.Add(file)
            )
            {
                // Each file gets here once, so files that include each other do not loop.
                var definitions = new SequenceSource();
                definitions.Load(file.Text);
                lines.AddRange(file.Lines);
                Attempt(place, () => script.AppendPreserve(definitions));
            }
        }
    }

    private StoryFile? Named(Place place, string path)
    {
        var file = files.FirstOrDefault(file => file.AssetPath == path);
        if (file is null)
            Report(place, $"needs the file \"{path}\", which is not there");
        return file;
    }

    /// <summary>
    /// A label may be written with its colon, and a function is known only with the right number of
    /// cells.
    /// </summary>
    private bool IsKnown(Statement statement) =>
        StoryWords.Contains(statement.Command)
        || script.GetCommand(statement.Command) is not null
        || script.Labels.ContainsKey(statement.Command.TrimEnd(':'))
        || script.Functions.ContainsKey(Interpreter.FunctionKey(statement.Command, statement.Length));

    /// <summary>The story's own lines less its functions, which mean something only with the cells of a call.</summary>
    private IEnumerable<StoryLine> PlayedLines()
    {
        var depth = 0;
        foreach (var line in story.Lines)
        {
            // Openings count before the test and closings after it, which leaves out the
            // "function" and "endfunction" lines themselves. A stray "endfunction" keeps depth at
            // 0; below that, the lines after it would be dropped.
            depth += line.Statement.Command == "function" ? 1 : 0;
            if (depth == 0)
                yield return line;
            depth -= line.Statement.Command == "endfunction" && depth > 0 ? 1 : 0;
        }
    }

    /// <summary>What goes wrong inside a function is reported at the call, where the author can mend it.</summary>
    private void CheckCells(Place place, string word, List<Argument> args)
    {
        foreach (
            var path in StoryCells
                .AssetsOf(word, args, script.RootHeap, aliases, story.Name)
                .Where(path => !hasAsset(path))
        )
            Report(place, $"needs the asset \"{path}\", which nothing builds");
        foreach (var complaint in StoryCells.UnknownNames(word, args, script.RootHeap))
            Report(place, complaint);

        // Goes no deeper for a word that is no function with this many cells, or for a function
        // already being followed, which would recurse for ever.
        if (
            !script.Functions.TryGetValue(Interpreter.FunctionKey(word, args.Count), out var header)
            || !functionsBeingRead.Add(header)
        )
            return;
        foreach (var (line, cells) in FunctionBody.Bind(script.Source!, header, args))
            Attempt(place, () => CheckCells(place, script.Source![line].Command, cells));
        // Taken out again so that the next call, perhaps with other cells, is checked as well.
        functionsBeingRead.Remove(header);
    }

    private void Attempt(Place place, Action read)
    {
        // A fault skips the rest of this one read. Exceptions of other types end the review.
        try
        {
            read();
        }
        catch (ScriptException fault)
        {
            Report(place, fault.Message);
        }
    }

    private void Report(Place place, string message) => problems.Add(new(place, message));
}
