/*
 * Checks the life of a battle: a quest is paid for, a battle is opened with its drops already
 * drawn, and a win, a loss or a reset ends it. Most tests begin with Open, which marks the quest
 * as paid and starts the battle, then send a Report and compare the answers with the money, items
 * or stamina held by the server. Several repeat a call or restart the server midway, since a
 * client that lost an answer will ask again and must not gain by it.
 */
namespace Tidewake.Server.Tests;

public sealed class BattleTests : ServerTest
{
    private const string Path = "api/v1/battles";
    private const int BossQuest = 10100080;

    [Fact]
    public void An_open_battle_keeps_its_drops_over_a_restart()
    {
        var (client, battle) = Open();

        Restart();

        var again = new ApiClient(Server.Connection) { Account = client.Account }
            .SignIn()
            .Get(Path)["battle"]!;
        // Guards the comparison below, which would prove nothing about drops if the battle had
        // none.
        Assert.NotEmpty(DropsOf(battle));
        Assert.Equal(battle.ToJsonString(), again.ToJsonString());
    }

    [Fact]
    public void A_battle_opened_again_is_the_same_battle_until_its_quest_is_paid_for_again()
    {
        const int firstBattle = 10100010;
        // Stamina starts at 30 and ends at 24: two payments of 3 each. The four calls that open a
        // battle cost nothing.
        var client = SignIn(player => player.Record.UserStatus.Stamina = 30);
        var decks = client.User()["user_decks"]!.AsArray().Select(deck => (long)deck!["id"]!).ToArray();
        JsonNode OpenWith(long deck) =>
            client.Post(Path, new { quest_id = firstBattle, user_deck_id = deck })["battle"]!;

        client.Post("api/v1/quests", new { quest_id = firstBattle });
        var first = OpenWith(decks[0]);
        // The second deck is ignored: while a paid battle is open, the start call hands back that
        // battle whatever deck is sent.
        var reopened = new[] { OpenWith(decks[0]), OpenWith(decks[1]) };

        Assert.All(reopened, battle => Assert.Equal(first.ToJsonString(), battle.ToJsonString()));
        client.Post("api/v1/quests", new { quest_id = firstBattle });
        Assert.NotEqual((long)first["id"]!, (long)OpenWith(decks[0])["id"]!);
        Assert.Equal(24, Server.Read(client.Id, player => player.Record.UserStatus.Stamina));
    }

