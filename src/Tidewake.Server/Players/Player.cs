using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Server;

/// <summary>One account during a transaction. Changes to anything reached from here are saved when it ends.</summary>
public sealed class Player
{
    private readonly Dictionary<string, object> states = [];
    private readonly List<Action<Player>> derivations = [];

    internal Player(World world, long id, SavedPlayer saved)
    {
        World = world;
        Id = id;
        Saved = saved;
    }

    public World World { get; }

    public long Id { get; }

    /// <summary>The id as players see and type it.</summary>
    public string PublicId => $"{Id}";

    /// <summary>The part of the account that the client mirrors.</summary>
    public UserRecord Record => Saved.Record;

    public UserProfile Profile => Record.UserProfile;

    public Inventory Inventory => new(this);

    public Progress Progress => new(this);

    public PresentBox Presents => new(this);

    /// <summary>The ids of the players this one follows.</summary>
    public List<long> Following => Saved.Following;

    public DateTime CreatedAt => Saved.CreatedAt;

    public DateTime LastAccess => Saved.MinutesAway is { } minutes ? World.Now.AddMinutes(-minutes) : Saved.LastAccess;

    internal SavedPlayer Saved { get; }

    /// <summary>Known only when this is the caller.</summary>
    internal string? Token { get; set; }

    /// <summary>Derived from the token, so that it outlasts a restart of the server without being stored.</summary>
    internal byte[]? RequestKey =>
        Token is null || Saved.SignInNonce is null
            ? null
            : HMACSHA256.HashData(Encoding.UTF8.GetBytes(Token), Saved.SignInNonce);

    /// <summary>In order of id.</summary>
    public List<Player> Followers() => World.Players.FollowersOf(this);

    /// <summary>How many follow this player, without reading them.</summary>
    public int FollowerCount() => World.Players.FollowerCount(this);

    /// <summary>A feature's own saved state, such as the open battle. The class's name is its key in the save.</summary>
    public T State<T>()
        where T : class, new()
    {
        var name = typeof(T).Name;
        if (!states.TryGetValue(name, out var state))
            states[name] = state = Saved.Features.GetValueOrDefault(name)?.Deserialize<T>(Wire.Options) ?? new T();
        return (T)state;
    }

    public void SetBadge(BadgeType type, int count)
    {
        var badge = Record.UserBadges.Find(badge => badge.BadgeType == type);
        if (badge is null)
            Record.UserBadges.Add(badge = new UserBadge { BadgeType = type });
        badge.Count = count;
    }

    /// <summary>Applies the time that has passed since the player was last saved.</summary>
    internal void CatchUp()
    {
        Progress.RecoverStamina();
        Presents.DropExpired();
    }

    /// <summary>
    /// Like <see cref="CatchUp"/>, brings state up to date from the time and what is stored alone: a later load of the
    /// same row does it again and comes to the same, so a call that did nothing else has changed nothing.
    /// </summary>
    internal void Derive(Action<Player> step)
    {
        if (!derivations.Contains(step))
            derivations.Add(step);
        step(this);
    }

    /// <summary>
    /// What the player holds that a fresh load of the stored row, caught up as this one was at the same instant, would
    /// not. Left out are the last visit and the answer kept for a retry, which serve the call and not the player, and a
    /// feature's state that is still what it starts as, which is read back the same whether it was saved or not.
    /// </summary>
    internal bool HoldsMoreThan(SavedPlayer stored)
    {
        var fresh = new Player(World, Id, stored);
        fresh.CatchUp();
        derivations.ForEach(step => step(fresh));
        fresh.Settle();
        return !JsonNode.DeepEquals(Holdings(Saved), Holdings(fresh.Saved));
    }

    private JsonObject Holdings(SavedPlayer saved)
    {
        var holdings = Wire.ToObject(saved);
        holdings.Remove(Wire.Options.PropertyNamingPolicy!.ConvertName(nameof(SavedPlayer.LastAccess)));
        var features = saved.Features.Where(feature =>
            feature.Key != nameof(AnsweredCall)
            && !(
                states.TryGetValue(feature.Key, out var state)
                && JsonNode.DeepEquals(feature.Value, Wire.ToObject(Activator.CreateInstance(state.GetType())!))
            )
        );
        holdings[Wire.Options.PropertyNamingPolicy.ConvertName(nameof(SavedPlayer.Features))] = new JsonObject(
            features.Select(feature => KeyValuePair.Create(feature.Key, (JsonNode?)feature.Value.DeepClone()))
        );
        return holdings;
    }

    /// <summary>Brings what follows from other state up to date, before it is answered or saved.</summary>
    internal void Settle()
    {
        Presents.CountBadges();
        foreach (var (name, state) in states)
            Saved.Features[name] = Wire.ToObject(state);
    }
}
