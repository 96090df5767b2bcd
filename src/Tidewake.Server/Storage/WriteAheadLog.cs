using System.Buffers.Binary;

namespace Tidewake.Server;

/// <summary>The journal SQLite keeps beside the database, of changes not yet written into it.</summary>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const uint Magic = 0x377f0682;
    private const uint Version = 3007000;

    /// <summary>
    /// Whether the journal's header is not one SQLite wrote. SQLite then reads the database as if the journal were
    /// empty, and the changes in it are lost without a word; a header that checks out is left for SQLite to judge.
    /// </summary>
    public static bool IsDamaged(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return false;
        var header = new byte[HeaderSize];
        using (var file = File.OpenRead(path))
            if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
                return true;

        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        if ((magic & ~1u) != Magic || BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4)) != Version)
            return true;
        var (first, second) = Checksum(header.AsSpan(0, 24), bigEndian: (magic & 1) == 1);
        return first != BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(24))
            || second != BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28));
    }

    // The journal's own sum, over pairs of words in the byte order its magic number names.
    private static (uint First, uint Second) Checksum(ReadOnlySpan<byte> bytes, bool bigEndian)
    {
        uint first = 0,
            second = 0;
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
