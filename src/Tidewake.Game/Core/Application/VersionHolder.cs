namespace Tidewake.Game.Core;

/// <summary>What this build is and how its bundles are packed.</summary>
public static class VersionHolder
{
    public const string Version = "1.0.0";
    public const string VersionClean = "1.0.0";
    public static readonly GameConfig.EnvTypes EnvType = GameConfig.EnvTypes.Production;
    public static readonly bool isEmbeddedBundles = false;
    public static readonly bool useCryptedBundleNames = true;
    public static readonly bool encryptBundles = true;
}
