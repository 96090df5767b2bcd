using System.Diagnostics;

namespace Tidewake.Server.Tests;

/// <summary>
/// A small disk of its own, in memory, mounted on a folder, that a test fills to the last block and empties again.
/// Mounting needs root: see <see cref="TinyDiskFactAttribute"/>, and the journeys' own flag for it.
/// </summary>
public sealed class TinyDisk : IDisposable
{
    private const int NoSpaceLeft = 28;
    private const string MountTable = "/proc/self/mounts";

    private readonly Action<string> told;

    /// <summary>A disk on a temporary folder of its own, which goes with it.</summary>
    public TinyDisk(int megabytes = 16)
        : this(Directory.CreateTempSubdirectory("tidewake-disk-").FullName, _ => { }) => Mount(Root, megabytes);

    private TinyDisk(string root, Action<string> told) => (Root, this.told) = (root, told);

    public string Root { get; }

    private string Filler => Path.Combine(Root, "filler");

    /// <summary>
    /// A disk on the folder, mounted unless an earlier process mounted it there, and left for later ones: see
    /// <see cref="UnmountAll"/>. What is done to it is told, as steps of the test.
    /// </summary>
    public static TinyDisk At(string folder, int megabytes, Action<string> told)
    {
        folder = Path.GetFullPath(folder);
        if (!MountedUnder(folder).Contains(folder))
        {
            Directory.CreateDirectory(folder);
            Mount(folder, megabytes);
        }
        return new TinyDisk(folder, told);
    }

    /// <summary>Takes whatever room is left, but for about that many bytes.</summary>
    public void Fill(long leave = 0)
    {
        told("fill the small disk");
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException error) when (error.HResult == NoSpaceLeft)
        {
            // That is the disk full, as wanted.
        }
        filler.SetLength(Math.Max(filler.Length - leave, 0));
    }

    public void MakeRoom()
    {
        told("make room on the small disk");
        File.Delete(Filler);
    }

    public void Dispose()
    {
        Run("umount", "--lazy", Root);
        Directory.Delete(Root);
    }

    /// <summary>Takes away every small disk under the folder, so that the folder can be removed.</summary>
    public static void UnmountAll(string folder)
    {
        foreach (var mounted in MountedUnder(Path.GetFullPath(folder)))
            Run("umount", "--lazy", mounted);
    }

    private static void Mount(string folder, int megabytes) =>
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=0700", "tmpfs", folder);

    private static List<string> MountedUnder(string folder) =>
        !File.Exists(MountTable)
            ? []
            :
            [
                .. File.ReadLines(MountTable)
                    .Select(line => line.Split(' ')[1])
                    .Where(point => point == folder || point.StartsWith(folder + "/", StringComparison.Ordinal)),
            ];

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false }
        )!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {said}");
    }
}
