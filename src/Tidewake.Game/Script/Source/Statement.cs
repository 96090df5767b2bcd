using Orvane.Command;

namespace Orvane;

/// <summary>One line of a script. Every cell after the first is an argument, also an empty one.</summary>
public sealed class Statement
{
    private readonly string command;
    private readonly string trimmedCommand;
    private ArgsStack? bound;
    private Heap? boundHeap;

    public Statement(string line)
    {
        var cells = line.Split('\t');
        command = cells[0];
        trimmedCommand = command.Trim();
        args = [.. cells.Skip(1).Select(cell => new Argument(cell))];
    }

    public string Command => trimmedCommand;

    /// <summary>Where the text it was read from has it, counting from 1; 0 for a line that came from elsewhere.</summary>
    public int LineNumber { get; init; }

    public List<Argument> args { get; }

    /// <summary>The number of arguments.</summary>
    public int Length => args.Count;

    /// <summary>The command that an interpreter last found for the word, while its words stay as they were.</summary>
    internal (Interpreter Interpreter, int Words, BaseCommand Command)? Resolved { get; set; }

    /// <summary>The arguments bound to a heap. They keep nothing of one run, so a loop is handed the same ones again.</summary>
    internal ArgsStack BoundTo(Heap heap)
    {
        if (bound is not { } known || !ReferenceEquals(boundHeap, heap))
            (bound, boundHeap) = (known = new ArgsStack(trimmedCommand, heap, args), heap);
        return known;
    }

    /// <summary>Never fails: a cell that is no expression, such as a line of dialogue, shows as it is written.</summary>
    public override string ToString() =>
        $"{command} , {string.Join(" , ", args.Select(argument => argument.Describe()))}";
}
