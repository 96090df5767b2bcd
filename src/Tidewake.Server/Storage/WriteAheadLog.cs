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
        /// The journal is damaged, but the database file already holds every change that it was answered for: the
        /// file read alone loses nothing, while SQLite would read what comes before the damage over newer pages.
        /// </summary>
        AlreadyInFile,

        /// <summary>
        /// The database file holds changes newer than any SQLite would read before the damage, which must not be
        /// played over them, and the journal holds answered changes newer still: the file is kept as it is, and the
        /// changes that only the journal held are lost.
        /// </summary>
        FileAhead,
    }

    /// <summary>Whether SQLite will read the journal as it was written, judged as SQLite reads it.</summary>
    /// <remarks>
    /// Past the frame where SQLite stops reading lies one of three things. Frames of an earlier round of the journal:
    /// once a journal is written into the database, SQLite starts it again from the top with new salts and leaves the
    /// older frames behind the new ones. The rest of a transaction that was being written when the server stopped: it
    /// never ended, so it was never answered, and it does not matter which of its frames are whole. Or transactions
    /// that ended after a damaged frame: answered, and lost. Only the last is damage.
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
    /// A journal that names another page size than the database file's own header reads as no frames at all, as does
    /// one with a damaged header.
    /// </para>
    /// <para>
    /// The frame SQLite stops at may be whole but for its salts, which no sum covers, or for the size it ends a
    /// transaction with, which its sum gives back. It then ended a transaction that was answered, and is judged as
    /// the frame it was: a last transaction whose pages the file holds, or one that is lost.
    /// </para>
    /// <para>
    /// Writing the journal into the file copies only whole transactions, so a file that holds, page for page, what the
    /// journal held when one of its transactions ended past the stop holds that transaction, answered and all, and
    /// more than SQLite would read. The journal then goes unread, whatever its damage, as a server killed after writing
    /// it into the file and before its next change leaves it; and only answered transactions after the one the file
    /// holds are lost. With the header damaged, the first frame's salts and the file's page size stand in for the
    /// header's: the first frame must follow from some header with them, and the frames after it from the first.
    /// </para>
    /// <para>
    /// The file may show that it went past the last transaction SQLite reads even where the frame that ended a later
    /// one no longer reads, or is gone with the journal's end: it holds the copy of a page from a frame past that
    /// transaction, or every page as that transaction left it but a few that moved on since. It is then kept whole
    /// in the same way, and no frame of the journal is played over it.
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
        if (ReadHeader(journal) is { } header && (own is null || own == header.PageSize))
            return JudgeFrames(
                new Frames(journal, header.PageSize, header.BigEndian),
                header.Salts,
                header.Sum,
                database
            );
        return own is { } size && InFileDespiteHeader(journal, size, database!)
            ? Verdict.AlreadyInFile
            : Verdict.HeaderDamaged;
    }

    private static Verdict JudgeFrames(Frames frames, byte[] salts, (uint, uint) headerSum, DatabaseFile? database)
    {
        var (stop, before, readable) = (0, headerSum, -1);
        for (; stop < frames.Count; stop++)
        {
            var frame = frames[stop];
            if (!frame.OfRound(salts) || frame.Sum(before) != frame.Stored)
                break;
            before = frame.Stored;
            if (frame.Commit != 0)
                readable = stop;
        }
        var mended = Mend(frames, stop, salts, before);

        // Past the stop, only the frames up to the last of this round's salts can have been written in this round.
        var (end, firstEnding) = (-1, int.MaxValue);
        for (var at = stop; at < frames.Count; at++)
        {
            var frame = frames[at];
            if (frame.Salts.SequenceEqual(salts) || at == mended?.Frame)
                end = at;
            if ((frame.Commit != 0 || at == mended?.Frame) && firstEnding == int.MaxValue)
                firstEnding = at;
        }
        var overtaken = database is null ? null : Overtaken(frames, salts, readable, Math.Max(end, stop - 1), database);
        if (firstEnding > end)
            return overtaken is null ? Verdict.Sound : Verdict.AlreadyInFile;

        var (vouched, commits) = mended is { } whole
            ? Vouch(frames, salts, stop + 1, whole.Stored, end)
            : Vouch(frames, salts, stop, before, end);
        if (mended is not null)
            commits[stop] = true;
        var (held, last) = database is null ? (null, -1) : Held(frames, vouched, stop, end, database, mended);
        var ahead = held is null || overtaken > held ? overtaken : held;
        if (ahead >= last)
            return Verdict.AlreadyInFile;
        var after = ahead ?? (mended is null ? stop : stop - 1);
        return (Lost(vouched, commits, stop, after, end), ahead) switch
        {
            (false, null) => Verdict.Sound,
            (false, _) => Verdict.AlreadyInFile,
            (true, null) => Verdict.ChangesCutOff,
            (true, _) => Verdict.FileAhead,
        };
    }

    // The frame SQLite stops at, when its stored sum follows from the one before it but for the frame's salts, which
    // the sum leaves out, or but for the size it ends a transaction with, which the sum then gives back: that frame
    // was written whole and ended a transaction, and only its header was damaged since. With the salts and the size
    // both damaged, only the page number would be left to check the sum against, too little to tell the frame from
    // one of an earlier round that lies behind this one.
    private static Mended? Mend(Frames frames, int stop, byte[] salts, (uint, uint) before)
    {
        if (stop >= frames.Count)
            return null;
        var frame = frames[stop];
        if (frame.Page == 0 || frame.ProvenCommit(before) is not { } size || size == 0)
            return null;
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
    // have been the header's.
    private static bool InFileDespiteHeader(SafeFileHandle journal, int pageSize, DatabaseFile database)
    {
        foreach (var bigEndian in (bool[])[false, true])
        {
            var frames = new Frames(journal, pageSize, bigEndian);
            if (frames.Count == 0 || !frames.FirstFollowsFromAHeader())
                continue;
            var salts = frames[0].Salts.ToArray();
            var stored = frames[0].Stored;
            var end = 0;
            for (var at = 1; at < frames.Count; at++)
                if (frames[at].Salts.SequenceEqual(salts))
                    end = at;
            var (vouched, _) = Vouch(frames, salts, 1, stored, end);
            var (held, last) = Held(frames, vouched, 0, end, database);
            if (last < 0 || held == last)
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
    /// The last frame from the one given on that ends a transaction whose pages the database file holds, and the last
    /// frame from there up to the end that ends one at all.
    /// </summary>
    /// <remarks>
    /// The file holds a transaction when its size in pages is the one the transaction ended with, and, for each page
    /// the journal names up to its end, the newest copy of it there. Damage has its allowance: a frame that nothing
    /// vouches for may hold a damaged page, or name the wrong one, so its copy may differ from the file's, and a newer
    /// copy than the file's may stand in it under another number, with the page the file holds. What speaks for the
    /// file is a copy that matches: one at least among those the transaction itself wrote, and more of them than of
    /// the copies damage is allowed for, so that a file that never took the journal in is not taken for one that did.
    /// </remarks>
    private static (int? Held, int Last) Held(
        Frames frames,
        BitArray vouched,
        int from,
        int end,
        DatabaseFile database,
        Mended? mended = null
    )
    {
        if (database.PageSize != frames.PageSize)
            return (null, -1);
        var size = database.Pages;
        var pages = new Dictionary<uint, Copy>();
        // Pages whose newest copy is vouched for and is not the file's, by a hash of what the file holds there.
        var differing = new SortedSet<uint>();
        var byContent = new Dictionary<int, List<uint>>();
        var (page, moved) = (new byte[frames.PageSize], new byte[frames.PageSize]);
        var (matching, allowed, matchingInTransaction, lastEnding) = (0, 0, 0, -1);
        int? held = null;
        var last = -1;
        for (var at = 0; at <= end; at++)
        {
            var frame = frames[at];
            var number = frame.Page;
            var content = frame.Content;
            var readable = database.Read(number, page);
            if (pages.Remove(number, out var older))
                switch (older.Standing)
                {
                    case Standing.Matches:
                        matching--;
                        if (older.Frame > lastEnding)
                            matchingInTransaction--;
                        break;
                    case Standing.Allowed:
                        allowed--;
                        break;
                    case Standing.Differs:
                        differing.Remove(number);
                        byContent.GetValueOrDefault(older.Hash)?.Remove(number);
                        break;
                }
            Copy copy;
            if (readable && content.SequenceEqual(page))
            {
                copy = new Copy(at, Standing.Matches);
                (matching, matchingInTransaction) = (matching + 1, matchingInTransaction + 1);
            }
            else if (!vouched[at])
            {
                copy = new Copy(at, Standing.Allowed);
                allowed++;
                FindMoved(content);
            }
            else
            {
                copy = new Copy(at, Standing.Differs, readable ? HashOf(page) : 0);
                differing.Add(number);
                if (readable && byContent.TryGetValue(copy.Hash, out var alike))
                    alike.Add(number);
                else if (readable)
                    byContent[copy.Hash] = [number];
            }
            pages[number] = copy;
            var ending = at == mended?.Frame ? mended.Value.Size : frame.Commit;
            if (ending == 0)
                continue;
            if (at >= from)
            {
                last = at;
                if (
                    matchingInTransaction > 0
                    && matching > allowed
                    && (differing.Count == 0 || differing.Min > ending)
                    && size == ending
                )
                    held = at;
            }
            (lastEnding, matchingInTransaction) = (at, 0);
        }
        return (held, last);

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
            }
        }
    }

    /// <summary>
    /// Whether the file was written past the last transaction SQLite reads, which ends at the frame given: the last
    /// frame of this round after it, up to the end given, whose copy of a page the file holds in place of the one
    /// that transaction left; or, with no such frame, that transaction's own ending frame, when the file holds every
    /// page the journal names up to there as it left them, but a few that moved on since.
    /// </summary>
    /// <remarks>
    /// Writing the journal into the file takes only whole transactions, so either shows that a transaction after the
    /// last that SQLite reads was answered, and stands in the file: playing the journal would put older copies over
    /// newer ones. A file that never took the journal in holds none of its copies; one that took it in up to an
    /// earlier transaction, with later ones written behind a read held open, holds every page as that one left them,
    /// and none past its old end; and one whose taking it in was cut short has only its lowest pages written, as they
    /// are written in the order of their numbers: the journal is played over each, as SQLite reads it.
    /// </remarks>
    private static int? Overtaken(Frames frames, byte[] salts, int readable, int end, DatabaseFile database)
    {
        if (readable < 0)
            return null;
        var newest = new Dictionary<uint, int>();
        for (var at = 0; at <= readable; at++)
            newest[frames[at].Page] = at;
        var page = new byte[frames.PageSize];
        var kept = new HashSet<uint>();
        foreach (var (number, at) in newest.OrderBy(copy => copy.Value))
            if (InFile(number, frames[at].Content))
                kept.Add(number);

        // A frame of this round past that transaction whose copy the file holds, where it lacks the one left there.
        int? past = null;
        for (var at = readable + 1; at <= end; at++)
        {
            var frame = frames[at];
            var number = frame.Page;
            if (
                frame.Salts.SequenceEqual(salts)
                && newest.ContainsKey(number)
                && !kept.Contains(number)
                && InFile(number, frame.Content)
            )
                past = at;
        }
        if (past is not null)
            return past;

        // Or pages that moved on: fewer than those kept, not all above them, none past the file's end, and no earlier
        // transaction, ending after every kept page's copy, whose every page the file holds as it left them.
        var moved = newest.Keys.Where(number => !kept.Contains(number)).ToList();
        if (
            moved.Count == 0
            || kept.Count <= moved.Count
            || moved.Min() > kept.Max()
            || moved.Any(number => !database.Read(number, page))
        )
            return null;
        var latestKept = kept.Max(number => newest[number]);
        var differing = new HashSet<uint>();
        for (var at = 0; at < readable; at++)
        {
            var frame = frames[at];
            if (InFile(frame.Page, frame.Content))
                differing.Remove(frame.Page);
            else
                differing.Add(frame.Page);
            if (frame.Commit != 0 && at >= latestKept && differing.Count == 0)
                return null;
        }
        return readable;

        bool InFile(uint number, ReadOnlySpan<byte> content) =>
            database.Read(number, page) && content.SequenceEqual(page);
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

    /// <summary>The newest copy so far of a page: the frame that holds it, and how it stands with the file.</summary>
    /// <param name="Hash">Of the file's page, for a copy that differs from it.</param>
    private readonly record struct Copy(int Frame, Standing Standing, int Hash = 0);
}
