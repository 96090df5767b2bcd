/*
 * Turns the sample tables of an MP4 file into a Movie. Read groups the tracks by handler type,
 * then takes the first picture track and, if there is one, the first sound track. For both, Chunks
 * tells where each chunk starts and how many samples it holds, and the sample size tells how far
 * to read. Chunk offsets count from the start of the file, so the whole file is passed along with
 * each track.
 */
using System.Runtime.InteropServices;

namespace Tidewake.Formats;

/// <summary>Unpacks an MP4 file of JPEG pictures and 16-bit PCM sound. The pictures stay in the file's own bytes.</summary>
public static class Mp4Reader
{
    private const int PictureFields = 78;
    private const int SoundFields = 28;
    private const int MostFrames = 1_000_000;

    /// <exception cref="InvalidDataException">The file is damaged, or uses another codec.</exception>
    public static Movie Read(ReadOnlyMemory<byte> bytes)
    {
        var file = new Mp4Box("file", bytes);
        var tracks = file["moov"]
            .Children()
            .Where(box => box.Type == "trak")
            .ToLookup(track => track["mdia/hdlr"].Tag(8));
        if (!tracks["vide"].Any())
            throw new InvalidDataException("The movie has no pictures.");

        var movie = ReadPictures(file, tracks["vide"].First()["mdia"]);
        // A lookup gives an empty sequence for a missing type, so a silent film gets a null Sound.
        return movie with { Sound = tracks["soun"].Select(track => ReadSound(file, track["mdia"])).FirstOrDefault() };
    }

    private static Movie ReadPictures(Mp4Box file, Mp4Box media)
    {
        var table = media["minf/stbl"];
        var (entry, sizes) = (EntryOf(table), table["stsz"]);
        if (
            entry.Type != "jpeg"
            && !(entry.Type == "mp4v" && entry.Find("esds", PictureFields) is { } esds && DescribesJpeg(esds))
        )
            throw new InvalidDataException($"The picture codec \"{entry.Type}\" is not supported.");

        using var durations = Durations(table["stts"]).GetEnumerator();
        var (timeScale, ticks) = ((double)TimeScale(media), 0L);
        List<MovieFrame> frames = [];
        foreach (var (offset, count) in Chunks(table))
        {
            for (long i = 0, at = offset; i < count; i++)
            {
                if (frames.Count == MostFrames || !durations.MoveNext())
                    throw new InvalidDataException("The movie's tables disagree.");
                // A common size of 0 means that sizes are listed one by one: frame 3 has its own
                // at 12 + 4 * 3 = 24.
                var size = sizes.Int(4) is > 0 and var common ? common : sizes.Int(12 + 4 * frames.Count);
                frames.Add(new(ticks / timeScale, file.Slice(at, size)));
                at += size;
                ticks += durations.Current;
            }
        }
        // Zero ticks means no frames, or only frames without duration.
        return ticks > 0
            ? new Movie(entry.Short(24), entry.Short(26), ticks / timeScale, frames, null)
            : throw new InvalidDataException("The movie is empty.");
    }

    private static MovieSound ReadSound(Mp4Box file, Mp4Box media)
    {
        var table = media["minf/stbl"];
        var entry = EntryOf(table);
        // The cast below takes samples in the machine's byte order, so big-endian sound is
        // refused.
        var isLittleEndian =
            entry.Type == "sowt" || (entry.Type == "ipcm" && entry.Find("pcmC", SoundFields)?.Byte(4) == 1);
        var (channels, rate) = (entry.Short(16), entry.Short(24));
        if (!isLittleEndian || entry.Short(18) != 16 || channels is not (1 or 2) || rate == 0)
            throw new InvalidDataException($"The sound codec \"{entry.Type}\" is not supported.");

        List<short> samples = [];
        foreach (var (offset, count) in Chunks(table))
        {
            samples.AddRange(MemoryMarshal.Cast<byte, short>(file.Slice(offset, count * channels * 2).Span));
            // Samples take two bytes each, so a count above the file's length proves that chunks
            // overlap; stopping here bounds the memory used.
            if (samples.Count > file.Body.Length)
                throw new InvalidDataException("The movie's tables disagree.");
        }
        return new MovieSound(rate, channels, [.. samples]);
    }

    private static Mp4Box EntryOf(Mp4Box table) => table["stsd"].Children(skip: 8).FirstOrDefault();

    /// <summary>
    /// Version 0 has 4-byte dates before the scale, later versions 8-byte ones, hence 12 or 20.
    /// </summary>
    private static long TimeScale(Mp4Box media) =>
        media["mdhd"].Int(media["mdhd"].Byte(0) == 0 ? 12 : 20) is > 0 and var scale
            ? scale
            : throw new InvalidDataException("The movie has no time scale.");

    private static bool DescribesJpeg(Mp4Box esds)
    {
        // A descriptor is a tag and a length whose bytes go on while their top bit is set.
        int BodyOf(int at)
        {
            while (esds.Byte(++at) >= 0x80) { }
            return at + 1;
        }

        // With one-byte lengths, the outer body starts at 6, the inner descriptor at 9 and its
        // body, which opens with the object type, at 11.
        return esds.Byte(BodyOf(BodyOf(4) + 3)) == Mp4Writer.JpegObjectType;
    }

    /// <summary>
    /// Expands runs lazily, one duration per frame: (3, 20), (1, 40) gives 20, 20, 20, 40.
    /// </summary>
    private static IEnumerable<long> Durations(Mp4Box runs)
    {
        for (long run = 0; run < runs.Int(4); run++)
        {
            for (long i = 0; i < runs.Int(8 + 8 * run); i++)
                yield return runs.Int(12 + 8 * run);
        }
    }

    private static IEnumerable<(long Offset, long Samples)> Chunks(Mp4Box table)
    {
        var (runs, offsets) = (table["stsc"], table.Find("co64") ?? table["stco"]);
        for (long chunk = 0, run = 0; chunk < offsets.Int(4); chunk++)
        {
            // Runs name their first chunk counting from 1. With runs of 5 samples from chunk 1 and
            // 2 from chunk 3, the chunks hold 5, 5, 2 and so on.
            while (run + 1 < runs.Int(4) && runs.Int(8 + 12 * (run + 1)) <= chunk + 1)
                run++;
            var offset = offsets.Type == "co64" ? offsets.Long(8 + 8 * chunk) : offsets.Int(8 + 4 * chunk);
            yield return (offset, runs.Int(12 + 12 * run));
        }
    }
}
