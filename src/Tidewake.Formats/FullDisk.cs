namespace Tidewake.Formats;

/// <summary>Tells a disk that has no room left from the other reasons a file cannot be written.</summary>
public static class FullDisk
{
    private const int NoSpaceLeft = 28;
    private const int OverQuota = 122;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool Is(Exception error) =>
        OperatingSystem.IsWindows()
            ? error is IOException { HResult: WindowsDiskFull or WindowsHandleDiskFull }
            : error is IOException { HResult: NoSpaceLeft or OverQuota };
}
