using Tidewake.Formats.Cipher;
using static Tidewake.Game.Net.GameErrors;

namespace Tidewake.Game.Net;

/// <summary>Gets one bundle, from the cache when its current version is there and else from the server, and loads it.</summary>
public sealed class AssetBundleDownload : IWaitable, IDisposable
{
    private readonly AssetBundleInfos infos;
    private readonly string cachePath;
    private AssetRequest<AssetBundle>? bundleRequest;

    /// <summary>The transfer starts at once, and runs on <paramref name="host"/>.</summary>
    public AssetBundleDownload(string name, string url, AssetBundleInfos infos, Component host)
    {
        (Name, URL, this.infos) = (name, url, infos);
        cachePath = AssetBundleCaching.GetCachePath(name);

        // A cached bundle is done before it has loaded, so one that will not load is retried instead of reported.
        IsDone = TryStartFromCache();
        if (!IsDone)
            host.StartTask(Download_IE());
    }

    public string Name { get; }
    public string URL { get; }
    public ClientErrors Error { get; private set; }
    public string? ErrorMessage { get; private set; }
    public Download? WebRequest { get; private set; }
    public bool IsDownloading => WebRequest is not null;

    /// <summary>The bytes of the bundle that have come so far; none of a transfer that failed, as they are not kept.</summary>
    public long ArrivedBytes => WebRequest?.Received ?? arrived;

    private long arrived;

    /// <summary>The bundle can be taken, or there is an <see cref="Error"/>.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Finishes a pending load. A file that holds some other bundle gives none.</summary>
    private AssetBundle? assetBundle => bundleRequest?.Asset is { } bundle && bundle.Name == Name ? bundle : null;

    /// <summary>Hands the bundle over. When there is none the cache file goes, so that the next attempt fetches it.</summary>
    public AssetBundle? TakeBundle()
    {
        if (assetBundle is not { } bundle)
        {
            AssetBundleCaching.DeleteCacheForBundle(Name);
            return null;
        }
        bundleRequest = null;
        return bundle;
    }

    public void Abort() => WebRequest?.Abort();

    public void Dispose()
    {
        bundleRequest?.Abandon();
        WebRequest?.Dispose();
        (bundleRequest, WebRequest) = (null, null);
    }

    private bool TryStartFromCache()
    {
        try
        {
            if (!AssetBundleCaching.IsBundleCached(cachePath, infos.hash))
                return false;
            StartLoad(() => AssetBundleCaching.ReadBundleData(cachePath));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(LoggedValue.Line($"The cached bundle {Name} could not be read: {error.Message}"));
            return false;
        }
    }

    private IEnumerator Download_IE()
    {
        byte[]? data;
        // The infos file names the size, so an answer that says or sends more is refused, and cannot take longer.
        using (var request = WebRequest = Download.Start(URL, length: infos.size))
        {
            yield return request;
            (data, ErrorMessage, WebRequest) = (request.Bytes, request.Error, null);
            arrived = ErrorMessage is null ? request.Received : 0;
        }
        if (ErrorMessage is not null)
        {
            Fail(ClientErrors.ASSET_BUNDLE_DL, ErrorMessage);
            yield break;
        }
        if (WriteToCache(data!) is { } unwritten)
        {
            Fail(AssetBundleCaching.ErrorOfUnkept(unwritten), unwritten.Message);
            yield break;
        }

        StartLoad(() => data!);
        if (bundleRequest is null)
            yield break;
        yield return bundleRequest;
        if (assetBundle == null)
            FailAndDeleteFile(ClientErrors.ASSET_BUNDLE_LOAD, "null asset bundle from create request");
        IsDone = true;
    }

    /// <returns>What went wrong, or null.</returns>
    private Exception? WriteToCache(byte[] data)
    {
        try
        {
            AssetBundleCaching.CacheData(cachePath, data, infos.hash);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    private void StartLoad(Func<byte[]> readEncoded)
    {
        try
        {
            bundleRequest = infos.IsUncryptedAndUncompressed
                ? AssetBundle.FromFileAsync(cachePath, AssetBundleCaching.HashByteCount)
                : AssetBundle.FromBytesAsync(GameCrypto.DecodeBundle(readEncoded()));
        }
        catch (CipherException error)
        {
            Debug.LogError(error.Message);
            FailAndDeleteFile(ClientErrors.ASSET_BUNDLE_DECRYPT, error.Message);
        }
    }

    private void Fail(ClientErrors error, string message) =>
        (Error, ErrorMessage, IsDone, arrived) = (error, message, true, 0);

    private void FailAndDeleteFile(ClientErrors error, string message)
    {
        Fail(error, message);
        AssetBundleCaching.DeleteCacheForBundle(Name);
    }
}
