/*
 * Plays the combination that follows two special attacks. ExecuteCombiActions_IE makes sure of a
 * target, plays the cut-in and both cut scenes, then runs each partner's half through the one
 * shared BattleAction_Combi. That action neither clears nor applies damage, so this flow clears
 * once before the halves and applies once after them. Camera, UI and feedback flag are held
 * meanwhile and released at the end.
 */
using static Tidewake.Game.Battle.BattleCommandModel;

namespace Tidewake.Game.Battle;

// Two special attacks in a row, by two units of one side, are followed by a combination.
public sealed partial class BattleStateManager
{
    private readonly BattleAction_Combi BattleAction_COMBI = new();

    private static BattleCameraController Camera => BattleCameraController.GetInstance;
    private static BattleCutSceneManager Cutscenes => BattleCutSceneManager.GetInstance;
    private static BattleUIManager Hud => BattleUIManager.GetInstance;

    /// <summary>
    /// Null when there is no partner or it has no Combi command. The flow below relies on both
    /// halves being there.
    /// </summary>
    private static BattleCommandModel? CombiHalfOf(AEntityContainer? partner) =>
        partner?.Entity.EntityModel.FindCommand(CommandTypes.Combi);

    private static void Explode(List<AEntityContainer> targets, BattleFXManager.CommonFXTypes explosion) =>
        targets.ForEach(target => target.Entity.FXController.LaunchPostCutsceneFX(explosion));

    private IEnumerator ExecuteCombiActions_IE(
        AEntityContainer first,
        AEntityContainer second,
        BattleCommandModel special
    )
    {
        // The special attacks may have felled the target. The first valid foe takes its place, or
        // the old target stays when none is left.
        if (!Target!.IsValid())
            SetTarget(AlgoConditionHelper.GetEnemiesOf(second.Entity).Find(foe => foe.IsValid()) ?? Target, true);
        Camera.LockCameraToBVR(Camera.CurrentCameraMode);
        Hud.LockUI();
        var (firstHalf, secondHalf) = (CombiHalfOf(first)!, CombiHalfOf(second)!);
        // Union keeps the first occurrence only: targets A, B and B, C become A, B, C, so nobody
        // is listed twice.
        var targets = TargetsOf(second, firstHalf).Union(TargetsOf(second, secondHalf)).ToList();

        yield return BattleCutInManager.GetInstance.PlayChainAtkCutIn(first, second);
        Hud.CutSceneSkipUIController.SetCutsceneSkipActive(true);
        yield return Cutscenes.ExecuteCombiCutScene(first, second);
        yield return Cutscenes.ExecuteCombiFinishCutScene(first, second, targets);
        Hud.CutSceneSkipUIController.SetCutsceneSkipActive(false);

        // Both halves only preview their damage, which then lands as one blow.
        HideActionFeedbacks = true;
        // Must stay ahead of both halves; clearing between them would lose the first one's damage.
        DamageManager.GetInstance.Clear();
        yield return ExecuteCombiHalf_IE(first, firstHalf, targets);
        // From here on the list holds the targets of the second unit's special attack, for its
        // half and for the explosion.
        targets = TargetsOf(second, special);
        yield return ExecuteCombiHalf_IE(second, secondHalf, targets);
        Explode(targets, BattleFXManager.CommonFXTypes.ChainExplosion);

        Hud.UnlockUI();
        HideActionFeedbacks = false;
        yield return DamageManager.GetInstance.Apply();
        Camera.UnlockCamera();
        yield return null;
    }

    private IEnumerator ExecuteCombiHalf_IE(
        AEntityContainer partner,
        BattleCommandModel half,
        List<AEntityContainer> targets
    )
    {
        // Opens the command on the partner, and SetCommandEnd below has to close it.
        partner.Entity.StartCommand(targets, half);
        yield return ExecuteBattleAction(BattleAction_COMBI, partner, Target!, targets, half);
        // The half comes on top of the partner's turn and is not added to its action count.
        partner.Entity.SetCommandEnd(addActionCount: false);
    }
}
