namespace Tidewake.Game.Core;

/// <summary>What the device says about its platform.</summary>
public static class SystemInfosHelper
{
    public static int GetAndroidSDKLevel() => DeviceInfo.PlatformLevel;
}
