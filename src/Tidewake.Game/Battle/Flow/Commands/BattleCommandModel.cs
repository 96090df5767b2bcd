namespace Tidewake.Game.Battle;

/// <summary>One command that a unit can use, over its master row.</summary>
public abstract class BattleCommandModel(ICommand data, BattleCommandModel.CommandTypes commandType)
{
    /// <summary>The kinds of command.</summary>
    public enum CommandTypes
    {
        None,
        Normal,
        SpecialAttack,
        Combi,
        Frenzy,
        ExAttack,
        Skill_1,
        Skill_2,
        SummonEnemy,
    }

    public ICommand Data { get; } = data;
    public CommandTypes CommandType { get; } = commandType;
}
