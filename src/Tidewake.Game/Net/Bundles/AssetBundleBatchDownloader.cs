using static Tidewake.Game.Net.GameErrors;

namespace Tidewake.Game.Net;

/// <summary>Fetches the download list one bundle after another. Static bundles stay loaded; the rest are only cached.</summary>
public sealed class AssetBundleBatchDownloader : Component
{
    public event Action<ClientErrors>? OnError;

    /// <summary>Counts the bundle in progress too.</summary>
    public int CurrentBundle { get; private set; }

    public int TotalBundle { get; private set; }
    public bool NeedDownload { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>
    /// The share of the list's bytes that has come: those of the bundles done, and what the one in progress has brought,
    /// so that a failed bundle shows no more than arrived of it. A list whose sizes are all 0 counts the bundles done.
    /// </summary>
    public float TotalProgress =>
        TotalBundle < 1 || IsDone ? 1f
        : totalBytes > 0 ? (float)((double)(doneBytes + CurrentArrived) / totalBytes)
        : (float)Math.Max(0, CurrentBundle - 1) / TotalBundle;

    private long totalBytes;
    private long doneBytes;
    private AssetBundleInfos? current;

    private long CurrentArrived =>
        current is null ? 0 : Math.Min(AssetBundleDownloader.ArrivedBytesOf(current.name), Math.Max(0, current.size));

    public TaskHandle LaunchDownloadProcess() => StartTask(LaunchDownloadProcess_IE());

    public IEnumerator LaunchDownloadProcess_IE()
    {
        IsDone = false;

        // A list that arrives filled has been accepted at the title; one built here has not.
        if (!AssetBundleInitializer.NeedDownload)
            yield return RebuildListAndAsk_IE();

        NeedDownload = AssetBundleInitializer.NeedDownload;
        if (NeedDownload && AssetBundleSettings.UseAssetBundles)
            yield return DownloadAssetBundles_IE([.. AssetBundleManager.BatchBundlesToDownload]);
        AssetBundleManager.BatchBundlesToDownload.Clear();
        IsDone = true;
    }

    public void ThrowError(ClientErrors code)
    {
        Debug.LogError("Error in asset bundle download : " + code);
        OnError?.Invoke(code);
    }

    private static IEnumerator RebuildListAndAsk_IE()
    {
        AssetBundleInitializer.RegenerateBatchBundles();
        if (!AssetBundleInitializer.NeedDownload)
            yield break;
        var isAccepted = false;
        AssetBundleInitializer.OpenDownloadWarningDialog(() => isAccepted = true);
        while (!isAccepted)
            yield return null;
    }

    private IEnumerator DownloadAssetBundles_IE(List<AssetBundleInfos> list)
    {
        (CurrentBundle, TotalBundle) = (0, list.Count);
        (totalBytes, doneBytes, current) = (list.Sum(entry => Math.Max(0, entry.size)), 0, null);
        foreach (var entry in list)
        {
            (CurrentBundle, current) = (CurrentBundle + 1, entry);
            yield return AssetBundleManager.IsStaticBundle(entry.name)
                ? AssetLoader.LoadBundleAsync(entry.name, false)
                : Cache_IE(entry.name);

            // A failure has cleared the manifest, and its dialog is about to restart the game.
            while (!AssetBundleManager.IsReady)
                yield return null;
            (doneBytes, current) = (doneBytes + Math.Max(0, entry.size), null);
        }
    }

    private static IEnumerator Cache_IE(string bundleName)
    {
        AssetBundleManager.DownloadAssetBundle(bundleName, false);
        while (AssetBundleDownloader.HasTransfers)
            yield return null;
        AssetBundleManager.UnloadNonStaticBundles();
        GC.Collect();
    }
}
