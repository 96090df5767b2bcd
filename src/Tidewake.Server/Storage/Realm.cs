using Tidewake.Formats.Cipher;

namespace Tidewake.Server;

/// <summary>Everything a server keeps, behind the one door of <see cref="Transact"/>.</summary>
internal sealed class Realm : IDisposable
{
    private static readonly TimeSpan FullDiskNotice = TimeSpan.FromMinutes(1);

    private readonly Database database;
    private readonly Lock turn = new();
    private DateTime? toldFullAt;
    private int checkpointSteps;
    private bool checkpointAsked;
    private bool closed;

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
        // What the start played of the journal is written into the file before anyone calls.
        lock (turn)
            WriteJournalIntoFile();
    }

    public ServerOptions Options { get; }

    public SharedKeys Keys { get; }

    public Masters Masters { get; }

    /// <summary>Kept from one transaction to the next.</summary>
    internal LenderList Lenders { get; } = new();

    public int MasterVersion { get; }

    public TransferTries TransferTries { get; } = new();

    /// <summary>Runs the work alone, and saves the players it changed unless it throws.</summary>
    /// <exception cref="StorageFull">The disk has no room for what the work changed, and none of it was kept.</exception>
    public T Transact<T>(Func<World, T> work)
    {
        lock (turn)
        {
            // A journal that the checkpoint between calls could not keep up with is written on this call's path.
            if (Checkpoint.JournalBytes(database.Path) >= LimitOnTheCallersPath)
                WriteJournalIntoFile();
            var result = TransactAlone(work);
            AskForCheckpoint();
            return result;
        }
    }

    private T TransactAlone<T>(Func<World, T> work)
    {
        using var transaction = database.Begin();
        var world = new World(this, database);
        var before = database.Changes;
        var result = default(T)!;
        long? afterWork = null;
        try
        {
            result = work(world);
            afterWork = database.Changes;
            world.Save();
            transaction.Commit();
        }
        catch (Exception error) when (Database.IsFull(error))
        {
            TellFull();
            // A call that only read is answered as ever: its last visit and what it caught up are left for a
            // later call to save, which comes to the same.
            if (afterWork == before && !world.GaveIds && world.Players.HoldNothingNew())
                return result;
            throw new StorageFull(error);
        }
        if (database.Changes != before)
            TellRoom();
        world.Players.Committed();
        return result;
    }

    public void Dispose()
    {
        lock (turn)
        {
            WriteJournalIntoFile();
            closed = true;
            database.Dispose();
        }
    }

    // Far enough past the limit that only a checkpoint held off for long, as a program that keeps a read open on the
    // file holds it off, leaves the journal growing there.
    private long LimitOnTheCallersPath => 4 * Options.JournalLimit;

    // Between calls, off any caller's path: the checkpoint waits its turn as a call does, and every call that comes
    // while it runs waits for it, so that no read or write of the server's meets it.
    private void AskForCheckpoint()
    {
        if (checkpointAsked || Checkpoint.JournalBytes(database.Path) < Options.JournalLimit)
            return;
        checkpointAsked = true;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            lock (turn)
            {
                checkpointAsked = false;
                if (!closed && Checkpoint.JournalBytes(database.Path) >= Options.JournalLimit)
                    WriteJournalIntoFile();
            }
        });
    }

    // A checkpoint that fails leaves the journal as it was, every change in it, for the next one.
    private void WriteJournalIntoFile()
    {
        try
        {
            Checkpoint.Run(database, _ => Options.Controls.TakeCheckpointStep(++checkpointSteps));
        }
        catch (Exception error) when (error is Microsoft.Data.Sqlite.SqliteException or IOException)
        {
            if (Database.IsFull(error) || FullDisk.Is(error))
                TellFull();
            else
                Options.LogError($"The journal of {database.Path} could not be written into it: {error.Message}");
        }
    }

    // The log may be on the same disk, so a full one is told of in a line now and then and not once a call.
    private void TellFull()
    {
        var now = Options.Controls.Now;
        if (toldFullAt is { } told && now >= told && now - told < FullDiskNotice)
            return;
        toldFullAt = now;
        Options.LogError(
            $"The disk under {Path.GetDirectoryName(database.Path)} is full: changes cannot be saved until there is room."
        );
    }

    private void TellRoom()
    {
        if (toldFullAt is null)
            return;
        toldFullAt = null;
        Options.LogError(
            $"There is room again under {Path.GetDirectoryName(database.Path)}: changes are saved once more."
        );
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
