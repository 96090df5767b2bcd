/*
 * Checks when the cached integer lists reach the device's preferences and what is read back from
 * them. Single additions and removals stay in memory until UpdateListCache or the reset of the
 * game loop, while setting a whole list writes at once. The tests compare the stored text with the
 * list in memory to tell the two apart.
 */
namespace Tidewake.Game.Tests.Data;

public sealed class GameCacheTests : DataTest
{
    private const CacheKeyDefinitions.KeyOfIntList Key = CacheKeyDefinitions.KeyOfIntList.CrossRoads;

    private static string Stored => PlayerPrefsHelper.GetStringValue("CrossRoads", "nothing");

    [Fact]
    public void Single_changes_wait_for_the_flush_and_a_whole_list_does_not()
    {
        GameCache.SetIntValueInList(Key, [1, 2]);
        // The list already holds 2, so this adds no second one; the flush shows [2, 3].
        GameCache.AddIntValueInList(Key, 2);
        GameCache.AddIntValueInList(Key, 3);
        GameCache.RemoveIntValueInList(Key, 1);
        Assert.Equal("[1, 2]", Stored);

        GameCache.UpdateListCache();
        Assert.Equal("[2, 3]", Stored);

        // The cache is handed the list it gave out itself, which must not end up emptied.
        GameCache.SetIntValueInList(Key, GameCache.GetIntValueInList(Key));
        Assert.Equal("[2, 3]", Stored);
    }

    [Fact]
    public void A_change_that_waits_for_the_flush_is_stored_when_the_game_closes()
    {
        GameCache.AddIntValueInList(Key, 4);

        GameLoop.Reset();

        Assert.Equal("[4]", Stored);
    }

    [Theory]
    [InlineData("[4, 5]", 2)]
    [InlineData("[4, ", 0)]
    [InlineData("\"45\"", 0)]
    public void Only_a_stored_array_loads(string text, int count)
    {
        // Broken JSON and a JSON string both load as an empty list, and without a logged error,
        // which Dispose would report.
        PlayerPrefsHelper.SetStringValue("CrossRoads", text);

        Assert.Equal(count, GameCache.GetIntValueInList(Key).Count);
    }

    [Fact]
    public void The_next_account_inherits_no_list_from_a_cleared_device()
    {
        GameCache.AddIntValueInList(Key, 1);

        PlayerPrefsHelper.ClearAll();
        // The waiting 1 must be forgotten with the clearing, or this flush would write it back to
        // the emptied device.
        GameCache.UpdateListCache();

        Assert.Equal("nothing", Stored);
        Assert.Empty(GameCache.GetIntValueInList(Key));
    }
}
