/*
 * Turns a quest's master rows into concrete drops, using the bonus that the deck's stills give.
 * Roll takes the waves in sort_order and fills each with the enemies its slots name. For each
 * enemy, RollEnemy draws every drop category lottery_times over; IsWon decides each draw and
 * RollDrop picks the prize. The bonus is worked out once, when the roller is built.
 */
namespace Tidewake.Server;

/// <summary>Rolls what a quest's enemies will drop for one party.</summary>
internal sealed class DropRoller(Player player, UserDeck deck)
{
    /// <summary>
    /// Ratios count in ten-thousandths. A ratio of 2500 with a bonus of 2000 becomes 2500 * 12000 /
    /// 10000 = 3000, a chance of 30%.
    /// </summary>
    private const int WholeRatio = 10000;
    private const int StolenDrop = 3;
    private const int DropRateEffect = 7;

    private static readonly string[] EnemySlots = ["mst_enemy1_id", "mst_enemy2_id", "mst_enemy3_id"];

    private readonly World world = player.World;

    /// <summary>
    /// Effects with effect_up at 0 count against the party: 500 up and 200 down leave 300, and the
    /// sum may fall below zero.
    /// </summary>
    private readonly int dropRateBonus = deck
        .UserStillDeck.Members()
        .SelectMany(stillId => EffectsOf(player, stillId))
        .Where(effect => effect.Int("effect_type") == DropRateEffect)
        .Sum(effect => effect.Int("effect_rate") * (effect.Int("effect_up") != 0 ? 1 : -1));

    public static IEnumerable<Row> WavesOf(Masters masters, int questId) =>
        masters["mst_waves"].With("mst_quest_id", questId).OrderBy(wave => wave.Int("sort_order"));

    /// <summary>The client matches waves and enemies by position, so empty slots leave no gap.</summary>
    public List<RolledWave> Roll(int questId) =>
        [
            .. WavesOf(world.Masters, questId)
                .Select(
                    (wave, index) =>
                        new RolledWave(
                            index + 1,
                            [.. EnemySlots.Select(wave.Int).Where(id => id != 0).Select(RollEnemy)]
                        )
                ),
        ];

    /// <summary>The effects that a still has unlocked at its grade.</summary>
    private static IEnumerable<Row> EffectsOf(Player player, long stillId)
    {
        var masters = player.World.Masters;
        var grade = masters["mst_still_grades"].Get(player.Inventory.Still(stillId).MstStillGradeId);
        var still = masters["mst_stills"].Get(grade.Int("mst_still_id"));
        // At grade 2, release levels of 1, 2 and 4 unlock slots 1 and 2. OfType drops a slot whose
        // effect has no row.
        return Enumerable
            .Range(1, 3)
            .Where(slot => grade.Int("grade") >= still.Int($"effect_release_level{slot}"))
            .Select(slot => masters["mst_still_effects"].Find(grade.Int($"mst_still_effect_id{slot}")))
            .OfType<Row>();
    }

    private RolledEnemy RollEnemy(int enemyId)
    {
        var categoryId = world.Masters["mst_enemies"].Get(enemyId).Int("drop_category_id");
        var drops =
            from category in world.Masters["mst_drop_categories"].With("drop_category_id", categoryId)
            from lot in Enumerable.Range(0, category.Int("lottery_times"))
            where IsWon(category)
            select RollDrop(category);
        // The query is lazy and rolls as it is read, so it is read just once, into a list.
        return new RolledEnemy(enemyId, [.. drops]);
    }

    /// <summary>The chance of a steal is rolled in battle, each time one is tried.</summary>
    private bool IsWon(Row category) =>
        category.Int("drop_type") == StolenDrop
        || world.Random.Next(WholeRatio) < (long)category.Int("ratio") * (WholeRatio + dropRateBonus) / WholeRatio;

    private RolledDrop RollDrop(Row category)
    {
        var prize = world.Pick(
            world.Masters["mst_drop_groups"].With("drop_group_id", category.Int("drop_group_id")),
            "ratio"
        );
        // Next leaves out its upper bound, so the 1 lets value_max itself come up.
        var quantity = world.Random.Next(prize.Int("value_min"), prize.Int("value_max") + 1);
        return new RolledDrop(
            world.NewId(),
            category.Int("drop_type"),
            prize.Int("obj_type"),
            prize.Int("obj_id"),
            quantity
        );
    }
}
