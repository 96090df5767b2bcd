namespace Tidewake.Journeys;

// Disks that fill up, for journeys that need root. Each is mounted by the first launch that asks for it.
public sealed partial class Player
{
    private const string SmallDeviceName = "small-device";

    /// <summary>Puts the server's folder on a small disk of its own. Ask before the server starts.</summary>
    public SmallDisk PutServerOnSmallDisk()
    {
        if (server is not null)
            throw new InvalidOperationException("The server has already started on the usual disk.");
        return SmallDisk.At(Path.Combine(DataFolder, "server"));
    }

    /// <summary>Keeps the game's account, settings and downloads on a small disk of their own, in this launch and the later ones. Ask before the game starts.</summary>
    public SmallDisk PutDeviceOnSmallDisk()
    {
        var disk = SmallDisk.At(Path.Combine(folder, SmallDeviceName));
        if (IsFirstLaunch)
        {
            Remember(DeviceKey, SmallDeviceName);
            DeviceStorage.Open(DeviceFolder);
        }
        return disk;
    }
}
