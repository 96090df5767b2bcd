using System.Collections;
using Microsoft.Win32.SafeHandles;

namespace Tidewake.Server;

/// <summary>The journal SQLite keeps beside the database, of changes not yet written into it.</summary>
/// <remarks>
/// The journal is a header and then frames, each a page of the database behind a header of its own: the page's
/// number, the database's size in pages when the frame ends a transaction (else 0), the two salts of the journal's
/// header, and a running sum over every frame so far, which carries on from the sum of the frame before it (from the
/// header's, for the first). SQLite reads the frames from the first until one does not check out (another salt, no
/// page, or a sum that does not follow), and takes every transaction that ended before that one. What is past it, it
/// drops without a word, and deletes once it has written the rest into the database.
/// </remarks>
internal static partial class WriteAheadLog
{
    // Past a damaged page, each stored sum may be the one to carry the chain on; a run of damage longer than this
    // keeps only the newest, so that a journal of garbage costs a few readings of it and not one for each frame.
    private const int MostChains = 16;

    public enum Verdict
    {
        /// <summary>SQLite will read every change that was answered as saved.</summary>
        Sound,

        /// <summary>SQLite will read the journal as if it were empty.</summary>
        HeaderDamaged,

        /// <summary>A damaged frame cuts off transactions that ended after it, which SQLite will not read.</summary>
        ChangesCutOff,

        /// <summary>
        /// Damage stops SQLite's reading before a later transaction, which the database file holds, page for page,
        /// with every one before it, and none was answered after it: the file read alone loses nothing, while SQLite
        /// would read what comes before the damage over newer pages.
        /// </summary>
        AlreadyInFile,

        /// <summary>
        /// As <see cref="AlreadyInFile"/>, but the journal holds answered changes newer still: the file is kept as it
        /// is, and the changes that only the journal held are lost.
        /// </summary>
        FileAhead,
    }

