using Microsoft.Data.Sqlite;

namespace Tidewake.Server;

/// <summary>The SQLite file: a row for each player, and a few named values.</summary>
/// <remarks>
/// The player rows and the settings are the whole of what is kept. The follows, follower_counts and lenders tables are an index of the
/// player rows for the friend and supporter lists: <see cref="RosterIndex.Rebuild"/> makes them anew from the rows
/// alone, so whatever writes player rows other than through <see cref="Roster"/> (a copy into a fresh file, say)
/// calls it afterwards, in the same transaction.
/// </remarks>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    private Database(string path)
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        try
        {
            connection.Open();
            Execute(
                """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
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

    public string? this[string setting]
    {
        get => Query("SELECT value FROM settings WHERE name = $1", setting).FirstOrDefault();
        set => Execute("INSERT OR REPLACE INTO settings VALUES ($1, $2)", setting, value!);
    }

    /// <summary>A file that is no database is set aside, and the server starts without players.</summary>
    public static Database Open(string path, Action<string> logError)
    {
        try
        {
            return new Database(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            logError($"{path} would not load and was set aside: {error.Message}");
            File.Move(path, path + ".unreadable", overwrite: true);
            return new Database(path);
        }
    }

    /// <summary>Rolls back unless committed.</summary>
    public SqliteTransaction Begin() => connection.BeginTransaction();

    /// <returns>How many rows it changed.</returns>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of each row.</summary>
    public List<string> Query(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var results = new List<string>();
        while (reader.Read())
            results.Add(reader.GetString(0));
        return results;
    }

    /// <summary>The first column of each row, as whole numbers.</summary>
    public List<long> Numbers(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var results = new List<long>();
        while (reader.Read())
            results.Add(reader.GetInt64(0));
        return results;
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
