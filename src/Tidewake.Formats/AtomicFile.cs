using System.Runtime.InteropServices;
using System.Text;

namespace Tidewake.Formats;

/// <summary>Writes a file so that a kill at any moment leaves either the old contents or the new.</summary>
/// <remarks>
/// A power cut keeps only what reached the disk, and a name is kept in its folder, not in the file: so the contents
/// are synced before the rename, and the folder after it, or the machine may come back with the old file or none.
/// </remarks>
public static class AtomicFile
{
    private const int ReadOnly = 0;

    // What a folder that cannot be synced answers, on file systems that keep nothing to sync.
    private const int Invalid = 22;

    // What a folder answers that its user may pass through but not read, and one on a disk that takes no writes.
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int ReadOnlyDisk = 30;

    // As many links as the system itself follows on one path before it gives up.
    private const int MostLinks = 40;

    // The names, folders' and links', that this run has seen on the disk in the folders that hold them.
    private static readonly HashSet<string> Listed = [];

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>The file is readable by its owner alone. Missing folders are made, as <see cref="MakeFolder"/> makes them.</summary>
    public static void Write(string path, Action<Stream> fill)
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
            Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Renames a file, and sees the new name on the disk before returning.</summary>
    public static void Move(string from, string to, bool overwrite = false)
    {
        File.Move(from, to, overwrite);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
        var source = Path.GetDirectoryName(Path.GetFullPath(from))!;
        if (source != Path.GetDirectoryName(Path.GetFullPath(to)))
            SyncFolder(source);
    }

    /// <summary>
    /// Makes the folder and any missing above it, and sees it and every folder above it listed on the disk in the
    /// folder that holds it before returning: a file synced inside a folder whose own name never reached the disk is
    /// lost with it. That holds also for folders that were there already, made by hand or by a start that was cut
    /// short before their names were synced; each is synced into its parent once in a run. Where the path goes
    /// through a link, the link's own name and every name along where it leads are synced into the folders that truly
    /// hold them, for the system follows the link to those and not to the folder the link sits in.
    /// </summary>
    /// <param name="rights">What the folder itself is made with; the system's usual rights when none are given.</param>
    /// <exception cref="IOException">It cannot be made, or the disk would not take it.</exception>
    public static DirectoryInfo MakeFolder(string path, UnixFileMode? rights = null)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var missing = 0;
        for (
            var folder = full;
            Path.GetDirectoryName(folder) is { } parent && !Directory.Exists(folder);
            folder = parent
        )
            missing++;
        var info =
            rights is { } mode && !OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(full, mode)
                : Directory.CreateDirectory(full);
        if (OperatingSystem.IsWindows())
            return info;

        // The folders made are the last names on the way, each a folder of its own and no link: their names first,
        // outermost first, right after their mkdirs; then those that were there already.
        var route = Route(full);
        var listed = new List<string>();
        foreach (var (name, holder) in route[^missing..])
        {
            SyncFolder(holder);
            listed.Add(name);
        }
        // One that was there already, and that this run has not listed yet, may have been made by a run that was cut
        // short before it synced it.
        foreach (var (name, holder) in route[..^missing])
            if (!IsListed(name))
            {
                SyncFolder(holder, holdsOneFoundThere: true);
                listed.Add(name);
            }
        lock (Listed)
            Listed.UnionWith(listed);
        return info;
    }

    /// <summary>
    /// Puts what the folder lists on the disk: the files made, renamed and deleted in it so far. Windows keeps a
    /// folder's names with its own journal and has no such call, so there it does nothing.
    /// </summary>
    /// <exception cref="IOException">The disk would not take it.</exception>
    public static void SyncFolder(string folder) => SyncFolder(folder, holdsOneFoundThere: false);

    // The folders that hold one found there may be the system's own, closed to this user or on a disk that takes no
    // writes: this program made nothing in them that is not on the disk already.
    private static void SyncFolder(string folder, bool holdsOneFoundThere)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0 && holdsOneFoundThere && Marshal.GetLastPInvokeError() is NotPermitted or AccessDenied)
            return;
        if (handle < 0)
            throw new IOException($"{folder} would not open to be synced (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (
                Sync(handle) != 0
                && Marshal.GetLastPInvokeError() is var error
                && error != Invalid
                && !(holdsOneFoundThere && error == ReadOnlyDisk)
            )
                throw new IOException($"{folder} would not sync to the disk (error {error}).");
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>
    /// Every name that the system passes on its way to the folder, each with the folder that truly lists it, links
    /// followed as the system follows them: a link's own name, and then the names along where it leads.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a circle, or too far.</exception>
    private static List<(string Name, string Holder)> Route(string full)
    {
        var route = new List<(string, string)>();
        var ahead = new Stack<string>(full.Split('/').Reverse());
        var at = "/";
        var links = 0;
        while (ahead.TryPop(out var part))
        {
            if (part is "" or ".")
                continue;
            if (part == "..")
            {
                at = Path.GetDirectoryName(at) ?? at;
                continue;
            }
            var name = Path.Join(at, part);
            route.Add((name, at));
            if (new FileInfo(name).LinkTarget is not { } target)
            {
                at = name;
                continue;
            }
            if (++links > MostLinks)
                throw new IOException($"{full} leads through more than {MostLinks} links.");
            foreach (var step in target.Split('/').Reverse())
                ahead.Push(step);
            if (Path.IsPathRooted(target))
                at = "/";
        }
        return route;
    }

    private static bool IsListed(string folder)
    {
        lock (Listed)
            return Listed.Contains(folder);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
