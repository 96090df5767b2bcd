using Tidewake.Server.Tests;

namespace Tidewake.Journeys;

// Disks that fill up, for journeys that need root. Each is mounted by the first launch that asks for it.
public sealed partial class Player
{
    private const string SmallDeviceName = "small-device";

    // Room for the server, or for the game's downloads, with some to spare before it is filled.
    private const int SmallDiskMegabytes = 256;

    /// <summary>Puts the server's folder on a small disk of its own. Ask before the server starts.</summary>
    public TinyDisk PutServerOnSmallDisk()
    {
        if (server is not null)
            throw new InvalidOperationException("The server has already started on the usual disk.");
        return TinyDisk.At(ServerFolder, SmallDiskMegabytes, Trail.Step);
    }

    /// <summary>Keeps the game's account, settings and downloads on a small disk of their own, in this launch and the later ones. Ask before the game starts.</summary>
    public TinyDisk PutDeviceOnSmallDisk()
    {
        var disk = TinyDisk.At(Path.Combine(folder, SmallDeviceName), SmallDiskMegabytes, Trail.Step);
        if (IsFirstLaunch)
        {
            Remember(DeviceKey, SmallDeviceName);
            DeviceStorage.Open(DeviceFolder);
        }
        return disk;
    }
}
