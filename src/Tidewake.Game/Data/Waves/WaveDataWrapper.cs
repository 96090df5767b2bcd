namespace Tidewake.Game.Data;

/// <summary>A wave with its own copies of its enemies, and the rolls that shape it.</summary>
public sealed class WaveDataWrapper : WaveData
{
    /// <summary>The side that strikes first.</summary>
    public enum PreemptiveAttackControllerEnum
    {
        None,
        Player,
        Enemy,
    }

    /// <summary>The enemies that must fall to end the wave.</summary>
    public enum DestroyTargetTypes
    {
        None,
        enemy_1,
        enemy_2,
        enemy_3,
        enemy_1_2,
        enemy_1_3,
        enemy_2_3,
        enemy_1_2_3,
    }

    /// <summary>The order in which the enemies act. None leaves it to a weighted draw.</summary>
    public enum AttackSortOrders
    {
        None,
        Order_1_2_3,
        Order_1_3_2,
        Order_2_1_3,
        Order_2_3_1,
        Order_3_1_2,
        Order_3_2_1,
    }

    private List<EnemyDataWrapper>? enemies;

    /// <summary>Whether the wave takes part in the current play.</summary>
    public bool IsPop { get; set; }

    public DestroyTargetTypes DestroyTargetType => (DestroyTargetTypes)destroy_targets;
    public AttackSortOrders AttackSortOrder => (AttackSortOrders)attack_sort;

    /// <summary>The enemies in slot order. An empty slot leaves no gap: those behind it move up.</summary>
    public List<EnemyDataWrapper> Enemies
    {
        get
        {
            if (enemies == null)
            {
                enemies = [];
                AddEnemyToList(mst_enemy1_id);
                AddEnemyToList(mst_enemy2_id);
                AddEnemyToList(mst_enemy3_id);
            }
            return enemies;
        }
    }

    /// <summary>The slots, from 0, whose enemies must fall. Null for an unknown value.</summary>
    public List<int>? DestroyTargets =>
        field ??= DestroyTargetType switch
        {
            DestroyTargetTypes.None => [],
            DestroyTargetTypes.enemy_1 => [0],
            DestroyTargetTypes.enemy_2 => [1],
            DestroyTargetTypes.enemy_3 => [2],
            DestroyTargetTypes.enemy_1_2 => [0, 1],
            DestroyTargetTypes.enemy_1_3 => [0, 2],
            DestroyTargetTypes.enemy_2_3 => [1, 2],
            DestroyTargetTypes.enemy_1_2_3 => [0, 1, 2],
            _ => null,
        };

    /// <summary>The slots, from 0, in the order they act. Null for an unknown value.</summary>
    public List<int>? AttackSort =>
        field ??= AttackSortOrder switch
        {
            AttackSortOrders.None => [],
            AttackSortOrders.Order_1_2_3 => [0, 1, 2],
            AttackSortOrders.Order_1_3_2 => [0, 2, 1],
            AttackSortOrders.Order_2_1_3 => [1, 0, 2],
            AttackSortOrders.Order_2_3_1 => [1, 2, 0],
            AttackSortOrders.Order_3_1_2 => [2, 0, 1],
            AttackSortOrders.Order_3_2_1 => [2, 1, 0],
            _ => null,
        };

    /// <summary>Rolls <see cref="IsPop"/>. Even a chance of 0 wins against the lowest roll.</summary>
    public void SetPopflag() => IsPop = pop_ratio >= RatioColumn.Roll();

    public PreemptiveAttackControllerEnum GetPreemptiveAttack()
    {
        if (player_preemptive == 0 && enemy_preemptive == 0)
            return PreemptiveAttackControllerEnum.None;

        var roll = RatioColumn.Roll();
        if (roll < player_preemptive)
            return PreemptiveAttackControllerEnum.Player;
        return roll - player_preemptive < enemy_preemptive
            ? PreemptiveAttackControllerEnum.Enemy
            : PreemptiveAttackControllerEnum.None;
    }

    private void AddEnemyToList(int enemyId)
    {
        if (EnemyDataMaster.GetEnemyForID(enemyId) is { } enemy)
            Enemies.Add(enemy.Clone());
    }
}
