/*
 * Advances the downloader once per update. Finished transfers are noted while the dictionary is
 * walked and removed only afterwards, since removing them during the walk would break the
 * enumeration. Retries and the next queued transfer follow, so they find the freed slots. Waiting
 * operations advance last and can see bundles delivered in the same pass.
 */
using static Tidewake.Game.Net.GameErrors;

namespace Tidewake.Game.Net;

public sealed partial class AssetBundleDownloader
{
    private readonly List<string> keysToRemove = [];
    private readonly List<string> keysToRetry = [];
    /// <summary>
    /// Counts stay after a success and are cleared only by resetInstance.
    /// </summary>
    private readonly Dictionary<string, int> retryCounts = [];
    private bool openedGauge;

    protected override void OnUpdate()
    {
        keysToRemove.Clear();
        keysToRetry.Clear();
        ShowProgress(WatchTransfers());

        foreach (var name in keysToRemove)
        {
            if (downloadingBundles.Remove(name, out var transfer))
                transfer.Dispose();
        }

        // After a failure the manifest is gone, and a further request would bury its dialog under another.
        if (Enabled)
        {
            // The failed transfer must already be removed, or DownloadAndLoadAssetBundle would
            // take the name as under way and return.
            foreach (var name in keysToRetry)
                Retry(name);
            AddDownloadFromQueue();
        }
        // An operation stays listed for as long as its Update returns true.
        InProgressOperations.RemoveAll(operation => !operation.Update());
    }

    /// <returns>The progress of the last transfer that is receiving bytes, or null when none is.</returns>
    private float? WatchTransfers()
    {
        float? progress = null;
        foreach (var (name, transfer) in downloadingBundles)
        {
            // With shares of 0.4, none and 0.7 in turn, the result is 0.7.
            progress = transfer.WebRequest?.Progress ?? progress;
            if (transfer.Error != ClientErrors.NO_ERROR)
                OnError(name, transfer.URL, transfer.ErrorMessage, transfer.Error);
            else if (transfer.IsDone)
                Collect(name, transfer);
        }
        return progress;
    }

    /// <summary>
    /// With MaxDLRetry at 3, the fourth attempt without a bundle is reported as an error.
    /// </summary>
    private void Collect(string name, AssetBundleDownload transfer)
    {
        keysToRemove.Add(name);
        if (transfer.TakeBundle() is { } bundle)
            Deliver(bundle);
        else if (retryCounts.GetValueOrDefault(name) >= MaxDLRetry)
            OnError(name, transfer.URL, transfer.ErrorMessage, ClientErrors.ASSET_BUNDLE_DL);
        else
            keysToRetry.Add(name);
    }

    private static void Deliver(AssetBundle bundle)
    {
        downloadedBundles.Add(bundle.Name);
        // A missing entry yields the default flags, so that bundle is unloaded too.
        if (!BundlesToLoad.GetValueOrDefault(bundle.Name).needLoad)
        {
            bundle.Unload(withObjects: true);
            return;
        }
        BundlesToLoad.Remove(bundle.Name);
        // BundlesToLoad is keyed by URL name, so the entry is removed before the renaming.
        bundle.Name = GetBundleNameFromURLName(bundle.Name);
        AssetBundleManager.AddAssetBundle(bundle);
    }

    private void Retry(string name)
    {
        retryCounts[name] = retryCounts.GetValueOrDefault(name) + 1;
        var wanted = BundlesToLoad.GetValueOrDefault(GetURLBundleName(name));
        DownloadAndLoadAssetBundle(name, wanted.needLoad, wanted.loadDependencies);
    }

    private void ShowProgress(float? progress)
    {
        if (progress is null && !openedGauge)
            return;
        // Without a gauge, openedGauge keeps its value, so opening or closing is tried again on a
        // later update.
        if (DialogManager.TryFindInstance()?.DialogDownloadGaugeController is not { } gauge)
            return;
        if (progress is { } share)
        {
            if (!openedGauge)
                gauge.Open();
            gauge.SetValue(share);
        }
        else
            gauge.Close();
        openedGauge = progress is not null;
    }
}
