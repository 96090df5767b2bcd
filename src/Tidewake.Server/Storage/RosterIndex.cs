namespace Tidewake.Server;

/// <summary>
/// What the friend and supporter lists find players by, so that a list costs what it returns and not what the server
/// holds: who follows whom, and who lends a support deck. Every row follows from a player's saved state, is written in
/// the same transaction as that state, and can be made anew from the player rows alone.
/// </summary>
internal sealed class RosterIndex(Database database)
{
    // Raised when what the tables hold changes meaning, so that an older file is indexed anew at start.
    private const string BuiltSetting = "roster_index";
    private const string Version = "1";

    /// <summary>A database from before the tables is indexed once, at start.</summary>
    public static void BuildIfMissing(Database database)
    {
        if (database[BuiltSetting] != Version)
            Rebuild(database);
    }

    /// <summary>Fills the tables from the player rows alone, whatever they held before.</summary>
    /// <remarks>A player whose row will not read is told of, and is in no list.</remarks>
    public static void Rebuild(Database database)
    {
        database.Execute("DELETE FROM follows");
        database.Execute("DELETE FROM follower_counts");
        database.Execute("DELETE FROM lenders");
        var index = new RosterIndex(database);
        foreach (var id in database.PlayerIds())
        {
            SavedPlayer saved;
            try
            {
                if (database.Query("SELECT state FROM players WHERE id = $1", id) is not [var stored])
                    continue;
                saved = SavedPlayer.Read(stored);
            }
            catch (Exception error) when (Database.IsDamage(error))
            {
                database.PassOver(id, error);
                continue;
            }
            index.Update(id, Entry.Nothing, Entry.Of(saved));
        }
        database[BuiltSetting] = Version;
    }

    /// <summary>Whether other players are offered the player's support deck.</summary>
    public static bool Lends(SavedPlayer saved) =>
        saved.Record.UserProfile.TutorialProgress == UserProfile.TutorialFinished
        && saved.Record.UserSupportDecks.Exists(deck => deck.Members().Any());

    /// <summary>Replaces what the tables hold of one player, given what they held before.</summary>
    public void Update(long id, Entry was, Entry now)
    {
        foreach (var followed in was.Following.Except(now.Following))
            if (database.Execute("DELETE FROM follows WHERE follower = $1 AND followed = $2", id, followed) == 1)
                database.Execute("UPDATE follower_counts SET followers = followers - 1 WHERE id = $1", followed);
        foreach (var followed in now.Following.Except(was.Following))
            if (
                database.Execute("INSERT OR IGNORE INTO follows (follower, followed) VALUES ($1, $2)", id, followed)
                == 1
            )
                database.Execute(
                    """
                    INSERT INTO follower_counts (id, followers) VALUES ($1, 1)
                    ON CONFLICT (id) DO UPDATE SET followers = followers + 1
                    """,
                    followed
                );
        if (now.Lends && !was.Lends)
            database.Execute("INSERT OR IGNORE INTO lenders (id) VALUES ($1)", id);
        else if (was.Lends && !now.Lends)
            database.Execute("DELETE FROM lenders WHERE id = $1", id);
    }

    /// <summary>In order of id.</summary>
    public List<long> FollowersOf(long id) =>
        database.Numbers("SELECT follower FROM follows WHERE followed = $1 ORDER BY follower", id);

    public int FollowerCount(long id) =>
        (int)database.Numbers("SELECT followers FROM follower_counts WHERE id = $1", id).FirstOrDefault();

    /// <summary>In order of id.</summary>
    public List<long> Lenders() => database.Numbers("SELECT id FROM lenders ORDER BY id");

    /// <summary>What the tables hold of one player.</summary>
    /// <param name="Following">As the player keeps it, repeats and all, so that it compares quickly with the list.</param>
    public sealed record Entry(long[] Following, bool Lends)
    {
        public static readonly Entry Nothing = new([], false);

        public static Entry Of(SavedPlayer saved) => new([.. saved.Following], RosterIndex.Lends(saved));
    }
}
