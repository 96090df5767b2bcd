/*
 * Answers the yes-or-no questions behind the navigator's remarks and command hints. Both classes
 * ask the battle's singleton managers about turn, wave, players and enemies, and take the units to
 * judge from the ConditionParameters they are given. The pinch test comes from AlgoCondition_Pinch
 * and the EX tests from AlgoCondition_Ex, so a change to either reaches these answers too. Nothing
 * is stored here: each call judges the battle as it stands.
 */
using static Tidewake.Game.Battle.AlgoCondition_Pinch;

namespace Tidewake.Game.Battle;

/// <summary>The situations that the navigator remarks on when a wave opens.</summary>
public static class AlgoCondition_FirstTurn
{
    private static bool IsFirstTurn => BattleWaveManager.GetInstance.CurrentTurn == 1;
    private static bool IsFirstBossTurn => IsFirstTurn && EnemyManager.GetInstance.HasBoss();
    /// <summary>
    /// Builds on IsFirstBossTurn, so when a PreemptiveAttack condition below holds, the FirstTurn
    /// condition with the same Safe or Pinch holds as well.
    /// </summary>
    private static bool BossStruckFirst =>
        IsFirstBossTurn && BattleSystemMessageManager.GetInstance.IsEnemyPreemptiveAttack;

    /// <summary>
    /// A boss in wave 1 makes this false and leaves that opening to the boss conditions.
    /// </summary>
    public static ConditionResult IsNormalFirstWaveFirstTurn(ConditionParameters situation) =>
        BattlePhaseManager.GetInstance.CurrentWave == 1 && IsFirstTurn && !IsFirstBossTurn;

    public static ConditionResult IsSafeBossFirstTurn(ConditionParameters situation) =>
        IsFirstBossTurn && !IsAnyoneInPinch(situation);

    public static ConditionResult IsPinchBossFirstTurn(ConditionParameters situation) =>
        IsFirstBossTurn && IsAnyoneInPinch(situation);

    public static ConditionResult IsSafeBossPreemptiveAttack(ConditionParameters situation) =>
        BossStruckFirst && !IsAnyoneInPinch(situation);

    public static ConditionResult IsPinchBossPreemptiveAttack(ConditionParameters situation) =>
        BossStruckFirst && IsAnyoneInPinch(situation);

    public static ConditionResult Condition_Pinch_Any(ConditionParameters situation) => IsAnyoneInPinch(situation);
}

/// <summary>The situations in which the navigator suggests a command.</summary>
public static class AlgoCondition_CommandNavi
{
    public static ConditionResult CanResonate(ConditionParameters situation) =>
        PlayerManager.GetInstance.IsResonanceAvailable;

    public static ConditionResult IsExMode(ConditionParameters situation) => AlgoCondition_Ex.IsExMode(situation);

    /// <summary>
    /// Looks at the enemies and not at the situation: one valid enemy in EX mode with a countdown
    /// below 2 is enough.
    /// </summary>
    public static ConditionResult IsChargeMax(ConditionParameters situation) =>
        EnemyManager.GetInstance.WaveEntities.Exists(AlgoCondition_Ex.isEnemyInExTrigger);

    public static ConditionResult CanCombiAttack(ConditionParameters situation) =>
        BattleStateManager.GetInstance.CheckCombiActions();

    /// <summary>
    /// Stricter than its namesake in AlgoCondition_FirstTurn: a unit in pinch counts only while
    /// some player can heal.
    /// </summary>
    public static ConditionResult Condition_Pinch_Any(ConditionParameters situation) =>
        IsHpHealAvailable() && IsAnyoneInPinch(situation);

    /// <summary>
    /// IsValid has to filter first, because the next step goes through each member's Entity.
    /// </summary>
    public static ConditionResult Condition_Bad_Status(ConditionParameters situation) =>
        situation
            .PotentialPairs.Where(member => member.IsValid())
            .SelectMany(member => member.Entity.AttachmentController.Attachments)
            .Any(attachment => AttachmentHelper.IsBadStatus(attachment.EffectType));

    /// <summary>
    /// Needs one living player with one healing command that can be executed now; a heal that is
    /// known but not executable does not count.
    /// </summary>
    public static bool IsHpHealAvailable() =>
        PlayerManager.GetInstance.Players.Exists(member =>
            !member.Entity.IsDead
            && member.Entity.EntityModel.BattleActions.Exists(command =>
                HasHpHealSkill(command.AllPrevAttachments, command, member)
            )
        );

    public static bool HasHpHealSkill(
        IEnumerable<AttachmentDataWrapper> attachments,
        BattleCommandModel command,
        AEntityContainer member
    ) =>
        attachments.Any(row => row.AttachmentType == DefineMaster.AttachmentTypeEnum.HpHeal)
        && BattleStateManager.CanEntityExecuteCommand(member.Entity, command);
}
