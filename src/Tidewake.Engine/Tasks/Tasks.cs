using System.Runtime.CompilerServices;

namespace Tidewake.Engine;

/// <summary>Resumes the tasks once a frame, in the order in which they were started.</summary>
public static class Tasks
{
    private static readonly List<TaskHandle> Started = [];

    public static IEnumerable<TaskHandle> Running => Started.Where(task => !task.IsDone);

    /// <summary>Starts a task that belongs to no component and so outlives every scene.</summary>
    public static TaskHandle Run(IEnumerator task) => Start(task, null);

    internal static TaskHandle Start(IEnumerator task, Component? owner)
    {
        var handle = new TaskHandle(task, owner);
        if (owner is { CanRunTasks: false })
            Log.Warning($"A task cannot start on a hidden object: {handle}");
        if (owner is not null)
            (owner.RunningTasks ??= []).Add(handle);
        Started.Add(handle);
        handle.Resume();
        return handle;
    }

    internal static void StopAll(Component owner)
    {
        if (owner.RunningTasks is { Count: > 0 } running)
            StopAll([.. running]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Advance()
    {
        for (var i = 0; i < Started.Count; i++)
        {
            if (Started[i].IsDue)
                Started[i].Resume();
        }
        Started.RemoveAll(static task => task.IsDone);
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Started.Count; i < count; i++)
        {
            if (Started[i].WaitsForEndOfFrame)
                Started[i].Resume();
        }
    }

    internal static void Reset()
    {
        StopAll([.. Started]);
        Started.Clear();
    }

    private static void StopAll(TaskHandle[] tasks)
    {
        // All are marked first, or stopping one would resume another that waits for it.
        foreach (var task in tasks)
            task.IsStopping = true;
        foreach (var task in tasks)
            task.Stop();
    }
}
