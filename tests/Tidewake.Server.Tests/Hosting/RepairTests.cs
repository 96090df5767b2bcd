using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

/// <summary>The start-up repair of a damaged database, killed at each of its steps as a pulled plug would kill it.</summary>
public sealed class RepairTests(ITestOutputHelper output) : IDisposable
{
    private const int Players = 200;
    private const int InJournal = 30;
    private const int Together = 4;

    private readonly string root = Directory.CreateTempSubdirectory("tidewake-repair-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    // A file with damaged pages is copied aside with its journal and salvaged, as is one whose journal's header is
    // damaged, with nothing to salvage, or one of its frames, with what comes before it to keep; a file that is no
    // database at all is moved aside whole.
    [Theory]
    [InlineData("pages", ".damaged", "had damaged pages")]
    [InlineData("journal", ".damaged", "the last changes it held are lost")]
    [InlineData("frame", ".damaged", "the last changes it held are lost")]
    [InlineData("file", ".unreadable", "would not load")]
    public void A_repair_cut_after_any_of_its_steps_is_finished_by_the_next_start_as_if_it_had_never_stopped(
        string damage,
        string aside,
        string told
    )
    {
        var (damaged, players, journalIds, (page, onPage)) = Prepare();
        var file = new DatabaseFile(Path.Combine(damaged, "players.db"));
        var lastId = long.Parse(
            new DatabaseFile(Path.Combine(Copy(damaged, "peek"), "players.db")).Query(LastId).Single()
        );
        if (damage is "pages")
            file.Scribble(page);
        else if (damage is "frame")
            file.ScribbleOnFrame(file.Frames()[file.Frames().Count / 2].Offset);
        else
            DamageJournalHeader(file.Path);
        if (damage is "file")
            file.Scribble(1);

        var unbroken = Keep(Copy(damaged, "unbroken"), cutOutput: []);
        output.WriteLine($"before: {players} players, last_id {lastId}");
        output.WriteLine($"unbroken: {unbroken.Ids.Length} players, last_id {unbroken.LastId}; {unbroken.Told[0]}");
        Assert.Contains(told, Assert.Single(unbroken.Told));
        if (damage is "pages")
        {
            Assert.Equal(players - onPage.Length, unbroken.Ids.Length);
            Assert.Contains($"lost {onPage.Length} player", unbroken.Told[0]);
            Assert.All(journalIds, id => Assert.Contains(id, unbroken.Ids));
            Assert.True(unbroken.LastId >= lastId, $"last_id went back from {lastId} to {unbroken.LastId}.");
        }
        if (damage is "journal")
            Assert.Equal(players - InJournal, unbroken.Ids.Length);
        if (damage is "frame")
        {
            // Those who came before the damaged frame are kept, and those after it lost.
            var kept = journalIds.Count(unbroken.Ids.Contains);
            Assert.InRange(kept, 1, InJournal - 1);
            Assert.Equal(journalIds[..kept], journalIds.Where(unbroken.Ids.Contains));
            Assert.Equal(players - InJournal + kept, unbroken.Ids.Length);
        }

        // A few cuts run side by side; the first step after the last one starts a server that serves.
        var steps = 0;
        for (var done = false; !done; )
        {
            var cuts = Enumerable
                .Range(steps + 1, Together)
                .AsParallel()
                .AsOrdered()
                .Select(step => CutAndStartAgain(damaged, step))
                .ToList();
            foreach (var (folder, kept) in cuts.TakeWhile(cut => cut.Kept is not null))
            {
                steps++;
                output.WriteLine(
                    $"cut after step {steps}: {kept!.Ids.Length} players, last_id {kept.LastId}; {kept.Files}"
                );
                Assert.Equal(unbroken.Told, kept.Told);
                Assert.Equal(unbroken.Files, kept.Files);
                foreach (var part in (string[])["", "-wal"])
                    Assert.Equal(
                        File.ReadAllBytes(Path.Combine(damaged, "players.db" + part)),
                        File.ReadAllBytes(Path.Combine(folder, "players.db" + aside + part))
                    );
                // A new file is given new sample players, so only their number is the same.
                Assert.Equal(unbroken.Ids.Length, kept.Ids.Length);
                if (damage is "file")
                    continue;
                Assert.Equal(unbroken.Ids, kept.Ids);
                Assert.Equal(unbroken.Players, kept.Players);
                Assert.Equal(unbroken.Settings, kept.Settings);
                Assert.Equal(unbroken.LastId, kept.LastId);
            }
            done = cuts.Any(cut => cut.Kept is null);
        }
        Assert.InRange(steps, 3, 30);
    }

    // A journal that the server's checkpoint at a start wrote into the file whole, killed before it could empty it,
    // then damaged in its header, goes without a word, in a step for it and one for its index: a cut after either
    // leaves every player and nothing set aside.
    [Fact]
    public void A_journal_the_file_already_holds_is_deleted_so_that_a_cut_at_any_step_keeps_everyone_and_tells_nothing()
    {
        var (damaged, players, journalIds, _) = Prepare();
        var file = new DatabaseFile(Path.Combine(damaged, "players.db"));
        var noteKept = new Dictionary<string, string> { [ServerProcess.CutCheckpointAfter] = "3" };
        using (var cut = ServerProcess.StartWith(damaged, noteKept))
            Assert.True(cut.HasExited);
        Assert.True(File.Exists(file.Path + "-checkpoint") && new FileInfo(file.Path + "-wal").Length > 0);
        file.ScribbleOnJournalHeader();

        var unbroken = Keep(Copy(damaged, "unbroken"), cutOutput: []);
        Assert.Empty(unbroken.Told);
        Assert.DoesNotContain("players.db.", unbroken.Files);
        Assert.Equal(players, unbroken.Ids.Length);
        Assert.All(journalIds, id => Assert.Contains(id, unbroken.Ids));

        var steps = 0;
        while (CutAndStartAgain(damaged, steps + 1) is (_, { } kept))
        {
            steps++;
            Assert.Empty(kept.Told);
            Assert.Equal(unbroken.Files, kept.Files);
            Assert.Equal(unbroken.Ids, kept.Ids);
            Assert.Equal(unbroken.Players, kept.Players);
            Assert.Equal(unbroken.LastId, kept.LastId);
        }
        Assert.Equal(2, steps);
    }

    // The disk has too little room for the copies, for the salvage, or for the salvage written from its journal into
    // its file: each time the start ends in one sentence and leaves what it found, and with room it ends as it would
    // have without stopping.
    [TinyDiskFact]
    public void A_repair_without_room_stops_in_a_sentence_changing_nothing_and_with_room_ends_as_if_it_had_not()
    {
        var (damaged, _, _, (page, _)) = Prepare();
        new DatabaseFile(Path.Combine(damaged, "players.db")).Scribble(page);
        var unbroken = Keep(Copy(damaged, "unbroken"), cutOutput: []);
        var copies = Directory.GetFiles(damaged).Sum(file => new FileInfo(file).Length);
        var salvage = new FileInfo(Path.Combine(root, "unbroken", "players.db")).Length;

        foreach (var (ofCopies, ofSalvage) in (List<(double, double)>)[(0.5, 0), (1, 0.5), (1, 1.5)])
        {
            using var disk = new TinyDisk(64);
            var folder = Copy(damaged, Path.Combine(disk.Root, "server"));
            disk.Fill(leave: (long)(ofCopies * copies + ofSalvage * salvage));
            using (var full = ServerProcess.StartOrStop(folder))
            {
                output.WriteLine(
                    $"{ofCopies} of the copies, {ofSalvage} of the salvage: {string.Join(" ", full.Output)}"
                );
                Assert.True(full.HasExited);
                Assert.NotEqual(0, full.ExitCode);
                Assert.Matches(
                    $"^The disk under {Regex.Escape(folder)} has no room to repair players.db: it needs up to "
                        + "[0-9]+.[0-9] MB more; make room, then start the server again.$",
                    Assert.Single(full.Output)
                );
            }
            foreach (var part in (string[])["", "-wal"])
                Assert.Equal(
                    File.ReadAllBytes(Path.Combine(damaged, "players.db" + part)),
                    File.ReadAllBytes(Path.Combine(folder, "players.db" + part))
                );

            disk.MakeRoom();
            var kept = Keep(folder, cutOutput: []);
            Assert.Equal(unbroken.Told, kept.Told);
            Assert.Equal(unbroken.Files, kept.Files);
            Assert.Equal(unbroken.Players, kept.Players);
            Assert.Equal(unbroken.Settings, kept.Settings);
        }
    }

    private const string LastId = "SELECT value FROM settings WHERE name = 'last_id'";

    // A copy of the folder whose repair is cut after that step, and what the next start keeps; none when the repair
    // took fewer steps and so was not cut.
    private (string Folder, Kept? Kept) CutAndStartAgain(string damaged, int step)
    {
        var folder = Copy(damaged, $"cut-{step}");
        IReadOnlyList<string> cutOutput;
        using (var cut = ServerProcess.StartCut(folder, step))
        {
            if (!cut.HasExited)
                return (folder, null);
            cutOutput = cut.Output;
        }
        return (folder, Keep(folder, cutOutput));
    }

    // Most players are in the file itself; the last to register are only in its journal, as a kill leaves them.
    // The page to damage is one that the journal has no newer copy of, or SQLite would never read it.
    private (string Folder, int Players, long[] JournalIds, (int Page, long[] Rows) Leaf) Prepare()
    {
        var folder = Path.Combine(root, "damaged");
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            for (var count = 0; count < Players - InJournal; count++)
                server.Register();
            Assert.Equal(0, server.Stop());
        }
        var tableRoot = file.RootOf("players");
        var ids = file.Query("SELECT id FROM players ORDER BY id").Select(long.Parse).ToList();

        long[] journalIds;
        using (var server = ServerProcess.Start(folder, "--skip-tutorial"))
        {
            journalIds = [.. Enumerable.Range(0, InJournal).Select(_ => long.Parse(server.Register().Id))];
            server.Kill();
        }
        Assert.True(new FileInfo(file.Path + "-wal").Length > 0);
        var inJournal = file.PagesInJournal();
        var leaf = ids.Skip(ids.Count / 2)
            .Select(id => file.LeafOf("players", id, tableRoot))
            .First(leaf => !inJournal.Contains(leaf.Page));
        return (folder, ids.Count + InJournal, journalIds, leaf);
    }

