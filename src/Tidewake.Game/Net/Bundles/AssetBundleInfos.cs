using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>The bundle-infos file.</summary>
public sealed class AssetBundleInfosContainer
{
    /// <summary>Lower-case path prefixes whose assets share one bundle.</summary>
    public List<string> Packages = [];

    public List<AssetBundleInfos> BundleInfos = [];

    private Dictionary<string, AssetBundleInfos>? byName;

    /// <summary>
    /// The entries by name, where two entries share a name the first. Made on first use, as a release can list many
    /// thousands of bundles and each is looked up several times while the download list is built.
    /// </summary>
    public Dictionary<string, AssetBundleInfos> ByName()
    {
        if (byName is null)
        {
            byName = new(BundleInfos.Count, StringComparer.Ordinal);
            foreach (var entry in BundleInfos)
                byName.TryAdd(entry.name, entry);
        }
        return byName;
    }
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
