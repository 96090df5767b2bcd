/*
 * Holds the fixed list of stage names shared by the map viewer, which loads them, and the battle
 * test, which reads map numbers from them.
 */
namespace Tidewake.Game.DebugTools.BattleMapWatcher;

/// <summary>The battle stages that the map viewer steps through.</summary>
public static class BattleMapWatcherDataHolder
{
    /// <summary>
    /// The viewer's next and previous buttons follow this order. A name without "st_" and six
    /// digits would be left out of the battle test's maps.
    /// </summary>
    public static IReadOnlyList<string> BattleMaps { get; } =
    [
        "st_101010",
        "st_101011",
        "st_101020",
        "st_101021",
        "st_101030",
        "st_101040",
        "st_101050",
        "st_101051",
        "st_102010",
        "st_102020",
        "st_102021",
        "st_102030",
        "st_102031",
        "st_103010",
        "st_103011",
        "st_103020",
        "st_103030",
        "st_104010",
        "st_104011",
        "st_104020",
        "st_105010",
        "st_105011",
        "st_105020",
        "st_105021",
        "st_105030",
    ];
}
