namespace Tidewake.Game.Core;

/// <summary>The only writer of the engine's time scale. It is enabled only while a gradual change runs.</summary>
public sealed class TimeManager : ServiceSingleton<TimeManager>
{
    public const float DefaultScale = 1;
    public const float DefaultLerpTime = 0.2f;

    private float startScale;
    private float timer;
    private float lerpTime;

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public float TargetTimeScale { get; private set; }
    public bool IsTimescaleLocked { get; private set; }
    public float lockedTimeScale { get; private set; }

    /// <summary>While the scale is locked, the locked value takes the place of <paramref name="timeScale"/>.</summary>
    /// <param name="lerpTimer">Real seconds to get there. A gradual change that is running is not stopped by 0.</param>
    public void SetTimeScale(float timeScale, float lerpTimer = 0)
    {
        TargetTimeScale = IsTimescaleLocked ? lockedTimeScale : timeScale;
        if (lerpTimer <= float.Epsilon)
        {
            Clock.TimeScale = TargetTimeScale;
            return;
        }

        startScale = Clock.TimeScale;
        lerpTime = lerpTimer;
        timer = 0;
        Enabled = true;
    }

    public void LockTimescale(float timescale)
    {
        IsTimescaleLocked = true;
        lockedTimeScale = timescale;
        SetTimeScale(timescale);
    }

    /// <summary>The scale stays where it is until it is next set.</summary>
    public void UnlockTimescale() => IsTimescaleLocked = false;

    /// <summary>Runs the action after <paramref name="delay"/> seconds of game time.</summary>
    public TaskHandle DoTimedAction(float delay, Action? action) => StartTask(TimedAction_IE(delay, action));

    protected override void OnCreated()
    {
        base.OnCreated();
        TargetTimeScale = DefaultScale;
        Enabled = false;
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        timer += UnscaledDeltaTime;
        if (timer < lerpTime)
        {
            Clock.TimeScale = Maths.Lerp(startScale, TargetTimeScale, timer / lerpTime);
            return;
        }
        Clock.TimeScale = TargetTimeScale;
        Enabled = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!IsMarkedForDestroy)
            SetTimeScale(DefaultScale);
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            SetTimeScale(DefaultScale);
    }

    private static IEnumerator TimedAction_IE(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
