using Tidewake.Server;

namespace Tidewake.Benchmarks;

/// <summary>
/// A call for the friend list or for the supporters on a server that holds ten thousand accounts, over HTTPS as the
/// game makes it: the median, with the two lists asked for in turn.
/// </summary>
public sealed class PlayerLists : Benchmark
{
    private static int Accounts => Sized(10_000, 500);
    private const int FollowedByEach = 5;
    private const int Batch = 500;
    private const string Friends = "api/v1/friends";
    private const string Supporters = "api/v1/battles/supporters";

    public override string Name => "list-players";
    public override string Unit => "ms";

    // Each player shown is read whole from their saved state, which is most of a list's cost; with every account
    // read, as before, a call took seconds.
    public override double Target => 8;

    public override double Measure()
    {
        using var own = new ServerOfItsOwn(new ServerControls { Random = new Random(1) });
        var settle = Settle(new Random(2));
        var accounts = Enumerable
            .Range(0, Accounts / Batch)
            .SelectMany(_ => own.Server.SeedAccounts(Batch, settle))
            .ToList();
        var caller = new Caller(own.Server.Connection, accounts[Accounts / 2]);
        // Someone to see among the followed, as a player who has played a while has.
        caller.Send("POST", Friends, $$"""{"user_ids":["{{accounts[Accounts / 3].PublicId}}"]}""");

        // A player looks at both lists in turn; the figure is what one of them costs, halfway through the runs.
        var bothLists = FrameTimes.Percentile(
            50,
            () =>
            {
                caller.Send("GET", Friends);
                caller.Send("GET", Supporters);
            }
        );
        return bothLists / 2;
    }

    // Each newcomer follows a few of those who came before, as in a harbour that has grown.
    private static Action<Tidewake.Server.Player> Settle(Random random)
    {
        var earlier = new List<long>();
        return player =>
        {
            if (earlier.Count > 0)
                player.Following.AddRange(
                    Enumerable.Range(0, FollowedByEach).Select(_ => earlier[random.Next(earlier.Count)]).Distinct()
                );
            earlier.Add(player.Id);
        };
    }
}
