/*
 * Starts and drops whole bundles, found by plain name, server name or asset path.
 * AssetBundleManager works with server names, so a plain name goes through EncodeBundleName first
 * and a path through getAssetBundleName. A load asks the manager for the bundle and then returns
 * an operation for a task to yield.
 */
using static Tidewake.Game.Net.AssetBundleSettings;

namespace Tidewake.Game.Net;

public static partial class AssetLoader
{
    /// <param name="encryptName">False for a name from a pack list, which is a server name already.</param>
    public static AssetBundleLoadBundleOperation? LoadBundleAsync(
        string bundleName,
        bool encryptName = true,
        bool checkManifest = false
    )
    {
        if (!UseAssetBundles)
            return null;
        if (encryptName)
            bundleName = EncodeBundleName(bundleName);
        if (checkManifest && !AssetBundleManager.IsBundleInManifest(bundleName))
            return null;
        // Must be asked for here, as the operation only polls whether the bundle has come and
        // never requests it.
        AssetBundleManager.LoadAssetBundle(bundleName);
        return new AssetBundleLoadBundleOperation(bundleName);
    }

    public static AssetBundleLoadBundleOperation? TryLoadBundleAsync(string bundleName) =>
        LoadBundleAsync(bundleName, checkManifest: true);

    /// <summary>
    /// The name comes from getAssetBundleName already encoded; encoding it again would hash the
    /// hash and name no such bundle.
    /// </summary>
    public static AssetBundleLoadBundleOperation? LoadBundleOfAssetAtPathAsync(string assetPath) =>
        AssetBundleManager.IsReady ? LoadBundleAsync(getAssetBundleName(assetPath, out _), encryptName: false) : null;

    /// <summary>Adds the scene at the path to those that are open.</summary>
    public static AssetBundleLoadAsynOperation AddLevelAsync(string path)
    {
        // Without a matching package, "Maps/Town/Harbor" gives the encoded "maps/town" and the
        // level "harbor".
        var bundleName = getAssetBundleName(path, out var levelName);
        if (!UseAssetBundles)
            return new AssetBundleSimulatedLoadLevelOperation(levelName);
        AssetBundleManager.LoadAssetBundle(bundleName);
        return new AssetBundleLoadLevelOperation(bundleName, levelName);
    }

    /// <summary>Assets already taken from the bundle stay usable.</summary>
    public static bool UnloadBundle(string bundleName) =>
        AssetBundleManager.UnloadAssetBundle(EncodeBundleName(bundleName), unloadLoadedObjects: false);

    public static bool UnloadBundleForAsset(string assetPath) =>
        AssetBundleManager.UnloadAssetBundle(getAssetBundleName(assetPath, out _), unloadLoadedObjects: false);
}
