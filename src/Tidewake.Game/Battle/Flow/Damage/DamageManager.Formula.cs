/*
 * Works out a hit from the attacker's current command and both units' stats. GenerateBasicDamage
 * builds a base from attack, defence, the hit's share, the critical and a random scatter.
 * WithCommandValues brings in the command's ratios and flat parts, then come attribute, damage cut
 * and endure. No HP is taken here: DoDamage previews the result. The target's AttachmentController
 * is told when a cut or endure comes into play, so a call is not a harmless query.
 */
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.DefineMaster.NAttributeEnum;

namespace Tidewake.Game.Battle;

// The damage of one hit. All of it is in single precision, and the order of the factors decides the last digit.
public sealed partial class DamageManager
{
    /// <summary>
    /// Half the defence is taken from the attack: 1000 against 600 leaves 700.
    /// </summary>
    private const float DefenceWeight = 0.5f;

    public static AttributeMatchEnum GetAttributeMatch(NAttributeEnum attack, NAttributeEnum defense)
    {
        // Tested before Beats, so NStrong against NoAttribute is a draw too.
        if (attack == NoAttribute || defense == NoAttribute || attack == defense)
            return AttributeMatchEnum.AttributeDraw;
        if (Beats(attack, defense))
            return AttributeMatchEnum.AttributeWin;
        // Wind against Fire loses because Fire beats Wind; Fire against Earth draws, as neither
        // beats the other.
        return Beats(defense, attack) ? AttributeMatchEnum.AttibuteLose : AttributeMatchEnum.AttributeDraw;
    }

    public static bool isCritical(EntityController? from)
    {
        if (from?.CurrentAction is not { } command)
            return false;
        var stats = from.CharacteristicsController;
        // With bonus 0.05, factor 0.2 and a command ratio of 0.25 this gives 0.05 + 1.2 * 0.25 =
        // 0.35, before the clamp.
        var rate = stats.bonus_CRT_RATIO + (stats.factor_CRT_RATIO + 1) * command.CriticalRatio;
        return Dice.Value <= Maths.Clamp(rate, ConfigMaster.CrtRatioMin, ConfigMaster.CrtRatioMax);
    }

    /// <summary>Works one hit out, and uses up the target's barriers that it meets. Empty when the attacker has no command.</summary>
    public static DamageResult GenerateBasicDamage(
        EntityController? from,
        EntityController target,
        float damageFactor,
        bool isCriticalHit
    )
    {
        if (from?.CurrentAction is not { } command)
            return default;
        var (attacker, defender) = (from.CharacteristicsController, target.CharacteristicsController);
        var critical = isCriticalHit ? CriticalMultiplier(attacker, command) : 1;
        var hpScatter = Dice.Range(command.DamageRangeMin, command.DamageRangeMax);
        // Rolled apart from the HP scatter, so the two can differ within one hit.
        var gaugeScatter = Dice.Range(command.DamageRangeMin, command.DamageRangeMax);

        // For attack 1000, defence 600, a share of 0.5, critical 1.5 and scatter 1 this is 700 *
        // 0.5 * 1.5 = 525.
        var hpBase =
            (AttackAgainst(attacker, target) - DefenceWeight * DefenceOf(defender))
            * damageFactor
            * critical
            * hpScatter;
        // The gauge base ignores defence and the killer bonuses.
        var exBase =
            GaugeFactor(attacker.factor_EX_GAUGE_ATK) * attacker.HP_ATK * damageFactor * critical * gaugeScatter;
        var (hpPower, exPower) = WithCommandValues(from.EntityModel, command, hpBase, exBase);

        var match =
            command.CommandType == BattleCommandModel.CommandTypes.Frenzy
                ? AttributeMatchEnum.AttributeWin
                : GetAttributeMatch(from, target);
        var attribute = AttributeMultiplier(match, defender);
        // fix_DAMAGE_HP joins after the cut, so neither attribute nor cut changes it, but it is
        // still scaled by the hit's share.
        var hpDamage = Maths.FloorToInt(
            AfterDamageCut(target, hpPower * attribute) + attacker.fix_DAMAGE_HP * damageFactor
        );

        var chargePower = attacker.bonus_CHARGE_ATK + GaugeFactor(attacker.factor_CHARGE_ATK) * attacker.HP_ATK;
        // Both gauges lose nothing unless the target is in EX mode.
        int GaugeDamage(float power) =>
            target.ChargeController.IsInExMode ? Maths.FloorToInt(OrOne(power * attribute)) : 0;

        return new DamageResult
        {
            damageDone = AfterEndure(target, hpDamage),
            chargeDamageDone = GaugeDamage(chargePower * damageFactor * critical * gaugeScatter),
            exGaugeDamageDone = GaugeDamage(exPower),
            isCritical = isCriticalHit,
            commandType = command.CommandType,
            attributeMatch = match,
        };
    }

