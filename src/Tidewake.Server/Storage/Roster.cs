using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using Tidewake.Formats.Cipher;

namespace Tidewake.Server;

/// <summary>What a device keeps in order to sign in.</summary>
public sealed class Credentials(string publicId, string token)
{
    public string PublicId { get; } = publicId;

    public string Token { get; } = token;
}

/// <summary>All players. Whoever is fetched during a transaction is saved at its end.</summary>
public sealed class Roster
{
    private readonly World world;
    private readonly Database database;
    private readonly RosterIndex index;
    private readonly Dictionary<long, Loaded> loaded = [];
    private readonly Dictionary<long, (bool Was, bool Now)> lenderChanges = [];

    internal Roster(World world, Database database)
    {
        this.world = world;
        this.database = database;
        index = new RosterIndex(database);
    }

    /// <summary>Every player whose row reads; one that will not costs only their own calls.</summary>
    /// <remarks>It reads them all, so no call's answer may depend on it.</remarks>
    public List<Player> All() => [.. database.PlayerIds().Select(Find).OfType<Player>()];

    public Player? Find(string? publicId) => long.TryParse(publicId, out var id) ? Find(id) : null;

    public Player? Find(long id)
    {
        if (loaded.TryGetValue(id, out var known))
            return known.Player;
        string stored;
        SavedPlayer saved;
        try
        {
            if (database.Query("SELECT state FROM players WHERE id = $1", id) is not [var found])
                return null;
            (stored, saved) = (found, SavedPlayer.Read(found));
        }
        catch (Exception error) when (Database.IsDamage(error))
        {
            // Their row is never written over, so the damaged file still holds whatever can be saved of it.
            database.PassOver(id, error);
            return null;
        }

        world.Realm.Options.Controls.CountPlayerRead();
        var player = new Player(world, id, saved);
        loaded[id] = new Loaded(player, stored, RosterIndex.Entry.Of(saved));
        player.CatchUp();
        return player;
    }

    /// <summary>Those who follow the player, in order of id.</summary>
    public List<Player> FollowersOf(Player player) => Load(FollowerIds(player));

    public int FollowerCount(Player player)
    {
        Reindex();
        return index.FollowerCount(player.Id);
    }

    /// <summary>Those whom the player follows or who follow the player, in order of id.</summary>
    public List<Player> RelatedTo(Player player)
    {
        var related = FollowerIds(player).Concat(player.Following).ToHashSet();
        related.Remove(player.Id);
        return Load(related.Order());
    }

    /// <summary>The ids of the players who lend a support deck, in order.</summary>
    public long[] LenderIds()
    {
        Reindex();
        return world.Realm.Lenders.Read(index, lenderChanges);
    }

    /// <summary>A new token for the player, which signs out whichever device held the old one. Only its hash is kept.</summary>
    public Credentials IssueCredentials(Player player)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
        database.Execute("UPDATE players SET token_hash = $1 WHERE id = $2", Digest.Of(token), player.Id);
        player.Saved.SignInNonce = null;
        return new Credentials(player.PublicId, token);
    }

    internal Player? FindByToken(string token)
    {
        var player = Find(
            database.Query("SELECT id FROM players WHERE token_hash = $1", Digest.Of(token)).FirstOrDefault()
        );
        player?.Token = token;
        player?.Saved.LastAccess = world.Now;
        return player;
    }

    /// <summary>A player who owns nothing yet. Without an id they get a free one of nine digits.</summary>
    internal Player Add(long? id = null)
    {
        while (id is null || Find(id.Value) is not null)
            id = RandomNumberGenerator.GetInt32(200_000_000, 1_000_000_000);

        database.Execute("INSERT INTO players (id, state) VALUES ($1, '{}')", id);
        var player = new Player(world, id.Value, new SavedPlayer { CreatedAt = world.Now, LastAccess = world.Now });
        loaded[player.Id] = new Loaded(player, "", RosterIndex.Entry.Nothing);
        player.CatchUp();
        return player;
    }

    internal void Save()
    {
        foreach (var entry in loaded.Values)
        {
            var player = entry.Player;
            player.Settle();
            var state = JsonSerializer.Serialize(player.Saved, Wire.Options);
            if (state != entry.Stored)
                database.Execute("UPDATE players SET state = $1 WHERE id = $2", state, player.Id);
        }
        Reindex();
    }

    /// <summary>
    /// Whether the players fetched hold only what the next load of their rows gives again by itself, so that giving up
    /// their saving loses nothing. A player added in this transaction holds what only saving keeps.
    /// </summary>
    internal bool HoldNothingNew() =>
        loaded.Values.All(entry =>
            entry.Stored.Length > 0 && !entry.Player.HoldsMoreThan(SavedPlayer.Read(entry.Stored))
        );

    /// <summary>After the transaction has been committed.</summary>
    internal void Committed() => world.Realm.Lenders.Commit(lenderChanges);

    private List<long> FollowerIds(Player player)
    {
        Reindex();
        return index.FollowersOf(player.Id);
    }

    private List<Player> Load(IEnumerable<long> ids) => [.. ids.Select(Find).OfType<Player>()];

    // The index is read with SQL, so what the players fetched in this transaction have changed goes into it first.
    private void Reindex()
    {
        foreach (var entry in loaded.Values)
        {
            var saved = entry.Player.Saved;
            var lends = RosterIndex.Lends(saved);
            if (
                lends == entry.Indexed.Lends
                && CollectionsMarshal.AsSpan(saved.Following).SequenceEqual(entry.Indexed.Following)
            )
                continue;
            var (id, now) = (entry.Player.Id, RosterIndex.Entry.Of(saved));
            index.Update(id, entry.Indexed, now);
            if (now.Lends != entry.Indexed.Lends)
                lenderChanges[id] = (
                    lenderChanges.TryGetValue(id, out var change) ? change.Was : entry.Indexed.Lends,
                    now.Lends
                );
            entry.Indexed = now;
        }
    }

    /// <summary>A player fetched in this transaction, with the state it was read with and what the index holds of it.</summary>
    private sealed class Loaded(Player player, string stored, RosterIndex.Entry indexed)
    {
        public Player Player { get; } = player;

        public string Stored { get; } = stored;

        public RosterIndex.Entry Indexed { get; set; } = indexed;
    }
}
