/*
 * Writes a small movie with Mp4Writer and reads it back with Mp4Reader, whole, with another
 * codec's name, and damaged. A file that can't be read must end in InvalidDataException.
 */
using CsCheck;

namespace Tidewake.Formats.Tests;

public sealed class Mp4Tests
{
    /// <summary>
    /// The pictures last unequal times and have unequal sizes, so a reader that assumed either to
    /// be constant would fail. The sound includes the lowest 16-bit value.
    /// </summary>
    private static readonly Movie Sample = new(
        320,
        180,
        0.5,
        [new(0, new byte[] { 1, 2, 3 }), new(0.1, new byte[] { 4 }), new(0.25, new byte[] { 5, 6 })],
        new MovieSound(44100, 2, [1, -2, 300, short.MinValue])
    );

    [Fact]
    public void A_movie_reads_back_as_it_was_written()
    {
        var read = Mp4Reader.Read(Mp4Writer.Write(Sample));

        Assert.Equal((320, 180, 0.5), (read.Width, read.Height, read.Seconds));
        Assert.Equal(Sample.Frames.Select(frame => frame.Start), read.Frames.Select(frame => frame.Start));
        Assert.Equal(
            Sample.Frames.Select(frame => frame.Jpeg.ToArray()),
            read.Frames.Select(frame => frame.Jpeg.ToArray())
        );
        Assert.Equivalent(Sample.Sound, read.Sound, strict: true);
    }

    [Theory]
    [InlineData("mp4v", "avc1")]
    [InlineData("ipcm", "mp4a")]
    public void Another_codec_is_refused_by_name(string ours, string other)
    {
        var file = Mp4Writer.Write(Sample);
        // Both names have four letters, so overwriting the first match leaves every size and
        // offset in the file valid.
        var entry = file.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(ours));
        System.Text.Encoding.ASCII.GetBytes(other).CopyTo(file, entry);

        Assert.Contains(other, Assert.Throws<InvalidDataException>(() => Mp4Reader.Read(file)).Message);
    }

    [Fact]
    public void A_damaged_file_is_read_or_refused_and_nothing_worse()
    {
        var whole = Mp4Writer.Write(Sample);
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte, Gen.Bool)
            .Sample(
                (at, value, cut) =>
                {
                    // Either cuts the file before the chosen byte, down to nothing at 0, or
                    // replaces that byte. The new value may equal the old or fall in picture data,
                    // so reading without a failure is allowed.
                    var file = cut ? whole[..at] : [.. whole[..at], value, .. whole[(at + 1)..]];
                    return Record.Exception(() => Mp4Reader.Read(file)) is null or InvalidDataException;
                },
                iter: 3000
            );
    }
}
