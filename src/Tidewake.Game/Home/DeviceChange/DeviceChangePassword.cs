using Tidewake.Formats;

namespace Tidewake.Game.Home;

/// <summary>
/// Whether a transfer password was set from this device. The password itself never stays on the device: only this
/// marker, which says nothing of it.
/// </summary>
public static class DeviceChangePassword
{
    public const int ShortestLength = TransferRules.ShortestPassword;
    public const int LongestLength = TransferRules.LongestPassword;

    private const string SetMarker = "set";

    public static bool IsSet =>
        GameCache.GetStringValue(CacheKeyDefinitions.KeyOfString.DeviceChangePassword, "").Length > 0;

    public static void MarkSet() =>
        GameCache.SetStringValue(CacheKeyDefinitions.KeyOfString.DeviceChangePassword, SetMarker);

    public static void Forget() => GameCache.SetStringValue(CacheKeyDefinitions.KeyOfString.DeviceChangePassword, "");

    /// <summary>The hint above the two fields, with the lengths that <see cref="IsAcceptable"/> takes.</summary>
    public static string HintWording() =>
        Localization.Format("DeviceChange_PasswordHint", ShortestLength, LongestLength);

    /// <summary>Why a transfer was refused after too many wrong passwords, and for how long the id stays closed.</summary>
    public static string PausedWording() =>
        Localization.Format("DeviceChange_Paused", (int)TransferRules.Pause.TotalMinutes);

    /// <summary>Counted in UTF-16 units, as the server counts them.</summary>
    public static bool IsAcceptable(string? password) => password is { Length: >= ShortestLength and <= LongestLength };
}
