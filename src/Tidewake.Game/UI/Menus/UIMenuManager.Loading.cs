/*
 * Loads menu scenes on request and registers the menus they bring under their MenuType.
 * LoadUIMenu_IE lets one load per menu run at a time, LoadUIScene_IE holds the loading icon and
 * the loading lock around it, and InitLoadedScene and InitLoadedMenus then find the UIScene and
 * initialise its menus in turn. Lookups read loadedMenus, and ForgetDestroyedScenes clears the
 * shared state after a scene change.
 */
namespace Tidewake.Game.UI;

// A menu's scene is loaded beside the main scene on first use and kept until the main scene is left.
public sealed partial class UIMenuManager
{
    private readonly List<UIScene> loadedUIScenes = [];
    private readonly Dictionary<Menu, UIMenu> loadedMenus = [];
    private readonly List<Menu> loadingMenus = [];

    public bool IsUIMenuLoaded(Menu menu) => loadedMenus.ContainsKey(menu);

    public bool IsUIMenuLoading(Menu menu) => loadingMenus.Contains(menu);

    public UIMenu? GetLoadedUIMenu(Menu menu) => loadedMenus.GetValueOrDefault(menu).OrNone();

    public string GetSceneNameFromMenu(Menu menu) => UIMenuDefinitions.SceneForMenus.GetValueOrDefault(menu, "");

    /// <summary>Loads the menu's scene without opening anything.</summary>
    public TaskHandle LoadUIMenu(Menu menu) => StartTask(LoadUIMenu_IE(menu));

    /// <summary>Forgets the menu, so that the next request loads its scene again.</summary>
    public void RemoveLoadedScene(Menu menu) => loadedMenus.Remove(menu);

    private IEnumerator LoadUIMenu_IE(Menu menu)
    {
        // A second request for the same menu waits for the first, then finds the menu registered
        // and ends below. If the first load failed, this request tries again itself.
        while (IsUIMenuLoading(menu))
            yield return null;
        var sceneName = GetSceneNameFromMenu(menu);
        if (IsUIMenuLoaded(menu) || sceneName == "")
            yield break;
        if (!Scenes.CanLoad(sceneName))
        {
            Debug.LogError($"No scene is written for the {menu} menu: {sceneName}");
            yield break;
        }

        // Marked before the first wait of the load, so that requests made in later frames see it.
        loadingMenus.Add(menu);
        yield return StartTask(LoadUIScene_IE(sceneName));
        loadingMenus.Remove(menu);
    }

    private IEnumerator LoadUIScene_IE(string sceneName)
    {
        DialogManager.OpenDialog_LoadingIcon();
        WorldManager.GetInstance.AddLoadingLock(this);

        yield return SceneHelper.AddSceneAsyncIfNotLoaded(sceneName);
        // A forced scene change drops the half-loaded scene, which ends this wait too.
        while (SceneHelper.IsSceneLoadedOrLoading(sceneName) && !SceneHelper.IsSceneLoaded(sceneName))
            yield return null;
        yield return null;
        // When the scene was dropped there is nothing to initialise, but the lock and the icon
        // must still be released below.
        if (Scenes.Named(sceneName) is { IsLoaded: true } scene)
            yield return StartTask(InitLoadedScene(scene));

        WorldManager.GetInstance.ReleaseLoadingLock(this);
        DialogManager.CloseDialog_LoadingIcon();
    }

    private IEnumerator InitLoadedScene(Scene scene)
    {
        // A scene can count as loaded before its roots are there. The test of IsLoaded ends the
        // wait if the scene goes away meanwhile.
        while (scene.IsLoaded && !scene.Roots.Any())
            yield return null;

        var uiScene = scene.Roots.Select(root => root.Get<UIScene>()).FirstOrDefault(found => found != null);
        if (uiScene == null)
        {
            Debug.LogError("No UIScene script on root gameobject of scene " + scene.Name);
            yield break;
        }

        uiScene.Init(scene);
        loadedUIScenes.Add(uiScene);
        yield return StartTask(InitLoadedMenus(uiScene));
    }

    private IEnumerator InitLoadedMenus(UIScene uiScene)
    {
        foreach (var menu in uiScene.MenuList)
        {
            if (menu == null || menu.MenuType == Menu.Undefined)
                continue;
            // Should two menus carry the same type, the one initialised last answers for it.
            loadedMenus[menu.MenuType] = menu;
            if (menu.Initialize() is { } initialize)
                yield return initialize;
        }
    }

    private void ForgetDestroyedScenes()
    {
        loadedUIScenes.RemoveAll(scene => scene == null);
        // Frees requests that wait on a load which the scene change cut short.
        loadingMenus.Clear();
        // Removing entries while enumerating a Dictionary is allowed on current .NET; adding one
        // here would throw.
        foreach (var (id, menu) in loadedMenus)
            if (menu == null)
                loadedMenus.Remove(id);
    }
}
