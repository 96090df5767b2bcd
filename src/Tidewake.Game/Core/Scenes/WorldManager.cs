namespace Tidewake.Game.Core;

/// <summary>
/// Every scene change goes through here: cover the screen, load, wait until everyone who prepares the new scene has
/// released their loading lock, uncover.
/// </summary>
public sealed class WorldManager : ServiceSingleton<WorldManager>
{
    /// <summary>The time a new scene's loaders have to take their locks.</summary>
    public const int FramesToTakeLocks = 15;

    private readonly List<Component> LockOwners = [];
    private readonly List<TaskHandle> changes = [];
    private TaskHandle? waitLoadingLocksCoroutine;
    private bool isWaitingLock;
    private bool holdsCover;
    private int _bgLoadingPriorityLock;

    public event Action? OnStartWorldLoading;
    public event Action? OnEndWorldLoading;

    /// <summary>The target of the last accepted change.</summary>
    public static string? NextScene { get; private set; }

    /// <summary>No change is under way and the scene's content has loaded.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The player is waiting on a change, so background loading need not spare the frame.</summary>
    public bool IsLoadingAtHighPriority => _bgLoadingPriorityLock > 0;

    /// <summary>A change has been accepted and has not asked for its scene yet.</summary>
    internal bool IsChangeUnderWay => changes.Exists(change => !change.IsDone);

    public int LoadingLockCount => LockOwners.Count;

    /// <summary>Refused, with an error in the log, while the previous change is unfinished.</summary>
    public static void LoadLevel(string sceneName, bool useLoadingScene = false) =>
        GetInstance.ChangeScene(sceneName, useLoadingScene, forced: false);

    /// <summary>Never refused: abandons whatever change is under way and drops every lock.</summary>
    public static void ForceLoadLevel(string sceneName, bool useLoadingScene = false) =>
        GetInstance.ChangeScene(sceneName, useLoadingScene, forced: true);

    /// <summary>Each call needs its own release, unless the owner is destroyed.</summary>
    public void AddLoadingLock(Component? from)
    {
        if (from != null)
            LockOwners.Add(from);
    }

    public void ReleaseLoadingLock(Component? from)
    {
        if (from != null)
            LockOwners.Remove(from);
    }

    /// <param name="exclusive">Ask instead whether nobody else holds one, which is also true with no lock at all.</param>
    public bool HasLoadingLock(Component from, bool exclusive = false) =>
        exclusive ? LockOwners.TrueForAll(owner => owner == from) : LockOwners.Contains(from);

    public void ForceNotReady() => IsReady = false;

    public void SetReady() => IsReady = true;

    /// <summary>Treats the active scene as if it had just been loaded.</summary>
    public void SimulateSceneChange() => OnSceneLoaded(Scenes.Active, SceneLoadMode.Single);

    /// <summary>
    /// Covers the screen until the next scene is ready. That scene uncovers only once, so a change that takes over
    /// from another keeps the cover that is already there.
    /// </summary>
    internal IEnumerator Cover_IE()
    {
        var screen = ScreenManager.GetInstance;
        var fade = holdsCover && screen.LockCount > 0 ? null : screen.LaunchTransition(true);
        holdsCover = true;
        yield return fade;
        while (screen.IsInTransition)
            yield return null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Built by a hook of a scene that is still loading, it will hear of that scene in a moment.
        if (!IsMarkedForDestroy && Scenes.Active.IsLoaded)
            waitLoadingLocksCoroutine = StartTask(WaitLoadingLocks_IE());
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

    private void ChangeScene(string sceneName, bool useLoadingScene, bool forced)
    {
        if (!IsReady && !forced)
        {
            Debug.LogError(
                $"Trying to load a scene, but WorldManager is not ready : {sceneName}  next scene : {NextScene}"
            );
            return;
        }
        if (!Scenes.CanLoad(sceneName))
        {
            Debug.LogError($"No scene is written as {sceneName}.");
            return;
        }

        if (forced)
        {
            changes.ForEach(change => change.Stop());
            AbandonScene();
            _bgLoadingPriorityLock = 0;
        }
        changes.RemoveAll(change => change.IsDone);
        changes.Add(StartTask(LoadLevel_IE(sceneName, useLoadingScene, forced)));
    }

    private IEnumerator LoadLevel_IE(string sceneName, bool useLoadingScene, bool forced)
    {
        yield return WaitForLocks_IE();

        NextScene = sceneName;
        IsReady = false;
        _bgLoadingPriorityLock++;
        OnStartWorldLoading?.Invoke();
        if (useLoadingScene)
            LoadingScene.PrepareAhead();
        yield return Cover_IE();
        yield return null;

        // The abandoned change may have got its scene in while the screen was being covered.
        if (forced)
            AbandonScene();
        Scenes.Load(useLoadingScene ? BaseConstants.Scene_Loading : sceneName);
    }

    private void AbandonScene()
    {
        StopTask(waitLoadingLocksCoroutine);
        waitLoadingLocksCoroutine = null;
        isWaitingLock = false;
        LockOwners.Clear();
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Additive)
            return;
        if (isWaitingLock)
            Debug.LogError("received scene load callback when current loading locks are not released !");
        else
            waitLoadingLocksCoroutine = StartTask(WaitLoadingLocks_IE());
    }

    private IEnumerator WaitLoadingLocks_IE()
    {
        CrashReportContext.SetScene(SceneHelper.GetCurrentSceneName());
        isWaitingLock = true;
        IsReady = false;
        yield return Wait.Frames(FramesToTakeLocks);
        yield return WaitForLocks_IE();

        if (!ScreenManager.GetInstance.IsInTransition)
        {
            holdsCover = false;
            ScreenManager.GetInstance.LaunchTransition(false);
        }
        IsReady = true;
        _bgLoadingPriorityLock = Math.Max(_bgLoadingPriorityLock - 1, 0);
        isWaitingLock = false;
        OnEndWorldLoading?.Invoke();
    }

    private IEnumerator WaitForLocks_IE()
    {
        while (LockOwners.Count > 0)
        {
            LockOwners.RemoveAll(static owner => owner == null);
            yield return null;
        }
    }
}
