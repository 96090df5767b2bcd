namespace Tidewake.Server;

/// <summary>The server's state during one transaction, in which time stands still.</summary>
public sealed class World
{
    // Well clear of the small ids that the client makes up for previews and empty drop slots.
    private const long FirstId = 100_000;

    private readonly Database database;
    private long? lastId;

    internal World(Realm realm, Database database)
    {
        Realm = realm;
        this.database = database;
        Now = realm.Options.Controls.Now;
        Players = new Roster(this, database);
    }

    public DateTime Now { get; }

    public Roster Players { get; }

    public Masters Masters => Realm.Masters;

    public Random Random => Realm.Options.Controls.Random;

    internal Realm Realm { get; }

    /// <summary>An id for any kind of record, never given twice and small enough for the client's 32-bit members.</summary>
    public long NewId()
    {
        lastId = (lastId ?? long.Parse(database["last_id"] ?? $"{FirstId}")) + 1;
        return lastId.Value;
    }

    /// <summary>Whether an id has been given during this transaction, which only saving it keeps from being given again.</summary>
    internal bool GaveIds => lastId is not null;

    /// <summary>Whether a store order has been credited, to whichever player sent it first.</summary>
    internal bool IsCredited(string orderId) => database[$"order {orderId}"] is not null;

    internal void MarkCredited(string orderId, Player player) => database[$"order {orderId}"] = player.PublicId;

    /// <summary>One of the rows, each as likely as its weight.</summary>
    public Row Pick(IReadOnlyList<Row> rows, string weightColumn)
    {
        var roll = Random.Next(rows.Sum(row => row.Int(weightColumn)));
        return rows.First(row => (roll -= row.Int(weightColumn)) < 0);
    }

    internal void Save()
    {
        Players.Save();
        if (lastId is not null)
            database["last_id"] = $"{lastId}";
    }
}
