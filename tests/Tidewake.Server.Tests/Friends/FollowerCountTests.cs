namespace Tidewake.Server.Tests;

/// <summary>The follower count that others see of a player, against the list the player is given, on the real server.</summary>
public sealed class FollowerCountTests : IDisposable
{
    private const string Friends = "api/v1/friends";
    private const int Follower = 1;
    private const int Friend = 3;

    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-followers-").FullName;
    private readonly ServerProcess server;

    public FollowerCountTests() => server = ServerProcess.Start(folder);

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <remarks>
    /// The follower tab lists those who follow the player alone, and counts with them the friends, who are listed under
    /// the follow tab; so its count stands above its rows by the number of friends.
    /// </remarks>
    [Fact]
    public void Every_follower_counted_is_listed_once_whatever_their_name_and_a_friend_is_listed_among_those_followed()
    {
        // A newcomer is followed by three neighbours and follows back the first of them.
        var ann = server.Register();
        var nameless = server.Register();
        var cal = server.Register();
        nameless.Post(Friends, new { user_ids = new[] { ann.Id } });
        cal.Post(Friends, new { user_ids = new[] { ann.Id } });
        ann.Post(Friends, new { user_ids = new[] { cal.Id } });
        Assert.Equal(ApiError.NoUserFound, ann.CodeOf("POST", Friends, new { user_ids = new[] { ann.Id } }));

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
        var followers = listed.FindAll(entry => (entry.Relation & Follower) != 0);
        var counted = (int)server.Register().Get($"{Friends}/{ann.Id}")["friend"]!["follower_count"]!;

        Assert.Equal(5, counted);
        Assert.Equal(counted, followers.Select(entry => entry.Id).Distinct().Count());
        Assert.Equal(counted, followers.Count);
        Assert.Contains(followers, entry => entry.Id == nameless.Id && entry.Name == "");
        Assert.DoesNotContain(listed, entry => entry.Id == ann.Id);
        Assert.Equal(
            new HashSet<string> { cal.Id, "100000001" },
            followers.Where(entry => entry.Relation == Friend).Select(entry => entry.Id).ToHashSet()
        );
        Assert.Equal(counted - 2, followers.Count(entry => entry.Relation == Follower));
    }
}
