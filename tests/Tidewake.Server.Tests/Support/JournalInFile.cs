namespace Tidewake.Server.Tests;

/// <summary>
/// A server's folder as a kill leaves it inside the server's checkpoint at its stop, right after the journal was
/// written into players.db and the note that names it was kept, before the journal was emptied: every change the
/// journal holds stands in the file too. Made once, and copied for each test.
/// </summary>
public sealed class JournalInFile : IDisposable
{
    // The third step of a checkpoint: the journal is in the file, and the note is on the disk.
    private const string NoteKept = "3";

    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-in-file-").FullName;

    public JournalInFile()
    {
        var database = Path.Combine(folder, "players.db");
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            server.Register();
            Assert.Equal(0, server.Stop());
        }
        var cut = new Dictionary<string, string>
        {
            [ServerProcess.CutCheckpointAfter] = NoteKept,
            [ServerProcess.JournalLimit] = $"{1L << 30}",
        };
        using (var server = ServerProcess.StartWith(folder, cut, "--skip-tutorial"))
        {
            while (Players.Count < 30)
            {
                var client = new ApiClient(server.Connection);
                var answer = client.Post("user/register", new { osType = 1 });
                client.Account = new Credentials((string)answer["publicUserId"]!, (string)answer["token"]!);
                client.SignIn();
                var comment = $"Before the storm {Players.Count}";
                client.Comment(comment);
                Players.Add((client.Account, comment));
            }
            Assert.NotEqual(0, server.Stop());
        }
        Assert.True(File.Exists(database + "-checkpoint"), "The checkpoint was cut after its note.");
        var frames = new DatabaseFile(database).Frames();
        Assert.True(
            frames.Count > 100 && frames.All(frame => frame.ThisRound),
            "The journal is one round, in the file."
        );
        var alone = Directory.CreateTempSubdirectory("tidewake-file-alone-").FullName;
        File.Copy(database, Path.Combine(alone, "players.db"));
        var fileAlone = new DatabaseFile(Path.Combine(alone, "players.db"));
        Rows = fileAlone.Query("SELECT count(*) FROM players").Single();
        States = fileAlone.Query(StatesQuery);
        Assert.Equal(new DatabaseFile(database).RowsAsSqliteReadsThem(), fileAlone.Rows());
        Directory.Delete(alone, recursive: true);
    }

    /// <summary>Every player the server answered for after its first start, and the comment each was last given.</summary>
    public List<(Credentials Account, string? Comment)> Players { get; } = [];

    /// <summary>How many players the file holds, read without its journal.</summary>
    public string Rows { get; }

    /// <summary>Each player's id and whole state as the file holds them, read without its journal.</summary>
    public List<string> States { get; }

    public const string StatesQuery = "SELECT id || ' ' || state FROM players ORDER BY id";

    public void CopyTo(string to)
    {
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
