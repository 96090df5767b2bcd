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
                var profile = client.User()["user_profile"]!;
                profile["name"] = "Robin";
                profile["comment"] = $"Before the storm {change}";
                client.Put("api/v1/profile", new { user_profile = profile });
            }
            Assert.Equal(0, server.Stop());
        }

        var made = Folders(File.ReadLines(first));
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

    private static string[] Tracer(string trace) =>
        SystemCallTrace.Tracer(
            trace,
            "write,pwrite64,writev,pwritev,pwritev2,sendto,sendmsg," + SystemCallTrace.FolderCalls
        );

    // Where the server makes its folder. A new connection's handshake may go out while another call commits, so the
    // order of answers and commits is asked of the later start, whose calls come one at a time.
    private FolderSyncs Folders(IEnumerable<string> trace)
    {
        var folders = new FolderSyncs(root);
        foreach (var call in SystemCallTrace.Read(trace))
            folders.See(call);
        folders.End();
        return folders;
    }

    // Walks the calls in the order they were made. An answer goes out on a socket; until then, no write to the journal
    // may be unsynced. Every folder made and every rename under the test's folder is synced into its own folder.
    private (int Answers, int JournalSyncs, FolderSyncs Folders) Check(IEnumerable<string> trace)
    {
        var folders = new FolderSyncs(root);
        var journalUnsynced = false;
        var (answers, journalSyncs) = (0, 0);
        foreach (var call in SystemCallTrace.Read(trace))
        {
            folders.See(call);
            if (call.Started && call.Target.StartsWith("socket:", StringComparison.Ordinal) && call.Name is not "fsync")
            {
                answers++;
                Assert.False(journalUnsynced, $"An answer went out before the journal was synced: {call}");
            }
            if (
                call.Started
                && call.Name.Contains("write")
                && call.Target.EndsWith("players.db-wal", StringComparison.Ordinal)
            )
                journalUnsynced = true;
            if (
                call.Name is "fsync" or "fdatasync"
                && call.Succeeded
                && call.Target.EndsWith("players.db-wal", StringComparison.Ordinal)
            )
            {
                journalUnsynced = false;
                journalSyncs++;
            }
        }
        folders.End();
        Assert.False(journalUnsynced, "The journal was left unsynced at the end.");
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