    // SQLite then reads the file as if the journal were empty.
    private static void DamageJournalHeader(string path)
    {
        using var journal = new FileStream(path + "-wal", FileMode.Open, FileAccess.Write);
        journal.Write(Enumerable.Repeat((byte)0x5a, 32).ToArray());
    }

    private string Copy(string from, string name)
    {
        var to = Path.Combine(root, name);
        Directory.CreateDirectory(to);
        foreach (var source in Directory.GetFiles(from))
            File.Copy(source, Path.Combine(to, Path.GetFileName(source)));
        return to;
    }

    // What a normal start after the cut one keeps, and what the two told of setting aside, in words without the
    // folder's name.
    private static Kept Keep(string folder, IReadOnlyList<string> cutOutput)
    {
        IReadOnlyList<string> output;
        using (var server = ServerProcess.Start(folder))
        {
            Assert.Equal(0, server.Stop());
            output = server.Output;
        }
        var file = new DatabaseFile(Path.Combine(folder, "players.db"));
        return new Kept(
            [.. file.Query("SELECT id FROM players ORDER BY id").Select(long.Parse)],
            string.Join("\n", file.Query("SELECT id || ' ' || token_hash || ' ' || state FROM players ORDER BY id")),
            string.Join("\n", file.Query("SELECT name || ' = ' || value FROM settings ORDER BY name")),
            long.Parse(file.Query(LastId).Single()),
            [
                .. cutOutput
                    .Concat(output)
                    .Where(line => line.Contains("set aside"))
                    .Select(line => line.Replace(folder, "")),
            ],
            string.Join(" ", Directory.GetFiles(folder, "players.db.*").Select(Path.GetFileName).Order())
        );
    }

    private sealed record Kept(long[] Ids, string Players, string Settings, long LastId, string[] Told, string Files);
}
