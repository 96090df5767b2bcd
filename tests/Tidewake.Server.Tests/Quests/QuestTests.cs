/*
 * Tests how quests are started, paid for and finished through the API, and how supporters are
 * listed and followed. A quest with a battle goes through a fixed order of calls: start the quest,
 * open its battle with a deck, report the battle's result, then finish the quest. The tests leave
 * out or repeat steps of that order and compare the answer's code and the player's stamina or
 * rewards. SignIn's callback sets the stamina, tutorial progress and earlier clears that a case
 * needs.
 */
namespace Tidewake.Server.Tests;

public sealed class QuestTests : ServerTest
{
    private const string Quests = "api/v1/quests";
    private const string Friends = "api/v1/friends";
    /// <summary>
    /// FirstBattle costs 3 stamina and cannot be finished without its battle. SalvageRights can be
    /// finished straight after its start, but a new player finds it closed until FirstBattle has a
    /// clear, so tests set ClearCount on one quest before they start the next.
    /// </summary>
    private const int FirstBattle = 10100010;
    private const int SalvageRights = 10100020;
    private const int BuoyTrouble = 10100030;

    // The server's day is a Wednesday.
    [Theory]
    [InlineData(FirstBattle, 3, ApiError.None)]
    [InlineData(FirstBattle, 2, ApiError.NotEnoughStamina)]
    [InlineData(SalvageRights, 40, ApiError.NotOpenQuest)]
    [InlineData(30003010, 40, ApiError.None)]
    [InlineData(30004010, 40, ApiError.NotOpenQuest)]
    [InlineData(30008010, 40, ApiError.None)]
    [InlineData(30009010, 40, ApiError.None)]
    [InlineData(30010010, 40, ApiError.NotOpenQuest)]
    [InlineData(20101010, 40, ApiError.None)]
    [InlineData(20106010, 40, ApiError.NotOpenQuest)]
    [InlineData(7, 40, ApiError.NoQuestMaster)]
    public void A_quest_starts_only_when_it_is_open_and_paid_for(int quest, int stamina, ApiError code)
    {
        var client = SignIn(player => player.Record.UserStatus.Stamina = stamina);

        Assert.Equal(code, client.CodeOf("POST", Quests, new { quest_id = quest }));
        // Stamina must drop exactly when the start is accepted: FirstBattle with 3 held leaves
        // less than 3, while with 2 held the refusal leaves both.
        Assert.Equal(code == ApiError.None, (int)client.User()["user_status"]!["stamina"]! < stamina);
    }

    // The tutorial plays its first battle as often as the player quits it, so that one is free; no other quest is.
    [Theory]
    [InlineData(FirstBattle, 0)]
    [InlineData(BuoyTrouble, 5)]
    public void Before_the_tutorial_is_finished_only_its_own_quest_is_free(int quest, int cost)
    {
        var client = SignIn(player =>
        {
            player.Profile.TutorialProgress = 3;
            player.Record.UserStatus.Stamina = 30;
            // BuoyTrouble has to be open for its case to reach the payment, where 30 - 5 leaves
            // 25; FirstBattle leaves all 30.
            player.Progress.Quest(SalvageRights).ClearCount = 1;
        });

        client.Post(Quests, new { quest_id = quest });

        Assert.Equal(30 - cost, Server.Read(client.Id, player => player.Record.UserStatus.Stamina));
    }

    // The tutorial plays its first battle again only until it is won: staying in the tutorial after that buys no free
    // runs of it, and with them no free experience, ranks or stamina.
    [Fact]
    public void The_tutorials_battle_is_free_only_until_its_first_clear()
    {
        var client = SignIn(player =>
        {
            player.Profile.TutorialProgress = 2;
            player.Record.UserStatus.Stamina = 30;
        });
        int Stamina() => Server.Read(client.Id, player => player.Record.UserStatus.Stamina);
        var start = new { quest_id = FirstBattle };
        var deck = (long)client.User()["user_decks"]![0]!["id"]!;

        client.Post(Quests, start);
        Assert.Equal(30, Stamina());
        // The clear needs all three calls: the battle's own id from this answer goes into the
        // result, and only then can the quest be finished.
        var battle = client.Post("api/v1/battles", new { quest_id = FirstBattle, user_deck_id = deck })["battle"]!;
        client.Put($"api/v1/battles/{FirstBattle}", new { battle_id = (long)battle["id"]!, battle_status = 1 });
        client.Put($"{Quests}/{FirstBattle}");
        // Read anew instead of assuming 30, because the clear may bring experience and a new rank
        // adds stamina; only the drop of 3 after it matters.
        var afterClear = Stamina();

        client.Post(Quests, start);
        Assert.Equal(afterClear - 3, Stamina());
    }

