/*
 * Compares the quick answers of the friend and supporter lists with the same facts worked out from
 * every player's own following list. Most of the setup goes through Server, which seeds accounts
 * and reads or edits players directly, while the calls under test go through a client. Controls
 * supplies the clock, the random source and the count of players read. The later tests alter the
 * database while the server is stopped, and expect the lists to come back unchanged after the
 * start.
 */
namespace Tidewake.Server.Tests;

/// <summary>The friend, supporter and profile calls on a server with many accounts: what they read and what they answer.</summary>
public sealed class ManyPlayersTests : ServerTest
{
    private const string Friends = "api/v1/friends";
    private const string Supporters = "api/v1/battles/supporters";
    private const int Crowd = 300;

    /// <summary>
    /// Opened on the server's own database, and used only while the server is stopped.
    /// </summary>
    private DatabaseFile File => new(Path.Combine(Folder, "players.db"));

    // Each call reads the caller and at most the players its answer shows, however many accounts there are.
    [Theory]
    [InlineData("GET", Friends)]
    [InlineData("GET", Supporters)]
    [InlineData("GET", "api/v1/homes")]
    [InlineData("GET", $"{Friends}/{{other}}")]
    [InlineData("POST", Friends)]
    public void A_call_reads_only_the_players_it_answers_with(string method, string path)
    {
        var crowd = Server.SeedAccounts(Crowd);
        // The first five are followed, so that the friend and supporter lists have players to
        // show, while the rest of the crowd should stay unread.
        var client = SignIn(player =>
            player.Following.AddRange(crowd.Take(5).Select(other => long.Parse(other.PublicId)))
        );
        // The last account is not among those followed, so the look-up and the follow concern a
        // player new to the caller.
        var other = crowd[^1].PublicId;
        // The first visit of a new day is the one that counts the followers.
        client.Get("api/v1/homes");
        Controls.Advance(TimeSpan.FromDays(1));
        // Taken after all the setup, so that only the call under test is counted.
        var readBefore = Controls.PlayersRead;

        var answer = client.Call(
            method,
            path.Replace("{other}", other),
            method == "POST" ? new { user_ids = new[] { other } } : null
        );

        Assert.Equal(ApiError.None, ApiClient.CodeOf(answer));
        // A list shows as many players as it has rows, a follow or a found player counts as one,
        // and the home call shows none, so it may read the caller alone.
        var shown = answer["friends"]?.AsArray().Count ?? (method == "POST" || answer["friend"] is not null ? 1 : 0);
        // The lower bound of 1 is the caller, and it also proves that the counter moves at all.
        Assert.InRange(Controls.PlayersRead - readBefore, 1, 1 + shown);
    }

    [Fact]
    public void Friends_and_follower_counts_follow_from_who_follows_whom()
    {
        var crowd = Server.SeedAccounts(8).ConvertAll(account => long.Parse(account.PublicId));
        var ann = SignIn();
        var annId = long.Parse(ann.Id);
        // Ann follows some, some follow her, one both ways; a repeated id and an id of nobody change nothing.
        Server.Edit(ann.Id, player => player.Following.AddRange([crowd[0], crowd[1], crowd[1], 999]));
        foreach (var follower in (long[])[crowd[1], crowd[2], crowd[3]])
            Server.Edit($"{follower}", player => player.Following.Add(annId));
        // A repeated follow between two others must raise the first one's count by one only.
        Server.Edit($"{crowd[4]}", player => player.Following.AddRange([crowd[0], crowd[0]]));

        // The expected rows come from this snapshot of the raw lists, and not from the index that
        // the calls answer from.
        var following = FollowingOfEveryone(ann.Id);
        // Counts players and not entries, so somebody who holds the id twice is counted once.
        int FollowersOf(long id) => following.Count(pair => pair.Value.Contains(id));
        // Only existing players are keys, so 999 drops out. Of the crowd, the first gets relation
        // 2, the second 3, and the third and fourth 1, in the order of their ids.
        var expected = following
            .Keys.Where(id => id != annId && (following[id].Contains(annId) || following[annId].Contains(id)))
            .Order()
            .Select(id =>
                (
                    $"{id}",
                    (following[id].Contains(annId) ? 1 : 0) | (following[annId].Contains(id) ? 2 : 0),
                    FollowersOf(id)
                )
            );

        var listed = ann.Get(Friends)["friends"]!.AsArray();
        Assert.Equal(
            expected,
            listed.Select(other =>
                ((string)other!["user_id"]!, (int)other["friend_states"]!, (int)other["follower_count"]!)
            )
        );
        // Makes sure that the comparison above covered a mutual follow.
        Assert.Contains(listed, other => (int)other!["friend_states"]! == 3);
        Assert.Equal(FollowersOf(annId), (int)ann.Get($"{Friends}/{ann.Id}")["friend"]!["follower_count"]!);
    }

