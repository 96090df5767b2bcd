/*
 * Applies the effects that a new turn brings to a unit: attachment updates, lasting damage,
 * healing and SP recovery. The amounts are drawn from ranges that attachments have summed up in
 * the characteristics, rounded once and handed to DamageManager, with the unit as both source and
 * target. Each step is a separate call, so the caller decides their order.
 */
namespace Tidewake.Game.Battle;

// What happens to the unit when a turn begins.
public sealed partial class EntityController
{
    /// <summary>
    /// The limit of 1 makes small remainders from adding and removing fractions count as no effect.
    /// </summary>
    public bool HasTurnStartHpDamage =>
        CharacteristicsController
            is { random_min_INJURY: >= 1 }
                or { random_min_DIRTY: >= 1 }
                or { random_min_BURN: >= 1 };

    public bool HasTurnStartHpRecovery => CharacteristicsController.random_min_TURN_HP_HEAL >= 1;

    public void OnStartNewTurn() => AttachmentController.OnStartTurn();

    public void OnStartNewTurnFromOpponentTurn() => AttachmentController.OnStartTurnFromOpponentTurn();

    public void TurnStartHpDamage()
    {
        if (!HasTurnStartHpDamage)
            return;
        var stats = CharacteristicsController;
        // The draws are summed before rounding: 12.4 and 7.3 make 19.7 and deal 20, where rounding
        // each would deal 19.
        var damage =
            Dice.Range(stats.random_min_INJURY, stats.random_max_INJURY)
            + Dice.Range(stats.random_min_DIRTY, stats.random_max_DIRTY)
            + Dice.Range(stats.random_min_BURN, stats.random_max_BURN);

        // Asked of the attachments: a range that has ended may keep a rounding error above 0.
        var kinds = AttachmentHelper.TurnBasedAttachments.Where(stats.IsContainsAttachment).ToList();
        DamageManager.GetInstance.DoTurnDamage(this, this, Maths.RoundToInt(damage), kinds);
    }

    public void TurnStartHpRecovery()
    {
        if (!HasTurnStartHpRecovery)
            return;
        var stats = CharacteristicsController;
        var heal = Dice.Range(stats.random_min_TURN_HP_HEAL, stats.random_max_TURN_HP_HEAL);
        DamageManager.GetInstance.DoHeal(this, this, Maths.RoundToInt(heal), isTurnHeal: true);
    }

    public void TurnStartSpRecovery()
    {
        var amount = Maths.RoundToInt(ConfigMaster.TurnFirstAddSp);
        var bonusChance = CharacteristicsController.SPRecoveryRate;
        // The chance is tested against 0 first, because a draw of exactly 0 would otherwise win
        // even without any chance. With a base of 2, a win gives 3 SP.
        if (bonusChance > 0 && Dice.Value <= bonusChance)
            amount++;
        if (amount >= 1)
            DamageManager.GetInstance.DoSPHeal(this, this, amount, displayUI: false);
    }
}
