namespace Orvane.Command;

/// <summary>Hands its arguments to the host, which gives them their meaning.</summary>
internal sealed class Trigger(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.Trigger(process, args);
}

/// <summary>Shows the host what its cell solves to, by way of the error event.</summary>
internal sealed class Console(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.Error(args[0].ToString(process.heap));
}

/// <summary>Accepted for the sake of old scripts; it does nothing.</summary>
internal sealed class Dump(IInterpreterAccessor accessor) : BaseCommand(accessor);
