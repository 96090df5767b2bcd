namespace Tidewake.Game.Core;

/// <summary>Questions about scenes, and additive loads that never load a scene twice.</summary>
public static partial class SceneHelper
{
    public static void LoadEssentialDependencies() => LoadBaseSceneIfNeeded();

    public static void LoadBaseSceneIfNeeded()
    {
        if (!BaseContainer.HasInstance)
            AddSceneIfNotLoaded(BaseConstants.Scene_Base);
    }

    public static void AddSceneIfNotLoaded(string name)
    {
        if (!IsSceneLoadedOrLoading(name))
            Scenes.Load(name, SceneLoadMode.Additive);
    }

    /// <summary>None when the scene is already loaded or on its way.</summary>
    public static SceneLoad? AddSceneAsyncIfNotLoaded(string name) =>
        IsSceneLoadedOrLoading(name) ? null : Scenes.LoadAsync(name, SceneLoadMode.Additive);

    /// <summary>The services and the dialogs are there.</summary>
    public static bool IsBaseSceneLoaded() => BaseContainer.HasInstance && BaseContainer.GetInstance.IsReady;

    public static bool IsCurrentSceneName(string name) => GetCurrentSceneName() == name;

    public static string GetCurrentSceneName() => Scenes.Active.Name;

    public static bool IsSceneLoaded(string name) => Scenes.Named(name) is { IsLoaded: true };

    public static bool IsSceneLoadedOrLoading(string name) => Scenes.Named(name) is not null;
}
