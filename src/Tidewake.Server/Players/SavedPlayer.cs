using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Server;

/// <summary>A player's row of the database.</summary>
internal sealed class SavedPlayer
{
    public UserRecord Record { get; init; } = new();
    public List<Present> Presents { get; init; } = [];
    public List<Present> ReceivedPresents { get; init; } = [];
    public List<long> Following { get; init; } = [];

    /// <summary>The presents that went past their deadline unreceived, newest last, so that they are told from none.</summary>
    public List<long> ExpiredPresents { get; init; } = [];

    /// <summary>What features keep through <see cref="Player.State{T}"/>, by type name.</summary>
    public Dictionary<string, JsonObject> Features { get; init; } = [];

    public DateTime CreatedAt { get; init; }
    public DateTime LastAccess { get; set; }

    /// <summary>For one of the sample players: how long ago they always seem to have been here.</summary>
    public int? MinutesAway { get; set; }

    public byte[]? SignInNonce { get; set; }

    /// <exception cref="JsonException">The text is not a saved player.</exception>
    public static SavedPlayer Read(string stored) =>
        JsonSerializer.Deserialize<SavedPlayer>(stored, Wire.Options) ?? throw new JsonException("No player is saved.");
}