    /// <summary>Whether SQLite will read the journal as it was written, judged as SQLite reads it.</summary>
    /// <remarks>
    /// Past the frame where SQLite stops reading lies one of three things. Frames of an earlier round of the journal:
    /// once a journal is written into the database, SQLite starts it again from the top with new salts (the first
    /// counted on, the second drawn anew, so an earlier round's frame keeps neither) and leaves the older frames
    /// behind the new ones. The rest of a transaction that was being written when the server stopped: it never ended,
    /// so it was never answered, and it does not matter which of its frames are whole. Or transactions that ended
    /// after a damaged frame: answered, and lost. Only the last is damage.
    /// <para>
    /// A frame is vouched for when a stored sum at or after it follows from one before it through the headers and pages
    /// between. The chain of sums from the start is broken at the damage, but each frame's header and page still say
    /// what the next sum should be, however many of the stored sums are damaged, and past a damaged page any stored
    /// sum may start the chain again. A transaction of this round is lost when a frame that ends one lies past the stop
    /// and is vouched for, or lies after a frame that is not: only damage to a page or to a frame's header keeps a
    /// frame from being vouched for, and a frame with this round's salts that ends a transaction after such damage says
    /// that answered changes lay there.
    /// </para>
    /// <para>
    /// Where the file's own header names another page size than the journal, but the journal's header and frames check
    /// out and the newest copy of page 1 that SQLite reads from it names the journal's, SQLite reads the file's header
    /// from that copy, and every row with it: the journal is judged as it reads, and the file, whose header is damaged,
    /// proves nothing. Otherwise a journal that names another page size than the file's header reads as no frames at
    /// all, as does one with a damaged header.
    /// </para>
    /// <para>
    /// The frame SQLite stops at may be whole but for its salts, which no sum covers, or for the size it ends a
    /// transaction with, which its sum gives back. It then ended a transaction that was answered, and is judged as
    /// the frame it was. With both damaged, its sum still says what size it was written with, but too little is left
    /// to tell it from a torn last write, which loses nothing answered.
    /// </para>
    /// <para>
    /// A journal that SQLite reads to its last commit, with no frame of this round past the stop, or only the rest of
    /// a transaction that never ended, is played as SQLite reads it, whatever the file holds: its transactions played
    /// over a file that already holds them change nothing, and a page the file happens to hold as a frame holds it
    /// proves nothing, since a change and its undoing, or a transaction cut off in its commit, write such copies. So
    /// is one cut short after its frames were written into the file, as a disk that loses what it had synced leaves
    /// it: what was cut off is lost, as it is to SQLite itself. And a journal the file has not taken in whose last
    /// commit frame is damaged loses that transaction without a word, as a torn write of one never answered looks
    /// the same.
    /// </para>
    /// <para>
    /// Only where damage stops SQLite's reading before a later frame of this round that may end a transaction may the
    /// file have gone past what SQLite reads: writing the journal into the file copies only whole transactions. The
    /// file is then kept whole when it holds, page for page, every page the round writes up to that frame as the
    /// journal left it there: the newest copy of each, that frame's own read as written whatever its header's damage.
    /// A frame whose copy the file holds and whose header nothing vouches for may have ended a transaction at the
    /// file's size, whatever that header says, its size and its sum alike, where the file holds every page up to it
    /// page for page. The file's size counts only where its header could have come with that transaction: where the
    /// size covers every page the round wrote up to it, or where the file's page 1 is the round's newest copy. A file
    /// that matches the journal at the end of a transaction holds all that was answered up to it, even where the match
    /// is chance. A frame that nothing vouches for, between two stored sums that are as written, is settled by them:
    /// the file holds what was written in it when the sum follows through the file's page, and lacks it otherwise.
    /// Any other page whose copy there nothing vouches for may be damaged and is left out, as long as more pages
    /// match than are left out, one that the transaction itself wrote matches, and a match shows that the file took
    /// the journal in: a page the file holds as a copy the round wrote after another copy of it, in the transaction of
    /// the page left out or a later one. A copy equal to what the file held before shows nothing, since a file that
    /// never took the journal in holds it too. A damaged frame that holds, under another number, the file's copy of a
    /// page counts for it. Anything less is no proof, and SQLite's reading is kept and what it loses is told. Where
    /// the file does hold such a transaction, the journal goes unread, and only answered transactions after it are
    /// lost. With the header damaged, the first frame's salts and the file's page size stand in for the header's: the
    /// first frame must follow from some header with them, and the frames after it from the first.
    /// </para>
    /// <para>
    /// A power cut in the middle of a commit may leave its frames on the disk in any order, its last one written and
    /// an earlier one not: that transaction was never answered, but it looks the same, and is set aside and told of as
    /// damage. The copies keep everything, and a warning too many costs less than a loss that no one hears of.
    /// </para>
    /// </remarks>
    public static Verdict Judge(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return Verdict.Sound;
        var databasePath = path.EndsWith("-wal", StringComparison.Ordinal) ? path[..^4] : null;
        using var journal = File.OpenHandle(path);
        using var database =
            databasePath is not null && File.Exists(databasePath)
                ? new DatabaseFile(File.OpenHandle(databasePath))
                : null;
        var own = database?.PageSize;
        if (ReadHeader(journal) is { } header)
        {
            var frames = new Frames(journal, header.PageSize, header.BigEndian);
            if (own is null || own == header.PageSize)
                return JudgeFrames(frames, header.Salts, header.Sum, database);
            // SQLite reads the file's header from the journal's page 1 when the journal holds one: the file's own,
            // damaged, then shows nothing of what the file holds.
            if (PageSizeAsRead(frames, header.Salts, header.Sum) == header.PageSize)
                return JudgeFrames(frames, header.Salts, header.Sum, database: null);
        }
        return own is { } size && InFileDespiteHeader(journal, size, database!)
            ? Verdict.AlreadyInFile
            : Verdict.HeaderDamaged;
    }

