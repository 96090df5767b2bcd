using System.Runtime.InteropServices;

namespace Tidewake.Formats;

/// <summary>
/// Reads a file that someone has named, and that must be small: a folder, a device or a pipe is refused before it is
/// opened, since a pipe would hold the reader until something writes to it and a device may never end.
/// </summary>
public static class SmallFile
{
    private const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;
    private const int ModeOffset = 28;

    /// <exception cref="InvalidDataException">It is no regular file, or longer than <paramref name="longest"/>.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path, int longest, string kind)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{path} is a folder, not {kind}.");
        if (!IsRegular(path))
            throw new InvalidDataException($"{path} is not a regular file, so it is not {kind}.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var tooLong = new InvalidDataException($"{path} is larger than {kind} can be.");
        if (stream.Length > longest)
            throw tooLong;
        // The length may grow while it is read, so no more than one byte past the longest is ever taken.
        var bytes = new byte[longest + 1];
        var read = 0;
        while (read < bytes.Length && stream.Read(bytes, read, bytes.Length - read) is > 0 and var count)
            read += count;
        if (read > longest)
            throw tooLong;
        return bytes[..read];
    }

    /// <summary>Where the system cannot be asked, as on Windows, which names no pipes and devices in its folders, any file is.</summary>
    private static bool IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        var status = new byte[256];
        // A missing file is left for the opening to tell of.
        if (Status(CurrentFolder, path, 0, TypeAndSize, status) != 0)
            return true;
        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == Regular;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        byte[] status
    );
}
