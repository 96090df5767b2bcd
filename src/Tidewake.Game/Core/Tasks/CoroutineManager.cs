using System.Diagnostics;

namespace Tidewake.Game.Core;

/// <summary>Runs tasks for objects that cannot, or that may be hidden. They outlive scenes; a reset ends them.</summary>
public sealed class CoroutineManager : ServiceSingleton<CoroutineManager>
{
    private const int FramesBetweenRefreshes = 30;

    private readonly List<CoroutineState> running = [];

    /// <summary>In the order they were started, for whoever is looking for a task that never ends.</summary>
    public IReadOnlyList<CoroutineState> RunningCoroutines => running;

    public void StartCoroutine(IEnumerator? task)
    {
        if (task is not null)
            StartTask(Watch_IE(task, new CoroutineState()));
    }

    private IEnumerator Watch_IE(IEnumerator task, CoroutineState state)
    {
        using var refresh = Observable
            .IntervalFrame(FramesBetweenRefreshes)
            .Subscribe(state, static (_, watched) => watched.RefreshElapsedTime());
        running.Add(state);
        try
        {
            yield return task;
        }
        finally
        {
            running.Remove(state);
        }
    }

    /// <summary>Where and when a task was started.</summary>
    public sealed class CoroutineState
    {
        // Turned into text only when read: lists start a task for every icon they scroll past.
        private readonly StackTrace origin = new(skipFrames: 2, fNeedFileInfo: false);

        public string stackTrace => origin.ToString();
        public DateTime startDateTime { get; } = Clock.LocalNow;
        public string startTime => "{0}".Fmt(startDateTime);
        public string elapsedTime { get; private set; } = "";
        public Subject<string> elapsedTimeObserver => field ??= new();

        internal void RefreshElapsedTime() => elapsedTime = "{0}".Fmt(Clock.LocalNow - startDateTime);
    }
}