    private static Verdict JudgeFrames(Frames frames, byte[] salts, (uint, uint) headerSum, DatabaseFile? database)
    {
        var (stop, before) = (0, headerSum);
        for (; stop < frames.Count; stop++)
        {
            var frame = frames[stop];
            if (!frame.OfRound(salts) || frame.Sum(before) != frame.Stored)
                break;
            before = frame.Stored;
        }
        var written = stop < frames.Count && frames[stop].Page != 0 ? frames[stop].ProvenCommit(before) : null;
        var mended = Mend(frames, stop, salts, written);

        // Past the stop, only the frames up to the last that keeps a salt of this round can have been written in it,
        // and the one SQLite stops at, when its sum shows it ended a transaction.
        var end = written > 0 ? stop : -1;
        for (var at = stop; at < frames.Count; at++)
            if (frames[at].SharesASalt(salts))
                end = at;
        if (end < stop)
            return Verdict.Sound;

        var (vouched, commits) = mended is { } whole
            ? Vouch(frames, salts, stop + 1, whole.Stored, end)
            : Vouch(frames, salts, stop, before, end);
        if (mended is not null)
            commits[stop] = true;
        var held = database is null ? null : Held(frames, vouched, headerSum, stop, end, database, written);
        var after = held ?? (mended is null ? stop : stop - 1);
        return (Lost(vouched, commits, stop, after, end), held) switch
        {
            (false, null) => Verdict.Sound,
            (false, _) => Verdict.AlreadyInFile,
            (true, null) => Verdict.ChangesCutOff,
            (true, _) => Verdict.FileAhead,
        };
    }

    // The page size that the newest copy of page 1 SQLite reads from the journal gives, if it reads one.
    private static int? PageSizeAsRead(Frames frames, byte[] salts, (uint, uint) headerSum)
    {
        var (before, pageOne, asRead) = (headerSum, -1, -1);
        for (var at = 0; at < frames.Count; at++)
        {
            var frame = frames[at];
            if (!frame.OfRound(salts) || frame.Sum(before) != frame.Stored)
                break;
            before = frame.Stored;
            if (frame.Page == 1)
                pageOne = at;
            if (frame.Commit != 0)
                asRead = pageOne;
        }
        return asRead < 0 ? null : DatabaseFile.PageSizeOf(frames[asRead].Content);
    }

    // The frame SQLite stops at, when its stored sum follows from the one before it but for the frame's salts, which
    // the sum leaves out, or but for the size it ends a transaction with, which the sum then gives back: that frame
    // was written whole and ended a transaction, and only its header was damaged since. With the salts and the size
    // both damaged, only the page number would be left to check the sum against, too little to count it as an
    // answered transaction rather than a torn write.
    private static Mended? Mend(Frames frames, int stop, byte[] salts, uint? written)
    {
        if (written is not { } size || size == 0)
            return null;
        var frame = frames[stop];
        if (frame.Salts.SequenceEqual(salts) == (frame.Commit == size))
            return null;
        return new Mended(stop, size, frame.Stored);
    }

    // Whether a transaction of this round that ended after the frame given is lost: one vouched for, or one that
    // ended after a frame that is not.
    private static bool Lost(BitArray vouched, BitArray commits, int stop, int after, int end)
    {
        var firstDamaged = stop;
        while (firstDamaged <= end && vouched[firstDamaged])
            firstDamaged++;
        for (var at = after + 1; at <= end; at++)
            if (commits[at] && (vouched[at] || firstDamaged < at))
                return true;
        return false;
    }

    // Nothing is known of the header, so a frame of this page size must show that it was written under one: the
    // first, whose salts the header had, and the rest through the chain from it. Either byte order of the sums may
    // have been the header's. SQLite reads no frame of it, and the file read alone is what it keeps: the file holds
    // all that was answered when no frame ends a transaction, or when it holds one that nothing answered follows.
    private static bool InFileDespiteHeader(SafeFileHandle journal, int pageSize, DatabaseFile database)
    {
        foreach (var bigEndian in (bool[])[false, true])
        {
            var frames = new Frames(journal, pageSize, bigEndian);
            if (frames.Count == 0 || !frames.FirstFollowsFromAHeader())
                continue;
            var salts = frames[0].Salts.ToArray();
            var (end, ending) = (0, frames[0].Commit != 0);
            for (var at = 1; at < frames.Count; at++)
                if (frames[at].SharesASalt(salts))
                    end = at;
            for (var at = 1; at <= end && !ending; at++)
                ending = frames[at].Commit != 0;
            if (!ending)
                return true;
            var (vouched, commits) = Vouch(frames, salts, 1, frames[0].Stored, end);
            commits[0] = frames[0].Commit != 0 && frames[0].Page != 0;
            if (
                Held(frames, vouched, null, 0, end, database, null) is { } held
                && !Lost(vouched, commits, 0, held, end)
            )
                return true;
        }
        return false;
    }

