using System.Runtime.CompilerServices;
using System.Text;
using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>The bundles on the device: a file each, holding the version tag and then the bundle as the server sent it.</summary>
public static class AssetBundleCaching
{
    public const int HashByteCount = 64;

    // A file system names a file in at most 255 bytes, and the file is first written under its name and ".tmp".
    private const int MaxNameBytes = 255 - 4;

    public static string CachePath => DeviceStorage.CacheFolder;

    public static void InitializeCaching() => AtomicFile.MakeFolder(CachePath);

    /// <summary>
    /// Names come from the server, so only a plain file name will do: nothing that could leave the folder, and nothing
    /// longer than a file system can name.
    /// </summary>
    /// <remarks>Asked of every name of a release, many thousand of them, before the title can go on.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool IsSafeName(string bundleName)
    {
        if (bundleName is not [not '.', ..])
            return false;
        foreach (var c in bundleName)
        {
            if (
                !(
                    char.IsAsciiLetterOrDigit(c)
                    || c is '+' or '-' or '_' or '.' or ' '
                    || (c > '\x7f' && char.IsLetterOrDigit(c))
                )
            )
                return false;
        }
        return Encoding.UTF8.GetByteCount(bundleName) <= MaxNameBytes;
    }

    /// <summary>
    /// What to tell of a bundle that could not be kept. Only a full disk asks the player for room; a name that the
    /// folder already holds as something else, or that the folder will not take, is no matter of room.
    /// </summary>
    public static GameErrors.ClientErrors ErrorOfUnkept(Exception error) =>
        FullDisk.Is(error) ? GameErrors.ClientErrors.MASTER_FAILED_WRITE : GameErrors.ClientErrors.ASSET_BUNDLE_UNKEPT;

    public static string GetCachePath(string bundleName) =>
        IsSafeName(bundleName)
            ? $"{CachePath}/{bundleName}"
            : throw new ArgumentException($"Not a name for a cache file: {bundleName}", nameof(bundleName));

    /// <summary>
    /// The names of the files in the cache, read in one pass: asking after each of many thousand bundles by itself
    /// takes a good part of a second. A folder that cannot be read holds nothing to reuse.
    /// </summary>
    public static HashSet<string> ListCachedFiles()
    {
        try
        {
            return [.. Directory.EnumerateFiles(CachePath).Select(Path.GetFileName).OfType<string>()];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Whether the cache holds the bundle's current version.</summary>
    public static bool IsBundleCached(string bundleName) =>
        IsSafeName(bundleName)
        && IsBundleCached(GetCachePath(bundleName), AssetBundleManager.GetAssetBundleHash(bundleName));

    public static bool IsBundleCached(string cachePath, string latestHash) =>
        latestHash.Length > 0 && latestHash == ReadHashFromPath(cachePath);

    public static string ReadHashFromPath(string path)
    {
        if (!File.Exists(path))
            return "";
        using var file = File.OpenHandle(path);
        var header = new byte[HashByteCount];
        RandomAccess.Read(file, header, 0);
        return Encoding.UTF8.GetString(header);
    }

    public static string ReadHashFromBundleName(string bundleName) => ReadHashFromPath(GetCachePath(bundleName));

    public static byte[] ReadBundleData(string path)
    {
        using var file = File.OpenRead(path);
        var data = new byte[file.Length - HashByteCount];
        file.Position = HashByteCount;
        file.ReadExactly(data);
        return data;
    }

    /// <summary>All or nothing: a write that is cut short leaves no file that counts as cached.</summary>
    public static void CacheData(string cachePath, byte[]? data, string hash)
    {
        if (data is null || cachePath.Length == 0)
            return;
        AtomicFile.Write(
            cachePath,
            file =>
            {
                file.Write(Encoding.UTF8.GetBytes(hash));
                file.Write(data);
            }
        );
    }

    public static void DeleteCacheForBundle(string bundleName)
    {
        if (IsSafeName(bundleName) && File.Exists(GetCachePath(bundleName)))
            File.Delete(GetCachePath(bundleName));
    }
}
