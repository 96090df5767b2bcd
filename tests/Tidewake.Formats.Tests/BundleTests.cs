/*
 * Checks that bundles and their manifests survive a round trip, and that damaged or forged ones
 * fail with InvalidDataException and nothing else. Bundle tests start from one shared bundle and
 * go through ReadAll, which reads every entry and so also meets faults that opening alone would
 * miss. Manifest tests write the binary layout by hand, to claim counts and lengths that the real
 * writer would not produce.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Tidewake.Formats.Tests;

public sealed class BundleTests
{
    /// <summary>
    /// Where the body begins. The bundle's last 32 bytes are the SHA-256 of the body, and the tests
    /// below leave what comes before this offset as it is.
    /// </summary>
    private const int BodyStart = 68;

    /// <summary>
    /// "Log" and "log" become the same name in lower case and differ only in kind, and the empty
    /// text covers an entry of no bytes.
    /// </summary>
    private static readonly BundleEntry[] Entries =
    [
        BundleEntry.Text("Log", new string('~', 500)),
        new("log", AssetKind.Picture, [1, 2, 3]),
        BundleEntry.Text("empty", ""),
    ];

    private static readonly byte[] Bundle = BundleWriter.Write("Stories/Harbour", Entries);

    private static byte[][] ReadAll(byte[] bytes)
    {
        using var reader = BundleReader.Open(bytes);
        // The entries are read into an array here, before the reader is disposed on return.
        return [.. reader.Entries.Select(reader.Read)];
    }

    [Fact]
    public void Entries_come_back_in_lower_case_and_their_order_does_not_change_the_bytes()
    {
        using var reader = BundleReader.Open(Bundle);

        Assert.Equal("stories/harbour", reader.Folder);
        Assert.Equal(["empty", "log", "log"], reader.Entries.Select(entry => entry.Name));
        // Of the two entries named "log" the picture comes before the text, whichever was given
        // first.
        Assert.Equal(
            [
                [],
                Entries[1].Bytes,
                Entries[0].Bytes,
            ],
            ReadAll(Bundle)
        );
        Assert.Equal(Bundle, BundleWriter.Write("stories/harbour", Entries.Reverse()));
        // The tildes alone are 500 bytes, so the bundle has to be compressed to come out shorter.
        Assert.True(Bundle.Length < 500);
    }

    [Fact]
    public void A_damaged_bundle_is_refused() =>
        Damage.Any.Sample(
            damage =>
                Assert.Throws<InvalidDataException>(() =>
                    ReadAll([.. Bundle[..BodyStart], .. damage(Bundle[BodyStart..])])
                ),
            iter: 1000
        );

    [Fact]
    public void A_forged_bundle_with_a_valid_checksum_reads_or_is_refused() =>
        Damage.Any.Sample(
            damage =>
            {
                // Damages the body without its checksum and then adds a fresh one, so the fault
                // gets past the checksum and reaches the code that reads the body.
                var body = damage(Bundle[BodyStart..^32]);
                var failure = Record.Exception(() =>
                    ReadAll([.. Bundle[..BodyStart], .. body, .. SHA256.HashData(body)])
                );
                return failure is null or InvalidDataException;
            },
            iter: 3000
        );

    [Fact]
    public void Arbitrary_bytes_read_as_a_manifest_or_are_refused() =>
        Gen.Byte.Array.Sample(
            bytes => Record.Exception(() => BundleManifest.Read(bytes)) is null or InvalidDataException,
            iter: 1000
        );

    /// <summary>
    /// With -1 the count of bundles is at fault; in the other cases it is the first bundle's count
    /// of dependencies.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, -1)]
    [InlineData(1, int.MinValue)]
    public void A_negative_count_is_no_manifest(int rows, int dependencies)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            // The layout is the number of bundles and then, for each, its name, a hash of 16
            // bytes, the number of dependencies and their names.
            writer.Write(rows);
            writer.Write("a");
            writer.Write(new byte[16]);
            writer.Write(dependencies);
        }

        // Disposing the writer has closed the stream, but MemoryStream.ToArray still works after
        // that.
        Assert.Throws<InvalidDataException>(() => BundleManifest.Read(bytes.ToArray()));
    }

    // The counts come first, so a manifest that names too many is refused before its names are read.
    [Theory]
    [InlineData(BundleManifest.MostBundles, 0, true)]
    [InlineData(BundleManifest.MostBundles + 1, 0, false)]
    [InlineData(int.MaxValue, 0, false)]
    [InlineData(2, BundleManifest.MostDependencies / 2, true)]
    [InlineData(2, BundleManifest.MostDependencies / 2 + 1, false)]
    [InlineData(1, int.MaxValue, false)]
    public void A_manifest_names_no_more_bundles_and_dependencies_than_a_release_can_have(
        int bundles,
        int dependenciesEach,
        bool isRead
    )
    {
        // The claimed counts are written as they are, but no more rows than the limits are put
        // behind them, so int.MaxValue does not fill the memory. The limit on dependencies holds
        // for all bundles together: two with half of it each are read, and one more in each is
        // refused.
        var (rows, dependencies) = (
            Math.Min(bundles, BundleManifest.MostBundles),
            Math.Min(dependenciesEach, BundleManifest.MostDependencies)
        );
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write(bundles);
            for (var row = 0; row < rows; row++)
            {
                writer.Write($"{row}");
                writer.Write(new byte[16]);
                writer.Write(dependenciesEach);
                for (var dependency = 0; dependency < dependencies; dependency++)
                    writer.Write("0");
            }
        }

        var failure = Record.Exception(() => BundleManifest.Read(bytes.ToArray()));

        if (isRead)
            Assert.Null(failure);
        else
            Assert.Contains(
                "more than a release can have",
                Assert.IsType<InvalidDataException>(failure).InnerException!.Message
            );
    }

    // A name of three-byte letters takes the most bytes a name of so many characters may; the one claiming a gigabyte
    // has nothing behind its length, and is refused at that.
    [Theory]
    [InlineData('w', ReceivedText.Longest, null)]
    [InlineData('w', ReceivedText.Longest + 1, "characters")]
    [InlineData('€', ReceivedText.Longest, null)]
    [InlineData('€', ReceivedText.Longest + 1, "bytes")]
    [InlineData('w', 1 << 30, "bytes")]
    public void A_manifest_name_is_no_longer_than_a_received_text(char letter, int length, string? refusedFor)
    {
        // One character over the limit is enough to be refused, so the claim of a gigabyte needs
        // no string of that size.
        var name = new string(letter, Math.Min(length, ReceivedText.Longest + 1));
        var claimed = length == 1 << 30 ? length : Encoding.UTF8.GetByteCount(name);
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write(2);
            writer.Write("a");
            writer.Write(new byte[16]);
            writer.Write(0);
            // The same length prefix that BinaryWriter puts before a string, written on its own so
            // that it can claim more bytes than follow.
            writer.Write7BitEncodedInt(claimed);
            if (claimed < 1 << 30)
                writer.Write(Encoding.UTF8.GetBytes(name));
            writer.Write(new byte[16]);
            writer.Write(0);
        }

        var read = Record.Exception(() => Assert.Equal(["a", name], BundleManifest.Read(bytes.ToArray()).Names));

        // The bytes are checked before the characters. One "w" too many is still few enough bytes
        // and fails on characters, while one "€" too many, at three bytes each, already fails on
        // bytes.
        var refusal = refusedFor switch
        {
            "characters" => $"A name of {length} UTF-16 units, more than {ReceivedText.Longest}.",
            "bytes" => $"A name of {claimed} bytes, more than {ReceivedText.Longest} UTF-16 units take.",
            _ => null,
        };
        // Any other exception, a failed comparison of the names included, shows up here by its own
        // message and so can't pass for a refusal or a success.
        Assert.Equal(refusal, (read as InvalidDataException)?.InnerException?.Message ?? read?.Message);
    }

    [Fact]
    public void Dependencies_are_transitive_in_manifest_order_and_survive_a_cycle()
    {
        // A cycle: a needs b, b needs c, and c needs a. Asked about a, the manifest leaves a
        // itself out and lists the others in its own order, c before b.
        BundleManifest written = new([new("c", 1, ["a"]), new("b", 2, ["c"]), new("a", 3, ["b"]), new("d", 4, [])]);

        var manifest = BundleManifest.Read(ReadAll(written.ToBundle())[0]);

        Assert.Equal(["c", "b"], manifest.AllDependenciesOf("a"));
        // A name that the manifest does not hold has the hash 0.
        Assert.Equal<UInt128>([3, 0], [manifest.HashOf("a"), manifest.HashOf("z")]);
    }
}
