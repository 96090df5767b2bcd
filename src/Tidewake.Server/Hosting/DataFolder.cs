namespace Tidewake.Server;

/// <summary>The folder of a server's state, private to the user and held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    private DataFolder(string root, FileStream hold)
    {
        Root = root;
        this.hold = hold;
    }

    /// <summary>The system's place for this user's saved games.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tidewake"
        );

    public string Root { get; }

    /// <summary>Makes the folder if need be, and takes every other user's rights from it and all it holds. The system lets go of it when the process ends, however it ends.</summary>
    /// <exception cref="IOException">Another copy holds it, or it cannot be made; the message is fit to show.</exception>
    public static DataFolder Open(string path)
    {
        var root = Path.GetFullPath(path);
        var lockFile = Path.Combine(root, ".lock");
        try
        {
            OwnerOnly.Folder(root);
            return new DataFolder(
                root,
                OwnerOnly.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
            );
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new IOException($"Tidewake is already running with the data folder {root}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Tidewake cannot write to the data folder {root}.", error);
        }
    }

    public void Dispose() => hold.Dispose();
}
