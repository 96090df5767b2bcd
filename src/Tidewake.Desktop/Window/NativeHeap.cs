using System.Runtime.InteropServices;

namespace Tidewake.Desktop;

/// <summary>Tunes the C library's heap for software OpenGL.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The software driver takes and frees megabytes every frame. Left to itself, glibc hands them back to the system
    /// each time, and fetching them again costs more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, 24 * Megabyte);
        mallopt(MapThreshold, Megabyte);
    }
}
