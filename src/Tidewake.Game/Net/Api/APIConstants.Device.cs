/*
 * Describes the player's device in the forms that requests can carry: a version string, a platform
 * number and a readable summary. GetOSVersion picks the prefix for the platform and
 * ExtractOSVersion cuts it off.
 */
namespace Tidewake.Game.Net;

public static partial class APIConstants
{
    /// <summary>
    /// The closing space counts: the prefix is cut by length, and without it the first word would
    /// come out empty.
    /// </summary>
    public const string OS_AndroidFormat = "Android OS ";
    public const string OS_iOSFormat = "iOS ";
    public const string OS_InvalidVersion = "0.0";
    public const string DeviceInfoFormat = "{0} - {1} - {2}";

    /// <summary>
    /// "Android OS 13 / API-33" becomes "android/13". Other platforms give an empty string.
    /// </summary>
    public static string GetOSVersion() =>
        DeviceInfo.Platform switch
        {
            DevicePlatform.Android => "android/" + ExtractOSVersion(DeviceInfo.OperatingSystem, OS_AndroidFormat),
            DevicePlatform.IOS => "ios/" + ExtractOSVersion(DeviceInfo.OperatingSystem, OS_iOSFormat),
            _ => "",
        };

    /// <summary>The word after the prefix in an operating system's description.</summary>
    public static string ExtractOSVersion(string text, string prefix) =>
        prefix.Length >= text.Length ? OS_InvalidVersion : text[prefix.Length..].Split(' ')[0];

    /// <summary>0 for a platform that the server does not know.</summary>
    public static int GetOSType() =>
        DeviceInfo.Platform switch
        {
            DevicePlatform.Android => 2,
            DevicePlatform.IOS => 1,
            _ => 0,
        };

    public static string GetDeviceType() =>
        DeviceInfoFormat.Fmt(DeviceInfo.TypeName, DeviceInfo.OperatingSystem, DeviceInfo.Model);
}
