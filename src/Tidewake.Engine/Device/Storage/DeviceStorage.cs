using Tidewake.Formats;

namespace Tidewake.Engine.Device;

/// <summary>The folder in which the game keeps everything between runs.</summary>
public static class DeviceStorage
{
    // The code of a full disk, where the system has no code of its own for it; and the codes it does have.
    private const int NoSpaceLeft = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    private static string? folder;
    private static string? installationId;
    private static FileStream? claim;

    static DeviceStorage() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Close();

    /// <summary>The system's per-user place for it.</summary>
    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tidewake"
        );

    /// <summary>Where no host has opened one, a temporary folder that goes with the process.</summary>
    public static string DataFolder => folder ??= Directory.CreateTempSubdirectory("tidewake-").FullName;

    /// <summary>Holds only what can be downloaded again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>Whether a write failed for want of room on the disk, rather than for a file it may not write.</summary>
    public static bool IsFull(Exception error) =>
        error is IOException { HResult: NoSpaceLeft or DiskFull or HandleDiskFull };

    internal static string InstallationId => installationId ??= ReadInstallationId();

    /// <summary>Makes the folder, for its owner alone even if it was there before, and claims it. False when another running copy has.</summary>
    public static bool Open(string dataFolder)
    {
        Close();
        dataFolder = Path.GetFullPath(dataFolder);
        OwnerOnly.Folder(dataFolder);

        var claimPath = Path.Combine(dataFolder, "game.lock");
        try
        {
            claim = OwnerOnly.Open(claimPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            return false;
        }
        folder = dataFolder;
        return true;
    }

    /// <summary>Writes what is pending and lets go of the folder.</summary>
    public static void Close()
    {
        if (folder is null)
            return;
        KeyValueStore.Close();
        SecureStore.Close();
        if (claim is null)
            Directory.Delete(folder, recursive: true);
        claim?.Dispose();
        (folder, installationId, claim) = (null, null, null);
    }

    /// <summary>Empties the cache folder. False, with a warning, when something in it could not be removed.</summary>
    public static bool ClearCache()
    {
        try
        {
            if (Directory.Exists(CacheFolder))
                Directory.Delete(CacheFolder, recursive: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cache could not be cleared: {error.Message}");
            return false;
        }
    }

    private static string ReadInstallationId()
    {
        var path = Path.Combine(DataFolder, "installation-id");
        if (!File.Exists(path))
            AtomicFile.Write(path, Guid.NewGuid().ToString("N"));
        return File.ReadAllText(path);
    }
}
