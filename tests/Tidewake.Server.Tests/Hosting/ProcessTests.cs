using System.Buffers.Binary;

namespace Tidewake.Server.Tests;

/// <summary>The server run as its own process, as a player's machine runs it.</summary>
public sealed class ProcessTests(JournalInFile inFile) : IDisposable, IClassFixture<JournalInFile>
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
            client.Comment("Back soon");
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

    // Frames of the last transaction with no ending frame, or with an ending frame whose page was not all written,
    // are what a power cut leaves of a commit not yet answered, whole or torn; SQLite drops them, and nothing it was
    // told to keep with them.
    [Theory]
    [InlineData("whole", false)]
    [InlineData("torn", false)]
    [InlineData("whole", true)]
    public void A_journal_cut_off_in_its_last_transaction_is_no_damage(string frames, bool withEndingTorn)
    {
        var accounts = new List<Credentials>();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            for (var count = 0; count < 12; count++)
                accounts.Add(server.Register().Account!);
            server.Kill();
        }
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var written = file.Frames();
        var commits = written.Index().Where(frame => frame.Item.Commit && frame.Item.ThisRound).ToList();
        var (lastStart, last) = (commits[^2].Index + 1, commits[^1].Index);
        Assert.True(last > lastStart, "The last transaction has frames before its last.");
        if (withEndingTorn)
            file.ScribbleOnFrame(written[last].Offset);
        else
            file.EndJournalAt(written[last].Offset);
        if (frames is "torn")
            file.ScribbleOnFrame(written[lastStart].Offset);

        using var again = ServerProcess.Start(folder);
        foreach (var account in accounts[..^1])
            new ApiClient(again.Connection) { Account = account }.SignIn();
        Assert.Equal(0, again.Stop());
        Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
    }

    // Damage that SQLite reads as the journal's end, with answered changes after it: stored sums of frames before the
    // last one, which then no stored sum vouches for, however many there are; every sum from the middle or from the
    // first frame on, the last one's too, over pages the file never held; a frame damaged both in its sum and in its
    // page, which nothing after it can vouch for, or one naming page 0; the first frame's sum, page or salt; the last
    // frame's salt, or the size it ends its transaction with, whose own sum still shows it whole and ending one; or a
    // header that no longer says what the frames are, in garbage or in a page size that is not the file's, with a sum
    // that is right for it. What came before the damage is kept; the last change, answered, is lost.
    [Theory]
    [InlineData("sum before the last frame", 16)]
    [InlineData("two sums before the last frame", 16)]
    [InlineData("every sum from the middle to the last frame", 5)]
    [InlineData("sum and page before the last frame", 16)]
    [InlineData("first frame's sum", 5)]
    [InlineData("header", 5)]
    [InlineData("page size", 5)]
    [InlineData("every sum from the middle on", 5)]
    [InlineData("every sum", 5)]
    [InlineData("page 0 named before the last frame", 16)]
    [InlineData("first frame's page", 5)]
    [InlineData("first frame's salt", 5)]
    [InlineData("last frame's ending", 17)]
    [InlineData("last frame's salt", 17)]
    public void A_journal_that_loses_answered_changes_is_set_aside_and_told_of(string damage, int kept)
    {
        var (accounts, inFile) = LeaveJournalOfAnsweredChanges();
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        DamageJournal(file, damage);
        var asRead = file.RowsAsSqliteReadsThem();

        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(asRead, file.Rows());
            foreach (var account in accounts[..kept])
                new ApiClient(again.Connection) { Account = account }.SignIn();
            Assert.Equal(0, again.Stop());
            Assert.Single(again.Output, line => line.Contains("the last changes it held are lost"));
        }
        Assert.DoesNotContain(file.Query("SELECT state FROM players"), state => state.Contains("Before the storm"));
        if (damage.StartsWith("first frame", StringComparison.Ordinal) || damage is "header" or "page size")
            Assert.Equal(inFile, file.Query("SELECT count(*) FROM players").Single());
        Assert.Single(Directory.GetFiles(folder, "players.db.damaged*-wal"));
    }

    // Changes that only write pages the file already has leave its size as the journal's last transaction names it,
    // though the file holds none of them: a journal whose every sum is damaged is told of all the same, and not
    // taken for one whose pages stand in the file.
    [Fact]
    public void A_journal_of_changes_to_pages_the_file_has_is_told_of_when_every_sum_is_damaged()
    {
        var accounts = LeaveJournalOfProfileChanges();
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var last = file.Frames().Last(frame => frame.Commit && frame.ThisRound).Offset;
        Assert.Equal(
            new FileInfo(file.Path).Length / 4096,
            BinaryPrimitives.ReadInt32BigEndian(File.ReadAllBytes(file.Path + "-wal").AsSpan((int)last + 4))
        );
        DamageJournal(file, "every sum");

        using (var again = ServerProcess.Start(folder))
        {
            foreach (var account in accounts)
                new ApiClient(again.Connection) { Account = account }.SignIn();
            Assert.Equal(0, again.Stop());
            Assert.Single(again.Output, line => line.Contains("the last changes it held are lost"));
        }
        Assert.DoesNotContain(file.Query("SELECT state FROM players"), state => state.Contains("Before the storm"));
    }

    // A server killed while it wrote its journal into the file leaves the pages written in their order, the highest
    // still as they were: the file holds no change of its own, and the journal is played whole over it.
    [Fact]
    public void A_journal_whose_writing_into_the_file_was_cut_short_is_played_over_it_and_not_told_of()
    {
        var accounts = LeaveJournalOfProfileChanges();
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var highest = file.PagesInJournal().Max();
        file.WriteJournalPagesIntoFile(page => page < highest);

        using (var again = ServerProcess.Start(folder))
        {
            foreach (var account in accounts)
            {
                var client = new ApiClient(again.Connection) { Account = account }.SignIn();
                Assert.Equal("Before the storm", (string)client.User()["user_profile"]!["comment"]!);
            }
            Assert.Equal(0, again.Stop());
            Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
        }
    }

    // A server killed inside its checkpoint, after writing its journal into the file and keeping the note that names
    // it, before it could empty it, leaves a journal whose pages all stand in the file already: then no damage loses
    // anything, and the journal goes unread, wherever SQLite would have stopped in it before its last transaction, so
    // that no page from before the damage is played over a newer one; the last frame's own salt, ending or sum too,
    // one or two of them. A change made after that, as a program other than the server may make one, starts a new
    // round of the journal ahead of frames of the old round, which SQLite never reads again, and whose damage is none.
    [Theory]
    [InlineData("sum before the last frame")]
    [InlineData("two sums before the last frame")]
    [InlineData("first frame's sum")]
    [InlineData("header")]
    [InlineData("page size")]
    [InlineData("sum and page of an earlier round's frame")]
    [InlineData("last frame's sum")]
    [InlineData("every sum from the middle on")]
    [InlineData("every sum")]
    [InlineData("sum and page before the last frame")]
    [InlineData("page 0 named before the last frame")]
    [InlineData("first frame's page")]
    [InlineData("first frame's salt")]
    [InlineData("last frame's ending")]
    [InlineData("last frame's salt")]
    [InlineData("last frame's salt and ending")]
    [InlineData("last frame's ending and sum")]
    [InlineData("last frame's salt and sum")]
    public void A_damaged_journal_already_written_into_the_file_loses_nothing_and_is_not_told_of(string damage)
    {
        inFile.CopyTo(folder);
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var states = inFile.States;
        if (damage.Contains("earlier round"))
        {
            file.WriteJournalIntoFile(
                "UPDATE players SET state = state || ' ' WHERE id = (SELECT min(id) FROM players)"
            );
            states = [states[0] + " ", .. states[1..]];
        }
        var whole = file.RowsAsSqliteReadsThem();
        DamageJournal(file, damage);

        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(whole, file.Rows());
            Assert.Equal(states, file.Query(JournalInFile.StatesQuery));
            ServesEveryone(again);
            Assert.Equal(0, again.Stop());
            Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
        }
        KeepsEveryone(file);
        Assert.DoesNotContain(Directory.GetFiles(folder), name => Path.GetFileName(name).StartsWith("players.db."));
    }

    // A disk that loses what it had synced may cut off the end of a journal that the server's checkpoint had written
    // into the file whole, its last frame or its whole last transaction. Every frame left checks out, and SQLite
    // would read them over the file, losing what was cut off; the note the checkpoint kept names the journal, which
    // goes unread, and the file keeps every row.
    [Theory]
    [InlineData("journal ending before the last frame")]
    [InlineData("journal ending before the last transaction")]
    public void A_journal_cut_short_after_a_checkpoint_wrote_it_whole_keeps_every_row_and_tells_nothing(string damage)
    {
        inFile.CopyTo(folder);
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var whole = file.RowsAsSqliteReadsThem();
        DamageJournal(file, damage);
        Assert.NotEqual(whole, file.RowsAsSqliteReadsThem());

        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(whole, file.Rows());
            Assert.Equal(inFile.States, file.Query(JournalInFile.StatesQuery));
            ServesEveryone(again);
            Assert.Equal(0, again.Stop());
            Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
        }
        KeepsEveryone(file);
    }

    // A read held open, as a backup holds one, keeps the journal from starting again from the top once it is in the
    // file, so a change after that follows the frames the file holds, as an earlier server, whose checkpoints ran in
    // the middle of its work, left them, with no note. SQLite stops at damage among those and plays what came before
    // it over newer pages: the start plays the journal as SQLite reads it, and tells of what the damage cut off. The
    // damage is a frame's sum and page in the middle, or the ending, salt or sum of the last frame the file holds,
    // alone or two together, which leaves SQLite only the transaction before.
    [Theory]
    [InlineData("sum and page in the middle")]
    [InlineData("ending of the last frame in the file")]
    [InlineData("salt and ending of the last frame in the file")]
    [InlineData("ending and sum of the last frame in the file")]
    [InlineData("salt and sum of the last frame in the file")]
    public void A_journal_an_earlier_server_left_partly_in_the_file_is_played_as_SQLite_reads_it_and_its_loss_told(
        string damage
    )
    {
        inFile.CopyTo(folder);
        File.Delete(Path.Combine(folder, "players.db-checkpoint"));
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        var frames = file.Frames();
        var damaged = damage.EndsWith("in the file", StringComparison.Ordinal)
            ? frames.Last(frame => frame.Commit).Offset
            : frames[frames.Count / 2].Offset;
        file.ChangeWhileAReadIsOpen("INSERT INTO settings VALUES ('after the backup', 'lost')");
        DamageFrame(file, damaged, damage);
        var asRead = file.RowsAsSqliteReadsThem();
        Assert.NotEqual(file.RowsAsSqliteReadsThem(withJournal: false), asRead);

        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(asRead, file.Rows());
            Assert.Equal(0, again.Stop());
            Assert.Single(again.Output, line => line.Contains("the last changes it held are lost"));
        }
        Assert.Empty(file.Query("SELECT value FROM settings WHERE name = 'after the backup'"));
        Assert.Single(Directory.GetFiles(folder, "players.db.damaged*-wal"));
    }

    // Undamaged, the same journal is the file's up to the change that followed, which only the journal holds: it is
    // played over the file, as SQLite reads it, and keeps that change too.
    [Fact]
    public void A_change_written_behind_a_read_held_open_after_the_journal_went_into_the_file_is_kept()
    {
        inFile.CopyTo(folder);
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        file.ChangeWhileAReadIsOpen("INSERT INTO settings VALUES ('after the backup', 'kept')");

        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(inFile.States, file.Query(JournalInFile.StatesQuery));
            Assert.Equal(["kept"], file.Query("SELECT value FROM settings WHERE name = 'after the backup'"));
            ServesEveryone(again);
            Assert.Equal(0, again.Stop());
            Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
        }
    }

    // A journal that nothing could write into the file for a long while, as a backup's read held open keeps it,
    // grows past 2 GB, and stays that large; here its end is a tail of zeros, which reads as a torn last write.
    [Fact]
    public void A_journal_past_2_GB_is_judged_and_every_player_it_holds_is_served()
    {
        var accounts = new List<Credentials>();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            for (var count = 0; count < 12; count++)
                accounts.Add(server.Register().Account!);
            server.Kill();
        }
        using (var journal = new FileStream(Path.Combine(folder, "players.db-wal"), FileMode.Open, FileAccess.Write))
            journal.SetLength(2_200_000_000);

        using var again = ServerProcess.Start(folder);
        foreach (var account in accounts)
            new ApiClient(again.Connection) { Account = account }.SignIn();
        Assert.Equal(0, again.Stop());
        Assert.DoesNotContain(again.Output, line => line.Contains("set aside"));
    }

    private void ServesEveryone(ServerProcess server)
    {
        foreach (var (account, _) in inFile.Players)
            new ApiClient(server.Connection) { Account = account }.SignIn();
    }

    // Every player the file held alone, each with the comment they were last given.
    private void KeepsEveryone(DatabaseFile file)
    {
        Assert.Equal(inFile.Rows, file.Query("SELECT count(*) FROM players").Single());
        var states = string.Join("\n", file.Query("SELECT state FROM players"));
        Assert.All(
            inFile.Players.Where(player => player.Comment is not null),
            player => Assert.Contains($"\"{player.Comment}\"", states)
        );
    }

    // Five players in the file itself, and a change of each one's profile only in its journal, as a kill leaves them.
    private List<Credentials> LeaveJournalOfProfileChanges()
    {
        var accounts = new List<Credentials>();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            accounts.AddRange(Enumerable.Range(0, 5).Select(_ => server.Register().Account!));
            Assert.Equal(0, server.Stop());
        }
        using (var server = ServerProcess.Start(folder))
        {
            foreach (var account in accounts)
            {
                var client = new ApiClient(server.Connection) { Account = account }.SignIn();
                client.Comment("Before the storm");
            }
            server.Kill();
        }
        return accounts;
    }

    // Five players in the file itself, then twelve more and a change of the last one's profile only in its journal,
    // as a kill leaves them; and how many players the file holds without its journal.
    private (List<Credentials> Accounts, string InFile) LeaveJournalOfAnsweredChanges()
    {
        var accounts = new List<Credentials>();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            accounts.AddRange(Enumerable.Range(0, 5).Select(_ => server.Register().Account!));
            Assert.Equal(0, server.Stop());
        }
        var inFile = new DatabaseFile(Path.Combine(folder, "players.db"))
            .Query("SELECT count(*) FROM players")
            .Single();
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            accounts.AddRange(Enumerable.Range(0, 12).Select(_ => server.Register().Account!));
            var client = new ApiClient(server.Connection) { Account = accounts[^1] }.SignIn();
            client.Comment("Before the storm");
            server.Kill();
        }
        return (accounts, inFile);
    }

    // A stored sum is damaged in one bit of its second half, which leaves the frame's header and page whole.
    private static void DamageJournal(DatabaseFile file, string damage)
    {
        var frames = file.Frames();
        var last = frames.FindLastIndex(frame => frame.Commit && frame.ThisRound);
        void DamageSum(int frame) => file.FlipJournalBit(frames[frame].Offset + 16 + 7);
        if (damage is "sum and page of an earlier round's frame")
        {
            var earlier = frames.FindLastIndex(frame => frame.Commit && !frame.ThisRound) - 1;
            Assert.True(earlier > last, "Frames of the earlier round lie behind the new one's.");
            DamageSum(earlier);
            file.ScribbleOnFrame(frames[earlier].Offset);
            return;
        }
        Assert.True(last >= 4, "The journal has frames enough before its last.");
        switch (damage)
        {
            case "sum before the last frame":
                DamageSum(last - 1);
                break;
            case "two sums before the last frame":
                DamageSum(last - 2);
                DamageSum(last - 1);
                break;
            case "every sum from the middle to the last frame":
                for (var frame = last / 2; frame < last; frame++)
                    DamageSum(frame);
                break;
            case "sum and page before the last frame":
                DamageSum(last - 1);
                file.ScribbleOnFrame(frames[last - 1].Offset);
                break;
            case "first frame's sum":
                DamageSum(0);
                break;
            case "last frame's sum":
                DamageSum(last);
                break;
            case "every sum from the middle on":
                for (var frame = last / 2; frame <= last; frame++)
                    DamageSum(frame);
                break;
            case "every sum":
                for (var frame = 0; frame <= last; frame++)
                    DamageSum(frame);
                break;
            case "page 0 named before the last frame":
                file.SetFramePage(frames[last - 1].Offset, 0);
                break;
            case "first frame's page":
                file.ScribbleOnFrame(frames[0].Offset);
                break;
            case "first frame's salt":
                file.FlipJournalBit(frames[0].Offset + 15);
                break;
            case "journal ending before the last frame":
                file.EndJournalAt(frames[last].Offset);
                break;
            case "journal ending before the last transaction":
                file.EndJournalAt(frames[frames.FindLastIndex(last - 1, frame => frame.Commit) + 1].Offset);
                break;
            case var _ when damage.StartsWith("last frame's", StringComparison.Ordinal):
                DamageFrame(file, frames[last].Offset, damage);
                break;
            case "header":
                file.ScribbleOnJournalHeader();
                break;
            case "page size":
                file.SetJournalPageSize(2048);
                break;
        }
    }

    // Each field the damage names, of the frame at the offset: the salt, the ending (set to none), the sum in one bit
    // of its second half, or the page.
    private static void DamageFrame(DatabaseFile file, long offset, string damage)
    {
        if (damage.Contains("salt", StringComparison.Ordinal))
            file.FlipJournalBit(offset + 15);
        if (damage.Contains("ending", StringComparison.Ordinal))
            file.SetFrameEnding(offset, 0);
        if (damage.Contains("sum", StringComparison.Ordinal))
            file.FlipJournalBit(offset + 16 + 7);
        if (damage.Contains("page", StringComparison.Ordinal))
            file.ScribbleOnFrame(offset);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_leaves_a_journal_that_the_next_start_takes_up_with_nothing_set_aside(bool withoutIndex)
    {
        Dictionary<Credentials, string> comments;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            comments = server.RegisterCommenting(5, turn => $"Back at {turn}");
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
