using System.Buffers.Binary;

namespace Tidewake.Server.Tests;

/// <summary>A journal is played as SQLite reads it, whatever copies of its pages the file already holds.</summary>
public sealed class JournalPlayedTests : IDisposable
{
    private const int InFile = 40;

    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-played-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private DatabaseFile File => new(Path.Combine(folder, "players.db"));

    // A transaction that writes pages of follows and lenders again as they were, and adds a setting: only the
    // setting's pages differ from the file, and its change was answered.
    [Fact]
    public void A_last_transaction_that_writes_pages_as_the_file_has_them_is_played_with_its_change()
    {
        LeavePlayersInFile();
        File.ChangeInJournal(
            "UPDATE follows SET follower = follower; UPDATE lenders SET id = id; "
                + "INSERT INTO settings VALUES ('answered after the rewrite', 'kept')"
        );
        Assert.Equal(3, File.PagesInJournal().Count(page => File.NewestInJournal(page).SequenceEqual(File.Page(page))));

        PlaysAsSqliteReadsIt(told: false, "settings: answered after the rewrite | kept");
    }

    // A kill in the middle of a commit leaves its first frame, which here puts a page back as the file holds it, as a
    // change and its undoing write it: a transaction that never ended says nothing of the file, and the changes before
    // it were answered.
    [Fact]
    public void A_frame_of_a_commit_cut_off_that_puts_back_the_files_page_costs_no_answered_change()
    {
        var (page, accounts) = LeaveRegistrationsInJournal();
        var asRead = File.RowsAsSqliteReadsThem();
        File.AppendFrame(page, File.Page(page), pages: 0);
        Assert.Equal(asRead, File.RowsAsSqliteReadsThem());

        PlaysAsSqliteReadsIt(told: false, accounts);
    }

    // The last transaction puts a page back as the file holds it, and its one frame is then damaged in its sum, which
    // reads as a torn last write, or in the size it ends with, which its sum gives back: SQLite reads the
    // registrations before it, and the start keeps them; only the proven ending is told of as lost.
    [Theory]
    [InlineData("sum", false)]
    [InlineData("size", true)]
    public void A_damaged_last_commit_that_puts_back_the_files_page_keeps_what_SQLite_reads_before_it(
        string damage,
        bool told
    )
    {
        var (page, accounts) = LeaveRegistrationsInJournal();
        var journal = System.IO.File.ReadAllBytes(File.Path + "-wal");
        var last = File.Frames().Last(frame => frame.Commit).Offset;
        File.AppendFrame(page, File.Page(page), BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan((int)last + 4)));
        var appended = File.Frames()[^1].Offset;
        if (damage is "sum")
            File.FlipJournalBit(appended + 16 + 7);
        else
            File.SetFrameEnding(appended, 0);

