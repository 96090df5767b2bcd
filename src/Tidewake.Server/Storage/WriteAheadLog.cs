using System.Buffers.Binary;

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

    private static ReadOnlySpan<byte> DatabaseMagic => "SQLite format 3\0"u8;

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
    /// Damage of any of these kinds loses nothing when the database file already holds, page for page, what the
    /// journal held up to the last transaction it ended, as a server killed after writing its journal into the file
    /// and before its next change leaves it. With the header damaged, the first frame's salts and the file's page size stand in for the header's:
    /// the first frame must follow from some header with them, and the frames after it from the first.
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
        var journal = File.ReadAllBytes(path);
        var database = path.EndsWith("-wal", StringComparison.Ordinal) ? path[..^4] : null;
        var own = DatabasePageSize(database);
        if (ReadHeader(journal) is { } header && (own is null || own == header.PageSize))
            return JudgeFrames(
                new Frames(journal, header.PageSize, header.BigEndian),
                header.Salts,
                header.Sum,
                database
            );
        return own is { } size && InFileDespiteHeader(journal, size, database)
            ? Verdict.AlreadyInFile
            : Verdict.HeaderDamaged;
    }

    private static Verdict JudgeFrames(Frames frames, byte[] salts, (uint, uint) headerSum, string? database)
    {
        var (stop, before) = (0, headerSum);
        while (stop < frames.Count && frames.OfRound(stop, salts) && frames.Sum(stop, before) == frames.Stored(stop))
            (stop, before) = (stop + 1, frames.Stored(stop));

        var vouched = Vouch(frames, salts, stop, before);
        var commits = Enumerable
            .Range(stop + 1, Math.Max(frames.Count - stop - 1, 0))
            .Where(frame => frames.OfRound(frame, salts) && frames.Commit(frame) != 0)
            .ToList();
        var lost = commits.Any(commit =>
            vouched[commit] || Enumerable.Range(stop, commit - stop).Any(frame => !vouched[frame])
        );
        if (!lost)
            return Verdict.Sound;
        return InFile(frames, vouched, commits[^1], database) ? Verdict.AlreadyInFile : Verdict.ChangesCutOff;
    }

    // Nothing is known of the header, so a frame of this page size must show that it was written under one: the
    // first, whose salts the header had, and the rest through the chain from it. Either byte order of the sums may
    // have been the header's.
    private static bool InFileDespiteHeader(byte[] journal, int pageSize, string? database)
    {
        foreach (var bigEndian in (bool[])[false, true])
        {
            var frames = new Frames(journal, pageSize, bigEndian);
            if (frames.Count == 0 || !frames.FirstFollowsFromAHeader())
                continue;
            var salts = frames.Salts(0).ToArray();
            var vouched = Vouch(frames, salts, 1, frames.Stored(0));
            var last = Enumerable
                .Range(0, frames.Count)
                .LastOrDefault(frame => frames.OfRound(frame, salts) && frames.Commit(frame) != 0, -1);
            if (InFile(frames, vouched, last, database))
                return true;
        }
        return false;
    }

    // The frames before the start, which follow from the sum given, and each later one whose header and page a
    // stored sum at or after it vouches for. A chain runs from each stored sum that nothing has vouched for yet, as
    // well as from the last one that was, so that whichever of them is right carries on.
    private static bool[] Vouch(Frames frames, byte[] salts, int start, (uint, uint) before)
    {
        var vouched = new bool[frames.Count];
        Array.Fill(vouched, true, 0, start);
        var chains = new List<((uint, uint) Sum, int From)> { (before, start - 1) };
        for (var frame = start; frame < frames.Count; frame++)
        {
            var stored = frames.Stored(frame);
            for (var chain = 0; chain < chains.Count; chain++)
                chains[chain] = chains[chain] with { Sum = frames.Sum(frame, chains[chain].Sum) };
            var followed = chains.FindIndex(chain => chain.Sum == stored);
            if (followed >= 0)
            {
                for (var at = chains[followed].From + 1; at <= frame; at++)
                    vouched[at] |= frames.OfRound(at, salts);
                chains.Clear();
            }
            else if (chains.Count == MostChains)
                chains.RemoveAt(1);
            chains.Add((stored, frame));
        }
        return vouched;
    }

    // Whether the database file holds, page for page, what the journal held when it ended the transaction of the
    // frame given, as SQLite would have read it. A frame whose page a later one holds anew matters no more, unless
    // nothing vouches for the number it names: then it must stand in the file itself.
    private static bool InFile(Frames frames, bool[] vouched, int last, string? database)
    {
        if (last < 0)
            return true;
        if (database is null || !File.Exists(database))
            return false;
        using var file = File.OpenRead(database);
        var size = frames.Commit(last);
        if (file.Length < 100 || size != DatabasePages(file, frames.PageSize))
            return false;
        var newest = new Dictionary<uint, int>();
        for (var frame = 0; frame <= last; frame++)
            newest[frames.Page(frame)] = frame;
        var page = new byte[frames.PageSize];
        for (var frame = 0; frame <= last; frame++)
        {
            var number = frames.Page(frame);
            if (vouched[frame] && (number > size || newest[number] != frame))
                continue;
            if (number == 0 || (long)number * frames.PageSize > file.Length)
                return false;
            file.Position = (number - 1L) * frames.PageSize;
            file.ReadExactly(page);
            if (!frames.Content(frame).SequenceEqual(page))
                return false;
        }
        return true;
    }

    private static (int PageSize, bool BigEndian, byte[] Salts, (uint, uint) Sum)? ReadHeader(byte[] journal)
    {
        if (journal.Length < HeaderSize)
            return null;
        var header = journal.AsSpan(0, HeaderSize);
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        var bigEndian = (magic & 1) == 1;
        var sum = Stored(header[24..]);
        if (
            (magic & ~1u) != Magic
            || BinaryPrimitives.ReadUInt32BigEndian(header[4..]) != Version
            || pageSize is < 512 or > 65536
            || (pageSize & (pageSize - 1)) != 0
            || Checksum(header[..24], bigEndian, (0, 0)) != sum
        )
            return null;
        return ((int)pageSize, bigEndian, header.Slice(16, 8).ToArray(), sum);
    }

    // The page size the database file's own header gives, once SQLite has written one; 1 stands for 65536.
    private static int? DatabasePageSize(string? database)
    {
        if (database is null || !File.Exists(database))
            return null;
        using var file = File.OpenRead(database);
        var header = new byte[100];
        if (
            file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
            || !header.AsSpan(0, DatabaseMagic.Length).SequenceEqual(DatabaseMagic)
        )
            return null;
        return BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(16)) switch
        {
            1 => 65536,
            var size => size,
        };
    }

    // The size in pages SQLite gives the file read without its journal: the one its header names, while the header
    // was written with the file's last change, else what the file's length holds.
    private static uint DatabasePages(FileStream file, int pageSize)
    {
        var header = new byte[100];
        file.Position = 0;
        file.ReadExactly(header);
        var named = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28));
        return named != 0 && header.AsSpan(24, 4).SequenceEqual(header.AsSpan(92, 4))
            ? named
            : (uint)(file.Length / pageSize);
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

    /// <summary>The frames of a journal as laid out for a page size, whole or not.</summary>
    private sealed class Frames(byte[] journal, int pageSize, bool bigEndian)
    {
        public int PageSize => pageSize;

        public int Count { get; } = Math.Max(journal.Length - HeaderSize, 0) / (FrameHeaderSize + pageSize);

        public uint Page(int frame) => BinaryPrimitives.ReadUInt32BigEndian(Header(frame));

        /// <summary>The database's size in pages, when the frame ends a transaction; else 0.</summary>
        public uint Commit(int frame) => BinaryPrimitives.ReadUInt32BigEndian(Header(frame)[4..]);

        public ReadOnlySpan<byte> Salts(int frame) => Header(frame).Slice(8, 8);

        public (uint First, uint Second) Stored(int frame) => WriteAheadLog.Stored(Header(frame)[16..]);

        public ReadOnlySpan<byte> Content(int frame) =>
            journal.AsSpan(HeaderSize + frame * (FrameHeaderSize + pageSize) + FrameHeaderSize, pageSize);

        /// <summary>Whether the frame has the salts of the round, and names a page.</summary>
        public bool OfRound(int frame, byte[] salts) => Salts(frame).SequenceEqual(salts) && Page(frame) != 0;

        /// <summary>The sum the frame should carry, carried on from the one before it.</summary>
        public (uint First, uint Second) Sum(int frame, (uint First, uint Second) before) =>
            Checksum(Content(frame), bigEndian, Checksum(Header(frame)[..8], bigEndian, before));

        /// <summary>
        /// Whether the first frame follows from a header of this page size and byte order with the frame's own
        /// salts. The header's sum is read back from the frame's; of the header's fields only its count of
        /// checkpoints is unknown, which fixes the first half of that sum and leaves the second to check.
        /// </summary>
        public bool FirstFollowsFromAHeader()
        {
            var header = new byte[24];
            BinaryPrimitives.WriteUInt32BigEndian(header, Magic | (bigEndian ? 1u : 0));
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), Version);
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8), (uint)pageSize);
            Salts(0).CopyTo(header.AsSpan(16));
            var (first, second) = Unchecksum(Header(0)[..8], bigEndian, Unchecksum(Content(0), bigEndian, Stored(0)));
            var (versioned, afterVersion) = Checksum(header.AsSpan(0, 8), bigEndian, (0, 0));
            unchecked
            {
                var sized = versioned + Word(header.AsSpan(8), bigEndian) + afterVersion;
                var counted = first - sized - Word(header.AsSpan(16), bigEndian);
                return second == counted + Word(header.AsSpan(20), bigEndian) + first;
            }
        }

        private ReadOnlySpan<byte> Header(int frame) =>
            journal.AsSpan(HeaderSize + frame * (FrameHeaderSize + pageSize), FrameHeaderSize);
    }
}
