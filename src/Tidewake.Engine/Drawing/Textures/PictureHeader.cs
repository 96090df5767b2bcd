/*
 * Finds a picture's width and height from its header bytes alone. The leading bytes choose the
 * reader for the format, and a reader that finds no size gives (0, 0), which the final range check
 * turns into false.
 */
using System.Buffers.Binary;

namespace Tidewake.Engine.Drawing;

/// <summary>Reads the size of a PNG, JPEG or WebP picture without decoding it.</summary>
internal static class PictureHeader
{
    public static bool TryReadSize(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        (width, height) = bytes switch
        {
            [0x89, (byte)'P', (byte)'N', (byte)'G', ..] when bytes.Length >= 24 => Png(bytes),
            [0xFF, 0xD8, ..] => Jpeg(bytes),
            _ when bytes.Length >= 30 && bytes.StartsWith("RIFF"u8) && bytes[8..].StartsWith("WEBP"u8) => WebP(
                bytes[12..]
            ),
            _ => default,
        };
        return width is > 0 and <= Texture.MaxSize && height is > 0 and <= Texture.MaxSize;
    }

    private static (int, int) Png(ReadOnlySpan<byte> bytes) =>
        (BinaryPrimitives.ReadInt32BigEndian(bytes[16..]), BinaryPrimitives.ReadInt32BigEndian(bytes[20..]));

    private static (int, int) Jpeg(ReadOnlySpan<byte> bytes)
    {
        // Starts after the two-byte opening marker and hops between segments. A segment's length
        // counts its own two bytes but not its marker, so a length of 16 at offset 2 leads to
        // offset 20.
        var at = 2;
        while (at + 9 <= bytes.Length && bytes[at] == 0xFF)
        {
            // C4, C8 and CC lie in the range of frame headers but carry no picture size.
            var isFrameHeader = bytes[at + 1] is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
            if (isFrameHeader)
                return (
                    BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 7)..]),
                    BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 5)..])
                );
            at += 2 + BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]);
        }
        return default;
    }

    /// <summary>
    /// The caller's check for 30 bytes leaves at least 18 here, just enough for the furthest read.
    /// </summary>
    private static (int, int) WebP(ReadOnlySpan<byte> chunk)
    {
        if (chunk.StartsWith("VP8X"u8))
            return (Read24(chunk[12..]) + 1, Read24(chunk[15..]) + 1);
        if (chunk.StartsWith("VP8L"u8))
        {
            // Two 14-bit fields hold each side less one: low bits of 99 mean a width of 100.
            var bits = BinaryPrimitives.ReadInt32LittleEndian(chunk[9..]);
            return ((bits & 0x3FFF) + 1, ((bits >> 14) & 0x3FFF) + 1);
        }
        if (chunk.StartsWith("VP8 "u8))
            return (
                BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]) & 0x3FFF,
                BinaryPrimitives.ReadUInt16LittleEndian(chunk[16..]) & 0x3FFF
            );
        return default;
    }

    private static int Read24(ReadOnlySpan<byte> bytes) => bytes[0] | bytes[1] << 8 | bytes[2] << 16;
}
