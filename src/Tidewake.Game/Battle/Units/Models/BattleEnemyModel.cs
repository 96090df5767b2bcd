namespace Tidewake.Game.Battle;

/// <summary>What an enemy unit is, for the length of one battle.</summary>
public sealed class BattleEnemyModel(EnemyDataWrapper row)
{
    public EnemyDataWrapper enemyData { get; } = row;
    public bool IsDamageThresholdItemShuffled { get; set; }
    public List<EnemyDataWrapper.DropItem> FixedDropItemList => enemyData.FixedDropItemList;

    public List<DropCategoryDataWrapper> GetDropCategoryDatasWithCategory(DefineMaster.DropCategoryEnum category) =>
        enemyData.GetDropCategoryDatasWithCategory(category);

    public List<EnemyDataWrapper.DropItem> FindFixedDropItemListWithCategory(DefineMaster.DropCategoryEnum category) =>
        FixedDropItemList.FindAll(drop => drop.dropCategory == category);
}
