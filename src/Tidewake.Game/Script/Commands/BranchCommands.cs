namespace Orvane.Command;

/// <summary>Enters its block unless the condition, cut to an integer, is 0.</summary>
internal sealed class If(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (args.Int(0) == 0)
            process.ptr = Block.If.NextBranch(_src, process.ptr);
    }
}

/// <summary>Runs only as the end of the true branch.</summary>
internal sealed class Else(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => process.ptr = Block.If.End(_src, process.ptr);
}

/// <summary>Closes an <see cref="If"/>.</summary>
internal sealed class EndIf(IInterpreterAccessor accessor) : BaseCommand(accessor);

/// <summary>Enters the first case with the same text. There is no default and no falling through.</summary>
internal sealed class Switch(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var value = args.String(0);
        do process.ptr = Block.Switch.NextBranch(_src, process.ptr);
        while (
            _src[process.ptr].Command == "case"
            && new ArgsStack("case", process.heap, _src[process.ptr].args).String(0) != value
        );
    }
}

/// <summary>Runs only as the end of the case before it.</summary>
internal sealed class Case(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => process.ptr = Block.Switch.End(_src, process.ptr);
}

/// <summary>Closes a <see cref="Switch"/>.</summary>
internal sealed class EndSwitch(IInterpreterAccessor accessor) : BaseCommand(accessor);

/// <summary>Enters one of its rate blocks, drawn by weight.</summary>
internal sealed class RandSwitch(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        List<RandomSwitchStruct> branches = [];
        var total = 0f;
        while (_src[process.ptr = Block.RandSwitch.NextBranch(_src, process.ptr)] is { Command: "rate" } line)
        {
            branches.Add(new(new ArgsStack("rate", process.heap, line.args).Float(0), process.ptr));
            total += branches[^1].rate;
        }

        var draw = Dice.Range(0f, total);
        foreach (var branch in branches)
        {
            draw -= branch.rate;
            if (draw < 0f)
            {
                process.ptr = branch.ptr;
                return;
            }
        }
    }

    private readonly record struct RandomSwitchStruct(float rate, int ptr);
}

/// <summary>Runs only as the end of the rate block before it.</summary>
internal sealed class Rate(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        process.ptr = Block.RandSwitch.End(_src, process.ptr);
}

/// <summary>Closes a <see cref="RandSwitch"/>.</summary>
internal sealed class EndRandSwitch(IInterpreterAccessor accessor) : BaseCommand(accessor);

/// <summary>Jumps to a label, if there is one. Loops that it leaves keep their counters.</summary>
internal sealed class Goto(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (_intep.labelPtrDict.TryGetValue(args.String(0), out var line))
            process.ptr = line;
    }
}
