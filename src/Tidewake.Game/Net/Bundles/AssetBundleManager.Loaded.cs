/*
 * Keeps the bundles held in memory in Registry, keyed by bundle name, which the loads, unloads and
 * lookups here share. A load request goes to AssetBundleDownloader unless the bundle already
 * counts as loaded, and AddAssetBundle registers a bundle once it exists. Asset reads pass through
 * CanLoadFromBundle first, so a bundle must be registered before anything comes out of it.
 */
namespace Tidewake.Game.Net;

public static partial class AssetBundleManager
{
    private static readonly Dictionary<string, AssetBundleContainer> Registry = [];

    /// <summary>The loaded bundles by name.</summary>
    public static IReadOnlyDictionary<string, AssetBundleContainer> AssetBundles => Registry;

    public static AssetBundleContainer[] GetAllLoadedBundleContainers() => [.. Registry.Values];

    public static void AddAssetBundle(AssetBundle bundle)
    {
        // On a duplicate name the first bundle stays registered, and the call logs an error
        // without throwing.
        if (!Registry.TryAdd(bundle.Name, new AssetBundleContainer(bundle)))
            Debug.LogError("Trying to add an already loaded bundle with name : " + bundle.Name);
    }

    public static void LoadOrDownloadAssetBundle(string assetBundleName, bool needToBeLoaded, bool downloadDependencies)
    {
        // With downloadDependencies true, a registered bundle still goes to the downloader while
        // one of its dependencies is missing; with false, only its own entry counts.
        if (!IsAssetBundleLoaded(assetBundleName, out _, downloadDependencies))
            AssetBundleDownloader.GetInstance.DownloadAndLoadAssetBundle(
                assetBundleName,
                needToBeLoaded,
                downloadDependencies
            );
    }

    public static void LoadAssetBundle(string assetBundleName) =>
        LoadOrDownloadAssetBundle(assetBundleName, true, true);

    /// <summary>Into the cache only.</summary>
    public static void DownloadAssetBundle(string assetBundleName, bool downloadDependecies = true) =>
        LoadOrDownloadAssetBundle(assetBundleName, false, downloadDependecies);

    public static bool UnloadAssetBundle(string assetBundleName, bool unloadLoadedObjects = true)
    {
        // The entry goes before the bundle is unloaded, so lookups stop finding it first. Bundles
        // that depend on this one are not checked.
        if (!Registry.Remove(assetBundleName, out var container))
            return false;
        container.Bundle.Unload(unloadLoadedObjects);
        return true;
    }

    public static void UnloadAllAssetBundles() => UnloadEach(Registry.Keys);

    public static void UnloadNonStaticBundles() => UnloadEach(Registry.Keys.Except(BundlePack_Static));

    /// <param name="error">Why the bundle, or the dependency it lacks, failed; else empty.</param>
    public static bool IsAssetBundleLoaded(string assetBundleName, out string error, bool checkDependencies = true)
    {
        if (!IsRegistered(assetBundleName, out error))
            return false;

        // The list holds the indirect dependencies too, so there is no need to descend.
        foreach (
            var dependency in checkDependencies ? AssetBundleDownloader.RequestedDependenciesOf(assetBundleName) : []
        )
        {
            // The error is that of the first missing dependency: if A needs B and C and only C is
            // absent, A counts as not loaded and the text is C's.
            if (!IsRegistered(dependency, out error))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Dependencies are checked too, so an asset in a registered bundle is refused while one is
    /// missing. Passing that check also guarantees that the Registry lookup finds its key.
    /// </summary>
    public static bool CanLoadFromBundle(string assetBundleName, string assetName) =>
        assetBundleName.Length > 0
        && assetName.Length > 0
        && IsAssetBundleLoaded(assetBundleName, out _)
        && Registry[assetBundleName].Bundle.Contains(assetName);

    public static T? GetAssetFromBundle<T>(string assetBundleName, string assetName)
        where T : EngineObject =>
        CanLoadFromBundle(assetBundleName, assetName) ? Registry[assetBundleName].Bundle.Load<T>(assetName) : null;

    /// <summary>
    /// Gives null, not a failed request, when the asset can't be loaded, so test the result before
    /// waiting on it.
    /// </summary>
    public static AssetRequest<T>? GetAssetFromBundleAsync<T>(string assetBundleName, string assetName)
        where T : EngineObject =>
        CanLoadFromBundle(assetBundleName, assetName) ? Registry[assetBundleName].Bundle.LoadAsync<T>(assetName) : null;

    private static bool IsRegistered(string assetBundleName, out string error)
    {
        error = "";
        if (Registry.ContainsKey(assetBundleName))
            return true;
        // The return value is dropped because a missing bundle gives false with or without a
        // recorded error.
        AssetBundleDownloader.HasErrorForBundle(assetBundleName, out error);
        return false;
    }

    private static void UnloadEach(IEnumerable<string> names)
    {
        // Copied first, since the names can be a live view of Registry's keys, which each unload
        // shrinks.
        foreach (var name in names.ToList())
            UnloadAssetBundle(name);
    }

    /// <summary>A loaded bundle.</summary>
    public sealed record AssetBundleContainer(AssetBundle Bundle);
}
