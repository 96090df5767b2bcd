using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>Reads a script function as one call of it would, without running it.</summary>
public static class FunctionBody
{
    /// <summary>The body's statements, each cell that is a parameter replaced by what the call passes for it.</summary>
    public static IEnumerable<(int Line, List<Argument> Args)> Bind(
        SequenceSource source,
        int header,
        IReadOnlyList<Argument> callArgs
    )
    {
        Dictionary<string, Argument> bound = [];
        foreach (var (parameter, argument) in source[header].args.Skip(1).Zip(callArgs))
            bound[parameter.arg] = argument;

        for (var line = header + 1; line < source.Length && source[line].Command != "endfunction"; line++)
            yield return (line, source[line].args.ConvertAll(cell => bound.GetValueOrDefault(cell.arg, cell)));
    }
}
