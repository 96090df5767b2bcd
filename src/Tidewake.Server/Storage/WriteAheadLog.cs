using System.Buffers.Binary;
using System.Collections;
using System.Runtime.InteropServices;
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
internal static class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint Magic = 0x377f0682;
    private const uint Version = 3007000;

    // Past a damaged page, each stored sum may be the one to carry the chain on; a run of damage longer than this
    // keeps only the newest, so that a journal of garbage costs a few readings of it and not one for each frame.
    private const int MostChains = 16;

    // The journal is read this much at a time, so that one of any size costs the same memory.
    private const int WindowBytes = 1 << 20;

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
    /// Writing the journal into the file copies only whole transactions, so a file that holds, page for page, what the
    /// journal held when one of its transactions ended past the stop holds that transaction, answered and all, and
    /// more than SQLite would read. The journal then goes unread, whatever its damage, as a server killed after writing
    /// it into the file and before its next change leaves it; and only answered transactions after the one the file
    /// holds are lost. With the header damaged, the first frame's salts and the file's page size stand in for the
    /// header's: the first frame must follow from some header with them, and the frames after it from the first.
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
        var (stop, before) = (0, headerSum);
        for (; stop < frames.Count; stop++)
        {
            var frame = frames[stop];
            if (!frame.OfRound(salts) || frame.Sum(before) != frame.Stored)
                break;
            before = frame.Stored;
        }

        // Past the stop, only the frames up to the last of this round's salts can have been written in this round.
        var (end, firstEnding) = (-1, int.MaxValue);
        for (var at = stop; at < frames.Count; at++)
        {
            var frame = frames[at];
            if (frame.Salts.SequenceEqual(salts))
                end = at;
            if (frame.Commit != 0 && firstEnding == int.MaxValue)
                firstEnding = at;
        }
        if (firstEnding > end)
            return Verdict.Sound;

        var (vouched, commits) = Vouch(frames, salts, stop, before, end);
        var (held, last) = database is null ? (null, -1) : Held(frames, vouched, stop, end, database);
        if (held == last)
            return Verdict.AlreadyInFile;
        return (Lost(vouched, commits, stop, held ?? stop, end), held) switch
        {
            (false, null) => Verdict.Sound,
            (false, _) => Verdict.AlreadyInFile,
            (true, null) => Verdict.ChangesCutOff,
            (true, _) => Verdict.FileAhead,
        };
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
    private static (int? Held, int Last) Held(Frames frames, BitArray vouched, int from, int end, DatabaseFile database)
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
            var ending = frame.Commit;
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

    private static int HashOf(ReadOnlySpan<byte> bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        return hash.ToHashCode();
    }

    private static (int PageSize, bool BigEndian, byte[] Salts, (uint, uint) Sum)? ReadHeader(SafeFileHandle journal)
    {
        var header = new byte[HeaderSize];
        if (ReadFully(journal, header, 0) < HeaderSize)
            return null;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
        var bigEndian = (magic & 1) == 1;
        var sum = Stored(header.AsSpan(24));
        if (
            (magic & ~1u) != Magic
            || BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4)) != Version
            || pageSize is < 512 or > 65536
            || (pageSize & (pageSize - 1)) != 0
            || Checksum(header.AsSpan(0, 24), bigEndian, (0, 0)) != sum
        )
            return null;
        return ((int)pageSize, bigEndian, header.AsSpan(16, 8).ToArray(), sum);
    }

    // As much as the file holds from the offset on, up to the buffer's length.
    private static int ReadFully(SafeFileHandle file, Span<byte> buffer, long offset)
    {
        var total = 0;
        while (total < buffer.Length)
        {
            var read = RandomAccess.Read(file, buffer[total..], offset + total);
            if (read == 0)
                break;
            total += read;
        }
        return total;
    }

    private static (uint First, uint Second) Stored(ReadOnlySpan<byte> sum) =>
        (BinaryPrimitives.ReadUInt32BigEndian(sum), BinaryPrimitives.ReadUInt32BigEndian(sum[4..]));

    // The journal's own sum, over pairs of words in the byte order its magic number names.
    private static (uint First, uint Second) Checksum(
        ReadOnlySpan<byte> bytes,
        bool bigEndian,
        (uint First, uint Second) from
    )
    {
        var (first, second) = from;
        if (bigEndian == !BitConverter.IsLittleEndian)
        {
            // The words are in this machine's own order, and read as they lie.
            var words = MemoryMarshal.Cast<byte, uint>(bytes);
            for (var at = 0; at + 1 < words.Length; at += 2)
            {
                first = unchecked(first + words[at] + second);
                second = unchecked(second + words[at + 1] + first);
            }
            return (first, second);
        }
        for (var at = 0; at < bytes.Length; at += 8)
        {
            first = unchecked(first + Word(bytes[at..], bigEndian) + second);
            second = unchecked(second + Word(bytes[(at + 4)..], bigEndian) + first);
        }
        return (first, second);
    }

    // The sum that must have come before, for the sum over the bytes to end where it does: each pair of words is
    // undone from the last.
    private static (uint First, uint Second) Unchecksum(
        ReadOnlySpan<byte> bytes,
        bool bigEndian,
        (uint First, uint Second) after
    )
    {
        var (first, second) = after;
        for (var at = bytes.Length - 8; at >= 0; at -= 8)
        {
            second = unchecked(second - Word(bytes[(at + 4)..], bigEndian) - first);
            first = unchecked(first - Word(bytes[at..], bigEndian) - second);
        }
        return (first, second);
    }

    private static uint Word(ReadOnlySpan<byte> word, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(word) : BinaryPrimitives.ReadUInt32LittleEndian(word);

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

    /// <summary>The newest copy so far of a page: the frame that holds it, and how it stands with the file.</summary>
    /// <param name="Hash">Of the file's page, for a copy that differs from it.</param>
    private readonly record struct Copy(int Frame, Standing Standing, int Hash = 0);

    /// <summary>The database file beside the journal, read a page at a time.</summary>
    private sealed class DatabaseFile : IDisposable
    {
        private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

        private readonly SafeFileHandle file;
        private readonly byte[] header = new byte[100];
        private readonly long length;

        public DatabaseFile(SafeFileHandle file)
        {
            this.file = file;
            length = RandomAccess.GetLength(file);
            var whole = ReadFully(file, header, 0) == header.Length;
            if (whole && header.AsSpan(0, Magic.Length).SequenceEqual(Magic))
                PageSize = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(16)) switch
                {
                    1 => 65536,
                    var size => size,
                };
        }

        /// <summary>The page size the file's own header gives, once SQLite has written one; 1 stands for 65536.</summary>
        public int? PageSize { get; }

        /// <summary>
        /// The size in pages SQLite gives the file read without its journal: the one its header names, while the
        /// header was written with the file's last change, else what the file's length holds.
        /// </summary>
        public uint Pages
        {
            get
            {
                var named = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28));
                return named != 0 && header.AsSpan(24, 4).SequenceEqual(header.AsSpan(92, 4))
                    ? named
                    : (uint)(length / PageSize!.Value);
            }
        }

        /// <summary>Reads a page into the buffer, which is a page long; false when the file has no such page.</summary>
        public bool Read(uint number, Span<byte> page) =>
            number != 0
            && number <= length / page.Length
            && ReadFully(file, page, (number - 1L) * page.Length) == page.Length;

        public void Dispose() => file.Dispose();
    }

    /// <summary>The frames of a journal as laid out for a page size, whole or not, read a window at a time.</summary>
    private sealed class Frames
    {
        private readonly SafeFileHandle journal;
        private readonly bool bigEndian;
        private readonly int frameSize;
        private readonly byte[] window;
        private int first = -1;
        private int held;

        public Frames(SafeFileHandle journal, int pageSize, bool bigEndian)
        {
            this.journal = journal;
            this.bigEndian = bigEndian;
            PageSize = pageSize;
            frameSize = FrameHeaderSize + pageSize;
            var count = Math.Max(RandomAccess.GetLength(journal) - HeaderSize, 0) / frameSize;
            Count = (int)Math.Min(count, int.MaxValue);
            window = new byte[Math.Max(WindowBytes / frameSize, 1) * frameSize];
        }

        public int PageSize { get; }

        public int Count { get; }

        /// <summary>The frame, read with the ones after it when it is not among those read last.</summary>
        /// <remarks>It stands only until another frame is asked for.</remarks>
        public Frame this[int frame]
        {
            get
            {
                if (frame < first || frame >= first + held)
                {
                    held = Math.Min(window.Length / frameSize, Count - frame);
                    var bytes = window.AsSpan(0, held * frameSize);
                    if (ReadFully(journal, bytes, HeaderSize + (long)frame * frameSize) < bytes.Length)
                        throw new IOException("The journal grew shorter while it was read.");
                    first = frame;
                }
                return new Frame(window.AsSpan((frame - first) * frameSize, frameSize), bigEndian);
            }
        }

        /// <summary>
        /// Whether the first frame follows from a header of this page size and byte order with the frame's own
        /// salts. The header's sum is read back from the frame's; of the header's fields only its count of
        /// checkpoints is unknown, which fixes the first half of that sum and leaves the second to check.
        /// </summary>
        public bool FirstFollowsFromAHeader()
        {
            var frame = this[0];
            var header = new byte[24];
            BinaryPrimitives.WriteUInt32BigEndian(header, WriteAheadLog.Magic | (bigEndian ? 1u : 0));
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), Version);
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8), (uint)PageSize);
            frame.Salts.CopyTo(header.AsSpan(16));
            var (first, second) = frame.SumBefore();
            var (versioned, afterVersion) = Checksum(header.AsSpan(0, 8), bigEndian, (0, 0));
            unchecked
            {
                var sized = versioned + Word(header.AsSpan(8), bigEndian) + afterVersion;
                var counted = first - sized - Word(header.AsSpan(16), bigEndian);
                return second == counted + Word(header.AsSpan(20), bigEndian) + first;
            }
        }
    }

    /// <summary>One frame: its header, then its page.</summary>
    private readonly ref struct Frame
    {
        private readonly ReadOnlySpan<byte> bytes;
        private readonly bool bigEndian;

        public Frame(ReadOnlySpan<byte> bytes, bool bigEndian)
        {
            this.bytes = bytes;
            this.bigEndian = bigEndian;
        }

        public uint Page => BinaryPrimitives.ReadUInt32BigEndian(bytes);

        /// <summary>The database's size in pages, when the frame ends a transaction; else 0.</summary>
        public uint Commit => BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]);

        public ReadOnlySpan<byte> Salts => bytes.Slice(8, 8);

        public (uint First, uint Second) Stored => WriteAheadLog.Stored(bytes[16..]);

        public ReadOnlySpan<byte> Content => bytes[FrameHeaderSize..];

        /// <summary>Whether the frame has the salts of the round, and names a page.</summary>
        public bool OfRound(byte[] salts) => Salts.SequenceEqual(salts) && Page != 0;

        /// <summary>The sum the frame should carry, carried on from the one before it.</summary>
        public (uint First, uint Second) Sum((uint First, uint Second) before) =>
            Checksum(Content, bigEndian, Checksum(bytes[..8], bigEndian, before));

        /// <summary>The sum that must have come before this frame for its stored one to follow.</summary>
        public (uint First, uint Second) SumBefore() =>
            Unchecksum(bytes[..8], bigEndian, Unchecksum(Content, bigEndian, Stored));
    }
}
