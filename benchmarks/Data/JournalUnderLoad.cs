using System.Diagnostics;
using System.Text.Json.Nodes;
using Tidewake.Server;

namespace Tidewake.Benchmarks;

/// <summary>
/// The largest the journal of changes not yet in players.db grows while players change their profiles side by side,
/// over HTTPS as the game makes the calls: the server writes it into the file itself each time it passes its limit.
/// The second figure is the longest such checkpoint, which the calls that come while it runs wait for: it keeps within
/// the budget of a call that saves.
/// </summary>
public sealed class JournalUnderLoad : Benchmark
{
    private const int Callers = 4;
    private const int CallsEach = 1500;

    public override string Name => "journal-under-load";
    public override string Unit => "MB";

    // The limit at which the server writes the journal into the file, and room for the calls that come while a
    // checkpoint waits its turn.
    public override double Target => 2.0 * ServerOptions.DefaultJournalLimit / (1 << 20);

    private static readonly OtherFigure Checkpoint = new("journal-under-load-checkpoint", "ms", 25);

    public override IReadOnlyList<OtherFigure> Others => [Checkpoint];

    public override double Measure()
    {
        // Each checkpoint takes four steps, from its start to the journal emptied.
        var controls = new ServerControls();
        var checkpoints = new List<double>();
        var begun = Stopwatch.StartNew();
        controls.CheckpointStepTaken += step =>
        {
            if (step % 4 == 1)
                begun.Restart();
            else if (step % 4 == 0)
                lock (checkpoints)
                    checkpoints.Add(begun.Elapsed.TotalMilliseconds);
        };
        using var own = new ServerOfItsOwn(controls);
        var journal = Path.Combine(own.Folder, "players.db-wal");
        var accounts = own.Server.SeedAccounts(Callers);
        long largest = 0;
        var slowest = 0.0;
        var watch = new object();
        Parallel.For(
            0,
            Callers,
            new ParallelOptions { MaxDegreeOfParallelism = Callers },
            index =>
            {
                var account = accounts[index];
                var caller = new Caller(own.Server.Connection, account);
                var profile = caller.Ask("GET", "api/v1/users", $$"""{"user_id":{{account.PublicId}}}""")["user"]![
                    "user_profile"
                ]!;
                for (var turn = 0; turn < CallsEach; turn++)
                {
                    profile["comment"] = $"Out with the tide {index} {turn}";
                    var clock = Stopwatch.StartNew();
                    caller.Send(
                        "PUT",
                        "api/v1/profile",
                        new JsonObject { ["user_profile"] = profile.DeepClone() }.ToJsonString()
                    );
                    var took = clock.Elapsed.TotalMilliseconds;
                    var size = File.Exists(journal) ? new FileInfo(journal).Length : 0;
                    lock (watch)
                    {
                        largest = Math.Max(largest, size);
                        if (turn > 0)
                            slowest = Math.Max(slowest, took);
                    }
                }
            }
        );
        lock (checkpoints)
        {
            OtherValues[Checkpoint.Name] = checkpoints.DefaultIfEmpty(double.NaN).Max();
            Console.Error.WriteLine(
                $"{Callers * CallsEach} calls from {Callers} players; the journal stays under {largest / 1e6:0.00} MB "
                    + $"(limit {ServerOptions.DefaultJournalLimit / 1e6:0.00} MB); {checkpoints.Count} checkpoints, "
                    + $"median {checkpoints.Order().ElementAtOrDefault(checkpoints.Count / 2):0.0} ms; slowest call "
                    + $"{slowest:0.0} ms"
            );
        }
        return largest / (double)(1 << 20);
    }
}
