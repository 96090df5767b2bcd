namespace Orvane.Command;

/// <summary>Evaluates its cell, which is normally an assignment.</summary>
internal sealed class Set(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => args.Calc(0);
}

/// <summary>Evaluates its cell one scope further out: in the caller or the forker, not necessarily at the root.</summary>
internal sealed class Global(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => args.Calc(0, process.heap.parent ?? process.heap);
}
