using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tidewake.Server;

/// <summary>The SQLite file: a row for each player, and a few named values.</summary>
/// <remarks>
/// The player rows and the settings are the whole of what is kept. The follows, follower_counts and lenders tables
/// index the player rows for the friend and supporter lists, and <see cref="RosterIndex.Rebuild"/> makes them anew
/// from the rows alone: whatever writes player rows other than through <see cref="Roster"/>, as a salvage does,
/// calls it afterwards in the same transaction, before any realm serves from the file.
/// </remarks>
internal sealed class Database : IDisposable
{
    public const string PlayersIndex = "sqlite_autoindex_players_1";
    public const string SettingsIndex = "sqlite_autoindex_settings_1";

    private const int Error = 1;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    // The journal's index could not grow: on a disk with no room left, its file cannot be extended.
    private const int IndexCannotGrow = 4874;

    private readonly SqliteConnection connection;
    private readonly Action<string> logError;
    private readonly HashSet<long> passedOver = [];
    private bool toldOfHiddenRows;

    internal Database(string path, Action<string> logError, bool readOnly = false)
    {
        Path = path;
        this.logError = logError;
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            }.ToString()
        );
        try
        {
            connection.Open();
            // Each commit waits for its journal to reach the disk, so that a change answered as saved outlives a
            // power cut and not only a kill. The journal is written into the file by the server alone, as
            // Checkpoint tells.
            if (!readOnly)
                Execute(
                    """
                    PRAGMA journal_mode = WAL;
                    PRAGMA synchronous = FULL;
                    PRAGMA wal_autocheckpoint = 0;
                    CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, token_hash TEXT UNIQUE, state TEXT NOT NULL);
                    CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value TEXT NOT NULL);
                    CREATE TABLE IF NOT EXISTS follows (follower INTEGER NOT NULL, followed INTEGER NOT NULL, PRIMARY KEY (follower, followed)) WITHOUT ROWID;
                    CREATE INDEX IF NOT EXISTS follows_by_followed ON follows (followed, follower);
                    CREATE TABLE IF NOT EXISTS follower_counts (id INTEGER PRIMARY KEY, followers INTEGER NOT NULL);
                    CREATE TABLE IF NOT EXISTS lenders (id INTEGER PRIMARY KEY);
                    """
                );
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    public string Path { get; }

    public string? this[string setting]
    {
        get => Query("SELECT value FROM settings WHERE name = $1", setting).FirstOrDefault();
        set => Execute("INSERT OR REPLACE INTO settings VALUES ($1, $2)", setting, value!);
    }

    /// <summary>
    /// A file that is no database is set aside, and the server starts without players. One with damaged pages is set
    /// aside too, and what can still be read of it is carried over into a fresh one.
    /// </summary>
    /// <param name="controls">Their clock stands in for counters that were lost, so that none goes back to a number
    /// given before.</param>
    public static Database Open(string path, Action<string> logError, ServerControls controls)
    {
        var repair = new Repair(path, logError, controls);
        try
        {
            try
            {
                repair.Run();
                return new Database(path, logError);
            }
            catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
            {
                repair.SetAsideUnreadable(error.Message);
                return new Database(path, logError);
            }
        }
        catch (SqliteException error)
        {
            throw new IOException(
                $"{path} will not open ({error.Message}): move it, and the files beside it whose names begin with "
                    + "its own, into another folder to keep them, then start the server again, which starts without "
                    + "the players they hold.",
                error
            );
        }
    }

    /// <summary>Whether the error says that what was read is damaged, rather than that the server is at fault.</summary>
    public static bool IsDamage(Exception error) =>
        error is JsonException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <summary>Whether the error says that the disk under the file has no room for what was to be saved.</summary>
    public static bool IsFull(Exception error) =>
        error
            is SqliteException { SqliteErrorCode: Full }
                or SqliteException { SqliteExtendedErrorCode: IndexCannotGrow };

    /// <summary>How many rows have been written since the file was opened.</summary>
    public long Changes => SQLitePCL.raw.sqlite3_total_changes(connection.Handle);

    /// <summary>Rolls back unless committed.</summary>
    public SqliteTransaction Begin() => connection.BeginTransaction();

    /// <returns>How many rows it changed.</returns>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of each row.</summary>
    public List<string> Query(string sql, params object?[] values)
    {
        var results = new List<string>();
        ReadInto(results, sql, values);
        return results;
    }

    /// <summary>Every column of the first row, or null when there is none.</summary>
    public string?[]? Row(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        return reader.Read()
            ?
            [
                .. Enumerable
                    .Range(0, reader.FieldCount)
                    .Select(column => reader.IsDBNull(column) ? null : reader.GetString(column)),
            ]
            : null;
    }

    /// <summary>
    /// The keys of a table's rows, as far as its pages can be read. A scan stops at the first damaged page, so the
    /// rest are found from the other end and in an index: one damaged page then hides only the rows on it.
    /// </summary>
    /// <returns>Complete unless some rows may be missing from the keys.</returns>
    public (List<string> Keys, bool Complete) Keys(string table, string key, string index)
    {
        var keys = new List<string>();
        if (TryReadInto(keys, $"SELECT {key} FROM {table} ORDER BY rowid"))
            return (keys, true);
        TryReadInto(keys, $"SELECT {key} FROM {table} ORDER BY rowid DESC");
        var complete = TryReadInto(keys, $"SELECT {key} FROM {table} INDEXED BY {index}");
        return ([.. keys.Distinct()], complete);
    }

    /// <summary>The ids of every player whose row can be found. Damage is told of once.</summary>
    public IEnumerable<long> PlayerIds()
    {
        var (ids, complete) = Keys("players", "id", PlayersIndex);
        if (!complete && !toldOfHiddenRows)
        {
            toldOfHiddenRows = true;
            logError($"Part of {Path} will not read: the players on it are passed over until the server starts again.");
        }
        return ids.Select(long.Parse).Order();
    }

    /// <summary>Tells once of a player whose row will not read; every call that meets them passes them over.</summary>
    public void PassOver(long id, Exception error)
    {
        if (passedOver.Add(id))
            logError($"The player {id} will not read from {Path} and is passed over: {error.Message}");
    }

    /// <summary>The first column of each row, as whole numbers.</summary>
    public List<long> Numbers(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var results = new List<long>();
        while (reader.Read())
            results.Add(reader.GetInt64(0));
        return results;
    }

    public void Dispose() => connection.Dispose();

    // A scan that meets a damaged page keeps what it read before it.
    private bool TryReadInto(List<string> results, string sql)
    {
        try
        {
            ReadInto(results, sql, []);
            return true;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return false;
        }
    }

    private void ReadInto(List<string> results, string sql, object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            results.Add(reader.GetString(0));
    }

    /// <summary>Whether every page reads. A file that is no database at all fails here as it would on opening.</summary>
    public bool IsSound()
    {
        try
        {
            return Query("PRAGMA quick_check") is ["ok"];
        }
        // A header SQLite cannot take, such as a schema of a format it does not know, fails as a plain error.
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or Error)
        {
            return false;
        }
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
