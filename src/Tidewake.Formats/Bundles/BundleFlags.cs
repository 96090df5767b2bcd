namespace Tidewake.Formats;

/// <summary>How the client treats a bundle; the "flags" of its bundle-infos entry.</summary>
[Flags]
public enum BundleFlags
{
    None = 0,

    /// <summary>Loaded by every scene and never unloaded. Overrides <see cref="Blacklist"/>.</summary>
    Static = 1,

    /// <summary>Part of the first download, with whatever it depends on.</summary>
    Tutorial = 2,

    /// <summary>Holds a whole folder tree instead of one folder.</summary>
    Pack = 4,

    /// <summary>Withdrawn: never downloaded, and deleted from the cache, unless the tutorial still needs it.</summary>
    Blacklist = 8,

    BattleBundle = 16,
    MainUIBundle = 32,
    BuildSkip = 1024,

    /// <summary>Served as it is and read straight from its cache file.</summary>
    IsUncryptedAndUncompressed = 2048,
}
