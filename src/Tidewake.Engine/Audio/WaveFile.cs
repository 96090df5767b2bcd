/*
 * Converts between WAV bytes and clips. Read finds each chunk by name through Chunk, so their
 * order in the file does not matter, and checks the format before it touches the samples. Write
 * lays the chunks out in a fixed order and fills in the total size last.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tidewake.Engine.Audio;

/// <summary>Reads and writes 16-bit PCM WAV. A tune's loop travels in the format's own sampler chunk.</summary>
public static class WaveFile
{
    private const int Pcm = 1;
    /// <summary>
    /// Nine 4-byte fields come first, then two of the loop's own: 36 + 8 = 44, as Write lays them
    /// out.
    /// </summary>
    private const int LoopStartAt = 44;

    /// <exception cref="InvalidDataException">The bytes are cut short or of another kind.</exception>
    public static (AudioClip Clip, int? LoopStart) Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes.StartsWith("RIFF"u8) || !bytes[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");
        var format = Chunk(bytes, "fmt "u8);
        // The length is tested first, so the reads after it stay in range.
        if (
            format.Length < 16
            || Read16(format, 0) != Pcm
            || Read16(format, 14) != 16
            || Read16(format, 2) is not (1 or 2)
            || Read32(format, 4) <= 0
        )
            throw new InvalidDataException("Not 16-bit PCM sound in one or two channels.");

        var samples = MemoryMarshal.Cast<byte, short>(Chunk(bytes, "data"u8)).ToArray();
        var clip = new AudioClip(name, samples, sampleRate: Read32(format, 4), channels: Read16(format, 2));
        var sampler = Chunk(bytes, "smpl"u8);
        int? loopStart = sampler.Length >= LoopStartAt + 4 ? Read32(sampler, LoopStartAt) : null;
        // A start outside the clip is dropped: with 100 frames, 0 to 99 are kept. Comparisons with
        // null are false, so a missing one stays null.
        return (clip, loopStart >= 0 && loopStart < clip.Frames ? loopStart : null);
    }

    /// <param name="samples">From -1 to 1, the channels interleaved.</param>
    /// <param name="loopStart">For a tune that repeats: the frame at which its intro ends.</param>
    public static byte[] Write(ReadOnlySpan<float> samples, int sampleRate, int channels = 1, int? loopStart = null)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF\0\0\0\0WAVEfmt "u8);
        // Pairs of 16-bit fields share an int, the first in the low half: stereo gives 1 | 2 <<
        // 16, stored as 01 00 02 00.
        Write32(16, Pcm | channels << 16, sampleRate, sampleRate * channels * 2, channels * 2 | 16 << 16);
        writer.Write("data"u8);
        Write32(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        if (loopStart is { } start)
        {
            const int MiddleC = 60;
            writer.Write("smpl"u8);
            Write32(60, 0, 0, 1_000_000_000 / sampleRate, MiddleC, 0, 0, 0, 1, 0);
            // The loop's end is its last frame, not one past it: 200 stereo samples end at 99.
            Write32(0, 0, start, samples.Length / channels - 1, 0, 0);
        }
        // The size left as zeros above can be filled in now; it leaves out the first 8 bytes.
        file.Position = 4;
        Write32((int)file.Length - 8);
        return file.ToArray();

        void Write32(params ReadOnlySpan<int> values) => writer.Write(MemoryMarshal.AsBytes(values));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= file.Length; )
        {
            var size = Read32(file, at + 4);
            // Subtracting from the length avoids the overflow that adding a huge size to the
            // position could cause.
            if (size < 0 || size > file.Length - at - 8)
                throw new InvalidDataException("The WAV file is cut short.");
            if (file[at..].StartsWith(name))
                return file.Slice(at + 8, size);
            // Chunks of odd size are followed by a pad byte: size 5 moves on by 14.
            at += 8 + size + size % 2;
        }
        return [];
    }

    private static int Read16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static int Read32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
}
