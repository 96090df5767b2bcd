namespace Orvane.Command;

/// <summary>Repeats its block while the condition, cut to an integer, is not 0.</summary>
internal sealed class While(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (args.Int(0) != 0)
            process.ptrStack.Push(process.ptr);
        else
            process.ptr = Block.While.End(_src, process.ptr);
    }
}

/// <summary>Goes back to its <see cref="While"/>.</summary>
internal sealed class EndWhile(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => process.ptr = Block.PopLine(process) - 1;
}

/// <summary>Runs its block a number of times, read once; a negative number never runs out. The counter is an ordinary variable.</summary>
internal sealed class Loop(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var counter = $"__loopstack__{process.ptr}__";
        var left = process.heap.Get(counter) is { } stored ? (int)stored.Value(process.heap) : args.Int(0);
        if (left != 0)
        {
            process.heap.Set(counter, new NumberLiteral(left - 1));
            process.ptrStack.Push(process.ptr);
        }
        else
        {
            process.heap.Unset(counter);
            process.ptr = Block.Loop.End(_src, process.ptr);
        }
    }
}

/// <summary>Goes back to its <see cref="Loop"/>.</summary>
internal sealed class EndLoop(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => process.ptr = Block.PopLine(process) - 1;
}
