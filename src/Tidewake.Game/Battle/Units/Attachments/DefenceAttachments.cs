using Effect = Tidewake.Game.Battle.BattleFXManager.CommonFXTypes;
using Sound = Tidewake.Game.Core.Constants.BattleEffectSEs;

namespace Tidewake.Game.Battle;

/// <summary>Raises defence.</summary>
public sealed class Attachment_DEF_Up() : AModifierAttachment(Effect.Attachment_DefenseUp, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_HP_DEF += ratio;
        Stats.bonus_HP_DEF += amount;
    }
}

/// <summary>Lowers defence.</summary>
public sealed class Attachment_DEF_Down() : AModifierAttachment(Effect.Attachment_DefenseDown, Sound.Skill_PlayerDebuff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_HP_DEF -= ratio;
        Stats.bonus_HP_DEF -= amount;
    }
}

/// <summary>Cuts the damage taken, for some turns.</summary>
public sealed class Attachment_DAMAGE_CUT_HP_Up()
    : AModifierAttachment(Effect.Attachment_DamageCutHpUp, Sound.Skill_ResistUp)
{
    protected override void Add(float ratio, int amount) => Stats.factor_DAMAGE_CUT_HP += ratio;
}

/// <summary>Cuts the damage taken, for some hits.</summary>
public sealed class Attachment_DAMAGE_CUT_HP_Up_Count()
    : AModifierAttachment(Effect.Attachment_DamageCutHpUpCount, Sound.Skill_ResistUp)
{
    protected override void Add(float ratio, int amount) => Stats.factor_DAMAGE_CUT_HP += ratio;
}

/// <summary>Leaves the carrier 1 HP after a killing hit.</summary>
public sealed class Attachment_ENDURE_DAMAGE_NOW_HP_AND_OVER()
    : AModifierAttachment(Effect.Attachment_EndureDamageNowHpAndOver, Sound.Skill_Buff)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_ENDURE_DAMAGE_NOW_HP_AND_OVER += ratio;
        Stats.bonus_ENDURE_DAMAGE_NOW_HP_AND_OVER += amount;
    }
}

/// <summary>Draws the other side's attacks.</summary>
public sealed class Attachment_HATE_Up() : AModifierAttachment(Effect.Attachment_HateUp, Sound.Skill_HateUp)
{
    protected override void Add(float ratio, int amount) => Stats.bonus_EXT_HATE += amount;
}

/// <summary>Turns the other side's attacks away.</summary>
public sealed class Attachment_HATE_Down : AModifierAttachment
{
    protected override void Add(float ratio, int amount) => Stats.bonus_EXT_HATE -= amount;
}

/// <summary>Raises the chance to resist a bad status.</summary>
public sealed class Attachment_DEBUFF_RESIST_Up()
    : AModifierAttachment(Effect.Attachment_Debuff_ResistUp, Sound.Skill_ResistUp)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_DEBUFF_RESIST += ratio;
        Stats.bonus_DEBUFF_RESIST += amount;
    }
}

/// <summary>Lowers the chance to resist a bad status.</summary>
public sealed class Attachment_DEBUFF_RESIST_Down()
    : AModifierAttachment(Effect.Attachment_Debuff_ResistDown, Sound.Skill_ResistDown)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_DEBUFF_RESIST -= ratio;
        Stats.bonus_DEBUFF_RESIST -= amount;
    }
}

/// <summary>Wards off bad statuses: all of them, while no other resistance is in play.</summary>
public sealed class Attachment_DEBUFF_Invalidate()
    : AModifierAttachment(Effect.Attachment_DebuffInvalidate, Sound.Skill_ResistUp)
{
    protected override void Add(float ratio, int amount)
    {
        Stats.factor_DEBUFF_RESIST += ratio;
        Stats.bonus_DEBUFF_RESIST += amount;
    }
}
