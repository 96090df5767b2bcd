namespace Tidewake.Server.Tests;

/// <summary>The server run as its own process, as a player's machine runs it.</summary>
public sealed class ProcessTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-process-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_killed_server_starts_again_with_every_account_it_had_answered()
    {
        string name;
        Credentials account;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            var client = server.Register();
            account = client.Account!;
            var profile = client.User()["user_profile"]!;
            profile["name"] = "Robin";
            profile["comment"] = "Back soon";
            client.Put("api/v1/profile", new { user_profile = profile });
            name = (string)client.User()["user_profile"]!["comment"]!;
            server.Kill();
        }

        using var again = ServerProcess.Start(folder);
        var back = new ApiClient(again.Connection) { Account = account }.SignIn();
        Assert.Equal("Back soon", name);
        Assert.Equal(name, (string)back.User()["user_profile"]!["comment"]!);
        Assert.Equal(0, again.Stop());
    }

    [Fact]
    public void A_server_started_on_a_damaged_database_serves_and_says_what_was_lost()
    {
        Credentials account;
        using (var server = ServerProcess.Start(folder))
        {
            account = server.Register().Account!;
            Assert.Equal(0, server.Stop());
        }
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        file.Scribble(file.RootOf("settings"));

        using var again = ServerProcess.Start(folder);
        new ApiClient(again.Connection) { Account = account }
            .SignIn()
            .User();

        Assert.Equal(0, again.Stop());
        Assert.Single(again.Output, line => line.Contains("set aside"));
    }

    // Frames of the last transaction with no ending frame are what a power cut leaves of a commit not yet answered,
    // whole or torn; SQLite drops them, and nothing it was told to keep with them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journal_cut_off_in_its_last_transaction_is_no_damage(bool torn)
    {
        var accounts = new List<Credentials>();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            for (var count = 0; count < 12; count++)
                accounts.Add(server.Register().Account!);
            server.Kill();
        }
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var frames = file.Frames();
        var commits = frames.Index().Where(frame => frame.Item.Commit && frame.Item.ThisRound).ToList();
        var (lastStart, last) = (commits[^2].Index + 1, commits[^1].Index);
        Assert.True(last > lastStart, "The last transaction has frames before its last.");
        using (var journal = new FileStream(file.Path + "-wal", FileMode.Open, FileAccess.Write))
            journal.SetLength(frames[last].Offset);
        if (torn)
            file.ScribbleOnFrame(frames[lastStart].Offset);

        using var again = ServerProcess.Start(folder);
        foreach (var account in accounts[..^1])
            new ApiClient(again.Connection) { Account = account }.SignIn();
        Assert.Equal(0, again.Stop());
        Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
    }

    // Damage that SQLite reads as the journal's end, with answered changes after it: one bit of the sum stored in the
    // frame before the last one, which then no stored sum vouches for, or a page size that is not the file's, with
    // a header that sums right for it. What came before the damage is kept; the last change, answered, is lost.
    [Theory]
    [InlineData("sum before the last frame")]
    [InlineData("page size")]
    public void A_journal_that_loses_answered_changes_is_set_aside_and_told_of(string damage)
    {
        var accounts = new List<Credentials>();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            accounts.AddRange(Enumerable.Range(0, 5).Select(_ => server.Register().Account!));
            Assert.Equal(0, server.Stop());
        }
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var inFile = file.Query("SELECT count(*) FROM players").Single();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            accounts.AddRange(Enumerable.Range(0, 12).Select(_ => server.Register().Account!));
            var client = new ApiClient(server.Connection) { Account = accounts[^1] }.SignIn();
            var profile = client.User()["user_profile"]!;
            profile["name"] = "Robin";
            profile["comment"] = "Before the storm";
            client.Put("api/v1/profile", new { user_profile = profile });
            server.Kill();
        }
        if (damage is "page size")
            file.SetJournalPageSize(2048);
        else
        {
            var frames = file.Frames();
            var last = frames.FindLastIndex(frame => frame.Commit && frame.ThisRound);
            file.FlipJournalBit(frames[last - 1].Offset + 16 + 7);
        }

        using (var again = ServerProcess.Start(folder))
        {
            foreach (var account in damage is "page size" ? accounts[..5] : accounts[..^1])
                new ApiClient(again.Connection) { Account = account }.SignIn();
            Assert.Equal(0, again.Stop());
            Assert.Single(again.Output, line => line.Contains("the last changes it held are lost"));
        }
        Assert.DoesNotContain(file.Query("SELECT state FROM players"), state => state.Contains("Before the storm"));
        if (damage is "page size")
            Assert.Equal(inFile, file.Query("SELECT count(*) FROM players").Single());
        Assert.Single(Directory.GetFiles(folder, "players.db.damaged*-wal"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_leaves_a_journal_that_the_next_start_takes_up_with_nothing_set_aside(bool withoutIndex)
    {
        var comments = new Dictionary<Credentials, string>();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            for (var turn = 0; turn < 5; turn++)
            {
                var client = server.Register();
                var profile = client.User()["user_profile"]!;
                profile["name"] = "Robin";
                profile["comment"] = $"Back at {turn}";
                client.Put("api/v1/profile", new { user_profile = profile });
                comments[client.Account!] = $"Back at {turn}";
            }
            server.Kill();
        }
        Assert.True(File.Exists(Path.Combine(folder, "players.db-wal")));
        if (withoutIndex)
            File.Delete(Path.Combine(folder, "players.db-shm"));

        using var again = ServerProcess.Start(folder);
        foreach (var (account, comment) in comments)
        {
            var back = new ApiClient(again.Connection) { Account = account }.SignIn();
            Assert.Equal(comment, (string)back.User()["user_profile"]!["comment"]!);
        }

        Assert.Equal(0, again.Stop());
        Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
        Assert.DoesNotContain(Directory.GetFiles(folder), name => Path.GetFileName(name).StartsWith("players.db."));
    }
}
