namespace Tidewake.Game.Battle;

/// <summary>A command of an enemy.</summary>
public sealed class BattleEnemyCommandModel(EnemyCommandDataWrapper row, BattleCommandModel.CommandTypes commandType)
    : BattleCommandModel(row, commandType)
{
    public EnemyCommandDataWrapper CommandData { get; } = row;
}
