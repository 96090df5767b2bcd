/*
 * Checks following, unfollowing, looking up and listing players, and the limits on the neighbours
 * who greet a newcomer. The relation is a pair of bits seen from the caller's side: 1 when the
 * other follows the caller, 2 when the caller follows the other, and 3 for both. A POST to the
 * friends path follows, a PUT with an id unfollows, and a GET lists or looks up. Neighbours follow
 * new players at sign-in, so counts do not start from zero.
 */
namespace Tidewake.Server.Tests;

public sealed class FriendTests : ServerTest
{
    private const string Friends = "api/v1/friends";

    [Fact]
    public void Two_players_follow_and_unfollow_each_other_and_see_the_relation_from_both_sides()
    {
        var ann = SignIn();
        var ben = SignIn();
        // Looks the other player up as the viewer, so the same pair can give different numbers:
        // after Ann follows Ben, she sees 2 and he sees 1.
        int RelationSeenBy(ApiClient viewer, ApiClient other) =>
            (int)viewer.Get($"{Friends}/{other.Id}")["friend"]!["friend_states"]!;
        string[] ListedBy(ApiClient viewer) =>
            [.. viewer.Get(Friends)["friends"]!.AsArray().Select(friend => (string)friend!["user_id"]!)];

        Assert.Equal((0, 0), (RelationSeenBy(ann, ben), RelationSeenBy(ben, ann)));
        Assert.DoesNotContain(ben.Id, ListedBy(ann));

        ann.Post(Friends, new { user_ids = new[] { ben.Id } });
        Assert.Equal((2, 1), (RelationSeenBy(ann, ben), RelationSeenBy(ben, ann)));
        // Ben follows nobody back yet, but his list shows Ann because it holds followers too.
        Assert.Contains(ann.Id, ListedBy(ben));

        int FollowersOfAnn() => (int)ben.Get($"{Friends}/{ann.Id}")["friend"]!["follower_count"]!;
        // Ann already has followers among the neighbours, so the count is compared with this
        // reading and not with a fixed number.
        var followers = FollowersOfAnn();
        ben.Post(Friends, new { user_ids = new[] { ann.Id } });
        Assert.Equal((3, 3), (RelationSeenBy(ann, ben), RelationSeenBy(ben, ann)));
        Assert.Equal(followers + 1, FollowersOfAnn());

        // Ann's unfollowing removes only her bit: she still sees 1, as Ben follows her, and he
        // sees 2.
        ann.Put($"{Friends}/{ben.Id}");
        Assert.Equal((1, 2), (RelationSeenBy(ann, ben), RelationSeenBy(ben, ann)));
        ben.Put($"{Friends}/{ann.Id}");
        Assert.DoesNotContain(ann.Id, ListedBy(ben));
    }

    [Fact]
    public void A_neighbour_welcomes_newcomers_only_while_their_rank_lets_them_follow_more()
    {
        const string saltmarsh = "100000001";
        const string captainMoth = "100000005";
        // Read before anyone signs in, since each welcome uses up one of the places that are left.
        var (following, limit) = Server.Read(
            captainMoth,
            player => (player.Following.Count, player.Progress.Rank.Int("follow_count"))
        );
        var room = limit - following;

        // Three more than there is room for. ToList makes the sign-ins happen once and in order; a
        // lazy sequence would sign in new players each time it was read.
        var newcomers = Enumerable.Range(0, room + 3).Select(_ => SignIn()).ToList();

        int RelationSeenBy(ApiClient viewer, string other) =>
            (int)viewer.Get($"{Friends}/{other}")["friend"]!["friend_states"]!;
        // The first newcomers, as many as there was room for, are followed by the neighbour, and
        // the last three find no relation at all.
        Assert.Equal(
            [.. Enumerable.Repeat(1, room), 0, 0, 0],
            newcomers.Select(newcomer => RelationSeenBy(newcomer, captainMoth))
        );
        // Saltmarsh and every newcomer follow each other from the start, so its relation is 3 even
        // for those the other neighbour passed over.
        Assert.All(newcomers, newcomer => Assert.Equal(3, RelationSeenBy(newcomer, saltmarsh)));
        Assert.Equal(limit, Server.Read(captainMoth, player => player.Following.Count));
    }

    [Fact]
    public void A_welcome_never_takes_a_neighbour_past_the_follower_limit()
    {
        const int limit = 6;
        const string saltmarsh = "100000001";
        const string oldGannet = "100000002";
        // The limit must be lowered before the newcomers arrive. Two more of them than the limit
        // are then enough to reach it by welcomes alone.
        ChangeMasters(masters => masters["mst_outgame_configs"]![0]!["followers"] = limit);

        var newcomers = Enumerable.Range(0, limit + 2).Select(_ => SignIn()).ToList();

        var last = newcomers[^1];
        int FollowersOf(string id) => (int)last.Get($"{Friends}/{id}")["friend"]!["follower_count"]!;
        // A count equal to the limit shows both that it was reached and that the last newcomers
        // did not push it further.
        Assert.Equal((limit, limit), (FollowersOf(saltmarsh), FollowersOf(oldGannet)));
        // Saltmarsh still follows the latest newcomer, who was not made to follow back.
        Assert.Equal(1, (int)last.Get($"{Friends}/{saltmarsh}")["friend"]!["friend_states"]!);
        // Asking outright meets the same limit that the welcome kept to.
        Assert.Equal(ApiError.FollowerLimit, last.CodeOf("POST", Friends, new { user_ids = new[] { saltmarsh } }));
    }

