namespace Tidewake.Game.UI;

/// <summary>
/// The stack of menus. Opening starts a new history level, replacing appends to the current one. Requests are never
/// queued: each runs at once as a task of its own.
/// </summary>
public sealed partial class UIMenuManager : ServiceSingleton<UIMenuManager>
{
    public static readonly List<Menu> ConfirmationNeededMenus = [];

    private readonly List<List<UIMenu>> openMenus = [];
    private int _busyLockCount;

    /// <summary>Raised at the start of every back step that is carried out.</summary>
    public event Action? OnBack;

    public IReadOnlyList<IReadOnlyList<UIMenu>> OpenMenus => openMenus;
    public List<UIMenu>? CurrentMenuHistory => openMenus.Count > 0 ? openMenus[^1] : null;
    public UIMenu? CurrentMenu => CurrentMenuHistory is [.., var last] ? last : null;

    /// <summary>The sorting depth of the next menu to come in.</summary>
    public int NextDepth => 10 * openMenus.Count + (CurrentMenuHistory?.Count ?? 0);

    public bool IsBusy => _busyLockCount > 0;
    public bool CanGoBack => CurrentMenuHistory is { Count: > 1 };

    public bool IsMenuOpen(UIMenu? menu) => menu != null && HistoryHolding(menu) != null;

    public bool IsMenuOpen(Menu menu) => IsMenuOpen(GetLoadedUIMenu(menu));

    public TaskHandle OpenMenu(Menu menu, IUIMenuModel? model = null) => OpenMenu(menu, false, model);

    public TaskHandle OpenMenu(Menu menu, bool skipAnimation, IUIMenuModel? model = null) =>
        StartTask(LoadAndOpenMenu_IE(menu, skipAnimation, model));

    public TaskHandle OpenMenu(UIMenu menu, bool skipAnimation = false, IUIMenuModel? model = null)
    {
        menu.OnCall(model);
        return StartTask(OpenMenu_IE(menu, skipAnimation));
    }

    /// <param name="isSameHierarch">The two menus are siblings (tabs), so a revisit does not fold the history.</param>
    public TaskHandle ReplaceMenu(
        Menu menu,
        IUIMenuModel? model = null,
        bool saveHistory = true,
        bool isSameHierarch = false
    ) => StartTask(LoadAndReplaceMenu_IE(menu, model, saveHistory, isSameHierarch));

    public TaskHandle ReplaceMenu(
        UIMenu menu,
        IUIMenuModel? model = null,
        bool saveHistory = true,
        bool isSameHierarch = false
    )
    {
        menu.OnCall(model);
        return StartTask(ReplaceMenu_IE(CurrentMenu, menu, saveHistory, isSameHierarch));
    }

    /// <summary>Closes the menu together with its whole history level.</summary>
    public TaskHandle CloseMenu(Menu menu) => CloseMenu(GetLoadedUIMenu(menu));

    public TaskHandle CloseMenu(UIMenu? menu) => StartTask(CloseMenu_IE(menu));

    public TaskHandle? CloseCurrentMenu() => CurrentMenu is { } menu ? CloseMenu(menu) : null;

    public TaskHandle CloseAllMenus() => StartTask(CloseAllMenus_IE());

    public TaskHandle Back(bool ignoreConfirmation = false) => StartTask(Back_IE(ignoreConfirmation));

    /// <summary>Offers to quit, on the title and in the menus.</summary>
    public void OpenExitDialog()
    {
        var mayQuit = SceneHelper.GetCurrentSceneName() is Constants.Scene_Top or Constants.Scene_Main;
        if (WorldManager.GetInstance.IsReady && mayQuit)
            DialogManager.OpenDialog_YESNO(Localization.Get("Dialog_Game_Exit"), Application.Quit, null);
    }

    public void AddToMenuHistory(Menu menu)
    {
        if (GetLoadedUIMenu(menu) is { } loaded)
            AddToMenuHistory(loaded);
    }

    /// <summary>Slips the menu in behind the current one, so that going back leads to it.</summary>
    public void AddToMenuHistory(UIMenu menu) => CurrentMenuHistory?.Insert(CurrentMenuHistory.Count - 1, menu);

    /// <summary>The menu is always told that it leaves, but the first entry of a history stays in it.</summary>
    public void RemoveMenuFromHistory(UIMenu menu)
    {
        menu.OnRemoveFromHistory();
        if (CurrentMenuHistory?.LastIndexOf(menu) is > 0 and var position)
            CurrentMenuHistory.RemoveAt(position);
    }

    /// <summary>When the menu was visited twice, forgets the first visit and (unless tabs) the way between.</summary>
    public void RemoveDuplicateFromHistory(UIMenu menu, bool isSameHierarch)
    {
        if (CurrentMenuHistory is not { } history || history.Count(IsSameMenu) < 2)
            return;

        var first = history.FindIndex(IsSameMenu);
        if (isSameHierarch)
        {
            history.RemoveAt(first);
            return;
        }

        var folded = history[first..^1];
        folded.ForEach(entry => entry.OnRemoveFromHistory());
        history.RemoveRange(first, folded.Count);

        bool IsSameMenu(UIMenu entry) => entry.MenuType == menu.MenuType;
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Additive)
            return;

        ForgetDestroyedScenes();
        foreach (var history in openMenus)
            history.RemoveAll(menu => menu == null);
        openMenus.RemoveAll(history => history.Count == 0);
    }

    private List<UIMenu>? HistoryHolding(UIMenu menu)
    {
        foreach (var history in openMenus)
            if (history.Contains(menu))
                return history;
        return null;
    }
}
