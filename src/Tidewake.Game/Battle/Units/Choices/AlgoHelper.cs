/*
 * Links enum values from master rows to the functions that test them, through three tables: act
 * conditions, first-turn situations and command hints. For an enemy's act, AlgoActController
 * builds the situation with GenerateEnemyConditionParameters once and passes it to Evaluate for
 * each act it considers. Evaluate serves only the act conditions; the other two tables have no
 * lookup method in this class, so their readers must handle a missing key themselves.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>Binds the situations that master rows name to the tests for them.</summary>
public static class AlgoHelper
{
    /// <summary>
    /// A new act condition needs an entry here to take effect. For example, IsLowHp leads Evaluate
    /// to AlgoCondition_HP.Low, while a value without an entry gives FALSE and its act is passed
    /// over.
    /// </summary>
    public static readonly IReadOnlyDictionary<ActConditionEnum, AlgoCondition> ConditionForConditionTypes =
        new Dictionary<ActConditionEnum, AlgoCondition>
        {
            [ActConditionEnum.None] = Condition_None,
            [ActConditionEnum.IsPinchSelf] = AlgoCondition_Pinch.Condition_Pinch_Self,
            [ActConditionEnum.IsPinchPair_OR] = AlgoCondition_Pinch.Condition_Pinch_SelfPinchORPairPinch,
            [ActConditionEnum.IsExTrigger] = AlgoCondition_Ex.IsExTrigger,
            [ActConditionEnum.IsExMode] = AlgoCondition_Ex.IsExMode,
            [ActConditionEnum.IsSingleAct] = AlgoCondition_ACTCount.IsSingleAct,
            [ActConditionEnum.IsLowHp] = AlgoCondition_HP.Low,
            [ActConditionEnum.IsMidHp] = AlgoCondition_HP.Mid,
            [ActConditionEnum.IsHighHp] = AlgoCondition_HP.High,
        };

    public static readonly IReadOnlyDictionary<FirstTurnEnum, AlgoCondition> FirstTurnForFirstTurnTypes =
        new Dictionary<FirstTurnEnum, AlgoCondition>
        {
            [FirstTurnEnum.IsNormalFirstWaveFirstTurn] = AlgoCondition_FirstTurn.IsNormalFirstWaveFirstTurn,
            [FirstTurnEnum.IsSafeBossFirstTurn] = AlgoCondition_FirstTurn.IsSafeBossFirstTurn,
            [FirstTurnEnum.IsPinchBossFirstTurn] = AlgoCondition_FirstTurn.IsPinchBossFirstTurn,
            [FirstTurnEnum.IsSafeBossPreemptiveAttack] = AlgoCondition_FirstTurn.IsSafeBossPreemptiveAttack,
            [FirstTurnEnum.IsPinchBossPreemptiveAttack] = AlgoCondition_FirstTurn.IsPinchBossPreemptiveAttack,
            [FirstTurnEnum.IsPinchAny] = AlgoCondition_FirstTurn.Condition_Pinch_Any,
        };

    public static readonly IReadOnlyDictionary<CommandNaviEnum, AlgoCondition> CommandNaviForCommandNaviTypes =
        new Dictionary<CommandNaviEnum, AlgoCondition>
        {
            [CommandNaviEnum.CanResonate] = AlgoCondition_CommandNavi.CanResonate,
            [CommandNaviEnum.IsExMode] = AlgoCondition_CommandNavi.IsExMode,
            [CommandNaviEnum.IsChargeMax] = AlgoCondition_CommandNavi.IsChargeMax,
            [CommandNaviEnum.CanCombiAttack] = AlgoCondition_CommandNavi.CanCombiAttack,
            [CommandNaviEnum.IsPinch] = AlgoCondition_CommandNavi.Condition_Pinch_Any,
            [CommandNaviEnum.IsBadStatus] = AlgoCondition_CommandNavi.Condition_Bad_Status,
        };

    /// <summary>
    /// The situation is a struct passed by value, so a test that sets its properties changes only
    /// its own copy, though the lists inside are shared. A test may simply return a bool, which
    /// converts to a result without a partner.
    /// </summary>
    public delegate ConditionResult AlgoCondition(ConditionParameters situation);

    /// <summary>
    /// Lets an act without a condition always enter the draw.
    /// </summary>
    public static ConditionResult Condition_None(ConditionParameters situation) => ConditionResult.TRUE;

    /// <summary>A condition that is bound to no test never holds.</summary>
    public static ConditionResult Evaluate(ActConditionEnum condition, ConditionParameters situation) =>
        ConditionForConditionTypes.GetValueOrDefault(condition)?.Invoke(situation) ?? ConditionResult.FALSE;

    /// <summary>
    /// Fills in only the unit and the valid members of its side. IsValid stays false and the row
    /// properties null until one of the Initialize methods sets them.
    /// </summary>
    public static ConditionParameters GenerateEnemyConditionParameters(AEntityContainer enemy) =>
        new(enemy.Entity, EnemyManager.GetInstance.GetValidEntities());

    public static ConditionParameters GeneratePlayerConditionParameters(AEntityContainer player) =>
        new(player.Entity, PlayerManager.GetInstance.GetValidEntities());
}
