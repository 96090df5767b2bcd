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
    }

    /// <summary>Whether SQLite will read the journal as it was written, judged as SQLite reads it.</summary>
    /// <remarks>
    /// The server writes the journal into the file itself, whole, and empties it (see <see cref="Checkpoint"/>), so a
    /// journal it leaves holds only changes the file lacks, or, cut off inside a checkpoint, is whole, and either way
    /// SQLite's reading of it is what the file should become. So is one an earlier server left, which the file may
    /// hold in part. What is judged is only what damage cuts off from that reading.
    /// <para>
    /// Past the frame where SQLite stops reading lies one of three things. Frames of an earlier round of the journal:
    /// once a journal is written into the database, SQLite may start it again from the top with new salts (the first
    /// counted on, the second drawn anew, so an earlier round's frame keeps neither) and leave the older frames
    /// behind the new ones. The rest of a transaction that was being written when the server stopped: it never ended,
    /// so it was never answered, and it does not matter which of its frames are whole. Or transactions that ended
    /// after a damaged frame: answered, and lost. Only the last is damage.
    /// </para>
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
    /// The frame SQLite stops at may be whole but for its salts, which no sum covers, or for the size it ends a
    /// transaction with, which its sum gives back. It then ended a transaction that was answered, and is judged as
    /// the frame it was. With both damaged, its sum still says what size it was written with, but too little is left
    /// to tell it from a torn last write, which loses nothing answered.
    /// </para>
    /// <para>
    /// Where the file's own header names another page size than the journal, but the journal's header and frames check
    /// out and the newest copy of page 1 that SQLite reads from it names the journal's, SQLite reads the file's header
    /// from that copy, and every row with it. Otherwise a journal that names another page size than the file's header
    /// reads as no frames at all, as does one with a damaged header: answered changes are lost where a frame that
    /// follows from some header of the file's page size ends a transaction, or where no frame follows from one at all.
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
        int? own = null;
        if (databasePath is not null && File.Exists(databasePath))
            using (var database = new DatabaseFile(File.OpenHandle(databasePath)))
                own = database.PageSize;
        if (ReadHeader(journal) is { } header)
        {
            var frames = new Frames(journal, header.PageSize, header.BigEndian);
            // SQLite reads the file's header from the journal's page 1 when the journal holds one.
            if (
                own is null
                || own == header.PageSize
                || PageSizeAsRead(frames, header.Salts, header.Sum) == header.PageSize
            )
                return JudgeFrames(frames, header.Salts, header.Sum);
        }
        return own is { } size && !AnsweredDespiteHeader(journal, size) ? Verdict.Sound : Verdict.HeaderDamaged;
    }

    private static Verdict JudgeFrames(Frames frames, byte[] salts, (uint, uint) headerSum)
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
        var after = mended is null ? stop : stop - 1;
        return Lost(vouched, commits, stop, after, end) ? Verdict.ChangesCutOff : Verdict.Sound;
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
    // have been the header's. SQLite reads no frame of it: answered changes are lost where a frame of that round ends
    // a transaction, or where no frame shows a header at all, and so nothing tells what the frames were.
    private static bool AnsweredDespiteHeader(SafeFileHandle journal, int pageSize)
    {
        var anyFrame = false;
        foreach (var bigEndian in (bool[])[false, true])
        {
            var frames = new Frames(journal, pageSize, bigEndian);
            anyFrame |= frames.Count > 0;
            if (frames.Count == 0 || !frames.FirstFollowsFromAHeader())
                continue;
            var salts = frames[0].Salts.ToArray();
            for (var at = 0; at < frames.Count; at++)
                if (frames[at].SharesASalt(salts) && frames[at].Commit != 0)
                    return true;
            return false;
        }
        return anyFrame;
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

    /// <summary>A frame whose header is damaged but whose sum proves it ended a transaction, of the size given.</summary>
    private readonly record struct Mended(int Frame, uint Size, (uint, uint) Stored);
}
