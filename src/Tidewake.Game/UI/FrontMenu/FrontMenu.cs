namespace Tidewake.Game.UI.FrontUI;

/// <summary>One of the four parts of the frame around the menus. It follows the <see cref="FrontMenuManager"/>.</summary>
public abstract class FrontMenu : Component
{
    /// <summary>Lets no touch through while one menu gives way to another.</summary>
    public CanvasGroup canvasGroup { get; set; } = null!;
    public FrontMenuTweener tweener { get; set; } = null!;

    protected static UIMenuManager Menus => UIMenuManager.GetInstance;

    public virtual void SceneCanged(Menu menu, FrontMenuType displayType, SceneDataWrapper? sceneData) { }

    public virtual void SwitchingScene(bool isSwitching) => canvasGroup.BlocksHits = !isSwitching;

    public virtual void Hide() => tweener.HideMenu();

    public virtual void Open() => tweener.OpenMenu();

    public virtual void Close() => tweener.CloseMenu();

    public void TryOpenMenu(Menu menu)
    {
        if (!Menus.IsMenuOpen(menu))
            Menus.OpenMenu(menu);
    }

    public void TryReplaceMenu(Menu menu)
    {
        if (Menus.CurrentMenu?.MenuType == menu)
            return;
        Menus.ReplaceMenu(menu, null, saveHistory: true, isSameHierarch: false);
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
    }

    protected override void OnStart()
    {
        var frame = FrontMenuManager.GetInstance;
        frame.onSceneChanged += SceneCanged;
        frame.onSwitchingScene += SwitchingScene;
        frame.onHideFrontMenu += Hide;
        frame.onOpenFrontMenu += Open;
        frame.onCloseFrontMenu += Close;
    }

    protected static Observable<int> BadgeCountOf(DefineMaster.BadgeType type) =>
        UserData.GetInstance.UserBadgesContainer.GetBadgeObservableFromBadgeType(type);

    // Home may lie in a history that is being closed, which would hide it again if it opened any sooner.
    protected IEnumerator GoHome_IE()
    {
        yield return Menus.CloseAllMenus();
        TryOpenMenu(Menu.Home);
    }
}
