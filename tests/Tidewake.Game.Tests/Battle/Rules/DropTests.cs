/*
 * Checks which counter a battle drop goes to. The first test asks for the counter from an item's
 * type and rarity alone, and the second sends a drop of an unknown item through the whole flight,
 * stepping the game loop once.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleDropManager;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Tests.Battle;

public sealed class DropTests : ArenaTest
{
    /// <summary>
    /// Currency of rarity 5 still goes to the coin counter, not the legendary one. For materials, 3
    /// is still common, 4 is rare and 6 counts like 5.
    /// </summary>
    [Theory]
    [InlineData(ItemType.InGameCurrency, 5, DropCounters.InGameCurrency)]
    [InlineData(ItemType.Material, 1, DropCounters.Common)]
    [InlineData(ItemType.Material, 3, DropCounters.Common)]
    [InlineData(ItemType.Material, 4, DropCounters.Rare)]
    [InlineData(ItemType.Material, 5, DropCounters.Legendary)]
    [InlineData(ItemType.Material, 6, DropCounters.Legendary)]
    public void An_item_counts_as_coin_or_by_its_rarity(ItemType type, int rarity, DropCounters counter) =>
        Assert.Equal(
            counter,
            GetDropCounterForDropItem(new ItemDataWrapper { item_type = (int)type, item_rarity = rarity })
        );

    [Fact]
    public void A_drop_of_no_known_item_flies_to_no_counter_and_says_so()
    {
        List<string> errors = [];
        void Listen(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        }
        var drops = SceneObject.Spawn("Drops").Add<BattleDropManager>();
        var enemy = Enemy();
        Log.Written += Listen;
        try
        {
            var flight = drops.AddDropWithFX(new(77, DropCategoryEnum.Destroy, null, 3), enemy.Container);
            GameLoop.Step();
            Assert.True(flight.IsDone);
        }
        finally
        {
            // Log.Written outlives the test, so the listener has to come off even when an
            // assertion fails.
            Log.Written -= Listen;
        }

        Assert.Equal(["Got an invalid drop counter for drop : Item 0x3"], errors);
    }
}
