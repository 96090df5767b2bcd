using Orvane.Command;

namespace Orvane;

// Each process is a task that runs statements back to back until one of them makes it wait.
public partial class Interpreter
{
    /// <summary>No finite story comes near this; a loop without a wait gives up the frame here.</summary>
    private const int StatementsPerFrame = 1_000_000;

    /// <summary>What a process may still run in a frame that another has used up.</summary>
    private const int StatementsWhenCrowded = 100;

    private const int MaxProcesses = 1_000;

    private readonly Dictionary<string, Routine> _routineDict = [];
    private bool pause;
    private int processCount;
    private int budgetFrame = -1;
    private int budget;

    public void PauseProcess() => pause = true;

    public void ResumeProcess() => pause = false;

    /// <summary>Runs the process to its first wait. An earlier one of the same name goes on, but loses the name.</summary>
    public void AddProcess(Process process)
    {
        if (processCount >= MaxProcesses)
            throw new ScriptException("Too many processes are running.");
        var routine = _routineDict[process.name] = new Routine();
        routine.Task = StartTask(Process_IE(process, routine));
    }

    public void RemoveProcess(string name)
    {
        if (!_routineDict.TryGetValue(name, out var routine))
            return;
        routine.IsStopped = true;
        StopTask(routine.Task);
    }

    /// <summary>Runs the statement that the process stands at.</summary>
    public void Solve(Process process)
    {
        var statement = Source![process.ptr];
        if (
            statement.Resolved is var (interpreter, words, known)
            && ReferenceEquals(interpreter, this)
            && words == wordsVersion
        )
        {
            Dispatch(known, statement.BoundTo(process.heap), process);
            return;
        }

        var word = statement.Command;
        if (_commandDict.TryGetValue(word, out var command))
        {
            statement.Resolved = (this, wordsVersion, command);
            Dispatch(command, statement.BoundTo(process.heap), process);
        }
        else if (_labelPtrDict.ContainsKey(word.TrimEnd(':')))
            return;
        else if (_functionPtrDict.ContainsKey(FunctionKey(word, statement.Length)))
            Dispatch(
                _commandDict["sub"],
                new ArgsStack("sub", process.heap, [new Argument(word), .. statement.args]),
                process
            );
        else
            Error($"Interpreter :: invalid command : {statement}__{statement.Length}__");
    }

    private void Dispatch(BaseCommand command, ArgsStack args, Process process)
    {
        if (_mode == MODE.RUN)
            command.Execute(process, args);
        else if (_mode == MODE.FAST)
            command.Fast(process, args);
        else if (_mode == MODE.SKIP)
            command.Skip(process, args);
    }

    private IEnumerator Process_IE(Process process, Routine routine)
    {
        processCount++;
        try
        {
            for (var allowance = 0; !routine.IsStopped; process.ptr++)
            {
                if (process.ptr >= Source!.Length || process.kill)
                {
                    RemoveProcess(process.name);
                    break;
                }
                if (!TakeFromBudget() && --allowance < 0)
                {
                    yield return null;
                    allowance = StatementsWhenCrowded;
                }
                while (!process.enable)
                    yield return null;
                while (pause)
                    yield return null;

                if (!TryStatement(process))
                {
                    OnProcessFailed(process);
                    break;
                }
                if (process.coroutine is { } wait && !routine.IsStopped)
                {
                    yield return StartTask(wait);
                    process.coroutine = null;
                }
            }
        }
        finally
        {
            processCount--;
        }
    }

    private bool TakeFromBudget()
    {
        if (budgetFrame != Clock.Frame)
            (budgetFrame, budget) = (Clock.Frame, StatementsPerFrame);
        return budget-- > 0;
    }

    private bool TryStatement(Process process)
    {
        var line = process.ptr;
        try
        {
            onProcess?.Invoke(line);
            Solve(process);
            return true;
        }
        catch (Exception exception)
        {
            var reason = exception is ScriptException ? exception.Message : exception.ToString();
            var place = Source![line].LineNumber is > 0 and var number ? $"{line}, line {number}" : $"{line}";
            Debug.LogError($"Script process {process.name} failed at statement {place} ({ToString(line)}) : {reason}");
            return false;
        }
    }

    /// <summary>A process can be told to stop before its task has been handed out, so the wish is kept beside the handle.</summary>
    private sealed class Routine
    {
        public TaskHandle? Task { get; set; }
        public bool IsStopped { get; set; }
    }
}
