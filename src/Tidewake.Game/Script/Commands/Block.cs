namespace Orvane.Command;

/// <summary>A pair of words that enclose statements. Only its own pair counts for its nesting.</summary>
internal sealed record Block(string Opener, string Closer, string? Divider = null)
{
    public static Block If { get; } = new("if", "endif", "else");
    public static Block While { get; } = new("while", "endwhile");
    public static Block Loop { get; } = new("loop", "endloop");
    public static Block Fork { get; } = new("fork", "endfork");
    public static Block Switch { get; } = new("switch", "endswitch", "case");
    public static Block RandSwitch { get; } = new("randswitch", "endrandswitch", "rate");

    /// <summary>Functions do not nest: the first closer ends them.</summary>
    public static Block Function { get; } = new("endfunction", "endfunction");

    /// <summary>The line that closes the block in which a line stands, or which it opens.</summary>
    public int End(SequenceSource source, int line) => Scan(source, line, null);

    /// <summary>The block's next divider, or its end.</summary>
    public int NextBranch(SequenceSource source, int line) => Scan(source, line, Divider);

    public static int PopLine(Process process) =>
        process.ptrStack.TryPop(out var line) ? line : throw new ScriptException("There is no line to return to.");

    private int Scan(SequenceSource source, int line, string? stopAt)
    {
        for (var depth = 1; ++line < source.Length; )
        {
            var word = source[line].Command;
            if (word == Closer ? --depth == 0 : word == stopAt && depth == 1)
                return line;
            if (word == Opener)
                depth++;
        }
        throw new ScriptException($"\"{Closer}\" is missing.");
    }
}
