/*
 * Presents an enemy's data row through the common unit model. The same row goes to the base class,
 * which reads health, attack and defence from it, and stays here as enemyData for the fields that
 * only enemies have.
 */
namespace Tidewake.Game.Battle;

/// <summary>An enemy as it enters its wave.</summary>
public sealed class BattleEnemyModel(EnemyDataWrapper row) : BattleEntityModel(row)
{
    public EnemyDataWrapper enemyData { get; } = row;

    /// <summary>Whether there is still something to steal.</summary>
    public bool HasItem { get; set; } = true;
    public bool IsDamageThresholdItemShuffled { get; set; }

    public override string Name => enemyData.name ?? "";
    public override string CharacterName => Name;
    public override Color CharacterColor => new(1, 0, 0, 1);
    public override int CharacterID => GameHelper.GetCharaFolderFromModelID(ModelID);
    /// <summary>
    /// The gauge size alone decides this: an ex_gauge of 100 makes a boss with a charge of 100, and
    /// 0 an ordinary enemy.
    /// </summary>
    public override bool IsBoss => enemyData.ex_gauge > 0;
    public override int Natural_CHARGE => enemyData.ex_gauge;
    public override IReadOnlyList<AlgoActDataWrapper> AlgoActions => enemyData.AlgoActions;
    public override IReadOnlyList<DropCategoryDataWrapper> DropCategoryDatas => enemyData.DropCategoryDatas;

    public int ActWeight => enemyData.act_weight;
    public List<EnemyDataWrapper.DropItem> FixedDropItemList => enemyData.FixedDropItemList;

    /// <summary>
    /// FindAll builds a new list, so changing the result leaves the row's own list alone.
    /// </summary>
    public List<EnemyDataWrapper.DropItem> FindFixedDropItemListWithCategory(DefineMaster.DropCategoryEnum category) =>
        FixedDropItemList.FindAll(drop => drop.dropCategory == category);
}
