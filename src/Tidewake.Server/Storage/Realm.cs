using Tidewake.Formats.Cipher;

namespace Tidewake.Server;

/// <summary>Everything a server keeps, behind the one door of <see cref="Transact"/>.</summary>
internal sealed class Realm : IDisposable
{
    private readonly Database database;
    private readonly Lock turn = new();

    public Realm(ServerOptions options, SharedKeys keys, string databasePath)
    {
        Options = options;
        Keys = keys;
        Masters = new Masters(File.ReadAllBytes(options.Content.MasterDocument));
        database = Database.Open(databasePath, options.LogError, options.Controls);
        MasterVersion = Transact(world =>
        {
            RosterIndex.BuildIfMissing(database);
            if (database["master_version"] is null)
                Neighbours.MoveIn(world);
            return CurrentMasterVersion();
        });
    }

    public ServerOptions Options { get; }

    public SharedKeys Keys { get; }

    public Masters Masters { get; }

    /// <summary>Kept from one transaction to the next.</summary>
    internal LenderList Lenders { get; } = new();

    public int MasterVersion { get; }

    public TransferTries TransferTries { get; } = new();

    /// <summary>Runs the work alone, and saves the players it changed unless it throws.</summary>
    public T Transact<T>(Func<World, T> work)
    {
        lock (turn)
        {
            using var transaction = database.Begin();
            var world = new World(this, database);
            var result = work(world);
            world.Save();
            transaction.Commit();
            world.Players.Committed();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
            database.Dispose();
    }

    // Clients keep their copy of the document until this number changes.
    private int CurrentMasterVersion()
    {
        var version = int.Parse(database["master_version"] ?? "0");
        var hash = Digest.Of(Masters.Document);
        if (database["master_hash"] == hash)
            return version;
        database["master_hash"] = hash;
        database["master_version"] = $"{version + 1}";
        return version + 1;
    }
}
