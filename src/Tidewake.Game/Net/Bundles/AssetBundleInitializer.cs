using System.Security.Cryptography;
using Tidewake.Formats;
using static Tidewake.Game.Net.GameErrors;

namespace Tidewake.Game.Net;

/// <summary>Learns, once for each sign-in, which bundles exist and which of them the device lacks.</summary>
public sealed partial class AssetBundleInitializer : Component
{
    private BundleManifest? bundleManifest;
    private AssetBundleInfosContainer? bundleInfosContainer;

    public event Action<ClientErrors>? OnError;

    /// <summary>Also after a run that failed.</summary>
    public bool IsDone { get; private set; }

    public TaskHandle LaunchProcess() => StartTask(LaunchProcess_IE());

    public bool IsCached(string bundleName) => AssetBundleManager.IsBundleCached(bundleName);

    private IEnumerator LaunchProcess_IE()
    {
        IsDone = false;
        yield return StartTask(Initialize_IE());
        IsDone = true;
    }

    private IEnumerator Initialize_IE()
    {
        if (PrepareCache() is not ClientErrors.NO_ERROR and var unprepared)
        {
            ThrowError(unprepared);
            yield break;
        }
        AssetBundleManager.ClearManifests();
        AssetBundleManager.BatchBundlesToDownload.Clear();

        yield return DownloadManifest_IE();
        if (bundleManifest is null)
        {
            Debug.LogError("bundle manifest invalid. cancel");
            yield break;
        }
        AssetBundleManager.SetAssetManifest(bundleManifest);

        yield return DownloadBundleInfos_IE(bundleManifest);
        if (bundleInfosContainer is null)
        {
            Debug.LogError("bundle infos invalid. cancel");
            yield break;
        }
        AssetBundleManager.SetAssetBundleInfosContainer(bundleInfosContainer);
        RegenerateBatchBundles();
    }

    private IEnumerator DownloadManifest_IE()
    {
        bundleManifest = null;
        using var download = Download.Start(
            AssetBundleSettings.AssetBundleURL + AssetBundleManager.GetCurrentPlatformFolderName()
        );
        yield return download;
        if (download.Error is not null || AssetBundle.FromBytes(download.Bytes!) is not { } bundle)
        {
            ThrowError(ClientErrors.ASSET_BUNDLE_DL_MANIFEST);
            yield break;
        }

        var manifest = bundle.Load<ManifestAsset>(AssetBundleSettings.bundleManifestName)?.Manifest;
        bundle.Unload(withObjects: false);
        if (manifest?.Names.Select(AssetBundleDownloader.GetURLBundleName).All(AssetBundleCaching.IsSafeName) == true)
            bundleManifest = manifest;
        else
            ThrowError(ClientErrors.ASSET_BUNDLE_PARSE_MANIFEST);
    }

    private IEnumerator DownloadBundleInfos_IE(BundleManifest manifest)
    {
        bundleInfosContainer = null;
        using var download = Download.Start(
            AssetBundleSettings.AssetBundleURL + AssetBundleSettings.bundleInfosFileName
        );
        yield return download;

        var infos = download.Error is null ? ReadBundleInfos(download.Text) : null;
        if (infos is not null && !manifest.Names.Except(infos.BundleInfos.Select(entry => entry.name)).Any())
            bundleInfosContainer = infos;
        else
            ThrowError(ClientErrors.ASSET_BUNDLE_DL_INFOS);
    }

    private static AssetBundleInfosContainer? ReadBundleInfos(string text)
    {
        try
        {
            if (JsonSerializer.Decode(AesEncryptor.DecryptString(text)) is not Hashtable table)
                return null;
            var infos = new AssetBundleInfosContainer();
            HashtableTools.LoadData(infos, table);
            return infos;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or InvalidCastException)
        {
            Log.Warning($"The bundle-infos file could not be read: {error.Message}");
            return null;
        }
    }

    // Without a place to keep them there is no download that could be used, so the title is told before any starts.
    private static ClientErrors PrepareCache()
    {
        try
        {
            AssetBundleCaching.InitializeCaching();
            return ClientErrors.NO_ERROR;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Downloads cannot be kept in the data folder: {error.Message}");
            return AssetBundleCaching.ErrorOfUnkept(error);
        }
    }

    private void ThrowError(ClientErrors code)
    {
        Debug.LogError("Error in asset bundle initializer : " + code);
        OnError?.Invoke(code);
    }
}
