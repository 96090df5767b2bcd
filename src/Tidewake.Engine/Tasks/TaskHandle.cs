/*
 * Drives a stack of nested iterators: Resume runs the innermost one until it yields something
 * other than an iterator, and BeginWait records that as what the task waits for. Tasks checks
 * IsDue and resumes what is due, while a task that waits for another is resumed by the other's
 * Finish. Finish takes effect once, whether the iterators ran out, one threw, Stop was called or
 * the owner can no longer run tasks.
 */
namespace Tidewake.Engine;

/// <summary>A running task. Whoever yields it resumes the moment it ends, whether it finished, failed or was stopped.</summary>
public sealed class TaskHandle : IWaitable
{
    private readonly Stack<IEnumerator> iterators = [];
    private readonly Component? owner;
    private List<TaskHandle>? waiters;
    private object? awaited;
    private double deadline;
    private int yieldedInFrame;
    private bool isExecuting;

    internal TaskHandle(IEnumerator task, Component? owner)
    {
        iterators.Push(task);
        this.owner = owner;
    }

    public bool IsDone { get; private set; }

    internal bool IsStopping { get; set; }

    internal bool WaitsForEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>
    /// A wait begun in this frame is not due before the next one, so a task started during the pass
    /// over the tasks does not run twice in it.
    /// </summary>
    internal bool IsDue =>
        !IsDone
        && yieldedInFrame != Clock.Frame
        && awaited switch
        {
            TaskHandle => false,
            Wait wait => !WaitsForEndOfFrame && wait.Now >= deadline - Wait.Tolerance,
            IWaitable work => work.IsDone,
            _ => true,
        };

    /// <summary>Ends the task and runs its <c>finally</c> blocks. A task that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        // An iterator cannot be disposed from inside its own step. The flag makes RunToNextWait
        // return false at the next yield, and Resume then finishes the task.
        IsStopping = true;
        if (!isExecuting)
            Finish();
    }

    /// <summary>Where the task stands, innermost iterator first: the first thing to read when something hangs.</summary>
    public override string ToString() =>
        $"{(owner is null ? "no owner" : $"{owner.Name} ({owner.GetType().Name})")}: {string.Join(" < ", iterators.Select(iterator => iterator.GetType().Name))}";

    internal void Resume()
    {
        if (IsDone)
            return;
        awaited = null;
        isExecuting = true;
        var waiting = false;
        try
        {
            waiting = RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        isExecuting = false;
        if (!waiting)
            Finish();
    }

    private bool RunToNextWait()
    {
        // With no owner the comparison is null != false, which holds, so the task runs on.
        while (!IsStopping && owner?.CanRunTasks != false && iterators.TryPeek(out var iterator))
        {
            if (!iterator.MoveNext())
                iterators.Pop();
            else if (iterator.Current is IEnumerator nested)
                iterators.Push(nested);
            else
            {
                BeginWait(iterator.Current);
                return !IsStopping;
            }
        }
        return false;
    }

    private void BeginWait(object? yielded)
    {
        yieldedInFrame = Clock.Frame;
        // A finished task has already resumed its waiters and would never wake this one; null
        // makes it due in the next frame instead.
        awaited = yielded is TaskHandle { IsDone: true } ? null : yielded;
        if (awaited is TaskHandle task)
            (task.waiters ??= []).Add(this);
        else if (awaited is Wait wait)
            deadline = wait.Now + wait.Duration;
    }

    private void Finish()
    {
        if (IsDone)
            return;
        // Set before any outside code runs, so a Stop from a finally block returns at once and a
        // waiter that yields this handle again is not added to the list being walked.
        IsDone = true;
        awaited = null;
        owner?.RunningTasks?.Remove(this);
        while (iterators.TryPop(out var iterator))
        {
            if (iterator is IDisposable unfinished)
                Log.Guard(unfinished.Dispose);
        }
        foreach (var waiter in waiters ?? [])
            waiter.Resume();
        waiters = null;
    }
}