    [Fact]
    public void A_look_up_shows_only_the_cards_on_show()
    {
        var ann = SignIn();
        var ben = SignIn();
        var found = ann.Get($"{Friends}/{ben.Id}")["friend"]!;
        var cards = found["user_cards"]!.AsArray().Select(card => (long)card!["id"]!).ToHashSet();

        Assert.Contains((long)found["icon_card_id"]!, cards);
        // Counting Ben's cards whose ids are shown and finding as many as the ids shows that each
        // card on show is really his.
        Assert.Equal(
            Server.Read(ben.Id, player => player.Record.UserCards.Count(card => cards.Contains(card.Id))),
            cards.Count
        );
        Assert.True(cards.Count < Server.Read(ben.Id, player => player.Record.UserCards.Count));
    }

    // A typed id that names nobody is answered without a player, so that the game can say so.
    [Theory]
    [InlineData("999")]
    [InlineData("%252E%252E")]
    [InlineData("..%2Fpresents")]
    [InlineData("%3Fx")]
    public void Looking_up_nobody_answers_no_player(string id)
    {
        // The ids with encoded dots, a slash or a question mark must be treated as text that
        // matches no player, with the same answer as 999.
        var answer = SignIn().Call("GET", $"{Friends}/{id}");

        Assert.Equal(ApiError.None, ApiClient.CodeOf(answer));
        Assert.Null(answer["friend"]);
    }

    [Fact]
    public void Nobody_follows_or_unfollows_themselves_or_a_stranger_who_is_not_there()
    {
        var ann = SignIn();
        // Looking oneself up is allowed; only following or unfollowing oneself is refused.
        Assert.NotNull(ann.Get($"{Friends}/{ann.Id}")["friend"]);
        Assert.Equal(ApiError.NoUserFound, ann.CodeOf("POST", Friends, new { user_ids = new[] { ann.Id } }));
        Assert.Equal(ApiError.NoUserFound, ann.CodeOf("PUT", $"{Friends}/{ann.Id}"));
        Assert.Equal(ApiError.NoUserFound, ann.CodeOf("PUT", $"{Friends}/999"));
    }

    /// <remarks>
    /// The follower tab lists those who follow the player alone, and counts with them the friends, who are listed under
    /// the follow tab; so its count stands above its rows by the number of friends.
    /// </remarks>
    [Fact]
    public void Every_follower_counted_is_listed_once_whatever_their_name_and_a_friend_among_those_followed()
    {
        const int follower = 1;
        const int friend = 3;
        // A newcomer is followed by three neighbours and follows back the first of them.
        var ann = SignIn();
        // An empty name must not drop the player from the list, though it is still counted as a
        // follower.
        var nameless = SignIn(player => player.Profile.Name = "");
        var cal = SignIn();
        nameless.Post(Friends, new { user_ids = new[] { ann.Id } });
        cal.Post(Friends, new { user_ids = new[] { ann.Id } });
        ann.Post(Friends, new { user_ids = new[] { cal.Id } });

        var listed = ann.Get(Friends)["friends"]!
            .AsArray()
            .Select(entry =>
                (
                    Id: (string)entry!["user_id"]!,
                    Name: (string)entry["nickname"]!,
                    Relation: (int)entry["friend_states"]!
                )
            )
            .ToList();
        // Testing the bit keeps relations 1 and 3 and leaves out 2, the players whom Ann follows
        // without being followed.
        var followers = listed.FindAll(entry => (entry.Relation & follower) != 0);
        var counted = (int)SignIn().Get($"{Friends}/{ann.Id}")["friend"]!["follower_count"]!;

        // Three neighbours, the nameless player and Cal make five.
        Assert.Equal(5, counted);
        // Together the two counts rule out both a missing follower and one listed twice.
        Assert.Equal(counted, followers.Select(entry => entry.Id).Distinct().Count());
        Assert.Equal(counted, followers.Count);
        Assert.Contains((nameless.Id, "", follower), listed);
        Assert.Equal(
            new HashSet<string> { cal.Id, "100000001" },
            followers.Where(entry => entry.Relation == friend).Select(entry => entry.Id).ToHashSet()
        );
        // Cal and the first neighbour are friends, which leaves three who only follow.
        Assert.Equal(counted - 2, followers.Count(entry => entry.Relation == follower));
    }
}