    // The frames before the start, which follow from the sum given, and each later one up to the end whose header and
    // page a stored sum at or after it vouches for; and which of them end a transaction of this round. A chain runs
    // from each stored sum that nothing has vouched for yet, as well as from the last one that was, so that whichever
    // of them is right carries on.
    private static (BitArray Vouched, BitArray Commits) Vouch(
        Frames frames,
        byte[] salts,
        int start,
        (uint, uint) before,
        int end
    )
    {
        var (vouched, ofRound, commits) = (new BitArray(end + 1), new BitArray(end + 1), new BitArray(end + 1));
        for (var at = 0; at < start && at <= end; at++)
            vouched[at] = true;
        var chains = new List<((uint, uint) Sum, int From)> { (before, start - 1) };
        for (var frame = start; frame <= end; frame++)
        {
            var read = frames[frame];
            ofRound[frame] = read.OfRound(salts);
            commits[frame] = ofRound[frame] && read.Commit != 0;
            var stored = read.Stored;
            for (var chain = 0; chain < chains.Count; chain++)
                chains[chain] = chains[chain] with { Sum = read.Sum(chains[chain].Sum) };
            var followed = chains.FindIndex(chain => chain.Sum == stored);
            if (followed >= 0)
            {
                for (var at = chains[followed].From + 1; at <= frame; at++)
                    vouched[at] |= ofRound[at];
                chains.Clear();
            }
            else if (chains.Count == MostChains)
                chains.RemoveAt(1);
            chains.Add((stored, frame));
        }
        return (vouched, commits);
    }

