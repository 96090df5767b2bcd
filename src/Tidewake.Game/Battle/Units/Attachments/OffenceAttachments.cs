/*
 * Defines the attachments that change what a unit deals out: attack, charge and EX gauge damage,
 * critical rate, and the number of actions. Each class supplies only an Add that writes to the
 * carrier's Stats, while effect, sound and lifetime are left to the base classes. Ratio and amount
 * go to separate fields, and some classes use just one of the two. As the changes are plain sums,
 * several attachments stack in any order, and the same call with negated arguments would cancel
 * one, apart from float rounding. A new Add should keep to sums for that reason.
 */
using Effect = Tidewake.Game.Battle.BattleFXManager.CommonFXTypes;
using Sound = Tidewake.Game.Core.Constants.BattleEffectSEs;

namespace Tidewake.Game.Battle;

/// <summary>Raises attack.</summary>
public sealed class Attachment_ATK_HP_Up() : AModifierAttachment(Effect.Attachment_AttackUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        // Ratios are added together, not multiplied: two attachments of 0.2 raise the factor by
        // 0.4, not 0.44.
        Stats.factor_HP_ATK += ratio;
        Stats.bonus_HP_ATK += amount;
    }
}

/// <summary>Lowers attack.</summary>
public sealed class Attachment_ATK_HP_Down()
    : AModifierAttachment(Effect.Attachment_AttackDown, Sound.Skill_PlayerDebuff)
{
    protected override void Add(float ratio, int amount)
    {
        // Works on the same two fields as the raising class, so they offset each other. After a
        // raise of 0.2 and 50, a lowering of 0.1 and 30 leaves 0.1 and 20.
        Stats.factor_HP_ATK -= ratio;
        Stats.bonus_HP_ATK -= amount;
    }
}

/// <summary>Raises the damage done to charge gauges.</summary>
public sealed class Attachment_ATK_CHG_Up() : AModifierAttachment(Effect.Attachment_AttackUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_CHARGE_ATK += ratio;
        Stats.bonus_CHARGE_ATK += amount;
    }
}

/// <summary>Lowers the damage done to charge gauges.</summary>
public sealed class Attachment_ATK_CHG_Down()
    : AModifierAttachment(Effect.Attachment_AttackDown, Sound.Skill_PlayerDebuff)
{
    protected override void Add(float ratio, int amount)
    {
        // Nothing is clamped here, so the sums can fall below zero; any limit has to be applied
        // where the fields are read.
        Stats.factor_CHARGE_ATK -= ratio;
        Stats.bonus_CHARGE_ATK -= amount;
    }
}

/// <summary>Raises the critical rate.</summary>
public sealed class Attachment_CRT_Up() : AModifierAttachment(Effect.Attachment_CriticalUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        // The ratio goes to an attached_ field here, not a factor_ one as for attack, though the
        // lowering class uses the same pair.
        Stats.attached_CRT_RATIO += ratio;
        Stats.bonus_CRT_RATIO += amount;
    }
}

/// <summary>Lowers the critical rate.</summary>
public sealed class Attachment_CRT_Down()
    : AModifierAttachment(Effect.Attachment_CriticalDown, Sound.Skill_PlayerDebuff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.attached_CRT_RATIO -= ratio;
        Stats.bonus_CRT_RATIO -= amount;
    }
}

/// <summary>Raises the break attack modifier, which no formula reads.</summary>
public sealed class Attachment_BREAK2_ATK_HP_Up()
    : AModifierAttachment(Effect.Attachment_FatalAttackUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_BREAK2_HP_ATK += ratio;
        Stats.bonus_BREAK2_HP_ATK += amount;
    }
}

/// <summary>Raises the break charge modifier, which no formula reads.</summary>
public sealed class Attachment_BREAK2_ATK_CHG_Up()
    : AModifierAttachment(Effect.Attachment_FatalAttackUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_BREAK2_CHARGE_ATK += ratio;
        Stats.bonus_BREAK2_CHARGE_ATK += amount;
    }
}

/// <summary>Raises attack while the carrier is hurt.</summary>
public sealed class Attachment_LOW_HP_ATTACK_HP_Up()
    : AModifierAttachment(Effect.Attachment_LowHpAttackUp, Sound.Skill_Buff)
{
    /// <summary>
    /// Does not look at the carrier's HP; the factor is added at any health, so the low HP
    /// condition must be tested by whoever reads it. The amount is ignored.
    /// </summary>
    protected override void Add(float ratio, int amount) => Stats.factor_LOW_HP_ATTACK_HP_Up += ratio;
}

/// <summary>Raises attack against units in EX mode.</summary>
public sealed class Attachment_EX_MODE_Killer() : AModifierAttachment(Effect.Attachment_ExAttackUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        // Added whether or not an opponent is in EX mode, because Add knows only the carrier's
        // Stats. The injury and bind killers work the same way, each with its own pair of fields.
        Stats.factor_EX_MODE_KILLER_HP_ATK += ratio;
        Stats.bonus_EX_MODE_KILLER_HP_ATK += amount;
    }
}

/// <summary>Raises attack against injured units.</summary>
public sealed class Attachment_INJURY_Killer() : AModifierAttachment(Effect.Attachment_InjuryAttackUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_INJURY_KILLER_HP_ATK += ratio;
        Stats.bonus_INJURY_KILLER_HP_ATK += amount;
    }
}

/// <summary>Raises attack against bound units.</summary>
public sealed class Attachment_BIND_Killer() : AModifierAttachment(Effect.Attachment_BindAttackUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_BIND_KILLER_HP_ATK += ratio;
        Stats.bonus_BIND_KILLER_HP_ATK += amount;
    }
}

/// <summary>Adds a flat amount to every attack.</summary>
public sealed class Attachment_FIX_DAMAGE_HP_Up() : AModifierAttachment(Effect.Attachment_AttackUp, Sound.Skill_Buff)
{
    /// <summary>
    /// Only the amount counts; a row with just a ratio changes nothing.
    /// </summary>
    protected override void Add(float ratio, int amount) => Stats.fix_DAMAGE_HP += amount;
}

/// <summary>Raises the damage done to EX gauges.</summary>
public sealed class Attachment_ATK_EX_GAUGE_Up() : AModifierAttachment(Effect.Attachment_ExAttackUp, Sound.Skill_Buff)
{
    /// <summary>
    /// Only the ratio counts, so a flat amount in the row has no effect.
    /// </summary>
    protected override void Add(float ratio, int amount) => Stats.factor_EX_GAUGE_ATK += ratio;
}

/// <summary>Gives more commands a turn.</summary>
public sealed class Attachment_ACT_COUNT_Up : AModifierAttachment
{
    /// <summary>
    /// Whole actions only: an amount of 1 adds one and the ratio is ignored. The class passes no
    /// effect or sound to its base.
    /// </summary>
    protected override void Add(float ratio, int amount) => Stats.bonus_ACT_COUNT += amount;
}
