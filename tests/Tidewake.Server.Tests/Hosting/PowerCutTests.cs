using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>
/// What a power cut keeps is what reached the disk, so the server is run under a tracer of its system calls: each
/// change must have its journal synced before it is answered, and each folder made and each rename, its folder.
/// </summary>
public sealed class PowerCutTests(ITestOutputHelper output) : IDisposable
{
    private const int Changes = 4;

    private readonly string root = Directory.CreateTempSubdirectory("tidewake-power-").FullName;

    // Two folders deep, neither there yet, as a first start on a new machine makes them.
    private string Folder => Path.Combine(root, "saves", "server");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [TracedFact]
    public void Every_answered_change_every_folder_made_and_every_rename_is_on_the_disk_before_the_answer()
    {
        // A damaged page, so that the second start's repair makes its copies, notes and swap while it is watched.
        List<string> ids;
        var first = Path.Combine(root, "first.trace");
        using (var server = ServerProcess.StartUnder(Tracer(first), Folder, "--skip-tutorial"))
        {
            ids = [.. Enumerable.Range(0, 40).Select(_ => server.Register().Id)];
            Assert.Equal(0, server.Stop());
        }
        var file = new DatabaseFile(Path.Combine(Folder, "players.db"));
        file.Scribble(file.LeafOf("players", long.Parse(ids[20])).Page);

        var second = Path.Combine(root, "second.trace");
        using (var server = ServerProcess.StartUnder(Tracer(second), Folder, "--skip-tutorial"))
        {
            Assert.Contains(server.Output, line => line.Contains("had damaged pages"));
            for (var change = 0; change < Changes; change++)
            {
                var client = server.Register();
                client.Comment($"Before the storm {change}");
            }
            Assert.Equal(0, server.Stop());
        }

        var (_, _, made) = Check(File.ReadLines(first));
        var (answers, journalSyncs, repaired) = Check(File.ReadLines(second));
        output.WriteLine(
            $"First start: {made.FoldersMade} folders made, {made.FolderSyncsAfterMaking} synced into their parents, "
                + $"{made.Renames} renames. Repairing start: {answers} answers sent, {journalSyncs} journal syncs, "
                + $"{repaired.Renames} renames."
        );
        Assert.Equal(2, made.FoldersMade);
        Assert.Equal(2, made.FolderSyncsAfterMaking);
        // Each registration and each change is a commit of its own, and the repair renames its note, copy and salvage.
        Assert.InRange(journalSyncs, 2 * Changes, int.MaxValue);
        Assert.InRange(answers, 2 * Changes, int.MaxValue);
        Assert.InRange(repaired.Renames, 4, int.MaxValue);
    }

    [TracedFact]
    public void A_data_folder_there_before_the_start_is_on_the_disk_before_anything_kept_inside()
    {
        // Made by hand with no sync, as a start cut between its mkdir and its sync also leaves them: the whole path,
        // and the upper half of a deeper one.
        (string Made, string Data)[] cases = [("saves/server", "saves/server"), ("a/b", "a/b/c/data")];
        foreach (var (made, data) in cases)
        {
            Directory.CreateDirectory(Path.Combine(root, made));
            var folder = Path.Combine(root, data);
            var calls = SignUpOnce(folder, $"{made.Replace('/', '-')}.trace");
            for (var level = folder; level != root; level = Path.GetDirectoryName(level)!)
                FolderSyncs.ListedBeforeKept(
                    calls,
                    level,
                    level,
                    line => output.WriteLine($"{data}, {made} there before: {line}")
                );
        }
    }

