/*
 * Fills in the values that only card rows have: texts, costs, gains and growth. The base class
 * reads the shared columns from the same row, and the caller multiplies the growth by the unit's
 * command level, because the level is not known here.
 */
namespace Tidewake.Game.Battle;

/// <summary>A command of a card. Its growth values count once for each level of the command.</summary>
public sealed class BattlePlayerCommandModel(CardCommandDataWrapper row, BattleCommandModel.CommandTypes commandType)
    : BattleCommandModel(row, commandType)
{
    public CardCommandDataWrapper CommandData { get; } = row;

    public override string ActionDescr => CommandData.explain_text ?? "";
    public override string CommandIcon => CommandData.command_icon ?? "";
    public override int HateUp => CommandData.hate_up;
    /// <summary>
    /// Taken when the action is initialised; 0 makes the command free.
    /// </summary>
    public override int SPCost => CommandData.sp_use;
    public override int RpGet => CommandData.rp_get;
    public override int CutSceneID => CommandData.special_cut_id;
    /// <summary>
    /// Counts from the first level on: rp_get 20 and growth 5 give 25 at level 1 and 35 at level 3.
    /// </summary>
    public override int RpGetGrowth => CommandData.rp_get_growth;
    /// <summary>
    /// The four damage growths are passed on as stored in their columns.
    /// </summary>
    public override int DamageRatioHpGrowth => CommandData.damage_ratio_hp_growth;
    public override int FixedDamageHpGrowth => CommandData.fixed_damage_hp_growth;
    public override int DamageRatioExGaugeGrowth => CommandData.damage_ratio_ex_gauge_growth;
    public override int FixedDamageExGaugeGrowth => CommandData.fixed_damage_ex_gauge_growth;
    /// <summary>
    /// The success growths are fractions, like the base ratios that they belong to.
    /// </summary>
    public override float PrevAttachmentSuccessRatioGrowth01 =>
        RatioColumn.ToFraction(CommandData.prev_attachment_success_ratio_growth_01);
    public override float PrevAttachmentSuccessRatioGrowth02 =>
        RatioColumn.ToFraction(CommandData.prev_attachment_success_ratio_growth_02);
    public override float AttackAttachmentNormalSuccessRatioGrowth =>
        RatioColumn.ToFraction(CommandData.attack_attachment_normal_success_ratio_growth);
    public override float AttackAttachmentCriticalSuccessRatioGrowth =>
        RatioColumn.ToFraction(CommandData.attack_attachment_critical_success_ratio_growth);
}
