using R3;

namespace Tidewake.Engine;

/// <summary>Runs frames. The host calls it in step with the window; tests call it as fast as they like.</summary>
public static class GameLoop
{
    public const int FramesPerSecond = 30;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private static readonly List<Action>[] Phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    static GameLoop()
    {
        On(FramePhase.Loading, Scenes.Advance);
        On(FramePhase.Start, ComponentRunner.RunStartHooks);
        On(FramePhase.Update, ComponentRunner.RunUpdates);
        On(FramePhase.Update, FrameWatchers.Instance.Advance);
        On(FramePhase.Tasks, Tasks.Advance);
        On(FramePhase.Tasks, FrameTimers.Scaled.Advance);
        On(FramePhase.Tasks, FrameTimers.Unscaled.Advance);
        On(FramePhase.LateUpdate, ComponentRunner.RunLateUpdates);
        On(FramePhase.EndOfFrame, Tasks.ResumeAtEndOfFrame);
        On(FramePhase.Destruction, EngineObject.DestroyDoomed);
    }

    /// <summary>Raised by <see cref="Reset"/> once every object is gone, for systems that keep state of their own.</summary>
    public static event Action? Resetting;

    /// <summary>Makes a system part of every frame from now on. Call it once, from the system's static constructor.</summary>
    public static void On(FramePhase phase, Action step) => Phases[(int)phase].Add(step);

    public static void Step(float seconds = FrameSeconds) => Step(seconds, seconds);

    /// <summary>A frame after a stall: the game goes on by <paramref name="seconds"/>, the real clock by all that passed.</summary>
    public static void Step(float seconds, double realSeconds)
    {
        Clock.Advance(seconds, realSeconds);
        foreach (var steps in Phases)
        {
            for (var i = 0; i < steps.Count; i++)
                Log.Guard(steps[i]);
        }
    }

    public static void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    /// <summary>Tells every running component that the window has the focus again.</summary>
    public static void RegainFocus()
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Run(Component.Hook.FocusRegained);
    }

    /// <summary>Destroys every object and forgets every task and timer, as at the program's end.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Tasks.Reset();
        EngineObject.DestroyDoomed();
        ComponentRunner.Reset();
        FrameWatchers.Instance.Reset();
        FrameTimers.Scaled.Reset();
        FrameTimers.Unscaled.Reset();
        Resetting?.Invoke();
        Clock.Reset();
    }

#pragma warning disable CA2255 // An observable made before the first frame must not end up on the thread pool.
    [System.Runtime.CompilerServices.ModuleInitializer]
#pragma warning restore CA2255
    internal static void DriveObservables()
    {
        ObservableSystem.DefaultFrameProvider = FrameWatchers.Instance;
        ObservableSystem.DefaultTimeProvider = FrameTimers.Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }
}
