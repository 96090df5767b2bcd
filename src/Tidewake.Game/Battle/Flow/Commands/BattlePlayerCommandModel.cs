namespace Tidewake.Game.Battle;

/// <summary>A command of a card.</summary>
public sealed class BattlePlayerCommandModel(CardCommandDataWrapper row, BattleCommandModel.CommandTypes commandType)
    : BattleCommandModel(row, commandType)
{
    public CardCommandDataWrapper CommandData { get; } = row;
}
