namespace Tidewake.Server.Tests;

/// <summary>
/// Names made in a folder are lost by a power cut until that folder is synced. So each folder made, and each rename,
/// under the folder watched must be followed by a sync of the folder that holds the new name, as the next thing the
/// thread that made it does (after the other folders of a nested make, each then synced into its own parent). The
/// tracer names a synced folder by where it truly lies, links followed, and so these checks do too.
/// </summary>
public sealed class FolderSyncs(string watched)
{
    private readonly Dictionary<string, (string Folder, SystemCallTrace.Call Call)> unsyncedRenames = [];
    private readonly Dictionary<string, List<(string Parent, SystemCallTrace.Call Call)>> unsyncedFolders = [];

    /// <summary>The folders made, in the order they were.</summary>
    public List<string> Made { get; } = [];

    /// <summary>What was renamed to, in order.</summary>
    public List<string> Renamed { get; } = [];

    public int FoldersMade => Made.Count;

    public int FolderSyncsAfterMaking { get; private set; }

    public int Renames => Renamed.Count;

    public void See(SystemCallTrace.Call call)
    {
        if (call.Started && unsyncedRenames.Remove(call.Thread, out var rename))
            Assert.True(
                call.Name is "fsync" && call.Target == rename.Folder,
                $"{rename.Call} was followed by {call} before its folder was synced."
            );
        if (call.Started && unsyncedFolders.TryGetValue(call.Thread, out var made) && made.Count > 0)
        {
            var synced = call.Name is "fsync" ? made.FindIndex(folder => folder.Parent == call.Target) : -1;
            Assert.True(
                call.Name.StartsWith("mkdir", StringComparison.Ordinal) || synced >= 0,
                $"{made[0].Call} was followed by {call} before the folder that holds it was synced."
            );
            if (synced >= 0)
            {
                made.RemoveAt(synced);
                FolderSyncsAfterMaking++;
            }
        }
        if (!call.Succeeded || call.Paths is not [.., var to] || !Within(to))
            return;
        if (call.Name.StartsWith("mkdir", StringComparison.Ordinal))
        {
            Made.Add(to);
            var parent = Real(Path.GetDirectoryName(to.TrimEnd('/'))!);
            if (!unsyncedFolders.TryGetValue(call.Thread, out var list))
                unsyncedFolders[call.Thread] = list = [];
            list.Add((parent, call));
        }
        else if (
            call.Name.StartsWith("rename", StringComparison.Ordinal)
            || call.Name.StartsWith("link", StringComparison.Ordinal)
        )
        {
            Renamed.Add(to);
            unsyncedRenames[call.Thread] = (Real(Path.GetDirectoryName(to)!), call);
        }
    }

    /// <summary>Once the trace has ended: nothing may be left unsynced.</summary>
    public void End()
    {
        Assert.True(
            unsyncedRenames.Count == 0,
            $"Renames never synced: {string.Join("; ", unsyncedRenames.Values.Select(rename => rename.Call))}"
        );
        var folders = unsyncedFolders.Values.SelectMany(list => list).ToList();
        Assert.True(
            folders.Count == 0,
            $"Folders made and never synced into their parents: {string.Join("; ", folders.Select(folder => folder.Call))}"
        );
    }

    /// <summary>
    /// Where in a trace the folder's own name was first synced into the folder that holds it, and where a file inside
    /// it, at any depth, was first synced: -1 for never. A folder made before the start, by hand or by a start that was cut short,
    /// holds nothing a power cut keeps unless the first comes before the second. For a link, the first is where its own
    /// name was synced into the folder it sits in, and the second where a file was synced inside where it leads.
    /// </summary>
    public static (int Listed, int FirstKept) Order(IEnumerable<SystemCallTrace.Call> trace, string folder)
    {
        var (listed, firstKept, place) = (-1, -1, 0);
        var parent = Real(Path.GetDirectoryName(folder)!);
        folder = Real(folder);
        foreach (var call in trace)
        {
            if (call.Name is "fsync" or "fdatasync" && call.Succeeded)
            {
                if (listed < 0 && call.Target == parent)
                    listed = place;
                if (
                    firstKept < 0
                    && call.Target.StartsWith(folder + "/", StringComparison.Ordinal)
                    && !Directory.Exists(call.Target)
                )
                    firstKept = place;
            }
            place++;
        }
        return (listed, firstKept);
    }

    /// <summary>
    /// Fails unless a file was kept inside the holder, and the name was synced into its folder before the first was;
    /// notes where each happened.
    /// </summary>
    public static void ListedBeforeKept(
        IReadOnlyList<SystemCallTrace.Call> trace,
        string name,
        string holder,
        Action<string> note
    )
    {
        var (listed, _) = Order(trace, name);
        var (_, firstKept) = Order(trace, holder);
        note($"{name}: synced into its folder at call {listed}, first file inside {holder} at {firstKept}.");
        Assert.True(firstKept >= 0, $"Nothing was kept in {holder}.");
        Assert.True(
            listed >= 0 && listed < firstKept,
            $"{holder} held a file kept at call {firstKept} before {name} was synced into its folder (at call {listed})."
        );
    }

    /// <summary>The path with every link along it followed, as the system follows them.</summary>
    public static string Real(string path)
    {
        var real = "/";
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var next = Path.Join(real, part);
            real = new FileInfo(next).LinkTarget is null
                ? next
                : Real(new FileInfo(next).ResolveLinkTarget(returnFinalTarget: true)!.FullName);
        }
        return real;
    }

    private bool Within(string path) =>
        path.StartsWith(watched.TrimEnd('/') + "/", StringComparison.Ordinal) || path == watched;
}