    [Fact]
    public void Supporters_are_drawn_from_every_lender_with_the_worlds_random_source()
    {
        var crowd = Server.SeedAccounts(30).ConvertAll(account => account.PublicId);
        // Some lend nothing: one has not finished the tutorial, one has emptied the support deck.
        Server.Edit(crowd[0], player => player.Profile.TutorialProgress = 3);
        Server.Edit(crowd[1], player => player.Record.UserSupportDecks[0].UserCardFreeId = null);
        // Of the 24 followed, two lend nothing. That leaves 22, more than the 20 places for
        // followed lenders, so the cut is tested as well.
        var client = SignIn(player => player.Following.AddRange(crowd.Take(24).Select(long.Parse)));
        var viewer = long.Parse(client.Id);

        // Works out the lenders by going through every player: the viewer is left out, the
        // tutorial must be finished, and some support deck must hold a card. The array keeps the
        // order of All, on which the shuffle's result depends.
        var lenders = Server.Read(
            client.Id,
            player =>
                player
                    .World.Players.All()
                    .Where(other =>
                        other != player
                        && other.Profile.TutorialProgress == UserProfile.TutorialFinished
                        && other.Record.UserSupportDecks.Exists(deck => deck.Members().Any())
                    )
                    .Select(other => other.Id)
                    .ToArray()
        );
        Assert.DoesNotContain(long.Parse(crowd[0]), lenders);
        Assert.DoesNotContain(long.Parse(crowd[1]), lenders);
        var following = FollowingOfEveryone(client.Id)[viewer];
        var expectedRandom = new Random(7);
        expectedRandom.Shuffle(lenders);
        // One shuffle of all lenders decides both groups: up to 20 whom the viewer follows, then
        // up to 10 others.
        var expected = lenders
            .Where(following.Contains)
            .Take(20)
            .Concat(lenders.Where(id => !following.Contains(id)).Take(10))
            .Select(id => $"{id}");

        // Set just before the call, so that nothing else draws from the source first. The same
        // seed as above must then give the same order.
        Controls.Random = new Random(7);
        var offered = client.Get(Supporters)["friends"]!.AsArray().Select(other => (string)other!["user_id"]!);

        Assert.Equal(expected, offered);
        // The draw took as much of the random source as before, so the rolls after it come out the same.
        Assert.Equal(expectedRandom.Next(), Controls.Random.Next());
    }

    [Fact]
    public void Who_lends_follows_every_change_and_a_change_undone_counts_for_nothing()
    {
        var (ann, ben) = (SignIn(), SignIn());
        // Kept so that the last step can lend the very same card again.
        var card = Server.Read(ben.Id, player => player.Record.UserSupportDecks[0].UserCardFreeId);
        bool Offered() => ann.Get(Supporters)["friends"]!.AsArray().Any(other => (string)other!["user_id"]! == ben.Id);
        void Lend(Player player, long? lent) => player.Record.UserSupportDecks[0].UserCardFreeId = lent;

        // The first to ask, in a call that is then undone, must not leave the list without the lender.
        Assert.Throws<InvalidOperationException>(() =>
            Server.Edit(
                ben.Id,
                player =>
                {
                    Lend(player, null);
                    // Within the call the change already counts, although it is not stored.
                    Assert.DoesNotContain(player.Id, player.World.Players.LenderIds());
                    throw new InvalidOperationException("The call is refused after the change.");
                }
            )
        );
        Assert.True(Offered());
        Server.Edit(ben.Id, player => Lend(player, null));
        Assert.False(Offered());
        Server.Edit(ben.Id, player => Lend(player, card));
        Assert.True(Offered());
    }

    [Fact]
    public void A_player_at_the_follower_limit_takes_no_more_followers_until_one_leaves()
    {
        var star = SignIn();
        var limit = Server.Read(star.Id, player => player.World.Masters.Config.Int("followers"));
        var already = Server.Read(star.Id, player => player.FollowerCount());
        // Leaves exactly one place. With a limit of 100 and 3 followers already there, for
        // example, 96 accounts would be seeded.
        Server.SeedAccounts(limit - already - 1, player => player.Following.Add(long.Parse(star.Id)));
        var (ann, ben) = (SignIn(), SignIn());

        // Ann takes the last place, so Ben is refused until her unfollowing frees it. The final
        // count is back at the limit.
        ann.Post(Friends, new { user_ids = new[] { star.Id } });
        Assert.Equal(ApiError.FollowerLimit, ben.CodeOf("POST", Friends, new { user_ids = new[] { star.Id } }));
        ann.Put($"{Friends}/{star.Id}");
        ben.Post(Friends, new { user_ids = new[] { star.Id } });
        Assert.Equal(limit, (int)ben.Get($"{Friends}/{star.Id}")["friend"]!["follower_count"]!);
    }

