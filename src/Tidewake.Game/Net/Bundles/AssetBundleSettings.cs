using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>The switches of the bundle system, and the layout of the content server.</summary>
public static class AssetBundleSettings
{
    public const bool DefaultUseAssetBundles = true;
    public const bool DefaultFallbackOnResources = true;
    public const string bundleManifestName = BundleManifest.EntryName;
    public const string bundleInfosFileName = BundleRelease.InfosFileName;

    /// <summary>Stands for "/" in a bundle's address and cache file name.</summary>
    public const string DirectoryBundleSeparator = "+";

    /// <summary>When false no bundle is ever requested, and only built-in assets load.</summary>
    public static bool UseAssetBundles { get; set; } = DefaultUseAssetBundles;

    /// <summary>Whether a built-in asset stands in for one that no loaded bundle supplies.</summary>
    public static bool FallbackOnResources { get; set; } = DefaultFallbackOnResources;

    public static string versionForBundle => BundleRelease.Version;
    public static string assetBundleDomainURL => GameConfig.VersionCheckResponse?.asset_bundle_url ?? "";
    public static string AssetBundleURL => GetAssetBundleURL();

    public static string GetAssetBundleURL() =>
        $"{assetBundleDomainURL}/{versionForBundle}/{AssetBundleManager.GetCurrentPlatformFolderName()}/";
}
