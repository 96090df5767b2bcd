using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;
using Tidewake.Server;

namespace Tidewake.Benchmarks;

/// <summary>
/// A server's data folder as a kill leaves it after a long spell in which nothing could write its journal into
/// players.db, such as a backup holding a read open: every change since is only in the journal, however large.
/// </summary>
internal sealed class KilledServer : IDisposable
{
    private const int NoCheckpointOnClose = 1006;
    private const int Players = 4000;

    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-bench-").FullName;

    public KilledServer(long journalBytes)
    {
        try
        {
            using (var server = LocalServer.Start(new ServerOptions(folder)))
                server.SeedAccounts(Players);
            GrowJournal(journalBytes);
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    public long JournalBytes => File.Exists(DatabasePath + "-wal") ? new FileInfo(DatabasePath + "-wal").Length : 0;

    private string DatabasePath => Path.Combine(folder, "players.db");

    /// <summary>Starts the server as its own process on the folder and gives what it holds once it serves.</summary>
    /// <returns>The most memory it held, in MB, and how long it took to serve.</returns>
    public (double PeakMegabytes, TimeSpan Took) Start()
    {
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Tidewake.Server.dll"), "--data-dir", folder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var server = Process.Start(start)!;
        try
        {
            while (server.StandardOutput.ReadLine() is { } line)
            {
                if (!line.StartsWith("Serving at", StringComparison.Ordinal))
                    continue;
                var took = clock.Elapsed;
                return (PeakKilobytes(server.Id) / 1024.0, took);
            }
            throw new InvalidOperationException(
                $"The server stopped before it served: {server.StandardError.ReadToEnd()}"
            );
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Every player's row is written again and again, a trailing space on and off, in transactions that each end
    // with a commit, until the journal is as large as asked; and the connection closes without folding it in.
    private void GrowJournal(long bytes)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString()
        );
        connection.Open();
        raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_autocheckpoint = 0";
        command.ExecuteNonQuery();
        for (var round = 0; JournalBytes < bytes; round++)
        {
            command.CommandText =
                round % 2 == 0 ? "UPDATE players SET state = state || ' '" : "UPDATE players SET state = rtrim(state)";
            command.ExecuteNonQuery();
        }
    }

    // The high-water mark of the process's resident memory, which the system keeps for it.
    private static long PeakKilobytes(int processId) =>
        long.Parse(
            File.ReadLines($"/proc/{processId}/status")
                .Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
            System.Globalization.CultureInfo.InvariantCulture
        );
}
