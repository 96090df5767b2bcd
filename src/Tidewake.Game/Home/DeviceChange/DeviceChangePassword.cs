namespace Tidewake.Game.Home;

/// <summary>
/// Whether a transfer password was set from this device. The password itself never stays on the device: only this
/// marker, which says nothing of it.
/// </summary>
public static class DeviceChangePassword
{
    public const int ShortestLength = 6;
    public const int LongestLength = 12;

    private const string SetMarker = "set";

    public static bool IsSet =>
        GameCache.GetStringValue(CacheKeyDefinitions.KeyOfString.DeviceChangePassword, "").Length > 0;

    public static void MarkSet() =>
        GameCache.SetStringValue(CacheKeyDefinitions.KeyOfString.DeviceChangePassword, SetMarker);

    public static void Forget() => GameCache.SetStringValue(CacheKeyDefinitions.KeyOfString.DeviceChangePassword, "");

    /// <summary>Counted in UTF-16 units, as the server counts them.</summary>
    public static bool IsAcceptable(string? password) => password is { Length: >= ShortestLength and <= LongestLength };
}
