namespace Tidewake.Game.Net;

/// <summary>What the scenario runtime needs in order to load its assets.</summary>
public interface IAssetLoadHandler
{
    /// <param name="bundleNames">Plain folder or package names.</param>
    TaskHandle PreloadBundles(string[] bundleNames);

    TaskHandle PreloadAsset<T>(string assetPath)
        where T : EngineObject;

    /// <summary>Finds only what has been preloaded or is built in.</summary>
    T? LoadAsset<T>(string assetPath)
        where T : EngineObject;

    void ClearCache();
}

/// <summary>Loads a scenario's assets through <see cref="AssetLoader"/>.</summary>
public sealed class GameAssetLoader : IAssetLoadHandler
{
    public TaskHandle PreloadBundles(string[] bundleNames) =>
        AssetBundleDownloader.GetInstance.StartTask(PreloadBundles_IE(bundleNames));

    public TaskHandle PreloadAsset<T>(string assetPath)
        where T : EngineObject => AssetBundleDownloader.GetInstance.StartTask(PreloadAsset_IE(assetPath));

    public T? LoadAsset<T>(string assetPath)
        where T : EngineObject => AssetLoader.LoadAsset<T>(assetPath);

    public void ClearCache() => AssetLoader.ClearCache();

    private static IEnumerator PreloadBundles_IE(string[] bundleNames)
    {
        foreach (var name in bundleNames)
            yield return AssetLoader.TryLoadBundleAsync(name);
    }

    private static IEnumerator PreloadAsset_IE(string assetPath)
    {
        // A story plays on without what the server does not have, such as its voices.
        var bundleName = AssetLoader.getAssetBundleName(assetPath, out _);
        if (
            AssetBundleManager.IsBundleInManifest(bundleName)
            && !AssetBundleManager.IsAssetBundleLoaded(bundleName, out _)
        )
            yield return AssetLoader.LoadBundleOfAssetAtPathAsync(assetPath);
    }
}
