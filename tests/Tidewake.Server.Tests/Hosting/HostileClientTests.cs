namespace Tidewake.Server.Tests;

/// <summary>
/// A program of the player's own that holds a token and speaks the protocol to the real server, skipping every check
/// the game makes before a call. The server's rules must hold against it all the same.
/// </summary>
public sealed class HostileClientTests(HostileClientTests.RunningServer running)
    : IClassFixture<HostileClientTests.RunningServer>
{
    private const int FirstBattle = 10100010;
    private const int SalvageRights = 10100020;
    private const int BuoyTrouble = 10100030;

    private ServerProcess Server => running.Server;

    [Fact]
    public void Orders_for_a_limited_pack_past_its_limit_credit_nothing()
    {
        const string welcome = "game.tidewake.pearls.welcome";
        var client = Server.Register();
        var pack = StoreProductSheet.Find(welcome)!;
        var key = Server.Connection.Keys.StoreKey!;

        var codes = Enumerable
            .Range(1, pack.Limit + 2)
            .Select(order =>
                client.CodeOf("POST", "api/v1/cashes", StorePurchase.Of($"{client.Id}-{order}", welcome, key))
            )
            .ToArray();

        Assert.Equal(pack.Limit, codes.Count(code => code == ApiError.None));
        Assert.Equal(pack.Limit * pack.Num, (int)client.User()["user_currency"]!["balance_paid_point"]!);
    }

    [Fact]
    public void A_twelve_year_old_is_held_to_the_months_limit_however_the_orders_arrive()
    {
        const string vault = "game.tidewake.pearls.vault";
        var client = Server.Register();
        var profile = client.User()["user_profile"]!;
        profile["name"] = "Robin";
        profile["birthday_cash_limit"] = $"{DateTime.Now.Year - 12}/01/01";
        client.Put("api/v1/profile", new { user_profile = profile });
        var key = Server.Connection.Keys.StoreKey!;

        var codes = Enumerable
            .Range(1, 3)
            .Select(order =>
                client.CodeOf("POST", "api/v1/cashes", StorePurchase.Of($"{client.Id}-v{order}", vault, key))
            )
            .ToArray();

        Assert.Equal(
            [ApiError.MonthlySpendingLimit, ApiError.MonthlySpendingLimit, ApiError.MonthlySpendingLimit],
            codes
        );
        Assert.Equal(0, (int)client.User()["user_currency"]!["balance_paid_point"]!);
    }

    [Fact]
    public void Opening_a_paid_battle_again_and_again_never_rolls_its_drops_again()
    {
        var client = Server.Register();
        var deck = (long)client.User()["user_decks"]![0]!["id"]!;
        client.Post("api/v1/quests", new { quest_id = FirstBattle });

        var opened = Enumerable
            .Range(0, 5)
            .Select(_ =>
                client.Post("api/v1/battles", new { quest_id = FirstBattle, user_deck_id = deck })[
                    "battle"
                ]!.ToJsonString()
            )
            .Distinct();

        Assert.Single(opened);
    }

    [Fact]
    public void A_player_who_never_finishes_the_tutorial_pays_stamina_for_every_other_quest()
    {
        var client = Server.Register();
        int Stamina() => (int)client.User()["user_status"]!["stamina"]!;
        var deck = (long)client.User()["user_decks"]![0]!["id"]!;
        var full = Stamina();

        // The tutorial's own battle, won without the tutorial ever being told.
        client.Post("api/v1/quests", new { quest_id = FirstBattle });
        var battle = client.Post("api/v1/battles", new { quest_id = FirstBattle, user_deck_id = deck })["battle"]!;
        client.Put($"api/v1/battles/{FirstBattle}", new { battle_id = (long)battle["id"]!, battle_status = 1 });
        client.Put($"api/v1/quests/{FirstBattle}");
        client.Post("api/v1/quests", new { quest_id = SalvageRights });
        client.Put($"api/v1/quests/{SalvageRights}");
        Assert.Equal(full, Stamina());

        client.Post("api/v1/quests", new { quest_id = BuoyTrouble });

        Assert.Equal(0, (int)client.User()["user_profile"]!["tutorial_progress"]!);
        Assert.Equal(full - 5, Stamina());
    }

    /// <summary>One server for the class: new accounts start at the beginning of the tutorial.</summary>
    public sealed class RunningServer : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("tidewake-hostile-").FullName;

        public RunningServer() => Server = ServerProcess.Start(folder);

        public ServerProcess Server { get; }

        public void Dispose()
        {
            Server.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
