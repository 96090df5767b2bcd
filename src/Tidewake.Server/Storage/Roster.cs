using System.Buffers.Text;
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
    private readonly Dictionary<long, (Player Player, string Stored)> loaded = [];

    internal Roster(World world, Database database)
    {
        this.world = world;
        this.database = database;
    }

    /// <summary>Every player whose row reads; one that will not costs only their own calls.</summary>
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

        var player = new Player(world, id, saved);
        loaded[id] = (player, stored);
        player.CatchUp();
        return player;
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
        loaded[player.Id] = (player, "");
        player.CatchUp();
        return player;
    }

    internal void Save()
    {
        foreach (var (player, stored) in loaded.Values)
        {
            player.Settle();
            var state = JsonSerializer.Serialize(player.Saved, Wire.Options);
            if (state != stored)
                database.Execute("UPDATE players SET state = $1 WHERE id = $2", state, player.Id);
        }
    }
}
