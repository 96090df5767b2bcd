using static Tidewake.Game.Boot.TutorialUIController;

namespace Tidewake.Game.Boot;

/// <summary>
/// Plays one step of the tutorial: goes to the step's scene, runs its task, advances the step and starts the next
/// controller. A subclass joins the tutorial by existing.
/// </summary>
public abstract class ATutorialController : Component
{
    public bool IsInTutorial { get; private set; }

    /// <summary>
    /// Started from the neutral tutorial scene, as after a restart, and not by the step before, whose last page told
    /// the player where to go next.
    /// </summary>
    protected bool IsResumed { get; private set; }

    public abstract TutorialManager.TutorialSteps TutorialStep { get; }

    /// <summary>Empty for a step without a scene of its own.</summary>
    public abstract string TutorialScene { get; }

    /// <summary>When false, the scene is loaded only to leave the neutral tutorial scene.</summary>
    public virtual bool ShouldMoveToScene => true;

    /// <summary>It lies outside the chain, and changes no step.</summary>
    public virtual bool IsExternalTutorial => false;

    public bool ShouldStartTutorial => TutorialManager.CurrentStep == TutorialStep;

    protected static TutorialUIController Overlay => DialogManager.GetInstance.TutorialUIController;

    private bool MayRun => IsExternalTutorial || (!TutorialManager.IsFinished && ShouldStartTutorial);

    private bool NeedsSceneLoad =>
        TutorialScene.Length > 0
        && (
            (ShouldMoveToScene && !SceneHelper.IsCurrentSceneName(TutorialScene))
            || SceneHelper.IsCurrentSceneName(Constants.Scene_Tutorial)
        );

    public virtual TaskHandle? OnBattleEnd() => null;

    public void StartProcess()
    {
        if (!MayRun)
            return;
        IsInTutorial = true;
        IsResumed = SceneHelper.IsCurrentSceneName(Constants.Scene_Tutorial);
        Enabled = true;
        StartTask(WaitLoading_IE());
    }

    protected static void LaunchQuest(int questID) => TutorialManager.LaunchQuest(questID);

    protected static void LaunchADV(string advID) => TutorialManager.LaunchADV(advID);

    protected static bool IsCurrentMenu(Menu menu) => UIMenuManager.GetInstance.CurrentMenu.OrNone()?.MenuType == menu;

    protected static IEnumerator WaitCurrentMenu(Menu menu)
    {
        while (!IsCurrentMenu(menu))
            yield return null;
    }

    /// <summary>Until the scene is the active one and has been uncovered.</summary>
    protected static IEnumerator WaitScene(string sceneName) =>
        Wait.Until(() => SceneHelper.IsCurrentSceneName(sceneName) && WorldManager.GetInstance.IsReady);

    protected static TaskHandle? WaitForTap(Component target, TapIconOrientation pointer = TapIconOrientation.Above) =>
        Overlay.DoWaitForTap(target.Transform, displayTapIcon: true, pointer);

    protected abstract IEnumerator DoTutorial_IE();

    protected override void OnCreated() => Enabled = IsInTutorial;

    private IEnumerator WaitLoading_IE()
    {
        var world = WorldManager.GetInstance;
        while (!world.IsReady)
            yield return null;
        if (NeedsSceneLoad)
        {
            WorldManager.LoadLevel(TutorialScene, useLoadingScene: true);
            yield return WaitScene(TutorialScene);
        }
        if (MayRun)
            StartTask(ExecuteTutorial_IE());
    }

    private IEnumerator ExecuteTutorial_IE()
    {
        IsInTutorial = true;
        yield return StartTask(DoTutorial_IE());
        IsInTutorial = false;
        Enabled = false;
        TutorialManager.SetCurrentTutorialFinished();
        if (IsExternalTutorial)
            yield break;

        if (ShouldStartTutorial)
            yield return TutorialManager.SetCurrentStepFinished();
        TutorialManager.TryLaunchNextTutorial();
        if (!TutorialManager.IsFinished)
            yield break;

        Overlay.Deactivate();
        // The download scene fetches what only a finished tutorial needs, and then opens the main scene.
        var next = AssetBundleSettings.UseAssetBundles ? Constants.Scene_AssetBundle : Constants.Scene_Main;
        WorldManager.LoadLevel(next, useLoadingScene: true);
    }
}
