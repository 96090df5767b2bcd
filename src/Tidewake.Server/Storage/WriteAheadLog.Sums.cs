using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tidewake.Server;

// The running sum that chains each frame of the journal to the one before it, worked forwards and back.
internal static partial class WriteAheadLog
{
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
}
