using System.Buffers.Binary;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>
/// A journal is played as SQLite reads it, whatever the file holds of it, and what damage cuts off is told: the file's
/// own old bytes or a header of its own that lags behind prove nothing. Only a journal that the server's own
/// checkpoint wrote into the file whole, and whose note names it, goes unread, the file kept with every row. Every
/// table's rows are compared with what SQLite reads of a copy of the folder.
/// </summary>
public sealed class JournalProofTests(JournalInFile inFile, ITestOutputHelper output)
    : IDisposable,
        IClassFixture<JournalInFile>
{
    private const string Told = "the last changes it held are lost";

    private readonly string folder = Directory.CreateTempSubdirectory("tidewake-proof-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private DatabaseFile File => new(Path.Combine(folder, "players.db"));

    // The first start's players are all in the journal, and the file still holds the page 1 its first checkpoint
    // wrote, naming the few pages of empty tables. The journal's pages up to a read held open reached the file but for page 1, as a disk that
    // keeps writes out of order leaves them, so the file's header lags behind the pages it holds. Damage before that
    // mark stops SQLite there: a frame whose copy the file holds, its header damaged or its sum unvouched, is no end
    // of a transaction at the one page that header names, which the pages written before it go past.
    [Theory]
    [InlineData("every sum from before the mark on")]
    [InlineData("page 1's copy and the next frame's salt")]
    [InlineData("page 1's copy and the next frame's size")]
    public void A_file_whose_header_lags_behind_the_pages_it_holds_is_no_proof(string damage)
    {
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            for (var count = 0; count < 40; count++)
                server.Register();
            server.Kill();
        }
        var file = File;
        var frames = file.Frames();
        var commits = frames.Index().Where(frame => frame.Item.Commit).Select(frame => frame.Index).ToList();
        var mark = commits[commits.Count / 2];
        file.WriteJournalPagesIntoFile(page => page != 1, upTo: mark);
        var pages = FramePages(file);
        if (damage.StartsWith("every sum", StringComparison.Ordinal))
            for (var frame = mark - 10; frame < frames.Count; frame++)
                DamageSum(file, frames[frame].Offset);
        else
        {
            var first = pages.FindLastIndex(mark, page => page == 1);
            file.ScribbleOnFrame(frames[first].Offset);
            if (damage.EndsWith("salt", StringComparison.Ordinal))
                file.FlipJournalBit(frames[first + 1].Offset + 15);
            else
                file.SetFrameEnding(frames[first + 1].Offset, 1);
        }

        StartsAsSqliteReadsIt(told: true, minPlayers: 1);
    }

    // The server's checkpoint wrote every frame into the file and kept its note, and the frame that ended the last
    // transaction is then damaged in the size it ends with and in its sum, in either half.
    [Theory]
    [InlineData(16 + 7)]
    [InlineData(16 + 3)]
    public void A_last_commit_the_file_holds_damaged_in_its_size_and_sum_keeps_every_row_and_tells_nothing(int sum)
    {
        inFile.CopyTo(folder);
        var file = File;
        var alone = file.RowsAsSqliteReadsThem(withJournal: false);
        var last = file.Frames().Last(frame => frame.Commit).Offset;
        file.SetFrameEnding(last, Ending(file, last) ^ 0x40);
        DamageSum(file, last, sum);

        StartsKeeping(told: false, alone);
        Assert.Equal(inFile.States, file.Query(JournalInFile.StatesQuery));
    }

    // A read held open kept an earlier server's checkpoint from going into the file past a transaction; the frame
    // that ended it is then damaged in its size and sum. The file holds every page up to it, page for page, but with
    // no note of the server's own checkpoint nothing says so: SQLite's reading is kept, and what it cuts off told of.
    [Fact]
    public void A_commit_at_a_read_held_open_damaged_in_its_size_and_sum_is_played_as_SQLite_reads_it_and_told()
    {
        LeaveProfileChangesInJournal();
        var file = File;
        var frames = file.Frames();
        var commits = frames.Index().Where(frame => frame.Item.Commit).Select(frame => frame.Index).ToList();
        var mark = commits[commits.Count / 2];
        file.WriteJournalPagesIntoFile(_ => true, upTo: mark);
        file.SetFrameEnding(frames[mark].Offset, Ending(file, frames[mark].Offset) ^ 0x40);
        DamageSum(file, frames[mark].Offset);

        PartlyHeldStartsAsSqliteReadsIt(File, folder);
    }

    /// <summary>
    /// A journal an earlier server's checkpoint wrote into the file in part, damaged before the end of that part, is
    /// read as SQLite reads it: the pages it reads from before the damage may not fit the newer ones the file holds,
    /// and then what SQLite reads is damaged too, and salvaged. Either way the loss is told, and the server serves a
    /// sound file, with every row SQLite reads where it reads whole.
    /// </summary>
    internal static void PartlyHeldStartsAsSqliteReadsIt(DatabaseFile file, string folder)
    {
        List<string>? asRead;
        try
        {
            asRead = file.RowsAsSqliteReadsThem();
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            asRead = null;
        }
        bool salvaged;
        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(0, again.Stop());
            Assert.Single(again.Output, line => line.Contains(Told));
            salvaged = again.Output.Any(line => line.Contains("had damaged pages"));
        }
        Assert.Equal(["ok"], file.Query("PRAGMA integrity_check"));
        Assert.True(salvaged || asRead is not null, "What SQLite reads would not read, and was not salvaged.");
        if (!salvaged)
            Assert.Equal(asRead, file.Rows());
        Assert.Single(Directory.GetFiles(folder, "players.db.damaged*-wal"));
    }

    // A change whose one frame is damaged in its page, then a transaction that writes pages back as the file holds
    // them: those copies are the file's old bytes and show nothing of whether it took the journal in, so the change
    // may be lost, and is told of, with SQLite's reading kept; also with the damaged frame's sum damaged, and the
    // first sum of the transaction after it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pages_written_back_as_the_file_held_them_are_no_proof_for_a_damaged_change_before_them(bool sumsToo)
    {
        LeavePlayersInFile();
        var file = File;
        file.ChangeInJournal("UPDATE settings SET value = value || '0' WHERE name = 'last_id'");
        Assert.Single(file.Frames());
        file.ChangeInJournal("UPDATE follows SET follower = follower; UPDATE lenders SET id = id");
        var frames = file.Frames();
        Assert.True(frames.Count >= 3);
        Assert.All(
            frames.Skip(1),
            (_, index) =>
                Assert.Equal(file.Page(FramePages(file)[index + 1]), FrameContent(file, frames[index + 1].Offset))
        );
        file.ScribbleOnFrame(frames[0].Offset);
        if (sumsToo)
        {
            DamageSum(file, frames[0].Offset);
            DamageSum(file, frames[1].Offset);
        }

        StartsAsSqliteReadsIt(told: true, minPlayers: 40);
    }

    // The same, where the later transaction puts back a player's state that the damaged change's own transaction
    // had changed: the file holds the state as it was before the journal, not a copy the journal left there, and the
    // sums on either side of the damaged frame show that the file lacks what was written in it, its own or, with it
    // damaged too, the one the next frame follows from.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_undone_later_is_no_proof_for_a_damaged_change_beside_it(bool sumToo)
    {
        LeavePlayersInFile();
        var file = File;
        var (id, state, settings) = (
            file.Query("SELECT min(id) FROM players").Single(),
            file.Query("SELECT state FROM players ORDER BY id LIMIT 1").Single(),
            file.RootOf("settings")
        );
        file.ChangeInJournal(
            "UPDATE settings SET value = value || '0' WHERE name = 'last_id'; "
                + $"UPDATE players SET state = upper(state) WHERE id = {id}"
        );
        var damaged = FramePages(file).IndexOf(settings);
        file.ChangeInJournal($"UPDATE players SET state = '{state.Replace("'", "''")}' WHERE id = {id}");
        var pages = FramePages(file);
        Assert.Single(pages, page => page == settings);
        var frames = file.Frames();
        var undoing = frames.FindIndex(frame => frame.Commit) + 1;
        Assert.True(frames.Count - undoing >= 2);
        Assert.All(
            frames[undoing..],
            (frame, index) =>
            {
                Assert.Contains(pages[undoing + index], pages[..undoing]);
                Assert.Equal(file.Page(pages[undoing + index]), FrameContent(file, frame.Offset));
            }
        );
        DamagePage(file, frames[damaged].Offset, sumToo);

        StartsAsSqliteReadsIt(told: true, minPlayers: 40);
    }

    // The server's checkpoint wrote every frame into the file and kept its note, and one in the middle whose copy of
    // its page no later frame replaces is damaged in its page, or in its page and sum: the file is kept with every
    // row, nothing told.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_page_of_a_journal_a_checkpoint_wrote_whole_keeps_every_row_and_tells_nothing(bool sumToo)
    {
        inFile.CopyTo(folder);
        var file = File;
        var whole = file.RowsAsSqliteReadsThem();
        var (frames, pages) = (file.Frames(), FramePages(file));
        var damaged = Enumerable
            .Range(frames.Count / 2, frames.Count / 4)
            .First(at => !frames[at].Commit && pages.LastIndexOf(pages[at]) == at);
        DamagePage(file, frames[damaged].Offset, sumToo);

        StartsKeeping(told: false, whole);
    }

    // The file's header names another page size than the journal, whose header and frames are whole: SQLite reads page
    // 1 from the journal, and with it every row.
    [Fact]
    public void A_file_header_with_a_damaged_page_size_is_read_through_the_journals_page_1()
    {
        LeaveProfileChangesInJournal();
        var file = File;
        Assert.Contains(1, file.PagesInJournal());
        using (var stream = new FileStream(file.Path, FileMode.Open, FileAccess.Write))
        {
            stream.Position = 16;
            stream.Write([0x20, 0x00]);
        }
        var asRead = file.RowsAsSqliteReadsThem();
        Assert.Contains(asRead, row => row.Contains("Registered as"));

        StartsAsSqliteReadsIt(told: false, minPlayers: 50);
        Assert.Equal(["ok"], file.Query("PRAGMA integrity_check"));
    }

    // A journal kept elsewhere behind a link, or a link to a journal that is not there: SQLite would not open the one
    // and would make the other where the link leads. The start stops in one sentence and writes nothing, here or
    // there; with the journal put back in its place, every row is kept.
    [Theory]
    [InlineData("to the journal")]
    [InlineData("to nothing")]
    public void A_journal_that_is_a_link_stops_the_start_in_a_sentence_and_nothing_outside_the_folder_is_written(
        string link
    )
    {
        LeaveProfileChangesInJournal();
        var file = File;
        var asRead = file.RowsAsSqliteReadsThem();
        var elsewhere = Directory.CreateTempSubdirectory("tidewake-elsewhere-").FullName;
        try
        {
            var journal = Path.Combine(elsewhere, "players.db-wal");
            System.IO.File.Move(file.Path + "-wal", journal);
            var bytes = System.IO.File.ReadAllBytes(journal);
            if (link is "to nothing")
                System.IO.File.Move(journal, journal + ".kept");
            System.IO.File.CreateSymbolicLink(file.Path + "-wal", journal);
            var there = Directory.GetFiles(elsewhere).Order().ToList();
            var here = Directory.GetFiles(folder).Order().ToList();

            using (var again = ServerProcess.StartOrStop(folder))
            {
                Assert.True(again.HasExited);
                Assert.NotEqual(0, again.ExitCode);
                Assert.Equal(
                    $"{file.Path}-wal is a link to {journal}, and the server keeps that file beside players.db "
                        + "itself: put the file the link leads to in its place, or remove the link if nothing is "
                        + "there, then start the server again.",
                    Assert.Single(again.Output)
                );
            }
            Assert.Equal(there, Directory.GetFiles(elsewhere).Order());
            Assert.Equal(here, Directory.GetFiles(folder).Order());
            Assert.Equal(bytes, System.IO.File.ReadAllBytes(link is "to nothing" ? journal + ".kept" : journal));

            System.IO.File.Delete(file.Path + "-wal");
            System.IO.File.Move(link is "to nothing" ? journal + ".kept" : journal, file.Path + "-wal");
            Starts(told: false, asRead);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    private static int Ending(DatabaseFile file, long offset)
    {
        using var journal = System.IO.File.OpenRead(file.Path + "-wal");
        var bytes = new byte[4];
        journal.Position = offset + 4;
        journal.ReadExactly(bytes);
        return BinaryPrimitives.ReadInt32BigEndian(bytes);
    }

    private static List<int> FramePages(DatabaseFile file)
    {
        var journal = System.IO.File.ReadAllBytes(file.Path + "-wal");
        return
        [
            .. file.Frames().Select(frame => BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan((int)frame.Offset))),
        ];
    }

    private static byte[] FrameContent(DatabaseFile file, long offset)
    {
        var journal = System.IO.File.ReadAllBytes(file.Path + "-wal");
        return journal.AsSpan((int)offset + 24, 4096).ToArray();
    }

    // A bit of the frame's stored sum, by default in its second half.
    private static void DamageSum(DatabaseFile file, long frame, int at = 16 + 7) => file.FlipJournalBit(frame + at);

    private static void DamagePage(DatabaseFile file, long frame, bool sumToo)
    {
        file.ScribbleOnFrame(frame);
        if (sumToo)
            DamageSum(file, frame);
    }

    // The damage made SQLite read other rows than the start is to keep; the start keeps them all the same.
    private void StartsKeeping(bool told, List<string> rows)
    {
        Assert.NotEqual(rows, File.RowsAsSqliteReadsThem());
        Starts(told, rows);
    }

    // Starts the server on the folder as it is and sees that it keeps every row of every table as SQLite reads a copy
    // of the folder, and tells of a loss when one is to be told.
    private void StartsAsSqliteReadsIt(bool told, int minPlayers)
    {
        var asRead = File.RowsAsSqliteReadsThem();
        Assert.True(asRead.Count(row => row.StartsWith("players: ", StringComparison.Ordinal)) >= minPlayers);
        Starts(told, asRead);
    }

    private void Starts(bool told, List<string> rows)
    {
        var file = File;
        output.WriteLine(
            $"SQLite reads {Players(() => file.RowsAsSqliteReadsThem())}, the file alone "
                + $"{Players(() => file.RowsAsSqliteReadsThem(withJournal: false))}; the start is to keep {Players(() => rows)}"
        );
        using (var again = ServerProcess.Start(folder))
        {
            Assert.Equal(rows, file.Rows());
            Assert.Equal(0, again.Stop());
            Assert.Equal(told ? 1 : 0, again.Output.Count(line => line.Contains(Told)));
            Assert.DoesNotContain(again.Output, line => line.Contains("had damaged pages"));
        }
        Assert.Equal(told, Directory.GetFiles(folder, "players.db.damaged*-wal").Length == 1);
        Assert.Equal(rows, file.Rows());
    }

    // How many players and rows of all tables there are, for the test's output.
    private static string Players(Func<List<string>> rows)
    {
        try
        {
            var all = rows();
            return $"{all.Count(row => row.StartsWith("players: ", StringComparison.Ordinal))} players in {all.Count} rows";
        }
        catch (Microsoft.Data.Sqlite.SqliteException error)
        {
            return error.Message;
        }
    }

    // Players the file holds itself, as a server that stopped in its own time leaves them, with no journal beside.
    private void LeavePlayersInFile()
    {
        using var server = ServerProcess.Start(folder, "--skip-tutorial");
        foreach (var _ in Enumerable.Range(0, 40))
            server.Register();
        Assert.Equal(0, server.Stop());
        Assert.False(System.IO.File.Exists(File.Path + "-wal"));
    }

    // Ten registrations and a change of each one's profile, only in the journal, as a kill leaves them.
    private void LeaveProfileChangesInJournal()
    {
        LeavePlayersInFile();
        using var server = ServerProcess.Start(folder, "--skip-tutorial");
        foreach (var _ in Enumerable.Range(0, 10))
        {
            var client = server.Register();
            client.Comment($"Registered as {client.Account!.PublicId}");
        }
        server.Kill();
    }
}
