namespace Tidewake.Game.Data;

/// <summary>What a quest consists of: a battle, a story alone, or a choice of route.</summary>
public enum QuestTypes
{
    None = 0,
    Battle = 1,
    ADV = 2,
    CrossRoad = 3,
}
