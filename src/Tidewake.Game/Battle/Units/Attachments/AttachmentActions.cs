using Effect = Tidewake.Game.Battle.BattleFXManager.CommonFXTypes;
using Sound = Tidewake.Game.Core.Constants.BattleEffectSEs;

namespace Tidewake.Game.Battle;

/// <summary>An attachment that acts once, when it starts.</summary>
public abstract class AAttachmentAction(Effect effect = Effect.None, Sound sound = Sound.None)
    : AAttachment(effect, sound)
{
    protected static DamageManager Damage => DamageManager.GetInstance;

    protected int ResonanceAmount => GetGrowthedFixedValue + (int)(GetGrowthedRatioValue * ConfigMaster.RpMax);

    /// <summary>The row's fixed value plus its ratio of <paramref name="whole"/>.</summary>
    protected int AmountOf(int whole) => GetGrowthedFixedValue + Maths.RoundToInt(GetGrowthedRatioValue * whole);

    /// <summary>The same, with the ratio scattered over the row's range.</summary>
    protected int RandomAmountOf(int whole) =>
        GetGrowthedFixedValue + Maths.RoundToInt(Dice.Range(RangeMin, RangeMax) * GetGrowthedRatioValue * whole);

    /// <summary>Rolls the row's values as a chance, in which a fixed value of 1 is certainty.</summary>
    protected bool Succeeds() =>
        Dice.Value
        <= Maths.Clamp(
            GetGrowthedRatioValue + GetGrowthedFixedValue,
            ConfigMaster.AttachSuccessRatioMin,
            ConfigMaster.AttachSuccessRatioMax
        );
}

/// <summary>Restores HP.</summary>
public sealed class AttachmentAction_HP_Heal() : AAttachmentAction(Effect.Attachment_HP_Recover, Sound.Skill_Recover)
{
    protected override void OnEffectStart() =>
        Damage.DoHeal(Self, Target, RandomAmountOf(Stats.MaxHP), isTurnHeal: false);
}

/// <summary>Takes HP at once, past defence and damage cuts.</summary>
public sealed class AttachmentAction_HP_Damage : AAttachmentAction
{
    protected override void OnEffectStart() =>
        Damage.DoDamageAbsoluteInstant(Target, Target, RandomAmountOf(Stats.MaxHP));
}

/// <summary>Restores SP.</summary>
public sealed class AttachmentAction_SP_Heal() : AAttachmentAction(Effect.Skill_SpRecover, Sound.Skill_Recover)
{
    protected override void OnEffectStart() => Damage.DoSPHeal(Self, Target, AmountOf(Stats.MaxSP), displayUI: true);
}

/// <summary>Drains SP.</summary>
public sealed class AttachmentAction_SP_Damage() : AAttachmentAction(Effect.Skill_ChgDamage, Sound.Skill_EnemyDebuff)
{
    protected override void OnEffectStart() => Damage.DoSPDamage(Self, Target, AmountOf(Stats.MaxSP), displayUI: true);
}

/// <summary>Fills the charge gauge.</summary>
public sealed class AttachmentAction_CHG_Heal() : AAttachmentAction(Effect.Attachment_HP_Recover, Sound.Skill_Recover)
{
    protected override void OnEffectStart() => Damage.DoCHGHeal(Self, Target, AmountOf(Stats.MaxCHARGE));
}

/// <summary>Drains the charge gauge.</summary>
public sealed class AttachmentAction_CHG_Damage() : AAttachmentAction(Effect.Skill_ChgDamage, Sound.Skill_EnemyDebuff)
{
    protected override void OnEffectStart() => Damage.DoCHGDamage(Self, Target, AmountOf(Stats.MaxCHARGE));
}

/// <summary>Gives the party resonance points.</summary>
public sealed class AttachmentAction_RP_Heal() : AAttachmentAction(Effect.Skill_SpRecover, Sound.Skill_Recover)
{
    protected override void OnEffectStart() => Stats.AddResonancePoint(ResonanceAmount);
}

/// <summary>Takes resonance points from the party.</summary>
public sealed class AttachmentAction_RP_Damage() : AAttachmentAction(Effect.Skill_ChgDamage, Sound.Skill_EnemyDebuff)
{
    protected override void OnEffectStart() => Stats.SubResonancePoint(ResonanceAmount);
}

/// <summary>One hit of the source's current command.</summary>
public sealed class AttachmentAction_HP_Attack : AAttachmentAction
{
    protected override void OnEffectStart() => Damage.DoDamage(Self, Target, 1);
}

/// <summary>May end every bad status.</summary>
public sealed class AttachmentAction_DEBUFF_Recover()
    : AAttachmentAction(Effect.Skill_DebuffRecover, Sound.Skill_Recover)
{
    protected override void OnEffectStart()
    {
        if (Succeeds())
            Target.AttachmentController.StopDebuffAttachments();
    }
}

/// <summary>May end every buff.</summary>
public sealed class AttachmentAction_BUFF_Recover()
    : AAttachmentAction(Effect.Skill_BuffRecover, Sound.Skill_ResistDown)
{
    protected override void OnEffectStart()
    {
        if (Succeeds())
            Target.AttachmentController.StopBuffAttachments();
    }
}

/// <summary>Shows a loss on the EX gauge when it starts, and takes it when it ends.</summary>
public sealed class AttachmentAction_EX_GAUGE_Damage()
    : AAttachmentAction(Effect.Skill_ExGaugeDamage, Sound.Skill_EnemyDebuff)
{
    private int amount;

    protected override void OnEffectStart()
    {
        amount = RandomAmountOf(Stats.CurrExGauge);
        Damage.DoExGaugeDamagePreview(Self, Target, amount);
    }

    protected override void OnEffectEnd() => Damage.DoExGaugeDamage(Self, Target, amount);
}
