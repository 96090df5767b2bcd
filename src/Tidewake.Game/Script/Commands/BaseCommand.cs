namespace Orvane.Command;

/// <summary>Serves one word for every process, so it keeps nothing of a single execution.</summary>
public class BaseCommand
{
    public BaseCommand(IInterpreterAccessor accessor) => _intep = accessor;

    /// <summary>A command that only calls its handler, and so has no accessor.</summary>
    public BaseCommand(Action<Process, ArgsStack> handler) => _method = handler;

    public event Action<Process, ArgsStack>? _method;

    protected IInterpreterAccessor _intep { get; } = null!;

    protected SequenceSource _src => _intep.source;

    public virtual void Execute(Process process, ArgsStack args) => _method?.Invoke(process, args);

    public virtual void Fast(Process process, ArgsStack args) => Execute(process, args);

    public virtual void Skip(Process process, ArgsStack args) => Execute(process, args);

    public virtual void Undo(Process process, ArgsStack args) => Execute(process, args);
}
