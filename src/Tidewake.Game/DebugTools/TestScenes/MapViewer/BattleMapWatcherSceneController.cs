using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCameraProfileData;
using static Tidewake.Game.Battle.BattleCameraTargetController;

namespace Tidewake.Game.DebugTools.BattleMapWatcher;

/// <summary>Loads the battle stages one at a time and tries every battle camera profile on them.</summary>
public sealed class BattleMapWatcherSceneController : ASceneController
{
    private static readonly CameraProfilesEnum[] Profiles = Enum.GetValues<CameraProfilesEnum>();

    private bool wasMultiTouchEnabled;
    private int currentCameraIndex;
    /// <summary>
    /// Before the first tap no stage is chosen. From -1, next gives 0 and previous wraps to the
    /// last stage.
    /// </summary>
    private int currentMapIndex = -1;
    private TaskHandle? loadBattleMapTask;

    // A load that was stopped halfway leaves its stage to be taken away by the next one.
    private (string Name, TaskHandle? Load)? strayMap;

    public SceneObject CameraTargetMenuContainer { get; set; } = null!;
    public ModelWatcher3DInputController ModelWatcherInputController { get; set; } = null!;
    public Text MapNameText { get; set; } = null!;
    public Text CameraNameText { get; set; } = null!;

    public string LoadedMap { get; private set; } = "";
    public CameraProfilesEnum CurrentProfile => Profiles[currentCameraIndex];
    public bool IsLoading => loadBattleMapTask is { IsDone: false };

    public void OnTap_NextMap()
    {
        currentMapIndex = currentMapIndex + 1 >= BattleMapWatcherDataHolder.BattleMaps.Count ? 0 : currentMapIndex + 1;
        LoadBattleMap();
    }

    public void OnTap_PrevMap()
    {
        currentMapIndex =
            currentMapIndex - 1 < 0 ? BattleMapWatcherDataHolder.BattleMaps.Count - 1 : currentMapIndex - 1;
        LoadBattleMap();
    }

    public void OnTap_NextCamera()
    {
        // The index may leave its range here; setNewCamera wraps it before it is used.
        currentCameraIndex++;
        setNewCamera();
    }

    public void OnTap_PrevCamera()
    {
        currentCameraIndex--;
        setNewCamera();
    }

    public void OnTap_CameraMenu() => CameraTargetMenuContainer.SetActive(!CameraTargetMenuContainer.ActiveSelf);

    public void OnToggle_Subject(bool toggled, CameraTarget target)
    {
        Override_Subject = toggled ? target : default;
        setNewCamera();
    }

    public void OnToggle_Target(bool toggled, CameraTarget target)
    {
        // The toggle keeps its target once made, so switching off passes the one that was added.
        // The check keeps a target from being listed twice.
        if (toggled && !Override_Targets.Contains(target))
            Override_Targets.Add(target);
        else if (!toggled)
            Override_Targets.Remove(target);
        setNewCamera();
    }

    public void OnTap_Exit() =>
        DialogManager.OpenDialog_YESNO(
            Localization.Get("BattlePause_ConfirmExit"),
            ResetSceneController.ResetGame,
            null
        );

    /// <summary>Forgets the viewer's camera targets, which would otherwise point later battles at its stand-ins.</summary>
    public static void ClearCameraOverrides()
    {
        Override_Subject = default;
        Override_Targets.Clear();
        Override_ALL_PlayerTargets.Clear();
        Override_ALL_EnemyTargets.Clear();
    }

    protected override void OnEnabled()
    {
        // The setting belongs to the whole input, so the earlier value is kept and put back on
        // disabling.
        wasMultiTouchEnabled = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = true;
    }

    protected override void OnDisabled() => Input.MultiTouchEnabled = wasMultiTouchEnabled;

    protected override void OnStart()
    {
        CameraTargetMenuContainer.SetActive(false);
        setNewCamera();
        // With these the camera has a full set of units on both sides, though no battle is
        // running.
        foreach (var model in Scenes.FindAll<BattleMapWatcher_Model>())
        {
            var target = new CameraTarget(true, model.BaseTransform, model.TopTransform);
            (model.IsPlayer ? Override_ALL_PlayerTargets : Override_ALL_EnemyTargets).Add(target);
        }
    }

    protected override void OnDestroyed() => ClearCameraOverrides();

    /// <summary>
    /// Wraps the index at both ends and applies the profile. The target switches call it too, with
    /// the index unchanged, to apply the profile again with the new overrides.
    /// </summary>
    private void setNewCamera()
    {
        if (currentCameraIndex >= Profiles.Length)
            currentCameraIndex = 0;
        if (currentCameraIndex < 0)
            currentCameraIndex = Profiles.Length - 1;
        var profile = Profiles[currentCameraIndex];
        CameraNameText.Content = $"{profile}";
        BattleCameraController.GetInstance.SetBVR(profile, null, true);
        // Moving the camera by hand is possible just with the None profile.
        ModelWatcherInputController.Enabled = profile == CameraProfilesEnum.None;
    }

    private void LoadBattleMap()
    {
        // The handle is null once a load has run to its end, so this stops a task that was cut
        // short or is still under way.
        if (loadBattleMapTask is not null)
            StopTask(loadBattleMapTask);
        if (currentMapIndex >= BattleMapWatcherDataHolder.BattleMaps.Count)
            return;
        var stage = BattleMapWatcherDataHolder.BattleMaps[currentMapIndex];
        MapNameText.Content = stage;
        loadBattleMapTask = StartTask(LoadBattleMap_IE(stage));
    }

    private IEnumerator LoadBattleMap_IE(string stage)
    {
        // A run stopped during this second has not opened the icon or touched a stage, so quick
        // taps through the list load just the last one.
        yield return Wait.Seconds(1);
        DialogManager.OpenDialog_LoadingIcon();
        var finished = false;
        try
        {
            // Matches when strayMap is not null. If a tap stops the load of st_101010, the next
            // run waits here for that load to end, unloads the stage and then loads its own.
            if (strayMap is var (stray, strayLoad))
            {
                if (strayLoad is { IsDone: false })
                    yield return strayLoad;
                Scenes.Unload(stray);
                strayMap = null;
            }
            if (!string.IsNullOrEmpty(LoadedMap))
            {
                Scenes.Unload(LoadedMap);
                // Cleared before the yield, so a run stopped there does not leave the name to be
                // unloaded a second time.
                LoadedMap = "";
                yield return null;
            }
            var load = BattleMapLoader.GetInstance.LoadMap(stage);
            // Noted before the wait, as the task can be stopped during it; the next run then knows
            // what to take away.
            strayMap = (stage, load);
            yield return load;
            strayMap = null;
            LoadedMap = stage;
            finished = true;
        }
        finally
        {
            // A tap on another stage stops this task halfway; the icon's lock goes back all the same.
            DialogManager.CloseDialog_LoadingIcon();
            // A stopped run leaves the handle alone, since the field may already hold the task
            // that replaced it.
            if (finished)
                loadBattleMapTask = null;
        }
    }
}
