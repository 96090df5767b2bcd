/*
 * Gives commands a narrow view of the interpreter that runs them. The accessor keeps nothing but
 * its owner and forwards each call and read to it, so a property shows what the owner holds at
 * that moment, also after the owner's script or tables are replaced. The interpreter property
 * still hands out the whole owner to a command that needs more.
 */
namespace Orvane;

/// <summary>What a command may use of its interpreter.</summary>
public interface IInterpreterAccessor
{
    Interpreter interpreter { get; }
    SequenceSource source { get; }
    IReadOnlyDictionary<string, int> functionPtrDict { get; }
    IReadOnlyDictionary<string, int> labelPtrDict { get; }
    Heap rootHeap { get; }

    /// <summary>Runs the statement that the process stands at, without moving on or waiting.</summary>
    void Solve(Process process);
    void Error(string message);
    void Trigger(Process process, ArgsStack args);
    void Finish(string message);
    void SetMode(Interpreter.MODE mode);
    void AddProcess(Process process);
    void RemoveProcess(string name);
}

/// <inheritdoc/>
public class InterpreterAccessor(Interpreter owner) : IInterpreterAccessor
{
    public Interpreter interpreter => owner;
    /// <summary>
    /// Reading this before a script is set throws InvalidOperationException, not ScriptException,
    /// so a handler for script faults alone does not catch it.
    /// </summary>
    public SequenceSource source => owner.Source ?? throw new InvalidOperationException("No script is loaded.");
    public IReadOnlyDictionary<string, int> functionPtrDict => owner.Functions;
    public IReadOnlyDictionary<string, int> labelPtrDict => owner.Labels;
    public Heap rootHeap => owner.RootHeap;

    public void Solve(Process process) => owner.Solve(process);

    public void Error(string message) => owner.Error(message);

    public void Trigger(Process process, ArgsStack args) => owner.Trigger(process, args);

    public void Finish(string message) => owner.Finish(message);

    public void SetMode(Interpreter.MODE mode) => owner.SetMode(mode);

    public void AddProcess(Process process) => owner.AddProcess(process);

    public void RemoveProcess(string name) => owner.RemoveProcess(name);
}
