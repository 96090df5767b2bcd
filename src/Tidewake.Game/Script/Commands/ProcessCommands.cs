namespace Orvane.Command;

/// <summary>Runs its block as a new process, up to its first wait, and goes on behind the block.</summary>
internal sealed class Fork(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        _intep.AddProcess(new Process(process.ptr + 1, args.String(0), process.heap));
        process.ptr = Block.Fork.End(_src, process.ptr);
    }
}

/// <summary>Ends the process that reaches it.</summary>
internal sealed class EndFork(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        process.kill = true;
        _intep.RemoveProcess(process.name);
    }
}

/// <summary>Stops the process that last took the name.</summary>
internal sealed class KillFork(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.RemoveProcess(args.String(0));
}

/// <summary>Ends its own process, and tells the host that the script is over.</summary>
internal sealed class End(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        process.kill = true;
        _intep.RemoveProcess(process.name);
        _intep.Finish(args.String(0, ""));
    }
}

/// <summary>The line up to which a script is skipped when it starts.</summary>
internal sealed class EndSkip(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.SetMode(Interpreter.MODE.RUN);
}

/// <summary>Waits for seconds of scaled time, and at least a frame; not at all while skipping.</summary>
internal sealed class Wait(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    // A number that is none, such as 0/0, would otherwise hold the process for good.
    public override void Execute(Process process, ArgsStack args) =>
        process.coroutine = Wait_IE(args.Float(0) is var seconds && float.IsNaN(seconds) ? 0 : seconds);

    public override void Skip(Process process, ArgsStack args) { }

    private static IEnumerator Wait_IE(float seconds)
    {
        yield return Tidewake.Engine.Wait.Seconds(seconds);
    }
}
