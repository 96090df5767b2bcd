using System.Diagnostics;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>
/// The server writes its journal into players.db itself, whole, between calls: killed at any moment while players
/// change their profiles, it leaves a journal of changes the file lacks, or, inside a checkpoint, one that is whole,
/// and the next start keeps every answered change and tells nothing.
/// </summary>
public sealed class CheckpointKillTests(ITestOutputHelper output) : IDisposable
{
    private const int Players = 12;

    // Small, so that the journal passes it every few calls and the kills meet checkpoints often.
    private const int Limit = 64 << 10;

    private readonly string root = Directory.CreateTempSubdirectory("tidewake-kill-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_kill_at_any_moment_of_play_leaves_only_changes_the_file_lacks_or_a_whole_journal_and_loses_none()
    {
        var start = Path.Combine(root, "start");
        List<Credentials> accounts;
        using (var server = ServerProcess.Start(start, "--skip-tutorial"))
        {
            accounts = [.. Enumerable.Range(0, Players).Select(_ => server.Register().Account!)];
            Assert.Equal(0, server.Stop());
        }

        // Each step of a checkpoint, of the first one during play and of a later one; the middle of a checkpoint's
        // writing into the file, at a page it writes there, where a tracer may kill it; and then moments at random,
        // from a server that has just begun serving to one deep in play.
        var random = new Random(73);
        var moments = Enumerable
            .Range(1, 4)
            .SelectMany(step => (int[])[step, 4 * 3 + step])
            .Select(step => new Moment(step, null))
            .Concat(SystemCallTrace.CanTrace ? [new Moment(null, null, 2), new Moment(null, null, 5)] : [])
            .Concat(Enumerable.Range(0, 24).Select(_ => new Moment(null, random.Next(0, 1500))))
            .ToList();
        var results = moments
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(4)
            .Select((moment, index) => KillAndStartAgain(start, accounts, moment, index))
            .ToList();
        foreach (var result in results)
            output.WriteLine(result);
        output.WriteLine(
            $"{results.Count(result => result.Contains(" ms into play") && result.Contains("file holds part"))} of "
                + "the random kills fell while a checkpoint wrote the journal into the file."
        );
    }

    private string KillAndStartAgain(string start, List<Credentials> accounts, Moment moment, int index)
    {
        var folder = Path.Combine(root, $"kill-{index}");
        Directory.CreateDirectory(folder);
        foreach (var kept in Directory.GetFiles(start))
            File.Copy(kept, Path.Combine(folder, Path.GetFileName(kept)));
        var environment = new Dictionary<string, string>
        {
            [ServerProcess.JournalLimit] = $"{Limit}",
            [ServerProcess.TellCheckpointSteps] = "1",
        };
        if (moment.Step is { } step)
            environment[ServerProcess.CutCheckpointAfter] = $"{step}";

        // Each player's last answered comment, and the one asked for when the server went.
        var answered = new Dictionary<Credentials, string>();
        var asked = new Dictionary<Credentials, string>();
        var calls = 0;
        int? lastStep;
        var database = Path.Combine(folder, "players.db");
        using (
            var server = moment.Page is { } page
                ? ServerProcess.StartUnder(
                    [
                        // Each thread counts its own calls, and a checkpoint writes all its pages on one; the
                        // tracer injects nothing into calls a filter of its own passes over, so it sees them all.
                        "strace",
                        "--follow-forks",
                        "-qq",
                        "--output=/dev/null",
                        "-P",
                        database,
                        $"--inject=pwrite64:signal=KILL:when={page}",
                    ],
                    folder,
                    environment
                )
                : ServerProcess.StartWith(folder, environment)
        )
        {
            Assert.False(server.HasExited, "The server serves before any checkpoint of play.");
            var clock = Stopwatch.StartNew();
            var clients = accounts.Select(account => new ApiClient(server.Connection) { Account = account }).ToList();
            var profiles = new Dictionary<ApiClient, System.Text.Json.Nodes.JsonNode>();
            try
            {
                foreach (var client in clients)
                {
                    profiles[client] = client.SignIn().User()["user_profile"]!;
                    profiles[client]["name"] = "Robin";
                }
                clock.Restart();
                for (var turn = 0; clock.Elapsed < TimeSpan.FromSeconds(20); turn++)
                {
                    var client = clients[turn % clients.Count];
                    var comment = $"Turn {turn}";
                    asked[client.Account!] = comment;
                    if (moment.After is { } after && clock.ElapsedMilliseconds >= after)
                    {
                        server.Kill();
                        break;
                    }
                    profiles[client]["comment"] = comment;
                    client.Put("api/v1/profile", new { user_profile = profiles[client] });
                    answered[client.Account!] = comment;
                    calls++;
                }
            }
            catch (HttpRequestException) when (server.HasExited || moment.After is null)
            {
                // Killed in its checkpoint, in the middle of a call.
            }
            server.Kill();
            Assert.True(moment.After is not null || server.HasExited, "The checkpoint was reached.");
            // The server tells each step before it goes on, so the last told is the last taken.
            lastStep = server
                .Output.Where(line => line.StartsWith("Checkpoint step ", StringComparison.Ordinal))
                .Select(line => (int?)int.Parse(line["Checkpoint step ".Length..]))
                .LastOrDefault();
        }

        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var asRead = file.RowsAsSqliteReadsThem();
        var alone = file.RowsAsSqliteReadsThem(withJournal: false);
        // Cut in the middle of its writing, the file alone may hold pages of two moments, which the journal beside it
        // puts right; at any other moment it reads whole by itself.
        if (moment.Page is null)
            Assert.Equal(["ok"], Integrity(file));
        var (transactions, inFile) = file.TransactionsInFile();
        var journalBytes = new FileInfo(file.Path + "-wal") is { Exists: true } journal ? journal.Length : 0;
        var said = $"{moment}: {calls} calls answered, journal of {journalBytes} bytes, {transactions} transactions";
        if (moment.Step is { } cut)
            Assert.Equal(cut, lastStep);
        if (moment.Page is not null)
            Assert.Equal(1, lastStep % 4);
        said += lastStep is { } last ? $", last checkpoint step {last}" : ", before any checkpoint";
        switch (lastStep % 4)
        {
            // Begun, and the journal being written into the file: whole, beside a file that holds none of it, or a
            // part, which SQLite's reading puts right. Only a kill that cut it right there finds the file untouched.
            case 1:
                Assert.True(transactions > 0, said);
                if (moment.Step is not null)
                    Assert.Equal(0, inFile);
                else if (inFile > 0 || moment.Page is not null)
                    said += ", the file holds part of the journal";
                break;
            // The journal written into the file and synced, then the note: the file holds it all, and the journal is
            // whole beside it.
            case 2 or 3:
                Assert.True(transactions > 0, said);
                Assert.Equal(asRead, alone);
                break;
            // Emptied, or never begun: every transaction the journal holds is one the file lacks.
            default:
                Assert.True(inFile == 0, $"{said}: the file holds {inFile} of the journal's transactions.");
                break;
        }

        // Every player's last answered comment is kept, or the one asked for when the kill came, which may have been
        // committed without its answer reaching the player.
        var states = string.Join("\n", asRead);
        foreach (var account in accounts.Where(answered.ContainsKey))
            Assert.True(
                states.Contains($"\"{answered[account]}\"") || states.Contains($"\"{asked[account]}\""),
                $"{said}: {account.PublicId} lost {answered[account]}."
            );

        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(asRead, file.Rows());
            foreach (var account in accounts)
                new ApiClient(again.Connection) { Account = account }.SignIn();
            Assert.Equal(0, again.Stop());
            Assert.DoesNotContain(again.Output, line => !line.StartsWith("Serving at", StringComparison.Ordinal));
        }
        Assert.False(File.Exists(file.Path + "-wal"), "The stop wrote the journal into the file and emptied it.");
        return said;
    }

    private static List<string> Integrity(DatabaseFile file)
    {
        var copy = Directory.CreateTempSubdirectory("tidewake-alone-").FullName;
        try
        {
            File.Copy(file.Path, Path.Combine(copy, "players.db"));
            return new DatabaseFile(Path.Combine(copy, "players.db")).Query("PRAGMA integrity_check");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <param name="Step">The checkpoint step after which the server kills itself.</param>
    /// <param name="After">How many milliseconds into play the test kills it.</param>
    /// <param name="Page">Which of the pages that checkpoints write into the file the tracer kills it at.</param>
    private sealed record Moment(int? Step, int? After, int? Page = null)
    {
        public override string ToString() =>
            Step is { } step ? $"killed after checkpoint step {step}"
            : Page is { } page ? $"killed at page {page} of a checkpoint's writing into the file"
            : $"killed {After} ms into play";
    }
}