    /// <summary>
    /// The last frame from the one given up to the end that may have ended a transaction which the database file
    /// holds, with every page the journal wrote before it as the journal left them there.
    /// </summary>
    /// <param name="headerSum">The sum the journal's header carries, where it is known.</param>
    /// <param name="written">For the frame given, the size its sum shows it was written with, where it does.</param>
    /// <remarks>
    /// A frame may have ended a transaction when it says so, or, with the size the file has, when nothing vouches for
    /// its header, whatever that header says, and the file holds its copy; not when its sum shows it was written as no
    /// ending. The file holds that transaction when its size in pages is the one the transaction ended with, where
    /// that is known, and, for each page the journal names up to there, the newest copy of it. The file's size counts
    /// only where its header could have been written with that transaction: where it covers every page the round wrote
    /// up to it, or where the file's page 1 is the round's newest copy; a header that lags behind the pages the file
    /// holds names a size that proves nothing.
    /// <para>
    /// A frame that nothing vouches for, between two stored sums that are as written (the one before it ends a chain
    /// of sums, the one it carries starts the chain that vouches for the frame after it), is settled by them: the file
    /// holds its copy when the frame's sum follows from the one before it through the file's page, and lacks it when
    /// the sum, worked back through the frame's own page, gives the frame's page number, or no page the file could
    /// hold, as it does for a damaged page. Where only the frame after the next is vouched for, the frame's own sum or
    /// the next frame is damaged, and the sum the next frame follows from stands beside the frame's own, the one that
    /// is as written settling it. The file's own old bytes cannot pass for a copy so.
    /// </para>
    /// <para>
    /// Damage has its allowance, for the rest, where the frame's header says it ended a transaction: a frame that
    /// nothing vouches for may hold a damaged page, or name the wrong one, so its copy may differ from the file's, and
    /// a newer copy than the file's may stand in it under another number, with the page the file holds. What speaks
    /// for the file is a copy that matches: one at least among those the transaction itself wrote, and more of them
    /// than of the copies damage is allowed for, so that a file that never took the journal in is not taken for one
    /// that did. A copy equal to what the file held before the journal shows nothing, and only a page the file holds
    /// as a later copy than one the round wrote of it before shows that the file took the journal in: a copy left out
    /// for its damage needs one such in its own transaction or a later one. An ending that the file's size stands in
    /// for has no allowance: there the file must hold every page up to it, page for page.
    /// </para>
    /// </remarks>
    private static int? Held(
        Frames frames,
        BitArray vouched,
        (uint, uint)? headerSum,
        int from,
        int end,
        DatabaseFile database,
        uint? written
    )
    {
        if (database.PageSize != frames.PageSize)
            return null;
        var size = database.Pages;
        var pages = new Dictionary<uint, Copy>();
        // Pages whose newest copy is vouched for and is not the file's, by a hash of what the file holds there.
        var differing = new SortedSet<uint>();
        var byContent = new Dictionary<int, List<uint>>();
        // The newest copies that show the file took the journal in, and those left out for their damage, each by the
        // transaction that wrote it.
        var (showing, excused) = (new SortedSet<(int, int)>(), new SortedSet<(int, int)>());
        var (page, moved) = (new byte[frames.PageSize], new byte[frames.PageSize]);
        var (matching, movedCount, matchingInTransaction, transaction) = (0, 0, 0, 0);
        // The highest page the round wrote so far, of those whose number is vouched for or matches the file's copy.
        var highest = 0u;
        // The sum stored before the frame, and whether it is as written: the header's, or one that a chain of sums
        // ended at, as it did at every frame vouched for that comes before one that is not.
        var (before, beforeWhole) = (headerSum ?? default, headerSum is not null);
        int? held = null;
        for (var at = 0; at <= end; at++)
        {
            var frame = frames[at];
            var number = frame.Page;
            var content = frame.Content;
            var readable = database.Read(number, page);
            var had = pages.Remove(number, out var older);
            if (had)
                switch (older.Standing)
                {
                    case Standing.Matches:
                        matching--;
                        if (older.Transaction == transaction)
                            matchingInTransaction--;
                        showing.Remove((older.Transaction, older.Frame));
                        break;
                    case Standing.Allowed:
                        excused.Remove((older.Transaction, older.Frame));
                        break;
                    case Standing.Differs:
                        differing.Remove(number);
                        byContent.GetValueOrDefault(older.Hash)?.Remove(number);
                        break;
                    case Standing.Moved:
                        movedCount--;
                        break;
                }
            Copy copy;
            var (matches, proven) = (readable && content.SequenceEqual(page), false);
            // Where the sums on either side of a frame that nothing vouches for are as written, they say what was
            // written in it: the file's copy is the frame's own when the frame's sum follows through it, and surely
            // not when the sum, worked back through the frame's own page, gives the frame's page number (that page
            // is as written, and not the file's) or one no page of the file could have (that page is damaged). The
            // sum after it is its own where the next frame is vouched for; where only the one after that is, the
            // frame's own sum or the next frame is damaged, and the sum the next frame follows from, worked back
            // through it, stands beside the frame's own: the one that is as written settles the frame.
            var (unlike, asWritten) = (false, false);
            if (
                !matches
                && !vouched[at]
                && beforeWhole
                && at < end
                && (vouched[at + 1] || at + 1 < end && vouched[at + 2])
            )
            {
                var (own, next) = (frame.Stored, vouched[at + 1] ? frame.Stored : frames.SumBefore(at + 1));
                var sum = readable ? frame.SumWith(before, page) : default;
                proven = readable && (sum == own || sum == next);
                var (named, namedNext) = (frame.WrittenPage(before, own), frame.WrittenPage(before, next));
                var most = Math.Max(size, database.Length);
                bool Unlike(uint shown) => shown == number || shown == 0 || shown > most;
                unlike = !proven && Unlike(named) && Unlike(namedNext);
                asWritten = named == number || namedNext == number;
            }
            matches |= proven;
            if (matches)
            {
                copy = new Copy(at, Standing.Matches, transaction);
                (matching, matchingInTransaction) = (matching + 1, matchingInTransaction + 1);
                // The round wrote this page before as the file does not hold it, so the file is past that copy.
                if (had && older.Standing is Standing.Differs or Standing.Moved)
                    showing.Add((transaction, at));
            }
            else if (!vouched[at] && !unlike)
            {
                copy = new Copy(at, Standing.Allowed, transaction);
                excused.Add((transaction, at));
                FindMoved(content);
            }
            else
            {
                copy = new Copy(at, Standing.Differs, transaction, readable ? HashOf(page) : 0);
                differing.Add(number);
                if (readable && byContent.TryGetValue(copy.Hash, out var alike))
                    alike.Add(number);
                else if (readable)
                    byContent[copy.Hash] = [number];
            }
            pages[number] = copy;
            if (vouched[at] || asWritten || copy.Standing is Standing.Matches)
                highest = Math.Max(highest, number);
            var ending = at == from && written > 0 ? written.Value : frame.Commit;
            if (at >= from)
            {
                if (ending != 0 && Proves(ending, allowance: true))
                    held = at;
                // A frame whose header nothing vouches for may have ended a transaction whatever that header says,
                // when the file holds the frame's own copy, as it holds every copy that ended one.
                else if (
                    !vouched[at]
                    && copy.Standing is Standing.Matches
                    && !proven
                    && !(at == from && written == 0)
                    && Proves(size, allowance: false)
                )
                    held = at;
            }
            if (ending != 0)
                (transaction, matchingInTransaction) = (transaction + 1, 0);
            (before, beforeWhole) = (frame.Stored, vouched[at]);
        }
        return held;

        bool Proves(uint ends, bool allowance)
        {
            if (size != ends || matchingInTransaction == 0 || matching <= excused.Count)
                return false;
            if (differing.Count > 0 && differing.Min <= ends)
                return false;
            if (highest > size && !(pages.TryGetValue(1, out var first) && first.Standing is Standing.Matches))
                return false;
            if (!allowance)
                return excused.Count == 0 && movedCount == 0;
            return excused.Count == 0 || showing.Count > 0 && showing.Max.Item1 >= excused.Max.Item1;
        }

        // A damaged frame may hold, under another number, the copy the file has of a page whose vouched copy differs.
        void FindMoved(ReadOnlySpan<byte> content)
        {
            if (!byContent.TryGetValue(HashOf(content), out var candidates))
                return;
            foreach (var number in candidates.ToList())
            {
                if (!database.Read(number, moved) || !content.SequenceEqual(moved))
                    continue;
                candidates.Remove(number);
                differing.Remove(number);
                pages[number] = pages[number] with { Standing = Standing.Moved };
                movedCount++;
            }
        }
    }

    private static int HashOf(ReadOnlySpan<byte> bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        return hash.ToHashCode();
    }

    private enum Standing
    {
        /// <summary>The file holds this copy of the page.</summary>
        Matches,

        /// <summary>The copy is not the file's, but nothing vouches for the frame, whose page may be damaged.</summary>
        Allowed,

        /// <summary>The copy is vouched for and is not the file's.</summary>
        Differs,

        /// <summary>The copy is vouched for and is not the file's, but a damaged frame after it holds the file's.</summary>
        Moved,
    }

    /// <summary>A frame whose header is damaged but whose sum proves it ended a transaction, of the size given.</summary>
    private readonly record struct Mended(int Frame, uint Size, (uint, uint) Stored);

    /// <summary>
    /// The newest copy so far of a page: the frame that holds it, how it stands with the file, and the transaction
    /// that wrote it, counted from the round's first.
    /// </summary>
    /// <param name="Hash">Of the file's page, for a copy that differs from it.</param>
    private readonly record struct Copy(int Frame, Standing Standing, int Transaction, int Hash = 0);
}