    [Fact]
    public void A_start_that_never_reached_its_battle_is_not_paid_for_again()
    {
        var client = SignIn(player => player.Record.UserStatus.Stamina = 30);
        int Stamina() => Server.Read(client.Id, player => player.Record.UserStatus.Stamina);
        var start = new { quest_id = FirstBattle };

        client.Post(Quests, start);
        // The first start is still waiting for its battle, so this one takes nothing and 30 - 3
        // stays 27.
        client.Post(Quests, start);
        Assert.Equal(27, Stamina());

        // Once its battle has opened, or the start has been given up, it is a new start.
        var deck = (long)client.User()["user_decks"]![0]!["id"]!;
        client.Post("api/v1/battles", new { quest_id = FirstBattle, user_deck_id = deck });
        client.Post(Quests, start);
        Assert.Equal(24, Stamina());
        // The start just paid for has no battle yet, so another would be free; the reset gives it
        // up, and the next one costs 3 again, 24 to 21.
        client.Post("api/v1/battles/reset");
        client.Post(Quests, start);
        Assert.Equal(21, Stamina());
    }

    [Fact]
    public void A_quest_ends_once_for_each_start_and_rewards_only_its_first_clear()
    {
        var client = SignIn(player => player.Progress.Quest(FirstBattle).ClearCount = 1);
        var finish = $"{Quests}/{SalvageRights}";
        (int Pearls, int? Suki, int Clears) Gains() =>
            Server.Read(
                client.Id,
                player =>
                    (
                        player.Inventory.Count(ItemIds.FreeCurrency),
                        player.Inventory.FindCard(10511001)?.AwakeningLevel,
                        player.Progress.Quest(SalvageRights).ClearCount
                    )
            );
        // Taken before any clear, since a seeded account may already hold pearls.
        var pearls = Gains().Pearls;

        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("PUT", finish));
        for (var clears = 1; clears <= 2; clears++)
        {
            client.Post(Quests, new { quest_id = SalvageRights });
            client.Put(finish);
            // As when the game never read the answer: it is told that the quest is finished, and nothing counts twice.
            client.Put(finish);
            // The 30 pearls come with the first clear alone: the second round still expects pearls
            // + 30, not + 60, and the card stays at level 1, while the clears go from 1 to 2.
            Assert.Equal((pearls + 30, 1, clears), Gains());
        }

        client.Post(Quests, new { quest_id = FirstBattle });
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("PUT", $"{Quests}/{FirstBattle}"));
        // This same call was answered as a repeat until now; starting another quest ends that, so
        // a late repeat is refused.
        Assert.Equal(ApiError.NotPlayQuest, client.CodeOf("PUT", finish));
    }

    [Fact]
    public void Supporters_are_of_every_relation_and_can_be_followed_up_to_the_limit()
    {
        var client = SignIn();
        var supporters = client.Get("api/v1/battles/supporters")["friends"]!.AsArray();
        // States below 2 are those the player does not follow yet. At least nine are needed, eight
        // to fill the limit and one to go over it.
        var unfollowed = supporters
            .Where(other => (int)other!["friend_states"]! < 2)
            .Select(other => (string)other!["user_id"]!)
            .ToList();
        Assert.Equal([0, 1, 2, 3], supporters.Select(other => (int)other!["friend_states"]!).Distinct().Order());

        // Two are followed from the start, and the first rank allows ten.
        client.Post(Friends, new { user_ids = unfollowed.Take(8).Append(unfollowed[0]) });

        // The first id was sent twice: it must count once, so that 2 + 8 makes exactly ten, and
        // must not undo the follow.
        Assert.True((int)client.Get($"{Friends}/{unfollowed[0]}")["friend"]!["friend_states"]! >= 2);
        Assert.Equal(ApiError.FollowLimit, client.CodeOf("POST", Friends, new { user_ids = unfollowed.Skip(8) }));
        // The list is full by now, yet the player's own id is answered as no user found rather
        // than as over the limit.
        Assert.Equal(ApiError.NoUserFound, client.CodeOf("POST", Friends, new { user_ids = new[] { client.Id } }));
    }
}
