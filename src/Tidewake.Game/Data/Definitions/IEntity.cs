using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

/// <summary>What the battle needs of a row to make a unit of it. Cards and enemies both have it.</summary>
public interface IEntity
{
    int id { get; set; }
    int normal_model { get; set; }
    int attribute_type { get; set; }
    int hp { get; set; }
    int attack { get; set; }
    int defense { get; set; }
    List<BattleCommandModel> BattleCommands { get; set; }
}
