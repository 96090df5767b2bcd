/*
 * Checks how a quest gets its waves from the masters, which side strikes first and when an enemy's
 * drops fall. EnemyWithDrops builds an enemy, and Release takes out what falls as its hp ratio
 * sinks; each call uses up drops, so the order of the calls counts. Two tests count random results
 * over many rolls and accept a range.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Tests.Data.Arrange;
using Side = Tidewake.Game.Data.WaveDataWrapper.PreemptiveAttackControllerEnum;

namespace Tidewake.Game.Tests.Data;

public sealed class WaveTests : DataTest
{
    [Fact]
    public void A_wave_keeps_its_own_copies_of_its_enemies_and_closes_gaps()
    {
        LoadMasters(
            """
            "mst_enemies":[{"id":7}],
            "mst_waves":[{"id":1, "mst_quest_id":5, "sort_order":2, "pop_ratio":10000, "mst_enemy2_id":7, "mst_enemy3_id":7},
              {"id":2, "mst_quest_id":5, "sort_order":1, "pop_ratio":9999}, {"id":3, "mst_quest_id":5, "pop_ratio":-1}]
            """
        );
        var waves = new QuestDataWrapper { id = 5 }.Waves;
        // Enemies 2 and 3 are set without an enemy 1, so the list closes up to two. Both come from
        // master 7, and a drop added to one must not show in the other.
        waves[1].Enemies[0].FixedDropItemList.Add(default);

        // The waves come by sort_order, and the one with a negative pop_ratio is left out.
        Assert.Equal([2, 1], waves.Select(wave => wave.id));
        Assert.Equal([1, 0], waves[1].Enemies.Select(enemy => enemy.FixedDropItemList.Count));
    }

    [Fact]
    public void The_first_strike_follows_both_chances()
    {
        var wave = new WaveDataWrapper { player_preemptive = 3000, enemy_preemptive = 2000 };
        var counts = Enumerable.Range(0, 10000).CountBy(_ => wave.GetPreemptiveAttack()).ToDictionary();

        // The chances are out of 10000, so about 3000 of the rolls go to the player and 2000 to
        // the enemy, give or take 200 for luck.
        Assert.InRange(counts[Side.Player], 2800, 3200);
        Assert.InRange(counts[Side.Enemy], 1800, 2200);
    }

    [Fact]
    public void Threshold_drops_fall_once_each_as_the_hp_passes_their_steps()
    {
        var enemy = EnemyWithDrops(steps: 4, drops: 4);

        // Four steps lie at 0.75, 0.5, 0.25 and 0. Going to 0.3 passes two at once, repeating it
        // passes none, and reaching 0.25 exactly counts.
        Assert.Equal([0, 2, 0, 1, 1], new[] { 0.8f, 0.3f, 0.3f, 0.25f, 0f }.Select(hp => Release(enemy, hp).Count));
        Assert.Equal(1, Assert.Single(enemy.FindFixedDropItemListWithCategory(DropCategoryEnum.Destroy)).quantity);
    }

    [Fact]
    public void Too_few_drops_are_dealt_over_the_steps_at_random()
    {
        var fellEarly = Enumerable
            .Range(0, 300)
            .Count(_ =>
            {
                var enemy = EnemyWithDrops(steps: 3, drops: 1);
                // Of the three steps only the first, at two thirds, lies above 0.5, so the single
                // drop falls early in about 100 of 300 runs.
                var early = Release(enemy, 0.5f).Count;
                Assert.Equal(1, early + Release(enemy, 0f).Count);
                return early == 1;
            });

        Assert.InRange(fellEarly, 70, 130);
    }

    private static List<EnemyDataWrapper.DropItem> Release(BattleEnemyModel enemy, float hpRatio) =>
        EnemyDataWrapper.FindDropItemListWithDamageThreshold(enemy, hpRatio);

    /// <summary>
    /// The Destroy drop has the same id, 1000, as the first threshold drop, so only the category
    /// tells them apart.
    /// </summary>
    private static BattleEnemyModel EnemyWithDrops(int steps, int drops) =>
        new(
            new EnemyDataWrapper
            {
                DropCategoryDatas =
                [
                    new() { drop_type = (int)DropCategoryEnum.DamageThreshold, lottery_times = steps },
                ],
                FixedDropItemList =
                [
                    new(1000, DropCategoryEnum.Destroy, null, 1),
                    .. Enumerable
                        .Range(1000, drops)
                        .Select(id => new EnemyDataWrapper.DropItem(id, DropCategoryEnum.DamageThreshold, null, 1)),
                ],
            }
        );
}
