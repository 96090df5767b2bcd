namespace Tidewake.Journeys;

/// <summary>Enters the main scene with empty menus in place of the real ones, to look at the frame and dialogs alone.</summary>
internal static class BareMenus
{
    public static void Enter(Player player)
    {
        player.SeedAccount();
        player.StartGame();
        foreach (var menus in UIMenuDefinitions.SceneForMenus.GroupBy(pair => pair.Value, pair => pair.Key))
            Scenes.Register(menus.Key, new Layout([.. menus]).Build);
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        player.WaitForMenu(Menu.Home);
    }

    public static void WaitForMenu(this Player player, Menu menu) =>
        player.WaitUntil(
            () => UIMenuManager.GetInstance.CurrentMenu is { HasFocus: true } current && current.MenuType == menu,
            what: $"{menu} has the focus"
        );

    /// <summary>Taps, and waits for the menu that this leads to.</summary>
    public static void TapTo(this Player player, string name, Menu menu)
    {
        player.Tap(name);
        player.WaitForMenu(menu);
    }

    private sealed class Controller : ASceneMenuController;

    private sealed class Layout(Menu[] menus) : MenuLayout(menus[0])
    {
        protected override void Build(MenuScene scene) =>
            scene.AddMenu(
                menus,
                scene.AddController<Controller>(),
                menus[0] == Menu.Home ? Kit.Layer("Empty") : Kit.Panel()
            );
    }
}
