/*
 * Loads the bundle at an actor's path, sets the actor up and then unloads the bundle;
 * LoadModelData takes the model from that same path.
 */
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Home;

/// <summary>A story actor in the menus, where nothing has preloaded its model.</summary>
public sealed class MainUI_StaticActorEntity : StaticActorEntity
{
    public static string GetStaticActorPath(string name) => Constants.StaticActorPath.Fmt(name);

    public TaskHandle SetupAsync(string name) => StartTask(SetupAsync_IE(name));

    public IEnumerator SetupAsync_IE(string name)
    {
        var path = GetStaticActorPath(name);
        yield return AssetLoader.LoadBundleOfAssetAtPathAsync(path);
        // Must stay between the two bundle calls, so that the bundle is loaded while Setup runs.
        Setup(name);
        AssetLoader.UnloadBundleForAsset(path);
    }

    protected override StaticModelData? LoadModelData(string name)
    {
        var model = AssetLoader.LoadAsset<SceneObject>(GetStaticActorPath(name))?.Get<StaticModelData>();
        model?.SetLoadedName(name);
        return model;
    }
}
