using System.Text.Json.Nodes;

namespace Tidewake.Benchmarks;

/// <summary>
/// A call that saves, over HTTPS as the game makes it, to a server whose players.db lies in the temporary folder's
/// disk: the 99th percentile of a player's change to their profile, which is answered once its journal is on the disk.
/// </summary>
public sealed class SaveCall : Benchmark
{
    private const string Profile = "api/v1/profile";

    // Enough that the figure is not the odd slow call of a busy machine.
    private static int Calls => Sized(1000, 10);

    public override string Name => "call-saves";
    public override string Unit => "ms";

    // A player who taps through a shop or a summon should not wait on a save, the journal's sync and all, for as long
    // as a frame.
    public override double Target => 25;

    public override double Measure()
    {
        using var own = new ServerOfItsOwn();
        var account = own.Server.SeedAccount();
        var caller = new Caller(own.Server.Connection, account);
        var profile = caller.Ask("GET", "api/v1/users", $$"""{"user_id":{{account.PublicId}}}""")["user"]![
            "user_profile"
        ]!;
        var turn = 0;
        return FrameTimes.Percentile(
            99,
            () =>
            {
                profile["comment"] = $"Out with the tide {turn++}";
                caller.Send("PUT", Profile, new JsonObject { ["user_profile"] = profile.DeepClone() }.ToJsonString());
            },
            frames: Calls
        );
    }
}
