using System.Globalization;
using System.Security.Cryptography;
using System.Text;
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
        if (download.Error is not null)
            ThrowError(ClientErrors.ASSET_BUNDLE_DL_MANIFEST);
        else if (ReadManifest(download.Bytes!, out var error) is { } manifest)
            bundleManifest = manifest;
        else
            ThrowError(error);
    }

    private IEnumerator DownloadBundleInfos_IE(BundleManifest manifest)
    {
        bundleInfosContainer = null;
        using var download = Download.Start(
            AssetBundleSettings.AssetBundleURL + AssetBundleSettings.bundleInfosFileName
        );
        yield return download;

        bundleInfosContainer = download.Error is null ? ReadBundleInfos(download.Bytes ?? [], manifest) : null;
        if (bundleInfosContainer is null)
            ThrowError(ClientErrors.ASSET_BUNDLE_DL_INFOS);
    }

    /// <summary>The manifest the bytes carry, or none and the code to show for them.</summary>
    public static BundleManifest? ReadManifest(byte[] bytes, out ClientErrors error)
    {
        error = ClientErrors.ASSET_BUNDLE_DL_MANIFEST;
        if (AssetBundle.FromBytes(bytes) is not { } bundle)
            return null;
        var manifest = bundle.Load<ManifestAsset>(AssetBundleSettings.bundleManifestName)?.Manifest;
        bundle.Unload(withObjects: false);

        if (manifest?.Names.Select(AssetBundleDownloader.GetURLBundleName).All(AssetBundleCaching.IsSafeName) != true)
        {
            error = ClientErrors.ASSET_BUNDLE_PARSE_MANIFEST;
            return null;
        }
        error = ClientErrors.NO_ERROR;
        return manifest;
    }

    /// <summary>
    /// The bundle-infos file, or none when it cannot be read, leaves out a bundle of the manifest, or says of one what
    /// no bundle can be: the sizes are summed for the download dialog and the tag starts each cache file.
    /// </summary>
    public static AssetBundleInfosContainer? ReadBundleInfos(byte[] file, BundleManifest manifest) =>
        DecryptBundleInfos(file) is { } table ? LoadBundleInfos(table, manifest) : null;

    private static Hashtable? DecryptBundleInfos(byte[] file)
    {
        try
        {
            var table =
                JsonSerializer.DecodeWithRows<AssetBundleInfos>(
                    AesEncryptor.DecryptFile(file),
                    nameof(AssetBundleInfosContainer.BundleInfos),
                    out var refusal,
                    CheckNumbers
                ) as Hashtable;
            if (refusal is not null)
                Log.Warning(LoggedValue.Line($"The bundle-infos file could not be read: {refusal}."));
            return table;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or InvalidCastException)
        {
            Log.Warning(LoggedValue.Line($"The bundle-infos file could not be read: {error.Message}"));
            return null;
        }
    }

    private static AssetBundleInfosContainer? LoadBundleInfos(Hashtable table, BundleManifest manifest)
    {
        var infos = new AssetBundleInfosContainer();
        try
        {
            HashtableTools.LoadData(infos, table);
        }
        catch (InvalidCastException error)
        {
            Log.Warning(LoggedValue.Line($"The bundle-infos file could not be read: {error.Message}"));
            return null;
        }
        if (infos.BundleInfos.Find(entry => FaultOf(entry) is not null) is { } wrong)
        {
            Log.Warning(
                LoggedValue.Line($"The bundle-infos file says of {Named(wrong.name)} that its {FaultOf(wrong)}.")
            );
            return null;
        }
        var described = infos.ByName();
        foreach (var name in manifest.Names)
        {
            if (!described.ContainsKey(name))
                return null;
        }
        return infos;
    }

    // The mapper would take a value of another kind as 0, and a bundle read with flags 0 that are not its own fails to
    // open and loses its good cached copy, so such a file is refused whole.
    private static void CheckNumbers(Hashtable entry)
    {
        if (entry["flags"] is not (null or int))
            throw new InvalidCastException(NotWhole(entry, "flags", "from -2147483648 to 2147483647"));
        if (entry["size"] is not (null or int or long))
            throw new InvalidCastException(NotWhole(entry, "size", "of bytes"));
    }

    private static string NotWhole(Hashtable entry, string key, string range) =>
        $"Its entry for {Named(entry["name"])} gives the {key} {LoggedValue.Of(JsonSerializer.Encode(entry[key]))},"
        + $" not a whole number {range}.";

    // A name or a tag of the file, by its start when it is long, as a refusal names any value.
    private static string Named(object? name) => LoggedValue.Of(Convert.ToString(name, CultureInfo.InvariantCulture));

    // No bundle can be larger than a download may be, so neither can a sum of them overflow.
    private static string? FaultOf(AssetBundleInfos entry) =>
        entry.size is < 0 or > HttpExchange.MaxAnswerLength ? $"size is {entry.size} bytes"
        : Encoding.UTF8.GetByteCount(entry.hash) != AssetBundleCaching.HashByteCount ? $"tag is \"{Named(entry.hash)}\""
        : null;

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
