namespace Tidewake.Server.Tests;

/// <summary>
/// A server's folder as a kill leaves it right after the server wrote its journal into players.db by itself, as it
/// does once the journal has grown past a thousand pages, and before its next change could start the journal again
/// from the top: every change the journal holds stands in the file too. Made once, and copied for each test.
/// </summary>
public sealed class JournalInFile : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-in-file-").FullName;

    public JournalInFile()
    {
        var database = Path.Combine(folder, "players.db");
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            server.Register();
            Assert.Equal(0, server.Stop());
        }
        var length = new FileInfo(database).Length;
        bool Written() => new FileInfo(database).Length != length;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            // Each call is answered once its commit, and the writing into the file that it may set off, are done;
            // the next one would start the journal again from the top.
            while (!Written())
            {
                var client = new ApiClient(server.Connection);
                var answer = client.Post("user/register", new { osType = 1 });
                client.Account = new Credentials((string)answer["publicUserId"]!, (string)answer["token"]!);
                Players.Add((client.Account, null));
                if (Written())
                    break;
                client.SignIn();
                if (Written())
                    break;
                var profile = client.User()["user_profile"]!;
                if (Written())
                    break;
                var comment = $"Before the storm {Players.Count}";
                profile["name"] = "Robin";
                profile["comment"] = comment;
                client.Put("api/v1/profile", new { user_profile = profile });
                Players[^1] = (client.Account, comment);
            }
            server.Kill();
        }
        var frames = new DatabaseFile(database).Frames();
        Assert.True(
            frames.Count > 100 && frames.All(frame => frame.ThisRound),
            "The journal is one round, in the file."
        );
        var alone = Directory.CreateTempSubdirectory("tidewake-file-alone-").FullName;
        File.Copy(database, Path.Combine(alone, "players.db"));
        Rows = new DatabaseFile(Path.Combine(alone, "players.db")).Query("SELECT count(*) FROM players").Single();
        Directory.Delete(alone, recursive: true);
    }

    /// <summary>Every player the server answered for after its first start, and the comment each was last given.</summary>
    public List<(Credentials Account, string? Comment)> Players { get; } = [];

    /// <summary>How many players the file holds, read without its journal.</summary>
    public string Rows { get; }

    public void CopyTo(string to)
    {
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
