/*
 * OnStart opens the menu at once, while StartUp_IE waits in the background for the world and the
 * login bonus before it looks for an interrupted battle.
 */
namespace Tidewake.Game.Core;

/// <summary>Opens the menu that the session names and, after the login bonus, offers an interrupted battle.</summary>
public sealed class MainSceneController : ASceneController
{
    public BattleDataLoader battleDataLoader { get; set; } = null!;

    protected override void OnEnabled() => InputManager.AllowMultiTouch(false);

    /// <summary>
    /// Leaving the scene gives multi-touch back, so the restriction holds only while this
    /// controller is enabled.
    /// </summary>
    protected override void OnDisabled() => InputManager.AllowMultiTouch(true);

    protected override void OnStart()
    {
        var session = SessionData.GetInstance;
        // The fallback is written back to the session, so later readers see Home too.
        if (session.OpenMenu == Menu.Undefined)
            session.OpenMenu = Menu.Home;
        UIMenuManager.GetInstance.CloseAllMenus();
        UIMenuManager.GetInstance.OpenMenu(session.OpenMenu);
        LoadBundles(AssetBundleManager.BundlePack_MainUI);
        StartTask(StartUp_IE());
    }

    private IEnumerator StartUp_IE()
    {
        yield return Wait.Until(() => WorldManager.GetInstance.IsReady);
        yield return Wait.Until(() => DailyData.GetInstance.IsLoginBonusFinished);
        battleDataLoader.DoBattleDataCheck();
    }
}