    [Fact]
    public void A_follow_made_earlier_in_the_same_call_counts_at_once()
    {
        var (ann, ben) = (SignIn(), SignIn());
        Server.Edit(
            ann.Id,
            player =>
            {
                // The count and the follower set must both take in changes that this call has made
                // but not yet stored, in either direction.
                var before = player.FollowerCount();
                var other = player.World.Players.Find(ben.Id)!;
                other.Following.Add(player.Id);
                Assert.Equal((before + 1, true), (player.FollowerCount(), player.Followers().Contains(other)));
                other.Following.Remove(player.Id);
                Assert.Equal((before, false), (player.FollowerCount(), player.Followers().Contains(other)));
                // Added again, so that the edit ends with the follow in place and the friends call
                // below can show that it was saved.
                other.Following.Add(player.Id);
            }
        );

        Assert.Contains(ben.Id, ann.Get(Friends)["friends"]!.AsArray().Select(other => (string)other!["user_id"]!));
    }

    [Fact]
    public void A_database_from_before_the_lists_were_indexed_answers_as_it_did()
    {
        var crowd = Server.SeedAccounts(12).ConvertAll(account => account.PublicId);
        var client = SignIn(player => player.Following.AddRange(crowd.Take(4).Select(long.Parse)));
        // Gives the client a follower from the crowd, so that the list compared holds both
        // directions.
        Server.Edit(crowd[5], player => player.Following.Add(long.Parse(client.Id)));
        var before = Answers(client);

        // Dropping the three index tables and the setting that goes with them leaves only the
        // players' own state to rebuild the lists from.
        Restart(whileStopped: () =>
            File.Execute(
                "DROP TABLE follows; DROP TABLE follower_counts; DROP TABLE lenders; DELETE FROM settings WHERE name = 'roster_index';"
            )
        );

        Assert.Equal(before, Answers(client.SignIn()));
        // A follow after the upgrade is indexed like any other.
        client.Put($"{Friends}/{crowd[0]}");
        // This account does not follow the client, so unfollowing it removes its row altogether.
        // Each line begins with the user id, which is what the check looks for.
        Assert.DoesNotContain(Answers(client)[0], line => line.StartsWith(crowd[0]));
    }

    [Fact]
    public void A_damaged_page_of_what_the_lists_find_players_by_is_made_anew_from_the_players()
    {
        var crowd = Server.SeedAccounts(12).ConvertAll(account => account.PublicId);
        var client = SignIn(player => player.Following.AddRange(crowd.Take(4).Select(long.Parse)));
        var before = Answers(client);

        // Damages the root page of one index table, while the players' own data is left alone.
        Restart(whileStopped: () => File.Scribble(File.RootOf("follower_counts")));

        // Exactly one error is reported, and the lists then match those from before the damage.
        Assert.Contains("set aside", Assert.Single(TakeErrors()));
        Assert.Equal(before, Answers(client.SignIn()));
    }

    [Fact]
    public void A_player_whose_state_will_not_read_is_left_out_and_the_server_starts()
    {
        var crowd = Server.SeedAccounts(3).ConvertAll(account => account.PublicId);
        var client = SignIn();

        // The state is cut off after its opening brace and is no longer valid JSON. The setting is
        // removed too, as in the earlier test, so that the index has to be made from the players
        // again.
        Restart(whileStopped: () =>
            File.Execute(
                $"UPDATE players SET state = '{{torn' WHERE id = {crowd[1]}; DELETE FROM settings WHERE name = 'roster_index';"
            )
        );

        Assert.Equal(ApiError.None, ApiClient.CodeOf(client.SignIn().Call("GET", Supporters)));
        // The single error names the player who was left out, and the client's own call still
        // succeeds.
        Assert.Contains(crowd[1], Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The id only gives a way into the world, and any existing player will do. The lists are
    /// copied, so later edits do not change the snapshot.
    /// </summary>
    private Dictionary<long, List<long>> FollowingOfEveryone(string anyId) =>
        Server.Read(
            anyId,
            player => player.World.Players.All().ToDictionary(other => other.Id, other => other.Following.ToList())
        );

    // What the lists answer, with the world's random source seeded alike each time.
    private string[][] Answers(ApiClient client)
    {
        // Puts each row into one line of id, relation and follower count, so that whole answers
        // can be compared as text.
        string[] Listed(string path) =>
            [
                .. client.Get(path)["friends"]!
                    .AsArray()
                    .Select(other => $"{other!["user_id"]} {other["friend_states"]} {other["follower_count"]}"),
            ];
        // The supporter list is drawn at random, so without the same seed two unchanged answers
        // could differ in order.
        Controls.Random = new Random(3);
        return [Listed(Friends), Listed(Supporters)];
    }
}
