using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

/// <summary>An enemy with its commands, its act script and its drops.</summary>
public sealed class EnemyDataWrapper : EnemyData, IEntity
{
    private const DefineMaster.DropCategoryEnum DamageThreshold = DefineMaster.DropCategoryEnum.DamageThreshold;

    /// <summary>
    /// One thing an enemy will drop. An empty or already released slot has no item and quantity 0. A card or a still
    /// has no item row either: it is named by its type and its master id (a still by its grade).
    /// </summary>
    public record struct DropItem(
        long id,
        DefineMaster.DropCategoryEnum dropCategory,
        ItemDataWrapper? itemDataWrapper,
        int quantity
    )
    {
        public ObjectType objType { get; init; } = ObjectType.Item;
        public int objId { get; init; } = itemDataWrapper?.id ?? 0;
    }

    public int EnemyId => id;

    public string? card_name
    {
        get => name;
        set => name = value;
    }

    public List<BattleCommandModel> BattleCommands
    {
        get =>
            field ??= [
                .. EnemyCommandDataMaster
                    .Rows.Where(row => row.command_group_id == command_group_id)
                    .Select(row => new BattleEnemyCommandModel(row, row.CommandType)),
            ];
        set;
    }

    /// <summary>The rules of its act script, in the order they are tried.</summary>
    public List<AlgoActDataWrapper> AlgoActions
    {
        get =>
            field ??= [.. AlgoActDataMaster.Rows.Where(row => row.algo_id == algo_id).OrderBy(row => row.act_priority)];
        set;
    }

    public List<DropCategoryDataWrapper> DropCategoryDatas
    {
        get => field ??= DropCategoryDataMaster.Rows.FindAll(row => row.drop_category_id == drop_category_id);
        set;
    }

    /// <summary>What the server rolled for this enemy. Made on first use, so that copies of a row do not share it.</summary>
    public List<DropItem> FixedDropItemList
    {
        get => field ??= [];
        set;
    }

    public List<DropCategoryDataWrapper> GetDropCategoryDatasWithCategory(DefineMaster.DropCategoryEnum category) =>
        DropCategoryDatas.FindAll(row => row.DropCategory == category);

    public EnemyDataWrapper Clone() => (EnemyDataWrapper)MemberwiseClone();

    /// <summary>Releases the drops of every HP step that the enemy has now fallen to, each only once.</summary>
    /// <remarks>Each damage-threshold category cuts the HP bar into as many steps as it has lots.</remarks>
    public static List<DropItem> FindDropItemListWithDamageThreshold(BattleEnemyModel enemy, float hpRatio)
    {
        var stepCounts = enemy.GetDropCategoryDatasWithCategory(DamageThreshold).ConvertAll(row => row.lottery_times);
        var drops = enemy.FixedDropItemList;
        if (!enemy.IsDamageThresholdItemShuffled)
        {
            SpreadOverSteps(drops, stepCounts.Sum());
            enemy.IsDamageThresholdItemShuffled = true;
        }

        // Divided, not multiplied by a rounded step, so that the last threshold is exactly 0.
        var thresholds = stepCounts.SelectMany(steps =>
            Enumerable.Range(1, Math.Max(steps, 0)).Select(step => (float)(steps - step) / steps)
        );
        var released = new List<DropItem>();
        foreach (var (slot, threshold) in enemy.FindFixedDropItemListWithCategory(DamageThreshold).Zip(thresholds))
        {
            if (threshold < hpRatio)
                continue;
            if (slot.quantity >= 1)
                released.Add(slot);
            EmptySlot(drops, slot);
        }
        return released;
    }

    /// <summary>Pads the drops with empty slots until every step has one, and deals them out at random.</summary>
    private static void SpreadOverSteps(List<DropItem> drops, int stepCount)
    {
        for (var slots = drops.Count(drop => drop.dropCategory == DamageThreshold); slots < stepCount; slots++)
            drops.Add(new DropItem(drops.Count + 1, DamageThreshold, null, 0));
        drops.Shuffle();
    }

    private static void EmptySlot(List<DropItem> drops, DropItem slot)
    {
        for (var index = 0; index < drops.Count; index++)
        {
            if (drops[index].id == slot.id && drops[index].dropCategory == slot.dropCategory)
                drops[index] = slot with { itemDataWrapper = null, quantity = 0 };
        }
    }
}
