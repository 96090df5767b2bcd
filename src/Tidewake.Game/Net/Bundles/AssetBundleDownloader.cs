using static Tidewake.Game.Net.GameErrors;

namespace Tidewake.Game.Net;

/// <summary>
/// Schedules the transfer of every bundle the game uses, and advances the operations that wait for them.
/// A failure never returns to the feature that asked: the downloader shows it and stops until the game restarts.
/// </summary>
public sealed partial class AssetBundleDownloader : SimpleSingleton<AssetBundleDownloader>
{
    public const int MaxSimultaneousDL = 3;
    public const int MaxDLRetry = 3;

    private static readonly List<string> downloadQueue = [];
    private static readonly OrderedDictionary<string, AssetBundleDownload> downloadingBundles = [];
    private static readonly HashSet<string> downloadedBundles = [];
    private static readonly Dictionary<string, string[]> Dependencies = [];
    private static readonly Dictionary<string, string> Errors = [];
    private static readonly List<AssetBundleLoadOperation> InProgressOperations = [];

    // By URL name. The latest request's flags win, also for a transfer that is under way.
    private static readonly Dictionary<string, LoadingBundleData> BundlesToLoad = [];

    public static bool HasTransfers => downloadingBundles.Count > 0;

    /// <summary>The bytes that the bundle's transfer has brought so far; none when no transfer of it is under way.</summary>
    public static long ArrivedBytesOf(string bundleName) =>
        downloadingBundles.GetValueOrDefault(bundleName)?.ArrivedBytes ?? 0;

    public static string GetURLBundleName(string assetBundleName) =>
        assetBundleName.Replace("/", AssetBundleSettings.DirectoryBundleSeparator);

    public static string GetBundleNameFromURLName(string assetBundleURLName) =>
        assetBundleURLName.Replace(AssetBundleSettings.DirectoryBundleSeparator, "/");

    public static void AddInProgressOperation(AssetBundleLoadOperation operation) =>
        InProgressOperations.Add(operation);

    public static bool HasErrorForBundle(string bundleName, out string error)
    {
        error = Errors.GetValueOrDefault(bundleName, "");
        return error.Length > 0;
    }

    /// <summary>Empty for a bundle that has only ever been requested without its dependencies.</summary>
    public static IReadOnlyList<string> RequestedDependenciesOf(string bundleName) =>
        Dependencies.GetValueOrDefault(bundleName, []);

    public static void ResetInstance() => TryFindInstance()?.resetInstance();

    /// <param name="needLoad">False to have the bundle only cached.</param>
    public void DownloadAndLoadAssetBundle(string assetBundleName, bool needLoad, bool downloadDependencies)
    {
        // A failed transfer unreadies the manager and has told the player already; a second dialog would hide its reason.
        if (!AssetBundleManager.IsReady && Errors.Count > 0)
        {
            Debug.LogWarning($"{assetBundleName} is not fetched: a download has failed and the game starts again.");
            return;
        }
        if (!AssetBundleManager.IsReady)
        {
            Debug.LogError("AssetBundleManager not ready !");
            LaunchErrorDialog(ClientErrors.ASSET_BUNDLE_NOT_INITIALIZED);
            return;
        }
        if (AssetBundleManager.AssetBundles.ContainsKey(assetBundleName))
        {
            // A static bundle outlives its other dependencies at every loading scene.
            if (downloadDependencies)
                RequestDependencies(assetBundleName, needLoad);
            return;
        }

        var urlName = GetURLBundleName(assetBundleName);
        BundlesToLoad[urlName] = new LoadingBundleData(needLoad, downloadDependencies);
        if (!needLoad && (downloadedBundles.Contains(urlName) || AssetBundleManager.IsBundleCached(urlName)))
            return;
        if (downloadingBundles.ContainsKey(assetBundleName) || downloadQueue.Contains(assetBundleName))
            return;
        downloadQueue.Add(assetBundleName);
        AddDownloadFromQueue();
    }

    /// <summary>Starts the next queued transfer when a slot is free.</summary>
    public void AddDownloadFromQueue()
    {
        if (downloadQueue is not [var name, ..] || downloadingBundles.Count >= MaxSimultaneousDL)
            return;
        downloadQueue.RemoveAt(0);

        var urlName = GetURLBundleName(name);
        var url = AssetBundleSettings.AssetBundleURL + urlName;
        if (
            !AssetBundleManager.IsBundleInManifest(urlName)
            || AssetBundleManager.GetAssetBundleInfos(urlName) is not { } infos
        )
        {
            OnError(name, url, "bundle not in manifest", ClientErrors.ASSET_BUNDLE_NOT_EXIST);
            return;
        }

        downloadingBundles.Add(name, new AssetBundleDownload(urlName, url, infos, this));
        if (BundlesToLoad.GetValueOrDefault(urlName) is { loadDependencies: true } wanted)
            RequestDependencies(name, wanted.needLoad);
    }

    public void OnError(string bundleName, string url, string? error, ClientErrors errorCode)
    {
        var message = $"Failed downloading bundle {bundleName} from {url}: {error}";
        Debug.LogError("ASSET BUNDLE error : " + message);
        Errors.TryAdd(bundleName, message);
        AssetBundleManager.ClearManifests();
        Enabled = false;
        LaunchErrorDialog(errorCode);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsMarkedForDestroy)
            Object.SurviveSceneChanges();
    }

    protected override void OnDestroyed()
    {
        if (!IsMarkedForDestroy)
            resetInstance();
        base.OnDestroyed();
    }

    private void RequestDependencies(string name, bool needLoad)
    {
        if (!Dependencies.TryGetValue(name, out var dependencies))
        {
            var urlNames = AssetBundleManager.Manifest!.AllDependenciesOf(GetURLBundleName(name));
            Dependencies[name] = dependencies = Array.ConvertAll(urlNames, GetBundleNameFromURLName);
        }

        // The list holds the indirect ones too, so passing over loaded bundles misses nothing, and ends a cycle.
        foreach (var dependency in dependencies)
        {
            if (AssetBundleManager.IsReady && !AssetBundleManager.AssetBundles.ContainsKey(dependency))
                DownloadAndLoadAssetBundle(dependency, needLoad, true);
        }
    }

    private void resetInstance()
    {
        StopAllTasks();
        foreach (var transfer in downloadingBundles.Values)
            transfer.Dispose();
        downloadingBundles.Clear();
        downloadQueue.Clear();
        downloadedBundles.Clear();
        Dependencies.Clear();
        Errors.Clear();
        InProgressOperations.Clear();
        BundlesToLoad.Clear();
        retryCounts.Clear();
    }

    private readonly record struct LoadingBundleData(bool needLoad, bool loadDependencies);

    /// <summary>The downloader lives in the base scene, from the splash to the next reset.</summary>
    private sealed class Part : ScenePart
    {
        public override string SceneName => Constants.Scene_Base;

        public override void Build(Scene scene) => scene.AddRoot<AssetBundleDownloader>();
    }
}
