namespace Tidewake.Server;

/// <summary>A reward waiting in the present box, in the form the client reads.</summary>
public sealed record Present(
    long Id,
    DateTime CreatedAt,
    string Description,
    DateTime? ExpirationDate,
    ObjectType ObjType,
    int ObjId,
    int Quantity
)
{
    public int Limited => ExpirationDate is null ? 0 : 1;
}

/// <summary>A player's presents.</summary>
public sealed class PresentBox(Player player)
{
    private const int HistoryLength = 100;

    private static readonly TimeSpan DeadlineWarning = TimeSpan.FromDays(3);

    /// <summary>Oldest first.</summary>
    public List<Present> Waiting => player.Saved.Presents;

    /// <summary>Newest first, each dated when it was received.</summary>
    public List<Present> History => player.Saved.ReceivedPresents;

    private DateTime Now => player.World.Now;

    /// <summary>
    /// Presents whose deadline has passed. The player may still see one in the box they opened before, whatever calls
    /// came in between, and is told that it cannot be received rather than that it never was.
    /// </summary>
    public bool HasExpired(long id) => player.Saved.ExpiredPresents.Contains(id);

    public Present Send(Reward reward, string description, TimeSpan? keptFor = null)
    {
        var present = new Present(
            player.World.NewId(),
            Now,
            description,
            Now + keptFor,
            reward.Type,
            reward.Id,
            reward.Amount
        );
        Waiting.Add(present);
        return present;
    }

    /// <summary>
    /// Null, and the present stays whole, when it does not fit: stills beyond the album's room, or an item or currency
    /// that would pass its limit. Granting part of it would lose the rest.
    /// </summary>
    public GrantOutcome? Receive(Present present)
    {
        var reward = new Reward(present.ObjType, present.ObjId, present.Quantity);
        if (!player.Inventory.HasRoomFor(reward))
            return null;
        Waiting.Remove(present);
        History.Insert(0, present with { CreatedAt = Now });
        if (History.Count > HistoryLength)
            History.RemoveAt(HistoryLength);
        return player.Inventory.Grant(reward);
    }

    internal void DropExpired()
    {
        var expired = player.Saved.ExpiredPresents;
        foreach (var present in Waiting.FindAll(present => present.ExpirationDate <= Now))
        {
            expired.Add(present.Id);
            Waiting.Remove(present);
        }
        if (expired.Count > HistoryLength)
            expired.RemoveRange(0, expired.Count - HistoryLength);
    }

    internal void CountBadges()
    {
        player.SetBadge(BadgeType.Present, Waiting.Count);
        player.SetBadge(
            BadgeType.CloseToDeadline,
            Waiting.Count(present => present.ExpirationDate <= Now + DeadlineWarning)
        );
    }
}
