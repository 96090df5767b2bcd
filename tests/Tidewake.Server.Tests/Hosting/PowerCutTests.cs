using System.Diagnostics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>
/// What a power cut keeps is what reached the disk, so the server is run under a tracer of its system calls: each
/// change must have its journal synced before it is answered, and each rename its folder.
/// </summary>
public sealed partial class PowerCutTests(ITestOutputHelper output) : IDisposable
{
    private const int Changes = 4;

    private readonly string root = Directory.CreateTempSubdirectory("tidewake-power-").FullName;

    private string Folder => Path.Combine(root, "server");

    private string TracePath => Path.Combine(root, "trace");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [TracedFact]
    public void Every_answered_change_and_every_rename_is_on_the_disk_before_the_answer()
    {
        // A damaged page, so that the start's repair makes its copies, notes and swap while it is watched.
        List<string> ids;
        using (var server = ServerProcess.Start(Folder, "--skip-tutorial"))
        {
            ids = [.. Enumerable.Range(0, 40).Select(_ => server.Register().Id)];
            Assert.Equal(0, server.Stop());
        }
        var file = new DatabaseFile(Path.Combine(Folder, "players.db"));
        file.Scribble(file.LeafOf("players", long.Parse(ids[20])).Page);

        using (var server = ServerProcess.StartUnder(Tracer(TracePath), Folder, "--skip-tutorial"))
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

        var (answers, journalSyncs, renames) = Check(File.ReadLines(TracePath));
        output.WriteLine($"{answers} answers sent, {journalSyncs} journal syncs, {renames} renames seen");
        // Each registration and each change is a commit of its own, and the repair renames its note, copy and salvage.
        Assert.InRange(journalSyncs, 2 * Changes, int.MaxValue);
        Assert.InRange(answers, 2 * Changes, int.MaxValue);
        Assert.InRange(renames, 4, int.MaxValue);
    }

    private static string[] Tracer(string trace) =>
        [
            "strace",
            "--follow-forks",
            "--seccomp-bpf",
            "-qq",
            "--decode-fds=path",
            "--string-limit=512",
            "--trace=write,pwrite64,writev,pwritev,pwritev2,sendto,sendmsg,fsync,fdatasync,rename,renameat,renameat2,link,linkat",
            "--output=" + trace,
        ];

    // Walks the calls in the order they were made. An answer goes out on a socket; until then, no write to the journal
    // may be unsynced. A rename in the data folder is followed by a sync of that folder, as the next thing the thread
    // that made it does.
    private (int Answers, int JournalSyncs, int Renames) Check(IEnumerable<string> trace)
    {
        var pending = new Dictionary<string, string>();
        var unsyncedRenames = new Dictionary<string, (string Folder, string Call)>();
        var journalUnsynced = false;
        var (answers, journalSyncs, renames) = (0, 0, 0);
        foreach (var line in trace)
        {
            var match = CallLine().Match(line);
            if (!match.Success)
                continue;
            var thread = match.Groups["thread"].Value;
            string call;
            string? result = null;
            if (match.Groups["resumed"].Success)
            {
                if (!pending.Remove(thread, out call!))
                    continue;
                result = match.Groups["result"].Value;
            }
            else
            {
                call = match.Groups["call"].Value;
                if (match.Groups["unfinished"].Success)
                    pending[thread] = call;
                else
                    result = match.Groups["result"].Value;
            }
            var name = call[..call.IndexOf('(')];
            var target = Target().Match(call) is { Success: true } fd ? fd.Groups[1].Value : "";
            var started = !match.Groups["resumed"].Success;
            if (started && unsyncedRenames.Remove(thread, out var rename))
                Assert.True(
                    name is "fsync" && target == rename.Folder,
                    $"{Shown(rename.Call)} was followed by {Shown(call)} before its folder was synced."
                );
            if (started && target.StartsWith("socket:", StringComparison.Ordinal) && name is not "fsync")
            {
                answers++;
                Assert.False(journalUnsynced, $"An answer went out before the journal was synced: {Shown(line)}");
            }
            if (started && name.Contains("write") && target.EndsWith("players.db-wal", StringComparison.Ordinal))
                journalUnsynced = true;
            if (result is null)
                continue;
            if (
                name is "fsync" or "fdatasync"
                && result.StartsWith('0')
                && target.EndsWith("players.db-wal", StringComparison.Ordinal)
            )
            {
                journalUnsynced = false;
                journalSyncs++;
            }
            if (
                name.StartsWith("rename", StringComparison.Ordinal) || name.StartsWith("link", StringComparison.Ordinal)
            )
            {
                var paths = Quoted().Matches(call).Select(quoted => quoted.Groups[1].Value).ToList();
                if (result.StartsWith('0') && paths is [.., var to] && to.StartsWith(Folder, StringComparison.Ordinal))
                {
                    renames++;
                    unsyncedRenames[thread] = (Path.GetDirectoryName(to)!, call);
                }
            }
        }
        Assert.True(unsyncedRenames.Count == 0, $"Renames never synced: {string.Join("; ", unsyncedRenames.Values)}");
        Assert.False(journalUnsynced, "The journal was left unsynced at the end.");
        return (answers, journalSyncs, renames);
    }

    private static string Shown(string call) => call.Length > 160 ? call[..160] + "..." : call;

    [GeneratedRegex(
        @"^(?<thread>\d+) +(?:<\.\.\. \w+ resumed>(?<resumed>).*?|(?<call>\w+\(.*?))(?:(?<unfinished> <unfinished \.\.\.>)|\) += (?<result>.*))$"
    )]
    private static partial Regex CallLine();

    // The first argument's file, as the tracer names it beside its number.
    [GeneratedRegex(@"^\w+\(\d+<([^>]*)>")]
    private static partial Regex Target();

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Quoted();
}

/// <summary>A test that runs the server under strace, which only a machine that has it, and may trace, runs.</summary>
public sealed class TracedFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> CanTrace = new(() =>
    {
        try
        {
            using var probe = Process.Start(
                new ProcessStartInfo("strace", ["-qq", "-o", "/dev/null", "--", "true"])
                {
                    RedirectStandardError = true,
                    UseShellExecute = false,
                }
            )!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public TracedFactAttribute()
    {
        if (!CanTrace.Value)
            Skip = "Tracing the server's system calls needs strace, and the right to trace.";
    }
}