    private static AttributeMatchEnum GetAttributeMatch(EntityController from, EntityController target) =>
        GetAttributeMatch(from.EntityModel.Attribute, target.EntityModel.Attribute);

    private static bool Beats(NAttributeEnum attack, NAttributeEnum defense) =>
        (attack, defense) is (NStrong, _) or (_, NWeak)
        || (attack, defense) is (Fire, Wind) or (Wind, Earth) or (Earth, Thunder) or (Thunder, Water) or (Water, Fire);

    /// <summary>
    /// Not a number, as from zero times infinity, becomes 1 so that it does not reach the clamp or
    /// the rounding.
    /// </summary>
    private static float OrOne(float value) => float.IsNaN(value) ? 1 : value;

    /// <summary>
    /// A modifier is an offset from 1: 0.3 means 1.3 times, before the clamp.
    /// </summary>
    private static float GaugeFactor(float modifier) =>
        Maths.Clamp(modifier + 1, ConfigMaster.AtkChgRatioMin, ConfigMaster.AtkChgRatioMax);

    private static float CriticalMultiplier(EntityCharacteristicsController attacker, BattleCommandModel command) =>
        Maths.Clamp(
            attacker.bonus_CRT_DMG + (attacker.factor_CRT_DMG + 1) * command.CriticalDamageRatio,
            ConfigMaster.CrtDmgRatioMin,
            ConfigMaster.CrtDmgRatioMax
        );

    private static float AttackAgainst(EntityCharacteristicsController attacker, EntityController target)
    {
        var (factor, bonus) = (attacker.factor_HP_ATK, attacker.bonus_HP_ATK);
        // Killer values add to the ordinary ones instead of multiplying them, and several can
        // apply to one target.
        if (target.ChargeController.IsInExMode)
            (factor, bonus) = (
                factor + attacker.factor_EX_MODE_KILLER_HP_ATK,
                bonus + attacker.bonus_EX_MODE_KILLER_HP_ATK
            );
        if (AttachmentHelper.IsContainsAttachment(target, AttachmentTypeEnum.Bind))
            (factor, bonus) = (factor + attacker.factor_BIND_KILLER_HP_ATK, bonus + attacker.bonus_BIND_KILLER_HP_ATK);
        if (AttachmentHelper.IsContainsAttachment(target, AttachmentTypeEnum.Injury))
            (factor, bonus) = (
                factor + attacker.factor_INJURY_KILLER_HP_ATK,
                bonus + attacker.bonus_INJURY_KILLER_HP_ATK
            );

        // The attack stat is part of this product, so rows of this type need very small ratios.
        if (attacker.factor_LOW_HP_ATTACK_HP_Up > 0)
            factor += (1 - attacker.CurrHPRatio) * attacker.factor_LOW_HP_ATTACK_HP_Up * attacker.HP_ATK;
        // The clamp bounds the summed factor but not the bonus: attack 1000, factors 0.2 and 0.3
        // and bonus 50 give 50 + 1.5 * 1000 = 1550, if 1.5 is within the limits.
        return bonus
            + Maths.Clamp(factor + 1, ConfigMaster.AtkHpRatioMin, ConfigMaster.AtkHpRatioMax) * attacker.HP_ATK;
    }