    [Fact]
    public void A_win_grants_each_issued_drop_that_is_reported_once_and_closes_the_battle()
    {
        var (client, battle) = Open();
        var purse = DropsOf(battle).First(drop => (int)drop["obj_id"]! == ItemIds.Money);
        var (id, before) = ((long)purse["drop_id"]!, Money(client));
        // The report names the purse twice and adds two ids that the battle did not issue. One
        // grant must remain, as the answer and the money both show.
        var report = Report(battle, status: 1, id, id, 7, long.MaxValue);

        var answer = client.Put($"{Path}/{BossQuest}", report);

        Assert.Equal(id, (long)Assert.Single(answer["waves"]![0]!["drop_items"]!.AsArray())!["drop_id"]!);
        Assert.Equal(before + (int)purse["quantity"]!, Money(client));
        Assert.True((int)answer["user"]!["user_status"]!["exp"]! > 0);
        // The win has closed the battle and spent the payment, so it cannot be opened again for
        // another set of drops.
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("POST", Path, StartBody(client)));
        client.Put($"api/v1/quests/{BossQuest}");
    }

    [Fact]
    public void A_win_reported_again_after_a_restart_is_answered_alike_and_grants_nothing_more()
    {
        var (client, battle) = Open();
        var purse = DropsOf(battle).First(drop => (int)drop["obj_id"]! == ItemIds.Money);
        var report = Report(battle, status: 1, (long)purse["drop_id"]!);
        var first = client.Put($"{Path}/{BossQuest}", report);
        // Taken after the first report, so that any further grant by the second one would show.
        var (money, exp) = (Money(client), (int)first["user"]!["user_status"]!["exp"]!);

        Restart();
        client = new ApiClient(Server.Connection) { Account = client.Account }.SignIn();
        var again = client.Put($"{Path}/{BossQuest}", report);

        Assert.Equal(first["waves"]!.ToJsonString(), again["waves"]!.ToJsonString());
        Assert.Equal((money, exp), (Money(client), (int)again["user"]!["user_status"]!["exp"]!));
        // A repeat is answered when it tells the same story; the same battle reported as lost,
        // after it was won, is refused.
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("PUT", $"{Path}/{BossQuest}", Report(battle, status: 2)));
        client.Put($"api/v1/quests/{BossQuest}");
    }

    [Fact]
    public void A_dropped_still_is_granted_once_however_often_its_win_is_reported()
    {
        const int fullSteam = 10105090;
        const int stormWatch = 20091;
        // Must be set before the battle is opened, because the drops are drawn then and not when
        // the win is reported.
        Controls.Random = new EveryLotWon();
        var client = SignIn(player => player.State<OpenQuest>().QuestId = fullSteam);
        var body = new { quest_id = fullSteam, user_deck_id = (long)client.User()["user_decks"]![0]!["id"]! };
        var battle = client.Post(Path, body)["battle"]!;
        // The still drops in the second wave, which is why the report below is built by hand: the
        // Report helper fills in wave 1 alone.
        var still = battle["result"]!["waves"]![1]!["enemies"]!
            .AsArray()
            .SelectMany(enemy => enemy!["drop_items"]!.AsArray())
            .Single(drop => (int)drop!["obj_type"]! == (int)ObjectType.Still)!;
        Assert.Equal(stormWatch, (int)still["obj_id"]!);
        var id = (long)still["drop_id"]!;
        var report = new
        {
            battle_id = (long)battle["id"]!,
            battle_status = 1,
            waves = new[]
            {
                new { wave = 1, drop_ids = Array.Empty<long>() },
                new { wave = 2, drop_ids = new[] { id, id } },
            },
        };

        var first = client.Put($"{Path}/{fullSteam}", report);
        var again = client.Put($"{Path}/{fullSteam}", report);

        Assert.Equal(id, (long)Assert.Single(first["waves"]![1]!["drop_items"]!.AsArray())!["drop_id"]!);
        Assert.Equal(first["waves"]!.ToJsonString(), again["waves"]!.ToJsonString());
        Assert.Equal(
            1,
            Server.Read(
                client.Id,
                player => player.Record.UserStills.Count(owned => owned.MstStillGradeId == stormWatch)
            )
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_or_abandoned_battle_grants_nothing_and_must_be_paid_for_again(bool isReported)
    {
        var (client, battle) = Open();
        var before = Money(client);

        // Both ways of giving up must end alike. The reported loss even claims all the drops, and
        // none may be granted.
        if (isReported)
            client.Put(
                $"{Path}/{BossQuest}",
                Report(battle, 2, [.. DropsOf(battle).Select(drop => (long)drop["drop_id"]!)])
            );
        else
            client.Post($"{Path}/reset");

        Assert.Equal(before, Money(client));
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("GET", Path));
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("PUT", $"{Path}/continue"));
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("POST", Path, StartBody(client)));
        // After a win this call ends the quest; here there is no paid quest left to end.
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("PUT", $"api/v1/quests/{BossQuest}"));
    }

    [Fact]
    public void A_continue_costs_free_pearls_and_then_paid_ones()
    {
        var (client, _) = Open(player =>
        {
            // A continue costs 50. The 30 free ones go first and 20 of the 69 paid ones follow,
            // which leaves 49, one too few for a second continue.
            player.Inventory.SetCount(ItemIds.FreeCurrency, 30);
            player.Inventory.SetCount(ItemIds.PaidCurrency, 69);
        });

        var answer = client.Put($"{Path}/continue");

        Assert.Equal(1, (int)answer["battle"]!["continue_count"]!);
        Assert.Equal(49, (int)answer["user"]!["user_currency"]!["balance_paid_point"]!);
        Assert.Equal(ApiError.NotEnoughCurrency, client.CodeOf("PUT", $"{Path}/continue"));
    }

    [Fact]
    public void Another_battles_id_and_another_players_deck_are_refused()
    {
        var (client, battle) = Open();
        var (other, otherBattle) = Open();

        // The first report names another player's battle, and the second names the player's own
        // battle under a different quest. The id must fit both the player and the quest.
        Assert.Equal(ApiError.BattleEndFailure, client.CodeOf("PUT", $"{Path}/{BossQuest}", Report(otherBattle, 1)));
        Assert.Equal(ApiError.BattleEndFailure, client.CodeOf("PUT", $"{Path}/10100010", Report(battle, 1)));
        Assert.Equal(ApiError.NoUserDeckFound, client.CodeOf("POST", Path, StartBody(other)));
    }

    [Fact]
    public void Only_a_card_of_a_lenders_support_deck_can_be_borrowed()
    {
        var lender = SignIn();
        // Picks two cards of the same lender: one that stands in the support deck and one that
        // does not.
        var (lent, kept) = Server.Read(
            lender.Id,
            player =>
                (
                    player.Record.UserSupportDecks[0].UserCardFreeId!.Value,
                    player
                        .Record.UserCards.First(card => card.Id != player.Record.UserSupportDecks[0].UserCardFreeId)
                        .Id
                )
        );
        var client = SignIn(player => player.State<OpenQuest>().QuestId = BossQuest);

        foreach (var (cardId, borrowed) in new[] { (kept, false), (lent, true) })
        {
            // Each try is a start of its own, or it would be given the battle already open.
            client.Post($"{Path}/reset");
            // The reset also takes away the paid quest, so it has to be put back before the next
            // start.
            Server.Edit(client.Id, player => player.State<OpenQuest>().QuestId = BossQuest);
            var battle = client.Post(
                Path,
                new
                {
                    quest_id = BossQuest,
                    user_deck_id = (long)client.User()["user_decks"]![0]!["id"]!,
                    friend_id = lender.Id,
                    friend_user_card_id = cardId,
                }
            )["battle"]!;
            // Asking for a card that is not on offer does not stop the battle; it starts without a
            // borrowed card.
            Assert.Equal(borrowed ? cardId : null, (long?)battle["friend_user_card"]?["id"]);
        }
    }

    /// <summary>
    /// The deck is the first one of the player passed in, so a test can send a deck that belongs to
    /// someone else.
    /// </summary>
    private static object StartBody(ApiClient deckOwner) =>
        new { quest_id = BossQuest, user_deck_id = (long)deckOwner.User()["user_decks"]![0]!["id"]! };

    /// <summary>
    /// Status 1 reports a win and 2 a loss. Without drop ids the wave is sent with an empty list.
    /// </summary>
    private static object Report(JsonNode battle, int status, params long[] dropIds) =>
        new
        {
            battle_id = (long)battle["id"]!,
            battle_status = status,
            waves = new[] { new { wave = 1, drop_ids = dropIds } },
        };

    /// <summary>
    /// Collects the drops of the first wave, over all its enemies. OfType leaves out null entries,
    /// so callers get nodes they can index.
    /// </summary>
    private static List<JsonNode> DropsOf(JsonNode battle) =>
        [
            .. battle["result"]!["waves"]![0]!["enemies"]!
                .AsArray()
                .SelectMany(enemy => enemy!["drop_items"]!.AsArray())
                .OfType<JsonNode>(),
        ];

    private int Money(ApiClient client) => Server.Read(client.Id, player => player.Inventory.Count(ItemIds.Money));

    /// <summary>
    /// Writes the quest into the player's state and so skips the start call and its stamina. The
    /// arrange step runs after that, inside the same SignIn and before the battle is opened.
    /// </summary>
    private (ApiClient Client, JsonNode Battle) Open(Action<Player>? arrange = null)
    {
        var client = SignIn(player =>
        {
            player.State<OpenQuest>().QuestId = BossQuest;
            arrange?.Invoke(player);
        });
        return (client, client.Post(Path, StartBody(client))["battle"]!);
    }

    /// <summary>Wins every lot, and takes the first row of each group.</summary>
    private sealed class EveryLotWon() : Random(0)
    {
        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
