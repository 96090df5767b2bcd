using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>The bundle-infos file.</summary>
public sealed class AssetBundleInfosContainer
{
    /// <summary>Lower-case path prefixes whose assets share one bundle.</summary>
    public List<string> Packages = [];

    public List<AssetBundleInfos> BundleInfos = [];
}

/// <summary>What the bundle-infos file says of one bundle.</summary>
public sealed class AssetBundleInfos
{
    public string name = "";

    /// <summary>Bits of <see cref="BundleFlags"/>.</summary>
    public int flags;

    /// <summary>The version tag, 64 characters, with which the bundle's cache file starts.</summary>
    public string hash = "";

    public long size;

    public bool IsStatic => IsFlagSet(BundleFlags.Static);
    public bool IsTutorial => IsFlagSet(BundleFlags.Tutorial);
    public bool IsBlacklist => IsFlagSet(BundleFlags.Blacklist);
    public bool IsBattleBundle => IsFlagSet(BundleFlags.BattleBundle);
    public bool IsMainUIBundle => IsFlagSet(BundleFlags.MainUIBundle);
    public bool IsUncryptedAndUncompressed => IsFlagSet(BundleFlags.IsUncryptedAndUncompressed);

    public static bool IsBuildSkip(int flags) => ((BundleFlags)flags).HasFlag(BundleFlags.BuildSkip);

    public static bool IsPackage(int flags) => ((BundleFlags)flags).HasFlag(BundleFlags.Pack);

    public static bool IsFlag(AssetBundleInfos entry, BundleFlags flag) => entry.IsFlagSet(flag);

    public bool IsFlagSet(BundleFlags flag) => (flags & (int)flag) > 0;

    public void SetFlags(BundleFlags value) => flags = (int)value;

    public void SetFlags(int value) => flags = value;
}
