/*
 * Lays a movie out in memory as MP4 bytes, with JPEG pictures and optional 16-bit PCM sound. Write
 * puts the media data before the index, and the tracks in the index point back into it by absolute
 * offset, so the order and sizes of the data must match what the track methods are given. Boxes
 * are built from the inside out: Ints and Shorts make big-endian fields, and Box puts a length and
 * a type before them.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tidewake.Formats;

/// <summary>Packs a movie as an ISO media file: one chunk of pictures, one of sound, and the index last.</summary>
public static class Mp4Writer
{
    internal const byte JpegObjectType = 0x6C;

    /// <summary>
    /// Common frame rates come out whole: a picture lasts 25 ticks at 24 a second, 20 at 30 and 10
    /// at 60.
    /// </summary>
    private const int TicksPerSecond = 600;
    private const int One = 0x10000;

    /// <summary>
    /// The last column is 2.30 fixed point, unlike the 16.16 of the others, so its 1.0 is
    /// 0x40000000.
    /// </summary>
    private static readonly byte[] IdentityMatrix = Ints(One, 0, 0, 0, One, 0, 0, 0, 0x40000000);

    public static byte[] Write(Movie movie)
    {
        var header = Box("ftyp", "isom"u8.ToArray(), Ints(512), "isommp41"u8.ToArray());
        var pictures = Join([.. movie.Frames.Select(frame => frame.Jpeg.ToArray())]);
        var sound = MemoryMarshal.AsBytes<short>(movie.Sound?.Samples).ToArray();
        // The 24 bytes of the header box and the 8 of the media box's length and type put the
        // first picture at 32. With the index last, its size cannot shift this.
        var picturesAt = header.Length + 8;
        var index = Box(
            "moov",
            Box(
                "mvhd",
                Ints(0, 0, 0, TicksPerSecond, Ticks(movie.Seconds), One, 0x01000000, 0, 0),
                IdentityMatrix,
                new byte[24],
                Ints(3)
            ),
            PictureTrack(movie, picturesAt),
            movie.Sound is null ? [] : SoundTrack(movie.Sound, picturesAt + pictures.Length)
        );
        return Join(header, Box("mdat", pictures, sound), index);
    }

    private static byte[] PictureTrack(Movie movie, int offset)
    {
        var frames = movie.Frames;
        // Subtracting rounded starts keeps rounding errors from adding up: at 7 pictures a second
        // the starts 0, 86, 171, 257 give lengths of 86, 85 and 86.
        int EndOf(int frame) => Ticks(frame + 1 < frames.Count ? frames[frame + 1].Start : movie.Seconds);

        // Stream 1 holds a visual decoder of the JPEG type, with no buffer sizes or rates, and the usual sync layer.
        byte[] descriptor = [3, 21, 0, 1, 0, 4, 13, JpegObjectType, 0x11, .. new byte[11], 6, 1, 2];
        // The descriptor's lengths are counted by hand and must follow any change to it: 13 is 1 +
        // 1 + 11, and 21 is 3 + (2 + 13) + 3.
        var entry = Box(
            "mp4v",
            Ints(0, 1, 0, 0, 0, 0),
            Shorts(movie.Width, movie.Height),
            Ints(72 * One, 72 * One, 0),
            Shorts(1),
            new byte[32],
            Shorts(24, -1),
            Box("esds", Ints(0), descriptor)
        );
        var table = SampleTable(
            entry,
            [.. frames.SelectMany((frame, i) => new[] { 1, EndOf(i) - Ticks(frame.Start) })],
            [0, frames.Count, .. frames.Select(frame => frame.Jpeg.Length)],
            offset
        );
        return Box(
            "trak",
            TrackHeader(1, movie.Seconds, volume: 0, movie.Width, movie.Height),
            Media("vide", TicksPerSecond, Ticks(movie.Seconds), Box("vmhd", Ints(1, 0, 0)), table)
        );
    }

    private static byte[] SoundTrack(MovieSound sound, int offset)
    {
        // One track sample holds a value for each channel: 96000 stereo values make 48000 samples
        // of 4 bytes, each lasting one tick, since the time scale is the sample rate.
        var count = sound.Samples.Length / sound.Channels;
        byte[] littleEndian16 = [1, 16];
        var entry = Box(
            "ipcm",
            Ints(0, 1, 0, 0),
            Shorts(sound.Channels, 16, 0, 0, sound.SampleRate, 0),
            Box("pcmC", Ints(0), littleEndian16)
        );
        var table = SampleTable(entry, [count, 1], [2 * sound.Channels, count], offset);
        return Box(
            "trak",
            TrackHeader(2, (double)count / sound.SampleRate, volume: 0x100, 0, 0),
            Media("soun", sound.SampleRate, count, Box("smhd", Ints(0, 0)), table)
        );
    }

    /// <summary>
    /// The length is in movie ticks for sound too, whereas Media takes it in the track's own time
    /// scale.
    /// </summary>
    private static byte[] TrackHeader(int id, double seconds, int volume, int width, int height) =>
        Box(
            "tkhd",
            Ints(3, 0, 0, id, 0, Ticks(seconds), 0, 0, 0),
            Shorts(volume, 0),
            IdentityMatrix,
            Ints(width * One, height * One)
        );

    private static byte[] Media(string handler, int timeScale, int length, byte[] kindHeader, byte[] table)
    {
        // The letters "und" in five bits each, counted from a = 1: 21, 14, 4.
        const int UndeterminedLanguage = 0x55C4;
        // Flag 1 says that the media lies in this same file, so no address follows.
        var inThisFile = Box("dinf", Box("dref", Ints(0, 1), Box("url ", Ints(1))));
        return Box(
            "mdia",
            Box("mdhd", Ints(0, 0, 0, timeScale, length), Shorts(UndeterminedLanguage, 0)),
            Box("hdlr", Ints(0, 0), Encoding.ASCII.GetBytes(handler), new byte[13]),
            Box("minf", kindHeader, inThisFile, table)
        );
    }

    /// <param name="durations">Pairs of a count and the length of each of those samples.</param>
    /// <param name="sizes">The common size or 0, the count, and without a common size each sample's.</param>
    private static byte[] SampleTable(byte[] entry, int[] durations, int[] sizes, int offset) =>
        Box(
            "stbl",
            Box("stsd", Ints(0, 1), entry),
            Box("stts", Ints(0, durations.Length / 2), Ints(durations)),
            Box("stsc", Ints(0, 1, 1, sizes[1], 1)),
            Box("stsz", Ints(0), Ints(sizes)),
            Box("stco", Ints(0, 1, offset))
        );

    private static int Ticks(double seconds) => (int)Math.Round(seconds * TicksPerSecond);

    /// <summary>
    /// The length counts its own 4 bytes and the type's 4, so a type must be four ASCII characters,
    /// hence the space in "url ".
    /// </summary>
    private static byte[] Box(string type, params byte[][] parts) =>
        Join([Ints(8 + parts.Sum(part => part.Length)), Encoding.ASCII.GetBytes(type), .. parts]);

    /// <summary>
    /// The high half goes first, and Shorts drops what lies above 16 bits: 0x10000 becomes 1, 0 and
    /// then 00 01 00 00.
    /// </summary>
    private static byte[] Ints(params int[] values) =>
        Shorts([.. values.SelectMany(value => new[] { value >> 16, value })]);

    private static byte[] Shorts(params int[] values) =>
        [.. values.SelectMany(value => new[] { (byte)(value >> 8), (byte)value })];

    private static byte[] Join(params byte[][] parts)
    {
        using var joined = new MemoryStream(parts.Sum(part => part.Length));
        foreach (var part in parts)
            joined.Write(part);
        // The buffer is returned uncopied, which works only because its capacity is the exact sum
        // of the parts; a larger one would leave zeros at the end.
        return joined.GetBuffer();
    }
}