    [TracedFact]
    public void A_data_folder_behind_links_is_on_the_disk_where_they_lead_before_anything_kept_inside()
    {
        // Links and folders made by hand with no sync. A link's own name is kept in the folder it sits in, and each
        // name along where it leads in the folder that truly holds it: the data folder at a link's end, a link to the
        // folder that holds it, a link to a link that leads back up, and a link by the whole path.
        (string[] Links, string Made, string Data, string[] Listed)[] cases =
        [
            (["link>real/data"], "real/data", "link", ["link", "real", "real/data"]),
            (["link>real"], "real", "link/data", ["link", "real", "real/data"]),
            (
                ["hop>far/link", "far/link>../deep/real"],
                "deep/real",
                "hop/data",
                ["hop", "far", "far/link", "deep", "deep/real", "deep/real/data"]
            ),
            (["far/whole>/deep"], "deep/real", "far/whole/real", ["far", "far/whole", "deep", "deep/real"]),
        ];
        foreach (var ((links, made, data, listed), index) in cases.Select((test, index) => (test, index)))
        {
            // A target that starts with a slash is the whole path of the case's own folder.
            var place = Path.Combine(root, $"case-{index}");
            Directory.CreateDirectory(Path.Combine(place, made));
            foreach (var (link, target) in links.Select(link => link.Split('>')).Select(ends => (ends[0], ends[1])))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(place, link))!);
                File.CreateSymbolicLink(Path.Combine(place, link), target.StartsWith('/') ? place + target : target);
            }
            var calls = SignUpOnce(Path.Combine(place, data), $"case-{index}.trace");
            foreach (var name in listed)
                FolderSyncs.ListedBeforeKept(
                    calls,
                    Path.Combine(place, name),
                    Path.Combine(place, data),
                    line => output.WriteLine($"{data} by {string.Join(", ", links)}: {line}")
                );
        }
    }

    // One start on the folder, under the tracer, that signs a player up; every folder it made and every rename is
    // checked synced into its folder on the way.
    private List<SystemCallTrace.Call> SignUpOnce(string folder, string traceName)
    {
        var trace = Path.Combine(root, traceName);
        using (var server = ServerProcess.StartUnder(Tracer(trace), folder, "--skip-tutorial"))
        {
            server.Register();
            Assert.Equal(0, server.Stop());
        }
        var calls = SystemCallTrace.Read(File.ReadLines(trace)).ToList();
        var folders = new FolderSyncs(root);
        calls.ForEach(folders.See);
        folders.End();
        return calls;
    }

    private static string[] Tracer(string trace) =>
        SystemCallTrace.Tracer(
            trace,
            "write,pwrite64,writev,pwritev,pwritev2,sendto,sendmsg," + SystemCallTrace.FolderCalls
        );

    // Walks the calls in the order they were made. A commit writes its frames to the journal and syncs it before it
    // returns, and only then is its call answered: so the thread that writes to the journal makes no other call until
    // it has synced it. (Answers on the sockets are not held against commits on other threads: a new connection's
    // handshake goes on while the call it carries is already committing.) Every folder made and every rename under
    // the test's folder is synced into its own folder.
    private (int Answers, int JournalSyncs, FolderSyncs Folders) Check(IEnumerable<string> trace)
    {
        var folders = new FolderSyncs(root);
        var unsynced = new Dictionary<string, SystemCallTrace.Call>();
        var (answers, journalSyncs) = (0, 0);
        foreach (var call in SystemCallTrace.Read(trace))
        {
            folders.See(call);
            var journal = call.Target.EndsWith("players.db-wal", StringComparison.Ordinal);
            var sync = call.Name is "fsync" or "fdatasync";
            if (call.Started && call.Target.StartsWith("socket:", StringComparison.Ordinal) && !sync)
                answers++;
            if (
                call.Started
                && !(journal && (sync || call.Name.Contains("write")))
                && unsynced.Remove(call.Thread, out var write)
            )
                Assert.Fail($"{write} was followed by {call} before the journal was synced.");
            if (call.Started && journal && call.Name.Contains("write"))
                unsynced[call.Thread] = call;
            if (sync && journal && call.Succeeded)
            {
                unsynced.Remove(call.Thread);
                journalSyncs++;
            }
        }
        folders.End();
        Assert.True(
            unsynced.Count == 0,
            $"The journal was left unsynced at the end: {string.Join("; ", unsynced.Values)}"
        );
        return (answers, journalSyncs, folders);
    }
}

/// <summary>A test that runs the server under strace, which only a machine that has it, and may trace, runs.</summary>
public sealed class TracedFactAttribute : FactAttribute
{
    public TracedFactAttribute()
    {
        if (!SystemCallTrace.CanTrace)
            Skip = "Tracing the server's system calls needs strace, and the right to trace.";
    }
}