        PlaysAsSqliteReadsIt(told, accounts);
    }

    // A power cut while the journal was written into the file may leave any of the pages written, on a disk that
    // keeps them out of order; the journal is whole, and SQLite reads every change from it over whatever the file
    // holds.
    [Theory]
    [InlineData("all but the first")]
    [InlineData("all but the second")]
    [InlineData("all but a middle one")]
    [InlineData("60 %")]
    [InlineData("90 %")]
    public void A_whole_journal_whose_pages_partly_reached_the_file_is_played_over_it(string written)
    {
        var accounts = LeaveProfileChangesInJournal();
        var asRead = File.RowsAsSqliteReadsThem();
        var pages = File.PagesInJournal().Order().ToList();
        bool Written(int rank) =>
            written switch
            {
                "all but the first" => rank != 0,
                "all but the second" => rank != 1,
                "all but a middle one" => rank != pages.Count / 2,
                "60 %" => rank % 5 < 3,
                _ => rank % 10 < 9,
            };
        var chosen = pages.Where((_, rank) => Written(rank)).ToHashSet();
        File.WriteJournalPagesIntoFile(chosen.Contains);
        Assert.Equal(asRead, File.RowsAsSqliteReadsThem());

        PlaysAsSqliteReadsIt(told: false, accounts);
    }

    // A read held open kept an earlier server's checkpoint from going into the file past the transaction it began
    // after, and the changes after that stay in the journal alone. Whole, the journal is played over the file as
    // SQLite reads it. Damage before or past that mark stops SQLite there: what it reads is kept, and what the damage
    // cut off is told of.
    [Theory]
    [InlineData("nowhere")]
    [InlineData("before the mark")]
    [InlineData("past the mark")]
    public void A_journal_the_file_holds_up_to_a_read_held_open_is_played_as_SQLite_reads_it(string damaged)
    {
        var accounts = LeaveProfileChangesInJournal();
        var file = File;
        var frames = file.Frames();
        var commits = frames.Index().Where(frame => frame.Item.Commit).Select(frame => frame.Index).ToList();
        var mark = commits[commits.Count / 2];
        file.WriteJournalPagesIntoFile(_ => true, upTo: mark);
        if (damaged is "nowhere")
        {
            PlaysAsSqliteReadsIt(told: false, accounts);
            return;
        }
        var whole = file.RowsAsSqliteReadsThem();
        var at = damaged is "before the mark" ? frames[mark / 2].Offset : frames[(mark + frames.Count) / 2].Offset;
        file.ScribbleOnFrame(at);
        file.FlipJournalBit(at + 16 + 7);
        if (damaged is "past the mark")
            Assert.NotEqual(whole, file.RowsAsSqliteReadsThem());

        JournalProofTests.PartlyHeldStartsAsSqliteReadsIt(file, folder);
    }

    // Starts the server on the folder as it is, and sees that it keeps every row of every table as SQLite reads them,
    // serves every account given, and tells of a loss only when one is to be told.
    private void PlaysAsSqliteReadsIt(bool told, string row) => PlaysAsSqliteReadsIt(told, [], row);

    private void PlaysAsSqliteReadsIt(bool told, List<Credentials> accounts, string? row = null)
    {
        var file = File;
        var asRead = file.RowsAsSqliteReadsThem();
        if (row is not null)
            Assert.Contains(row, asRead);
        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(asRead, file.Rows());
            foreach (var account in accounts)
                new ApiClient(again.Connection) { Account = account }.SignIn();
            Assert.Equal(0, again.Stop());
            Assert.Equal(told ? 1 : 0, again.Output.Count(line => line.Contains("the last changes it held are lost")));
            Assert.Equal(told, Directory.GetFiles(folder, "players.db.damaged*-wal").Length == 1);
        }
    }

    // Players the file holds itself, as a server that stopped in its own time leaves them, with no journal beside.
    private void LeavePlayersInFile()
    {
        using var server = ServerProcess.Start(folder, "--skip-tutorial");
        foreach (var _ in Enumerable.Range(0, InFile))
            server.Register();
        Assert.Equal(0, server.Stop());
        Assert.False(System.IO.File.Exists(File.Path + "-wal"));
    }

    // Three registrations only in the journal, as a kill leaves them, and a page they changed that the file holds
    // as it was before them.
    private (int Page, List<Credentials> Accounts) LeaveRegistrationsInJournal()
    {
        LeavePlayersInFile();
        List<Credentials> accounts;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            accounts = [.. Enumerable.Range(0, 3).Select(_ => server.Register().Account!)];
            server.Kill();
        }
        var file = File;
        var length = new FileInfo(file.Path).Length / 4096;
        var page = file.PagesInJournal()
            .Order()
            .First(page => page <= length && !file.NewestInJournal(page).SequenceEqual(file.Page(page)));
        return (page, accounts);
    }

    // Ten registrations and a change of each one's profile, only in the journal, as a kill leaves them.
    private List<Credentials> LeaveProfileChangesInJournal()
    {
        LeavePlayersInFile();
        using var server = ServerProcess.Start(folder, "--skip-tutorial");
        var accounts = Enumerable.Range(0, 10).Select(_ => ChangeProfile(server.Register())).ToList();
        server.Kill();
        return accounts;
    }

    private static Credentials ChangeProfile(ApiClient client)
    {
        client.Comment($"Registered as {client.Account!.PublicId}");
        return client.Account;
    }
}
