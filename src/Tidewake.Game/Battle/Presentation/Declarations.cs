/*
 * Gives the battle's flow its calls for the camera, cut-ins, cut scenes, effects, skip control and
 * fader, which name their feature to Pending.Feature and return at once. Calls that would hand out
 * a task go through PendingBattle.Task and give null, so callers must accept that there is nothing
 * to wait for. No call here starts a coroutine or keeps its arguments.
 */
namespace Tidewake.Game.Battle;

// What the battle's flow calls of the presentation that is still to be built.
internal static class PendingBattle
{
    /// <summary>
    /// Reports the feature first, then returns null typed as a task, so that a caller can be a
    /// single expression.
    /// </summary>
    public static TaskHandle? Task(string what)
    {
        Pending.Feature(what);
        return null;
    }
}

public static class BattleCameraProfileData
{
    public enum CameraProfilesEnum
    {
        None,
        Free,
        SkillSelf = 13,
        /// <summary>
        /// Counts on from 13, so this is 14 and SkillTargetTeam_Enemy is 18. A member inserted here
        /// shifts those after it, up to Impulse, which has its own number.
        /// </summary>
        SkillSelfTeam,
        SkillTarget_Player,
        SkillTargetTeam_Player,
        SkillTarget_Enemy,
        SkillTargetTeam_Enemy,
        Impulse = 20,
    }
}

public sealed class BattleCameraController : SimpleSingleton<BattleCameraController>
{
    public BattleCameraProfileData.CameraProfilesEnum CurrentCameraMode { get; private set; }

    public void SetBVR(BattleCameraProfileData.CameraProfilesEnum mode) => Pending.Feature("the battle camera");

    /// <summary>
    /// Looked up again at each read, so it follows a change of main camera and may be null.
    /// </summary>
    public Camera? Camera => Camera.Main;

    /// <summary>
    /// Only the mode is passed on; the parameter and the force flag have no effect on the result.
    /// </summary>
    public void SetBVR(BattleCameraProfileData.CameraProfilesEnum mode, object? parameter, bool force) => SetBVR(mode);

    public void LockCameraToBVR(BattleCameraProfileData.CameraProfilesEnum mode) => SetBVR(mode);

    public void UnlockCamera() => Pending.Feature("the battle camera");

    public void DoShake() => Pending.Feature("the battle camera");

    public void DoZoomEffect(float zoomValue) => Pending.Feature("the battle camera");
}

public sealed class BattleCutInManager : SimpleSingleton<BattleCutInManager>
{
    public enum BattleCutIns
    {
        None,
        WaveStart,
        PreemptiveAttack,
        Win,
        Lose,
        /// <summary>
        /// Counts on from None at 0, which makes this 5; ExMode starts again at 10.
        /// </summary>
        NextTurn,
        ExMode = 10,
        BreakExecution = 20,
    }

    /// <summary>
    /// The type does not matter to the result: each cut-in reports the same feature and gives null.
    /// </summary>
    public TaskHandle? PlayCutIn(BattleCutIns type) => PendingBattle.Task("cut-ins");

    public void StopCutIn(BattleCutIns type) => Pending.Feature("cut-ins");

    public void PreloadCutIns(EntityController entity) => Pending.Feature("cut-ins");

    public TaskHandle? PlaySpecialAtkCutIn(AEntityContainer subject) => PendingBattle.Task("cut-ins");

    public TaskHandle? PlayChainAtkCutIn(AEntityContainer pairA, AEntityContainer pairB) =>
        PendingBattle.Task("cut-ins");

    public TaskHandle? PlayImpulseActionCutIn(
        AEntityContainer actor,
        SituationPairResult? pair,
        ImpulseActDataWrapper act
    ) => PendingBattle.Task("cut-ins");
}

public sealed partial class BattleCutSceneManager
{
    public void Pause() => Pending.Feature("battle cut scenes");

    public void Resume() => Pending.Feature("battle cut scenes");

