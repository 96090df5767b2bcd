using System.Runtime.InteropServices;

namespace Tidewake.Engine.Device;

public enum DevicePlatform
{
    Other,
    Android,
    IOS,
}

public enum NetworkReachability
{
    NotReachable,
    MobileData,

    /// <summary>Wi-Fi or a cable.</summary>
    LocalNetwork,
}

/// <summary>What the game is told about the device: the phone platform that the server expects, on a wired network.</summary>
public static class DeviceInfo
{
    public const string AppIdentifier = "game.tidewake.client";
    public const string TypeName = "Desktop";

    /// <summary>Fixed, because files are keyed on it and a new graphics driver must not lock the player out of them.</summary>
    public const string GraphicsVendor = "OpenGL";

    public static DevicePlatform Platform { get; set; } = DevicePlatform.Android;
    public static int PlatformLevel { get; set; } = 34;
    public static string OperatingSystem { get; set; } = $"Android OS 14 / API-{PlatformLevel}";
    public static string Model { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public static NetworkReachability Network { get; set; } = NetworkReachability.LocalNetwork;

    /// <summary>Random, and kept with the data folder. It says nothing about the machine.</summary>
    public static string UniqueId => DeviceStorage.InstallationId;
}
