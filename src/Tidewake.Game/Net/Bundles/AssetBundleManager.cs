using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>What is known about the bundles of the current sign-in: the manifest, the infos and the packs.</summary>
public static partial class AssetBundleManager
{
    public const string PlatformFolderName_Android = BundleRelease.Platform;
    public const string PlatformFolderName_iOS = "ios";

    public static BundleManifest? Manifest { get; private set; }
    public static AssetBundleInfosContainer? BundleInfosContainer { get; private set; }
    public static bool IsReady => Manifest is not null;

    /// <summary>Loaded by every scene, and never unloaded before a reset.</summary>
    public static List<string> BundlePack_Static { get; } = [];

    public static List<string> BundlePack_Battle { get; } = [];
    public static List<string> BundlePack_MainUI { get; } = [];
    public static List<AssetBundleInfos> BatchBundlesToDownload { get; set; } = [];

    private static Dictionary<string, AssetBundleInfos> infosByName = [];

    public static string GetCurrentPlatformFolderName() => PlatformFolderName_Android;

    public static DevicePlatform GetCurrentPlatform() => DevicePlatform.Android;

    public static void SetAssetManifest(BundleManifest? manifest) => Manifest = manifest;

    /// <summary>Where two entries share a name, the first counts.</summary>
    public static void SetAssetBundleInfosContainer(AssetBundleInfosContainer? container)
    {
        BundleInfosContainer = container;
        infosByName = container?.ByName() ?? [];
    }

    /// <summary>Loaded bundles and the download list are left alone.</summary>
    public static void ClearManifests()
    {
        ClearPacks();
        Manifest = null;
        SetAssetBundleInfosContainer(null);
    }

    public static void Reset()
    {
        UnloadAllAssetBundles();
        ClearManifests();
    }

    public static bool IsStaticBundle(string bundleName) => BundlePack_Static.Contains(bundleName);

    public static AssetBundleInfos? GetAssetBundleInfos(string bundleName) => infosByName.GetValueOrDefault(bundleName);

    public static string GetAssetBundleHash(string bundleName) => GetAssetBundleInfos(bundleName)?.hash ?? "";

    /// <summary>The first package with which the lower-case path begins, or the empty text.</summary>
    public static string GetPackageBundleName(string assetPath) =>
        BundleInfosContainer?.Packages.Find(package => assetPath.StartsWith(package, StringComparison.Ordinal)) ?? "";

    public static bool IsBundleInManifest(string bundleURLName) => GetBundleHash(bundleURLName) != 0;

    public static UInt128 GetBundleHash(string bundleName) => Manifest?.HashOf(bundleName) ?? 0;

    public static bool IsBundleCached(string bundleURLName) => AssetBundleCaching.IsBundleCached(bundleURLName);

    internal static void ClearPacks()
    {
        BundlePack_Static.Clear();
        BundlePack_Battle.Clear();
        BundlePack_MainUI.Clear();
    }
}
