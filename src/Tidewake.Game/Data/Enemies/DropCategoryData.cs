using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

/// <summary>One way in which an enemy drops things.</summary>
public class DropCategoryData
{
    public int id { get; set; }
    public int drop_category_id { get; set; }
    public int drop_group_id { get; set; }
    public int drop_type { get; set; }

    /// <summary>The number of lots. For a damage threshold, the number of HP steps.</summary>
    public int lottery_times { get; set; }

    public int ratio { get; set; }
}

/// <summary>A row of <see cref="DropCategoryDataMaster"/>.</summary>
public sealed class DropCategoryDataWrapper : DropCategoryData
{
    public float Ratio => RatioColumn.ToFraction(ratio);
    public DefineMaster.DropCategoryEnum DropCategory => (DefineMaster.DropCategoryEnum)drop_type;

    public static int GetDropCategoryCount(DefineMaster.DropCategoryEnum category, BattleEnemyModel enemy) =>
        enemy.GetDropCategoryDatasWithCategory(category).Count;
}

/// <summary>The enemies' drop rules. The server rolls what actually drops.</summary>
public sealed class DropCategoryDataMaster : ADataMaster<DropCategoryDataWrapper>
{
    public override string DataName => "mst_drop_categories";
}
