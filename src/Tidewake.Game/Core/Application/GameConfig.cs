namespace Tidewake.Game.Core;

/// <summary>What the title sequence learns from the server: versions and the addresses of its documents.</summary>
public static partial class GameConfig
{
    public enum EnvTypes
    {
        Develop,
        Beta,
        Beta_NoDebug,
        StoreTest,
        DevelopWildcard,
        Staging,
        Production,
    }

    /// <summary>The store page to open when the server asks for an update.</summary>
    public static string AppMarketURL => "market://details?id={0}".Fmt(DeviceInfo.AppIdentifier);
}