    public bool AskedToSkip { get; private set; }

    /// <summary>
    /// Asks for a cutscene with null whatever the type. EntityCutsceneController comes here when a
    /// unit's model has none of its own.
    /// </summary>
    public Cutscene? GetCameraCutscene(CameraCutScene type) => InstantiateCutscene(null);

    /// <summary>
    /// Called for its report alone; the null task is dropped.
    /// </summary>
    public void PreloadCutscene(EntityController entity) => Play();

    /// <summary>
    /// Play gives null, so the answer is false for every subject, and asking also reports the
    /// feature.
    /// </summary>
    public bool HasResonanceHitCutscene(AEntityContainer subject) => Play() != null;

    public TaskHandle? ExecuteCameraCutscene(Cutscene? cutscene, Transform? targetPos, AEntityContainer? subject) =>
        Play();

    public TaskHandle? ExecuteCommandCutScene(
        BattleCommandModel command,
        AEntityContainer subject,
        List<AEntityContainer> targets
    ) => Play();

    public TaskHandle? ExecuteCombiCutScene(AEntityContainer first, AEntityContainer second) => Play();

    public TaskHandle? ExecuteCombiFinishCutScene(
        AEntityContainer first,
        AEntityContainer second,
        List<AEntityContainer> targets
    ) => Play();

    public TaskHandle? ExecuteResonanceIntroCutScene(AEntityContainer subject) => Play();

    public TaskHandle? ExecuteResonanceHitCutScene(AEntityContainer subject) => Play();

    public TaskHandle? ExecuteResonancePoseCutScene(List<AEntityContainer> subjects, List<AEntityContainer> targets) =>
        Play();

    public TaskHandle? ExecuteResonanceFinishCutScene(
        List<AEntityContainer> subjects,
        List<AEntityContainer> targets
    ) => Play();

    /// <summary>
    /// The Execute methods all end here, so they share one feature name and one result, whatever
    /// units or command they were given.
    /// </summary>
    private static TaskHandle? Play() => PendingBattle.Task("battle cut scenes");
}

public sealed partial class BattleFXManager
{
    public enum UIFXTypes
    {
        SP_Gauge_Recover = 100,
        /// <summary>
        /// Follows on from 100, so its value is 101.
        /// </summary>
        SP_Gauge_Use,
    }

    public AFXController? GetFXForType(UIFXTypes type)
    {
        Pending.Feature("battle effect pools");
        return null;
    }

    /// <summary>
    /// A null template finds no pool, and none is generated by default, so GetFXFromPrefab returns
    /// null and callers must check for it. The drop launchers below take the same path.
    /// </summary>
    public AFXController? GetFXForType(CommonFXTypes type) => GetFXFromPrefab(null);

    public AFXController? LaunchCoinDropFX(Vector3 from) => GetFXFromPrefab(null);

    public AFXController? LaunchCommonDropFX(Vector3 from) => GetFXFromPrefab(null);

    public AFXController? LaunchRareDropFX(Vector3 from) => GetFXFromPrefab(null);

    public AFXController? LaunchLegendaryDropFX(Vector3 from) => GetFXFromPrefab(null);
}

public sealed class CutSceneSkipUIController : Component
{
    public void SetCutsceneSkipActive(bool active) => Pending.Feature("skipping cut scenes");
}

public sealed class BattleScreenFader : Component
{
    public enum FadeTypes
    {
        Linear = 1,
        Wipe = 6,
    }

    /// <summary>
    /// Returns at once with null whatever the direction, type or time, so a caller that waits on
    /// the handle must allow for null.
    /// </summary>
    public TaskHandle? Fade(bool fadeIn, FadeTypes fadeType, float time) => PendingBattle.Task("the battle's fader");
}

public static class BattleOverlays
{
    public static void AddTo(Scene scene, BattleUIManager hud) => Pending.Feature("the skip control and the fader");
}
