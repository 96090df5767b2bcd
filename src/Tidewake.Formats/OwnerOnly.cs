namespace Tidewake.Formats;

/// <summary>
/// Folders and files that no other user of the machine may read or change: a data folder holds accounts, keys and
/// logs. On Windows the user's own folders already keep others out.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileRights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderRights = FileRights | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes the folder if need be, as <see cref="AtomicFile.MakeFolder"/> does, and takes every other user's rights
    /// from it and from all it holds, also when it was made before with wider ones. Links are left alone, so that none
    /// can turn this on a file elsewhere.
    /// </summary>
    public static void Folder(string path)
    {
        var folder = AtomicFile.MakeFolder(path, FolderRights);
        if (OperatingSystem.IsWindows())
            return;
        Restrict(folder, FolderRights);
        var inside = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
            IgnoreInaccessible = false,
        };
        foreach (var entry in folder.EnumerateFileSystemInfos("*", inside))
            Restrict(entry, entry is DirectoryInfo ? FolderRights : FileRights);
    }

    /// <summary>Opens a file, made for its owner alone when it is new.</summary>
    public static FileStream Open(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share = FileShare.Read,
        int bufferSize = 4096
    )
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileRights;
        return new FileStream(path, options);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Restrict(FileSystemInfo entry, UnixFileMode mode)
    {
        if ((entry.UnixFileMode & ~mode) != 0)
            entry.UnixFileMode &= mode;
    }
}
