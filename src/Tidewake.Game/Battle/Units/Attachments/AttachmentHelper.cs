/*
 * Answers questions about attachment types from fixed lists and patterns, keeping no state of its
 * own. EntityAttachmentController passes the countdown predicates to its ticks, and uses
 * IsBadStatus to part debuffs from buffs. The containment checks read the attachments running on a
 * unit, and the family lookups turn a row or a whole command into a colour group. The predicates
 * build on one another, so a change to the damage-over-time types also shifts countdown and
 * harmfulness.
 */
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.DefineMaster.AttachmentTypeEnum;

namespace Tidewake.Game.Battle;

/// <summary>Sorts the attachment types: how they count down, which are harmful, and how the UI colours them.</summary>
public static partial class AttachmentHelper
{
    /// <summary>
    /// The family lookup tries this group first, then HP, SP, RP and TurnBased, and the first match
    /// wins. No type stands in two groups, so the order has no effect as long as that holds.
    /// </summary>
    public static readonly AttachmentTypeEnum[] CHGAttachments = [ChgDamage, ChgHeal];
    public static readonly AttachmentTypeEnum[] HPAttachments = [HpHeal, TurnHpHeal];
    public static readonly AttachmentTypeEnum[] SPAttachments = [SpHeal, SpDamage];
    public static readonly AttachmentTypeEnum[] RPAttachments = [RpHeal, RpDamage];
    /// <summary>
    /// Holds the same three types as IsHpDecreaseAttachment; a new one has to be added in both
    /// places to be coloured and counted alike.
    /// </summary>
    public static readonly AttachmentTypeEnum[] TurnBasedAttachments = [Injury, Dirty, Burn];

    /// <summary>A unit that carries one of these cannot act.</summary>
    public static readonly AttachmentTypeEnum[] DisablingAttachments = [Bind, Freeze, Petrify, Paralyze, Stun];

    /// <summary>The groups by which commands and attachment texts are coloured.</summary>
    public enum AttachmentFamilies
    {
        /// <summary>
        /// Must stay the zero value: the command lookup uses FirstOrDefault, which returns zero
        /// when no attachment has a family or the command is null.
        /// </summary>
        None,
        CHG,
        HP,
        SP,
        RP,
        TurnBased,
    }

    /// <summary>Counted at the carrier's own turn start, one phase for each turn of the row.</summary>
    public static bool IsPhaseProgressShorter(AttachmentTypeEnum type) =>
        type is ActCountUp or ActCountDown or Stun || IsHpOperateAttachment(type);

    /// <summary>
    /// Defined by exclusion, so a new type lands here unless another predicate claims it.
    /// ActCountUp, ActCountDown and Stun are not excluded, and pass both this test and
    /// IsPhaseProgressShorter.
    /// </summary>
    public static bool IsNormalTurnProgress(AttachmentTypeEnum type) =>
        !IsNotTurnProgress(type) && !IsHpOperateAttachment(type);

    /// <summary>Used up by hits, not by time.</summary>
    public static bool IsNotTurnProgress(AttachmentTypeEnum type) =>
        type is DamageCutHpUpCount or EndureDamageNowHpAndOver;

    public static bool IsHpOperateAttachment(AttachmentTypeEnum type) =>
        type == TurnHpHeal || IsHpDecreaseAttachment(type);

    public static bool IsHpDecreaseAttachment(AttachmentTypeEnum type) => type is Injury or Dirty or Burn;

    /// <summary>
    /// A type not matched here counts as a buff, and StopBuffAttachments will end it.
    /// </summary>
    public static bool IsBadStatus(AttachmentTypeEnum type) =>
        type is AttackHpDown or AttackChgDown or DefenseHpDown or CriticalRatioDown or DebuffResistDown
        || type is BuffInvalidate or NotCharge
        || IsHpDecreaseAttachment(type)
        || DisablingAttachments.Contains(type);

    public static bool IsContainsAttachment(IEnumerable<AAttachment> attachments, AttachmentTypeEnum type) =>
        attachments.Any(attachment => attachment.EffectType == type);

    public static bool IsContainsAttachment(EntityController entity, AttachmentTypeEnum type) =>
        IsContainsAttachment(entity.AttachmentController.Attachments, type);

    /// <summary>
    /// False when the unit carries nothing or when no types are passed.
    /// </summary>
    public static bool IsContainsAnyAttachments(EntityController entity, params AttachmentTypeEnum[] types) =>
        entity.AttachmentController.Attachments.Any(attachment => types.Contains(attachment.EffectType));

    /// <summary>
    /// A null row matches none of the non-null patterns and falls through to None.
    /// </summary>
    public static AttachmentFamilies GetAttachmentFamily(AttachmentDataWrapper? row) =>
        row?.AttachmentType switch
        {
            { } type when CHGAttachments.Contains(type) => AttachmentFamilies.CHG,
            { } type when HPAttachments.Contains(type) => AttachmentFamilies.HP,
            { } type when SPAttachments.Contains(type) => AttachmentFamilies.SP,
            { } type when RPAttachments.Contains(type) => AttachmentFamilies.RP,
            { } type when TurnBasedAttachments.Contains(type) => AttachmentFamilies.TurnBased,
            _ => AttachmentFamilies.None,
        };

    /// <summary>The first family among the command's attachments.</summary>
    public static AttachmentFamilies GetAttachmentFamily(BattleCommandModel? command) =>
        (command?.AllPrevAttachments ?? [])
            .Select(GetAttachmentFamily)
            .FirstOrDefault(family => family != AttachmentFamilies.None);
}
