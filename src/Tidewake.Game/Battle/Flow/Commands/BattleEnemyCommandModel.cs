/*
 * Supplies the columns that only enemy rows have, replacing a missing act ID with an empty string;
 * the base class reads the rest from the same row.
 */
namespace Tidewake.Game.Battle;

/// <summary>A command of an enemy.</summary>
public sealed class BattleEnemyCommandModel(EnemyCommandDataWrapper row, BattleCommandModel.CommandTypes commandType)
    : BattleCommandModel(row, commandType)
{
    public EnemyCommandDataWrapper CommandData { get; } = row;

    public override string CommandActId => CommandData.command_act_id ?? "";
    public override int ChargeGet => CommandData.charge_get;
    public override int CutSceneIntroID => CommandData.scene_intro_id;
}