    private static float DefenceOf(EntityCharacteristicsController defender) =>
        defender.bonus_HP_DEF
        + Maths.Clamp(defender.factor_HP_DEF + 1, ConfigMaster.DefHpRatioMin, ConfigMaster.DefHpRatioMax)
            * defender.HP_DEF;

    private static (float Hp, float ExGauge) WithCommandValues(
        BattleEntityModel attacker,
        BattleCommandModel command,
        float hpBase,
        float exBase
    )
    {
        var level = attacker.GetCommandLevel(command.CommandType);
        // An HP-attack row replaces the command's own ratios and flat values, and serves HP and EX
        // gauge with the same numbers.
        if (command.HpAttackRow is { } row)
        {
            var scatter = Dice.Range(
                RatioColumn.ToFraction(row.rand_range_min),
                RatioColumn.ToFraction(row.rand_range_max)
            );
            // A ratio of 1.2 with growth 0.1 becomes 1.5 at level 3.
            var ratio =
                RatioColumn.ToFraction(row.ratio_value) + RatioColumn.ToFraction(row.ratio_value_growth) * level;
            var flat = row.fixed_value + row.fixed_value_growth * level;
            // The hit's share is already inside the base, so the flat part is not scaled by it.
            return (flat + hpBase * scatter * ratio, flat + exBase * scatter * ratio);
        }

        // The flat parts of every command grow with the level of the normal attack.
        var flatHp = command.FixedDamageHp + command.FixedDamageHpGrowth * attacker.AttackCommandLevel;
        var flatEx = command.FixedDamageExGauge + command.FixedDamageExGaugeGrowth * (attacker.AttackCommandLevel - 1);
        return (
            flatHp + hpBase * (command.DamageRatioHp + RatioColumn.ToFraction(command.DamageRatioHpGrowth) * level),
            flatEx
                + exBase
                    * (command.DamageRatioExGauge + RatioColumn.ToFraction(command.DamageRatioExGaugeGrowth) * level)
        );
    }

    /// <summary>
    /// WeakResistance moves a loss towards a draw: 0 keeps the full penalty, 0.5 halves it, 1
    /// removes it.
    /// </summary>
    private static float AttributeMultiplier(AttributeMatchEnum match, EntityCharacteristicsController defender) =>
        match switch
        {
            AttributeMatchEnum.AttributeWin => ConfigMaster.AttributeWin,
            AttributeMatchEnum.AttibuteLose => Maths.Lerp(
                ConfigMaster.AttributeLose,
                ConfigMaster.AttributeDraw,
                defender.WeakResistance
            ),
            _ => ConfigMaster.AttributeDraw,
        };

    private static float AfterDamageCut(EntityController target, float damage)
    {
        // A total cut of 0.5 turns 800 into 400. The controller is told even when the cut leaves
        // nothing of the blow.
        var cut = target.CharacteristicsController.factor_DAMAGE_CUT_HP;
        if (cut > 0)
            target.AttachmentController.OnDamageCut();

        // Cuts add up, and more than a whole one must not turn the blow into healing.
        return cut >= 1 ? 0 : Maths.Clamp(OrOne(damage * (1 - cut)), ConfigMaster.DmgMin, ConfigMaster.DmgMax);
    }

    private static int AfterEndure(EntityController target, int damage)
    {
        // Measured against the preview HP, which earlier pending hits have already lowered. With
        // 300 left, a blow of 450 becomes 299 and leaves 1.
        var stats = target.CharacteristicsController;
        if (damage < stats.CurrHPPreview || !stats.IsContainsAttachment(AttachmentTypeEnum.EndureDamageNowHpAndOver))
            return damage;
        target.AttachmentController.OnEndure();
        return stats.CurrHPPreview - 1;
    }
}
