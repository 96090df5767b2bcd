namespace Tidewake.Game.UI;

/// <summary>How a menu wants the frame.</summary>
public enum FrontMenuType
{
    Open,

    /// <summary>Folded away, as the player may ask on the home screen.</summary>
    Close,
    Hide,
}

/// <summary>The hub of the frame around the menus: header, side menu, portal and footer all listen here.</summary>
public sealed class FrontMenuManager : SimpleSingleton<FrontMenuManager>
{
    /// <summary>Raised after the event for the display type.</summary>
    public event Action<Menu, FrontMenuType, SceneDataWrapper?>? onSceneChanged;
    public event Action? onOpenFrontMenu;
    public event Action? onCloseFrontMenu;
    public event Action? onHideFrontMenu;

    /// <summary>True from the moment a menu loses the focus until one gains it.</summary>
    public event Action<bool>? onSwitchingScene;
    public event Action<Menu>? onHide_FooterTab;

    public bool IsHome { get; private set; }

    public void SceneChangeEvent(Menu menu, FrontMenuType displayType, SceneDataWrapper? sceneData)
    {
        IsHome = menu == Menu.Home;
        DisplayModeChange(displayType);
        onSceneChanged?.Invoke(menu, displayType, sceneData);
    }

    public void DisplayModeChange(FrontMenuType displayType)
    {
        var listeners = displayType switch
        {
            FrontMenuType.Open => onOpenFrontMenu,
            FrontMenuType.Close => onCloseFrontMenu,
            FrontMenuType.Hide => onHideFrontMenu,
            _ => null,
        };
        listeners?.Invoke();
    }

    public void OpenFrontMenu() => DisplayModeChange(FrontMenuType.Open);

    public void CloseFrontMenu() => DisplayModeChange(FrontMenuType.Close);

    public void HideFrontMenu() => DisplayModeChange(FrontMenuType.Hide);

    public void SwitchingSceneEvent(bool isSwitching) => onSwitchingScene?.Invoke(isSwitching);

    /// <summary>For a menu to call when it activates, by which time the footer has built its tabs.</summary>
    public void SetHideFooterTab(Menu menu) => onHide_FooterTab?.Invoke(menu);

    protected override void OnDisabled()
    {
        onSceneChanged = null;
        onOpenFrontMenu = onCloseFrontMenu = onHideFrontMenu = null;
    }
}
