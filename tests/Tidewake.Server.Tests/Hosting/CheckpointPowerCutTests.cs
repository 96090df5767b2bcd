using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>
/// A power cut at any moment of a start, of play and of the checkpoints at both and at the stop keeps every change
/// that was answered: the server runs under a tracer, and the folder is made again as a disk that keeps only what was
/// synced would hold it after each sync, and started on.
/// </summary>
public sealed partial class CheckpointPowerCutTests(ITestOutputHelper output) : IDisposable
{
    private const int Players = 4;
    private const int Turns = 24;

    private readonly string root = Directory.CreateTempSubdirectory("tidewake-cut-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [TracedTheory]
    [InlineData("changes the file lacks")]
    [InlineData("a journal a checkpoint wrote whole")]
    public void A_power_cut_at_any_step_of_a_start_or_a_checkpoint_loses_nothing_answered(string left)
    {
        var folder = Path.Combine(root, "server");
        List<Credentials> accounts;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            accounts = [.. Enumerable.Range(0, Players).Select(_ => server.Register().Account!)];
            Assert.Equal(0, server.Stop());
        }
        // Each player's first comment is only in the journal the kill leaves; or the checkpoint at the stop has
        // written it into the file and kept its note, and the kill came before it emptied the journal.
        var environment = new Dictionary<string, string>();
        if (left is "a journal a checkpoint wrote whole")
            environment[ServerProcess.CutCheckpointAfter] = "3";
        using (var server = ServerProcess.StartWith(folder, environment))
        {
            foreach (var (account, player) in accounts.Select((account, player) => (account, player)))
                Comment(new ApiClient(server.Connection) { Account = account }.SignIn(), player, 0);
            if (environment.Count == 0)
                server.Kill();
            else
                Assert.NotEqual(0, server.Stop());
        }
        Assert.True(new FileInfo(Path.Combine(folder, "players.db-wal")).Length > 0);
        var before = Path.Combine(root, "before");
        Directory.CreateDirectory(before);
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(before, Path.GetFileName(file)));

        // Traced: a start, play in which the journal passes its limit every few calls, and a stop.
        var trace = Path.Combine(root, "run.trace");
        var answered = new List<(int Player, int Turn, double At)>();
        string[] watched =
        [
            "players.db",
            "players.db-wal",
            "players.db-journal",
            "players.db-checkpoint",
            "players.db-checkpoint.tmp",
        ];
        using (
            var server = ServerProcess.StartUnder(
                SyncedDisk.Tracer(trace, folder, watched),
                folder,
                new Dictionary<string, string> { [ServerProcess.JournalLimit] = $"{32 << 10}" }
            )
        )
        {
            var clients = accounts
                .Select(account => new ApiClient(server.Connection) { Account = account }.SignIn())
                .ToList();
            for (var turn = 1; turn <= Turns; turn++)
            {
                var player = turn % Players;
                Comment(clients[player], player, turn);
                answered.Add((player, turn, (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds));
            }
            Assert.Equal(0, server.Stop());
        }

        var cuts = new SyncedDisk(folder, before).Play(File.ReadLines(trace));
        Assert.InRange(cuts.Count, 10, 1000);
        var results = cuts.Select((cut, index) => (cut, index))
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(4)
            .Select(item => StartAfter(item.cut, item.index, answered))
            .ToList();
        foreach (var result in results)
            output.WriteLine(result);
    }

    // Starts a server on the folder the cut left, and sees every player keep their last comment answered before the
    // cut, or a later one whose answer had not yet come, with nothing told.
    private string StartAfter(SyncedDisk.Cut cut, int index, List<(int Player, int Turn, double At)> answered)
    {
        var folder = Path.Combine(root, $"cut-{index}");
        cut.WriteTo(folder);
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        using (var server = ServerProcess.Start(folder))
        {
            Assert.Equal(0, server.Stop());
            Assert.DoesNotContain(server.Output, line => !line.StartsWith("Serving at", StringComparison.Ordinal));
        }
        var turns = file.Query("SELECT state FROM players")
            .SelectMany(state => Said().Matches(state))
            .ToDictionary(match => int.Parse(match.Groups[1].Value), match => int.Parse(match.Groups[2].Value));
        var lost = Enumerable
            .Range(0, Players)
            .Select(player =>
                (
                    player,
                    needed: answered
                        .Where(answer => answer.Player == player && answer.At < cut.Until)
                        .Select(answer => answer.Turn)
                        .DefaultIfEmpty(0)
                        .Max()
                )
            )
            .Where(need => turns.GetValueOrDefault(need.player, -1) < need.needed)
            .ToList();
        var said =
            $"cut {index} {cut.After}: players at turns {string.Join(", ", turns.OrderBy(turn => turn.Key).Select(turn => turn.Value))}";
        Assert.True(lost.Count == 0, $"{said}; lost {string.Join(", ", lost)}.");
        Assert.Equal(["ok"], file.Query("PRAGMA integrity_check"));
        return said;
    }

    private static void Comment(ApiClient client, int player, int turn)
    {
        client.Comment($"Player {player} at turn {turn}");
    }

    [GeneratedRegex("Player ([0-9]+) at turn ([0-9]+)")]
    private static partial Regex Said();
}

/// <summary>A table of tests that runs the server under strace, which only a machine that has it, and may trace, runs.</summary>
public sealed class TracedTheoryAttribute : TheoryAttribute
{
    public TracedTheoryAttribute()
    {
        if (!SystemCallTrace.CanTrace)
            Skip = "Tracing the server's system calls needs strace, and the right to trace.";
    }
}
