namespace Tidewake.Game.Core;

public static partial class SceneHelper
{
    /// <summary>Unloads the scene that holds the menu; the next request for it loads it again.</summary>
    public static void UnloadScene(Menu menu)
    {
        if (!UIMenuDefinitions.SceneForMenus.TryGetValue(menu, out var scene) || !IsSceneLoadedOrLoading(scene))
            return;
        Scenes.Unload(scene);
        UIMenuManager.GetInstance.RemoveLoadedScene(menu);
    }
}
