namespace Tidewake.Game.Data;

/// <summary>An enemy that a wave can field.</summary>
public class EnemyData
{
    public int id { get; set; }
    public string? name { get; set; }
    public int normal_model { get; set; }
    public int attribute_type { get; set; }
    public int hp { get; set; }

    /// <summary>The size of the EX gauge. Having one makes the enemy a boss.</summary>
    public int ex_gauge { get; set; }

    public int attack { get; set; }
    public int defense { get; set; }
    public int ex_turn { get; set; }
    public int command_group_id { get; set; }
    public int drop_category_id { get; set; }

    /// <summary>Its weight in the draw for which enemy acts next.</summary>
    public int act_weight { get; set; }

    /// <summary>The act script it follows.</summary>
    public string? algo_id { get; set; }
}

/// <summary>Every enemy.</summary>
public sealed class EnemyDataMaster : ADataMaster<EnemyDataWrapper>
{
    public override string DataName => "mst_enemies";

    public static EnemyDataWrapper? GetEnemyForID(int id) => Rows.Find(row => row.id == id);

    public static List<T> Shuffle<T>(List<T> list)
    {
        for (var index = 0; index < list.Count; index++)
        {
            var other = Dice.Range(0, list.Count);
            (list[index], list[other]) = (list[other], list[index]);
        }
        return list;
    }
}
