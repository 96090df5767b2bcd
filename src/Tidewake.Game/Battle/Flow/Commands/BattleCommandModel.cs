/*
 * Gives battle code one view of a command, whichever master table its row comes from. Columns that
 * both tables share are read through ICommand, with ratio columns turned into fractions, while
 * columns of a single table are virtual and default to zero or an empty string until a subclass
 * overrides them. Attachment and effect rows are looked up by ID on first use and kept. Since
 * units share these objects, nothing that belongs to a single unit, such as its command level, may
 * be stored here.
 */
namespace Tidewake.Game.Battle;

/// <summary>One command that a unit can use, over its master row. Units made from one row share their commands.</summary>
/// <remarks>The virtual members are columns that only one of the two command tables has.</remarks>
public abstract class BattleCommandModel(ICommand data, BattleCommandModel.CommandTypes commandType)
{
    /// <summary>The kinds of command.</summary>
    public enum CommandTypes
    {
        None,
        Normal,
        SpecialAttack,

        /// <summary>A unit's half of a combination.</summary>
        Combi,

        /// <summary>A member's part in the party's resonance.</summary>
        Frenzy,
        ExAttack,
        Skill_1,
        Skill_2,
        SummonEnemy,
    }

    public ICommand Data { get; } = data;
    public CommandTypes CommandType { get; } = commandType;

    public string ActionName => Data.name ?? "";

    /// <summary>Whether running it uses up one of the unit's actions.</summary>
    public bool IsEnd => Data.is_end != 0;
    /// <summary>
    /// The cast does not check the range, so a number without a matching member passes through as
    /// it is.
    /// </summary>
    public DefineMaster.TargetTypeEnum TargetType => (DefineMaster.TargetTypeEnum)Data.target_type;
    public string CommandValue => Data.command_value ?? "";

    public float CriticalRatio => RatioColumn.ToFraction(Data.critical_ratio);
    public float CriticalDamageRatio => RatioColumn.ToFraction(Data.critical_damage_ratio);
    public float DamageRangeMin => RatioColumn.ToFraction(Data.damage_range_min);
    public float DamageRangeMax => RatioColumn.ToFraction(Data.damage_range_max);
    public float DamageRatioHp => RatioColumn.ToFraction(Data.damage_ratio_hp);
    /// <summary>
    /// A flat amount, not a ratio, so it is passed on without conversion.
    /// </summary>
    public int FixedDamageHp => Data.fixed_damage_hp;
    public float DamageRatioExGauge => RatioColumn.ToFraction(Data.damage_ratio_ex_gauge);
    public float FixedDamageExGauge => Data.fixed_damage_ex_gauge;

    /// <summary>
    /// Looked up once and then handed out as the same list. Changing it would change the command
    /// for each unit that shares it.
    /// </summary>
    public List<AttachmentDataWrapper> PrevAttachments_01 =>
        field ??= AttachmentDataMaster.GetAttachmentsForString(Data.prev_attachment_01);
    public List<AttachmentDataWrapper> PrevAttachments_02 =>
        field ??= AttachmentDataMaster.GetAttachmentsForString(Data.prev_attachment_02);
    /// <summary>
    /// A lazy sequence, first list before second, that is walked anew on each enumeration.
    /// </summary>
    public IEnumerable<AttachmentDataWrapper> AllPrevAttachments => PrevAttachments_01.Concat(PrevAttachments_02);
    public float PrevAttachmentSuccessRatio_01 => RatioColumn.ToFraction(Data.prev_attachment_success_ratio_01);
    public float PrevAttachmentSuccessRatio_02 => RatioColumn.ToFraction(Data.prev_attachment_success_ratio_02);

    /// <summary>The row of the second list whose values replace the command's own in the damage formula.</summary>
    public AttachmentDataWrapper? HpAttackRow =>
        PrevAttachments_02.Find(row => row.AttachmentType == DefineMaster.AttachmentTypeEnum.HpAttack);

    /// <summary>
    /// Null when the lookup finds no effect. A null is not kept, so the lookup then runs again on
    /// the next read.
    /// </summary>
    public AttackEffectWrapper? AttackEffectNormal01 =>
        field ??= AttackEffectMaster.GetAttackEffectForID(Data.attack_attachment_normal_id);
    public AttackEffectWrapper? AttackEffectCritical01 =>
        field ??= AttackEffectMaster.GetAttackEffectForID(Data.attack_attachment_critical_id);
    public float AttackEffectNormalSuccessRatio01 =>
        RatioColumn.ToFraction(Data.attack_attachment_normal_success_ratio);
    public float AttackEffectCriticalSuccessRatio01 =>
        RatioColumn.ToFraction(Data.attack_attachment_critical_success_ratio);

    /// <summary>
    /// This and the next two are filled only by enemy commands. The defaults let shared code read
    /// them from a card command and find nothing to do.
    /// </summary>
    public virtual string CommandActId => "";
    public virtual int ChargeGet => 0;
    public virtual int CutSceneIntroID => 0;

    /// <summary>
    /// From here on only card commands supply values. An enemy command thus costs no SP, gives no
    /// resonance and does not grow with its level.
    /// </summary>
    public virtual string ActionDescr => "";
    public virtual string CommandIcon => "";
    public virtual int HateUp => 0;
    public virtual int SPCost => 0;
    public virtual int RpGet => 0;
    public virtual int CutSceneID => 0;
    public virtual int RpGetGrowth => 0;
    public virtual int DamageRatioHpGrowth => 0;
    public virtual int FixedDamageHpGrowth => 0;
    public virtual int DamageRatioExGaugeGrowth => 0;
    public virtual int FixedDamageExGaugeGrowth => 0;
    public virtual float PrevAttachmentSuccessRatioGrowth01 => 0;
    public virtual float PrevAttachmentSuccessRatioGrowth02 => 0;
    public virtual float AttackAttachmentNormalSuccessRatioGrowth => 0;
    public virtual float AttackAttachmentCriticalSuccessRatioGrowth => 0;

    /// <summary>
    /// Builds a new list on each call, so a caller may change it without touching the cached ones.
    /// The order is that of the IDs, first string before second, and duplicates stay.
    /// </summary>
    public static List<AttachmentDataWrapper> generateListFromIDs(string? firstIds, string? secondIds) =>
        [
            .. AttachmentDataMaster.GetAttachmentsForString(firstIds),
            .. AttachmentDataMaster.GetAttachmentsForString(secondIds),
        ];
}
