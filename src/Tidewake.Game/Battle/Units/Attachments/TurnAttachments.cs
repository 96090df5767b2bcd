using Effect = Tidewake.Game.Battle.BattleFXManager.CommonFXTypes;
using Sound = Tidewake.Game.Core.Constants.BattleEffectSEs;

namespace Tidewake.Game.Battle;

/// <summary>Widens the range from which the carrier draws its damage or healing when its turn starts.</summary>
public abstract class ATurnAttachment(Effect effect, Sound sound) : AModifierAttachment(effect, sound)
{
    protected abstract void Widen(float min, float max);

    protected sealed override void Add(float ratio, int amount)
    {
        var value = ratio * Stats.MaxHP + amount;
        Widen(value * RangeMin, value * RangeMax);
    }
}

/// <summary>Heals every turn.</summary>
public sealed class Attachment_TURN_HP_HEAL() : ATurnAttachment(Effect.Attachment_TurnHpHeal, Sound.Skill_Recover)
{
    protected override void Widen(float min, float max)
    {
        Stats.random_min_TURN_HP_HEAL += min;
        Stats.random_max_TURN_HP_HEAL += max;
    }
}

/// <summary>Hurts every turn, and lays the carrier open to the injury killer.</summary>
public sealed class Attachment_INJURY() : ATurnAttachment(Effect.Attachment_Injury, Sound.Skill_Injury)
{
    protected override void Widen(float min, float max)
    {
        Stats.random_min_INJURY += min;
        Stats.random_max_INJURY += max;
    }
}

/// <summary>Hurts every turn.</summary>
public sealed class Attachment_DIRTY() : ATurnAttachment(Effect.Attachment_Dirty, Sound.Skill_Dirty)
{
    protected override void Widen(float min, float max)
    {
        Stats.random_min_DIRTY += min;
        Stats.random_max_DIRTY += max;
    }
}

/// <summary>Hurts every turn.</summary>
public sealed class Attachment_BURN() : ATurnAttachment(Effect.Attachment_Burn, Sound.Skill_Burn)
{
    protected override void Widen(float min, float max)
    {
        Stats.random_min_BURN += min;
        Stats.random_max_BURN += max;
    }
}
