using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.UI;

public sealed class SceneCatalogueTests : DataTest
{
    // The menu table keeps their numbers, but no button of the game leads to either.
    private static readonly Menu[] Unreached = [Menu.MyRoom, Menu.ItemList];

    [Fact]
    public void Every_menu_that_a_player_can_reach_has_a_scene_written_for_it()
    {
        TidewakeGame.Register();

        var missing = UIMenuDefinitions
            .SceneForMenus.Where(pair => !Unreached.Contains(pair.Key) && !Scenes.CanLoad(pair.Value))
            .Select(pair => pair.Key);

        Assert.Empty(missing);
    }
}
