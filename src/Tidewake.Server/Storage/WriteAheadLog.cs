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

    private static ReadOnlySpan<byte> DatabaseMagic => "SQLite format 3\0"u8;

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
    /// Past the frame where SQLite stops reading lies one of three things. Frames of an earlier round of the journal:
    /// once a journal is written into the database, SQLite starts it again from the top with new salts and leaves the
    /// older frames behind the new ones. The rest of a transaction that was being written when the server stopped: it
    /// never ended, so it was never answered, and it does not matter which of its frames are whole. Or transactions
    /// that ended after a damaged frame: answered, and lost. Only the last is damage.
    /// <para>
    /// A frame past the stop ends a transaction of this round when it has the header's salts, names a page, gives
    /// the database's size, and its sum follows from the sum written in the frame just before it, or from the sum
    /// that frame's own header and page give: SQLite then wrote it whole, after that frame. The chain of sums from
    /// the start is broken at the damage, but each frame stores its own, so the frames after it still vouch for each
    /// other; and where the damage is the stored sum itself, what the frame holds still says what it should have
    /// been. Only a frame right behind one damaged both in its sum and in what it sums cannot be vouched for.
    /// </para>
    /// <para>
    /// A journal that names another page size than the database file's own header reads as no frames at all.
    /// </para>
    /// <para>
    /// A power cut in the middle of a commit may leave its frames on the disk in any order, its last one whole and an
    /// earlier one not: that transaction was never answered, but it looks the same, and is set aside and told of as
    /// damage. The copies keep everything, and a warning too many costs less than a loss that no one hears of.
    /// </para>
    /// </remarks>
    public static Verdict Judge(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return Verdict.Sound;
        using var file = File.OpenRead(path);
        var header = new byte[HeaderSize];
        if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
            return Verdict.HeaderDamaged;

        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
        var bigEndian = (magic & 1) == 1;
        if (
            (magic & ~1u) != Magic
            || BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4)) != Version
            || pageSize is < 512 or > 65536
            || (pageSize & (pageSize - 1)) != 0
            || Checksum(header.AsSpan(0, 24), bigEndian, (0, 0)) != Stored(header.AsSpan(24))
        )
            return Verdict.HeaderDamaged;

        if (DatabasePageSize(path) is { } own && own != pageSize)
            return Verdict.HeaderDamaged;

        var salts = header.AsSpan(16, 8).ToArray();
        var frame = new byte[FrameHeaderSize + pageSize];
        var before = Stored(header.AsSpan(24));
        var followed = before;
        var stopped = false;
        while (file.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            var sum = FrameSum(frame, bigEndian, before);
            var stored = Stored(frame.AsSpan(16));
            var whole =
                frame.AsSpan(8, 8).SequenceEqual(salts)
                && BinaryPrimitives.ReadUInt32BigEndian(frame) != 0
                && (sum == stored || stopped && FrameSum(frame, bigEndian, followed) == stored);
            if (!whole)
                stopped = true;
            else if (stopped && BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0)
                return Verdict.ChangesCutOff;
            (before, followed) = (stored, sum);
        }
        return Verdict.Sound;
    }

    // The sum a frame should carry, carried on from the one before it.
    private static (uint First, uint Second) FrameSum(byte[] frame, bool bigEndian, (uint First, uint Second) before) =>
        Checksum(frame.AsSpan(FrameHeaderSize), bigEndian, Checksum(frame.AsSpan(0, 8), bigEndian, before));

    // The page size the database file's own header gives, once SQLite has written one; 1 stands for 65536.
    private static uint? DatabasePageSize(string journal)
    {
        const int HeaderLength = 100;
        var database = journal.EndsWith("-wal", StringComparison.Ordinal) ? journal[..^4] : null;
        if (database is null || !File.Exists(database))
            return null;
        using var file = File.OpenRead(database);
        var header = new byte[HeaderLength];
        if (
            file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength
            || !header.AsSpan(0, DatabaseMagic.Length).SequenceEqual(DatabaseMagic)
        )
            return null;
        return BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(16)) switch
        {
            1 => 65536u,
            var size => size,
        };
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
            first = unchecked(first + Word(bytes[at..]) + second);
            second = unchecked(second + Word(bytes[(at + 4)..]) + first);
        }
        return (first, second);

        uint Word(ReadOnlySpan<byte> word) =>
            bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(word) : BinaryPrimitives.ReadUInt32LittleEndian(word);
    }
}
