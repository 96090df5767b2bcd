/*
 * Sorts a unit's current state into the conditions that choices are built from: HP band, pinch, EX
 * phase and number of commands. The tests read the unit's characteristics and charge controllers
 * and change nothing. Most answer with a plain bool that converts to a ConditionResult, while two
 * pinch tests can also hand back the partner concerned.
 */
using static Tidewake.Game.Battle.EntityChargeController;

namespace Tidewake.Game.Battle;

/// <summary>The three HP bands. A unit at 0 is in none of them.</summary>
public static class AlgoCondition_HP
{
    /// <summary>
    /// Has no real upper limit, so a ratio above 1 would still be High.
    /// </summary>
    public static ConditionResult High(ConditionParameters situation) =>
        IsWithin(situation, ConfigMaster.MidHP, float.MaxValue);

    public static ConditionResult Mid(ConditionParameters situation) =>
        IsWithin(situation, ConfigMaster.LowHp, ConfigMaster.MidHP);

    public static ConditionResult Low(ConditionParameters situation) =>
        IsWithin(situation, ConfigMaster.ZeroHP, ConfigMaster.LowHp);

    /// <summary>
    /// The lower edge is left out and the upper one taken in, so neighbouring bands never overlap:
    /// a ratio equal to LowHp is Low and not Mid.
    /// </summary>
    private static bool IsWithin(ConditionParameters situation, float above, float atMost)
    {
        var ratio = situation.Target.CharacteristicsController.CurrHPRatio;
        return ratio > above && ratio <= atMost;
    }
}

/// <summary>Whether a unit, or its partner, is close to falling.</summary>
public static class AlgoCondition_Pinch
{
    /// <summary>
    /// Has no lower limit, unlike AlgoCondition_HP.Low: a unit at 0 HP is in pinch too.
    /// </summary>
    public static bool isInPinch(EntityController unit) =>
        unit.CharacteristicsController.CurrHPRatio <= ConfigMaster.LowHp;

    public static bool IsAnyoneInPinch(ConditionParameters situation) =>
        situation.PotentialPairs.Exists(member => isInPinch(member.Entity));

    /// <summary>
    /// Passes on the first available pair that is not the target itself. With no such pair the
    /// result is still true, but its pair is null.
    /// </summary>
    public static ConditionResult Condition_Pinch_Self(ConditionParameters situation) =>
        isInPinch(situation.Target)
            ? new ConditionResult(true, situation.AvailablePairDatas?.Find(pair => pair.PairEntity != situation.Target))
            : ConditionResult.FALSE;

    /// <summary>
    /// The partner is asked first, so when both are in pinch the result names the partner. A
    /// missing pair list falls through to the target's own state.
    /// </summary>
    public static ConditionResult Condition_Pinch_SelfPinchORPairPinch(ConditionParameters situation) =>
        situation.AvailablePairDatas?.Find(pair => isInPinch(pair.PairEntity)) is { } partner
            ? new ConditionResult(true, partner)
            : isInPinch(situation.Target);
}

/// <summary>Where a unit stands in its EX mode.</summary>
public static class AlgoCondition_Ex
{
    /// <summary>
    /// Complete and ExMode are separate phases, so IsExTrigger and IsExMode are never true
    /// together. EntityChargeController.IsInExMode covers both.
    /// </summary>
    public static ConditionResult IsExTrigger(ConditionParameters situation) =>
        situation.Target.ChargeController.CurrentPhase == ChargePhases.Complete;

    public static ConditionResult IsExMode(ConditionParameters situation) =>
        situation.Target.ChargeController.CurrentPhase == ChargePhases.ExMode;

    /// <summary>Whether this enemy's EX attack is about to come.</summary>
    public static bool isEnemyInExTrigger(AEntityContainer enemy) =>
        enemy.IsValid() && enemy.Entity.ChargeController is { IsInExMode: true, CountdownTurn: < 2 };
}

/// <summary>How many commands a unit has each turn.</summary>
public static class AlgoCondition_ACTCount
{
    /// <summary>
    /// ACT_COUNT is the clamped total, so a unit with one natural command stops matching once a
    /// bonus raises it to 2.
    /// </summary>
    public static ConditionResult IsSingleAct(ConditionParameters situation) =>
        situation.Target.CharacteristicsController.ACT_COUNT == 1;
}
