using static Tidewake.Game.Net.AssetBundleSettings;

namespace Tidewake.Game.Net;

/// <summary>
/// Loads an asset by its path. The path's folder, or the package it begins with, is the bundle; a built-in asset of
/// the same path stands in where no bundle is to be had. A missing asset is none, never an exception.
/// </summary>
public static partial class AssetLoader
{
    private static readonly Dictionary<string, EngineObject> CachedObjects = [];

    public static string EncodeBundleName(string bundleName, bool useCryptedName = true) =>
        useCryptedName && bundleName.Length > 0
            ? SHAEncryptor.ComputeHash(bundleName.ToLowerInvariant())
            : bundleName.ToLowerInvariant();

    /// <summary>Both names are empty for a path without a folder, which can only be built in.</summary>
    public static string getAssetBundleName(string assetPath, out string assetName)
    {
        var path = assetPath.ToLowerInvariant();
        var package = AssetBundleManager.GetPackageBundleName(path);
        var separator = package.Length > 0 ? package.Length : path.LastIndexOf('/');
        assetName = separator >= 0 && separator < path.Length ? path[(separator + 1)..] : "";
        return separator < 0 ? "" : EncodeBundleName(path[..separator]);
    }

    /// <summary>Sees only bundles that are already loaded, and built-in assets.</summary>
    public static T? LoadAsset<T>(string? assetPath)
        where T : EngineObject
    {
        if (string.IsNullOrEmpty(assetPath))
            return null;
        var cached = CachedObjects.GetValueOrDefault(assetPath).OrNone();
        if (cached is T known)
            return known;

        var asset = UseAssetBundles
            ? AssetBundleManager.GetAssetFromBundle<T>(getAssetBundleName(assetPath, out var name), name)
            : null;
        if (asset == null && FallbackOnResources)
            asset = BuiltIn.Load<T>(assetPath);
        if (asset != null && cached is null)
            CachedObjects[assetPath] = asset;
        return asset;
    }

    /// <summary>Fetches the bundle first. A folder that the manifest does not list is an error that resets the game.</summary>
    public static AssetBundleLoadAssetOperation<T>? LoadAssetAsync<T>(string assetPath)
        where T : EngineObject => loadAssetAsync<T>(assetPath, checkManifest: false);

    /// <summary>Fetches the bundle first, or goes to the built-in assets when the manifest does not list it.</summary>
    public static AssetBundleLoadAssetOperation<T>? TryLoadAssetAsync<T>(string assetPath)
        where T : EngineObject => loadAssetAsync<T>(assetPath, checkManifest: true);

    public static T? GetAssetFromAsyncOp<T>(AssetBundleLoadAssetOperation<T>? operation)
        where T : EngineObject => operation.GetAsset();

    public static T? CloneAssetFromAsyncOp<T>(AssetBundleLoadAssetOperation<T>? operation)
        where T : EngineObject => ResourceLoader.Clone(operation.GetAsset());

    public static void ClearCache()
    {
        CachedObjects.Clear();
        AssetBundle.UnloadUnusedAssets();
    }

    public static int GetCachedObjectsCount() => CachedObjects.Count;

    private static AssetBundleLoadAssetOperation<T>? loadAssetAsync<T>(string assetPath, bool checkManifest)
        where T : EngineObject
    {
        if (UseAssetBundles && AssetBundleManager.IsReady)
        {
            var bundleName = getAssetBundleName(assetPath, out var assetName);
            if (bundleName.Length > 0 && (!checkManifest || AssetBundleManager.IsBundleInManifest(bundleName)))
            {
                AssetBundleManager.LoadAssetBundle(bundleName);
                return new AssetBundleLoadAssetOperationFull<T>(bundleName, assetName);
            }
        }
        return FallbackOnResources ? new AssetBundleLoadAssetOperationSimulation<T>(assetPath) : null;
    }
}
