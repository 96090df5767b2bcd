/*
 * Runs the cut scenes and the members' commands side by side as two tasks. The main flow clears
 * the pending damage, starts the scenes, then puts each member's command through the ordinary
 * selection and ExecuteCommand. The hits collect in DamageManager until the scenes have ended and
 * Apply commits them together. UI, camera and hit feedback are held from the start and released
 * around that commit.
 */
using static Tidewake.Game.Battle.BattleCameraProfileData;

namespace Tidewake.Game.Battle;

// The whole party's attack. Its commands run behind its cut scenes, and their damage lands when those end.
public sealed partial class BattleStateManager
{
    private static readonly Wait BeforeResonanceCommands = Wait.Seconds(0.5f);

    public TaskHandle ExecuteResonanceAction() => StartTask(ExecuteResonanceAction_IE(ResonanceValidPlayers));

    private static BattleCommandModel? ResonanceCommandOf(AEntityContainer member) =>
        member.Entity.EntityModel.FindCommand(BattleCommandModel.CommandTypes.Frenzy);

    private IEnumerator ExecuteResonanceAction_IE(List<AEntityContainer> subjects)
    {
        var damage = DamageManager.GetInstance;
        damage.Clear();
        HideActionFeedbacks = true;
        Camera.LockCameraToBVR(CameraProfilesEnum.Free);
        Hud.LockUI();
        Hud.SetUIVisible(false);
        var cutScenes = StartTask(ResonanceCutSceneFlow_IE(subjects));
        yield return BeforeResonanceCommands;

        // Each member's command replaces the selected subject, so the earlier one is put back
        // afterwards; SetSubject ignores it if it is no longer ready.
        var remembered = Subject;
        foreach (var member in subjects.Where(member => member.IsValid()))
            yield return ExecuteResonanceCommand_IE(member);
        SetSubject(remembered);
        // Skipping is offered only from here, once the members' commands have run.
        Hud.CutSceneSkipUIController.SetCutsceneSkipActive(true);
        yield return cutScenes;
        Hud.CutSceneSkipUIController.SetCutsceneSkipActive(false);

        Camera.SetBVR(CameraProfilesEnum.Free);
        Camera.UnlockCamera();
        Hud.SetUIVisible(true);
        HideActionFeedbacks = false;
        // Apply commits the HP before it returns, so the check below sees the outcome; the handle
        // covers the deaths and breaks.
        var applying = damage.Apply();

        // A party that wins the battle with it keeps its other form for the victory pose.
        if (EnemyManager.GetInstance.HasAnyValidEntity() || !BattlePhaseManager.GetInstance.IsOnLastWave)
            PlayerManager.GetInstance.StopResonanceEffect();
        yield return applying;
        yield return null;
        Hud.UnlockUI();
    }

    /// <summary>A member takes part whether or not it has acted in this turn, and is left as it was.</summary>
    private IEnumerator ExecuteResonanceCommand_IE(AEntityContainer member)
    {
        if (ResonanceCommandOf(member) is not { } command)
            yield break;
        var unit = member.Entity;
        // SetSubject takes only a ready unit and refuses while the subject is locked, so readiness
        // is forced and the lock dropped. State and count are put back at the end.
        var (state, actionCount) = (unit.ActionState, unit.ExecutedActionCount);
        unit.SetActionState(EntityController.ActionStates.Ready);
        IsSubjectLocked = false;
        SetSubject(member);
        SetAction(command);
        // Asked first because ExecuteCommand answers a refusal by counting an action.
        if (CanExecuteCommand())
            yield return ExecuteCommand();
        unit.ExecutedActionCount = actionCount;
        unit.SetActionState(state);
    }

    private IEnumerator ResonanceCutSceneFlow_IE(List<AEntityContainer> subjects)
    {
        // Distinct, so a unit reached by several members explodes once.
        var targets = subjects
            .SelectMany(member => ResonanceCommandOf(member) is { } command ? TargetsOf(member, command) : [])
            .Distinct()
            .ToList();

        foreach (var member in subjects)
        {
            if (!Cutscenes.AskedToSkip)
                yield return Cutscenes.ExecuteResonanceIntroCutScene(member);
            // Outside the skip test, so that each member's effect starts even when the scenes are
            // skipped.
            member.Entity.ResonanceController.LaunchResonanceEffect();
        }
        if (!Cutscenes.AskedToSkip)
            yield return Cutscenes.ExecuteResonancePoseCutScene(subjects, targets);
        foreach (var member in subjects.Where(Cutscenes.HasResonanceHitCutscene))
        {
            if (!Cutscenes.AskedToSkip)
                yield return Cutscenes.ExecuteResonanceHitCutScene(member);
        }
        if (!Cutscenes.AskedToSkip)
            yield return Cutscenes.ExecuteResonanceFinishCutScene(subjects, targets);
        Explode(targets, BattleFXManager.CommonFXTypes.ResonateExplosion);
    }
}
