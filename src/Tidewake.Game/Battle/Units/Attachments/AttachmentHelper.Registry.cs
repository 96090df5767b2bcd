/*
 * Maps attachment types to the classes that carry them out, and makes a fresh object for a type on
 * request. Control comes in through Create, which looks the type up and builds the class it finds
 * by reflection. EntityAttachmentController calls it at each launch and treats null as nothing to
 * launch. The table is filled once, when the static class is initialised, and is exposed
 * read-only. To make a new type work, add its class here; the predicates in the other half of this
 * class decide how it is counted down and whether it counts as harmful.
 */
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.DefineMaster.AttachmentTypeEnum;

namespace Tidewake.Game.Battle;

public static partial class AttachmentHelper
{
    /// <summary>The class of each type. A row of a type that is not listed does nothing.</summary>
    public static readonly IReadOnlyDictionary<AttachmentTypeEnum, Type> TypeForAttachmentTypes = new Dictionary<
        AttachmentTypeEnum,
        Type
    >
    {
        [AttackHpUp] = typeof(Attachment_ATK_HP_Up),
        [AttackHpDown] = typeof(Attachment_ATK_HP_Down),
        [AttackChgUp] = typeof(Attachment_ATK_CHG_Up),
        [AttackChgDown] = typeof(Attachment_ATK_CHG_Down),
        [CriticalRatioUp] = typeof(Attachment_CRT_Up),
        [CriticalRatioDown] = typeof(Attachment_CRT_Down),
        [Break2AttackHpUp] = typeof(Attachment_BREAK2_ATK_HP_Up),
        [Break2AttackChgUp] = typeof(Attachment_BREAK2_ATK_CHG_Up),
        [LowHpAttackHpUp] = typeof(Attachment_LOW_HP_ATTACK_HP_Up),
        [ExModeKiller] = typeof(Attachment_EX_MODE_Killer),
        [InjuryKiller] = typeof(Attachment_INJURY_Killer),
        [BindKiller] = typeof(Attachment_BIND_Killer),
        [FixDamageHpUp] = typeof(Attachment_FIX_DAMAGE_HP_Up),
        [AttackExGaugeUp] = typeof(Attachment_ATK_EX_GAUGE_Up),
        [ActCountUp] = typeof(Attachment_ACT_COUNT_Up),
        [DefenseHpUp] = typeof(Attachment_DEF_Up),
        [DefenseHpDown] = typeof(Attachment_DEF_Down),
        [DamageCutHpUp] = typeof(Attachment_DAMAGE_CUT_HP_Up),
        [DamageCutHpUpCount] = typeof(Attachment_DAMAGE_CUT_HP_Up_Count),
        [EndureDamageNowHpAndOver] = typeof(Attachment_ENDURE_DAMAGE_NOW_HP_AND_OVER),
        [HateUp] = typeof(Attachment_HATE_Up),
        [HateDown] = typeof(Attachment_HATE_Down),
        [DebuffResistUp] = typeof(Attachment_DEBUFF_RESIST_Up),
        [DebuffResistDown] = typeof(Attachment_DEBUFF_RESIST_Down),
        [DebuffInvalidate] = typeof(Attachment_DEBUFF_Invalidate),
        [TurnHpHeal] = typeof(Attachment_TURN_HP_HEAL),
        [Injury] = typeof(Attachment_INJURY),
        [Dirty] = typeof(Attachment_DIRTY),
        [Burn] = typeof(Attachment_BURN),
        [BuffInvalidate] = typeof(Attachment_BUFF_Invalidate),
        [NotCharge] = typeof(Attachment_NOT_CHARGE),
        [Bind] = typeof(Attachment_BIND),
        [Freeze] = typeof(Attachment_FREEZE),
        [Petrify] = typeof(Attachment_PETRIFY),
        [Paralyze] = typeof(Attachment_PARALYZE),
        [Stun] = typeof(Attachment_STUN),
        [HpHeal] = typeof(AttachmentAction_HP_Heal),
        [HpDamage] = typeof(AttachmentAction_HP_Damage),
        [SpHeal] = typeof(AttachmentAction_SP_Heal),
        [SpDamage] = typeof(AttachmentAction_SP_Damage),
        [ChgHeal] = typeof(AttachmentAction_CHG_Heal),
        [ChgDamage] = typeof(AttachmentAction_CHG_Damage),
        [RpHeal] = typeof(AttachmentAction_RP_Heal),
        [RpDamage] = typeof(AttachmentAction_RP_Damage),
        [HpAttack] = typeof(AttachmentAction_HP_Attack),
        [DebuffRecover] = typeof(AttachmentAction_DEBUFF_Recover),
        [BuffRecover] = typeof(AttachmentAction_BUFF_Recover),
        [ExGaugeDamage] = typeof(AttachmentAction_EX_GAUGE_Damage),
        [Steal] = typeof(AttachmentAction_Steal),
    };

    /// <summary>
    /// Gives a new object on each call, so two units with the same type do not share one. For
    /// example, HateUp finds Attachment_HATE_Up and yields a new instance, while a type without an
    /// entry yields null, with no exception. The class is built without arguments, so it must be
    /// concrete and have a public parameterless constructor, which an empty primary constructor
    /// provides; otherwise the failure appears only here, at run time, as does the failed cast if
    /// the class does not derive from AAttachment.
    /// </summary>
    public static AAttachment? Create(AttachmentTypeEnum type) =>
        TypeForAttachmentTypes.TryGetValue(type, out var kind) ? (AAttachment?)Activator.CreateInstance(kind) : null;
}
