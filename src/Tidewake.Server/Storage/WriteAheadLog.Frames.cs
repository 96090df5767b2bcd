using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Tidewake.Server;

// The journal as it lies on the disk: its header, and its frames a window at a time.
internal static partial class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint Magic = 0x377f0682;
    private const uint Version = 3007000;

    // The journal is read this much at a time, so that one of any size costs the same memory.
    private const int WindowBytes = 1 << 20;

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

        /// <summary>
        /// Whether the frame keeps either salt of the round: a frame of an earlier round keeps neither, so one that
        /// keeps one was written in this round, whatever became of the other.
        /// </summary>
        public bool SharesASalt(byte[] salts) =>
            Salts[..4].SequenceEqual(salts.AsSpan(0, 4)) || Salts[4..].SequenceEqual(salts.AsSpan(4));

        /// <summary>The sum the frame should carry, carried on from the one before it.</summary>
        public (uint First, uint Second) Sum((uint First, uint Second) before) =>
            Checksum(Content, bigEndian, Checksum(bytes[..8], bigEndian, before));

        /// <summary>
        /// The size this frame must have ended a transaction with (0 for none) for its stored sum to follow from the
        /// one given, whatever its own field says; null when no size makes it follow, as for another page number.
        /// </summary>
        public uint? ProvenCommit((uint First, uint Second) before)
        {
            var (first, second) = Unchecksum(Content, bigEndian, Stored);
            unchecked
            {
                if (first - before.First - before.Second != Word(bytes, bigEndian))
                    return null;
                var commit = second - before.Second - first;
                return bigEndian ? commit : BinaryPrimitives.ReverseEndianness(commit);
            }
        }

        /// <summary>The sum that must have come before this frame for its stored one to follow.</summary>
        public (uint First, uint Second) SumBefore() =>
            Unchecksum(bytes[..8], bigEndian, Unchecksum(Content, bigEndian, Stored));
    }
}
