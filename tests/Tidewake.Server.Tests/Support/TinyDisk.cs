using System.Diagnostics;

namespace Tidewake.Server.Tests;

/// <summary>A small disk of its own, in memory, that a test fills to the last block and empties again. It needs root: see <see cref="TinyDiskFactAttribute"/>.</summary>
public sealed class TinyDisk : IDisposable
{
    private const int NoSpaceLeft = 28;

    public TinyDisk(int megabytes = 16)
    {
        Root = Directory.CreateTempSubdirectory("tidewake-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=0700", "tmpfs", Root);
    }

    public string Root { get; }

    private string Filler => Path.Combine(Root, "filler");

    /// <summary>Takes whatever room is left, but for about that many bytes.</summary>
    public void Fill(long leave = 0)
    {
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

    public void MakeRoom() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", "--lazy", Root);
        Directory.Delete(Root);
    }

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

/// <summary>A test on a <see cref="TinyDisk"/>, which only a user who may mount one runs, as CI does.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "Mounting a small disk of its own needs root.";
    }
}

/// <summary>A theory on a <see cref="TinyDisk"/>, run as <see cref="TinyDiskFactAttribute"/> is.</summary>
public sealed class TinyDiskTheoryAttribute : TheoryAttribute
{
    public TinyDiskTheoryAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "Mounting a small disk of its own needs root.";
    }
}
