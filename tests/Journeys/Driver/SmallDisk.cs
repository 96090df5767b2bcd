using System.Diagnostics;

namespace Tidewake.Journeys;

/// <summary>
/// A small disk of its own, in memory, mounted on a folder of the journey's, that a journey fills to the last block
/// and empties again. It stays mounted across launches; the runner takes it away with the journey's folder. Mounting
/// needs root: see <see cref="JourneyAttribute.NeedsRoot"/>.
/// </summary>
public sealed class SmallDisk
{
    private const int NoSpaceLeft = 28;
    private const string MountTable = "/proc/self/mounts";

    private SmallDisk(string root) => Root = root;

    public string Root { get; }

    private string Filler => Path.Combine(Root, "filler");

    /// <summary>Mounts one on the folder, unless an earlier launch has.</summary>
    public static SmallDisk At(string folder, int megabytes = 256)
    {
        folder = Path.GetFullPath(folder);
        if (!MountedUnder(folder).Contains(folder))
        {
            Directory.CreateDirectory(folder);
            Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=0700", "tmpfs", folder);
        }
        return new SmallDisk(folder);
    }

    /// <summary>Takes whatever room is left.</summary>
    public void Fill()
    {
        Trail.Step("fill the small disk");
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
    }

    public void MakeRoom()
    {
        Trail.Step("make room on the small disk");
        File.Delete(Filler);
    }

    /// <summary>Takes away every small disk under the folder, so that the folder can be removed.</summary>
    internal static void UnmountAll(string folder)
    {
        foreach (var mounted in MountedUnder(Path.GetFullPath(folder)))
            Run("umount", "--lazy", mounted);
    }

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
