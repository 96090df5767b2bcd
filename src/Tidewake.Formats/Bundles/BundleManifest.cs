using System.Runtime.CompilerServices;
using System.Text;

namespace Tidewake.Formats;

/// <summary>The names of all bundles of a release, with the content hash and the direct dependencies of each.</summary>
public sealed class BundleManifest
{
    /// <summary>The name of the manifest inside the bundle that carries it.</summary>
    public const string EntryName = "AssetBundleManifest";

    /// <summary>
    /// The most bundles a release may have: well past the hundred thousand the game is built to read between two
    /// frames, and few enough that a manifest naming more is refused before its names have held the window still.
    /// </summary>
    public const int MostBundles = 1 << 18;

    /// <summary>The most dependencies all the bundles of a release may name together, four to a bundle.</summary>
    public const int MostDependencies = 4 * MostBundles;

    private readonly OrderedDictionary<string, Row> rows = [];

    public BundleManifest(IEnumerable<Row> bundles)
    {
        foreach (var row in bundles)
            rows.Add(row.Name, row);
    }

    public IEnumerable<string> Names => rows.Keys;

    /// <exception cref="InvalidDataException">The bytes are not a manifest.</exception>
    /// <remarks>A release can list a hundred thousand bundles, read once at start-up, before tiered compilation would
    /// get round to the loops, so they are compiled fully optimised from the first call.</remarks>
    public static BundleManifest Read(byte[] bytes) => Read(new MemoryStream(bytes, writable: false));

    /// <inheritdoc cref="Read(byte[])"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static BundleManifest Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            // A count from damaged bytes must not size an allocation, so the lists grow as their entries arrive.
            List<Row> rows = [];
            var dependenciesLeft = MostDependencies;
            for (var count = ReadCount(reader, MostBundles, "bundles"); count > 0; count--)
            {
                var name = ReadName(reader);
                var hash = new UInt128(reader.ReadUInt64(), reader.ReadUInt64());
                List<string> dependencies = [];
                var needed = ReadCount(reader, dependenciesLeft, "dependencies");
                for (dependenciesLeft -= needed; needed > 0; needed--)
                    dependencies.Add(ReadName(reader));
                rows.Add(new Row(name, hash, dependencies));
            }
            return new BundleManifest(rows);
        }
        catch (Exception error)
            when (error is IOException or FormatException or ArgumentException or InvalidDataException)
        {
            throw new InvalidDataException($"Not a bundle manifest: {error.Message}", error);
        }
    }

    /// <summary>Zero for a bundle that is not listed.</summary>
    public UInt128 HashOf(string name) => rows.TryGetValue(name, out var row) ? row.Hash : 0;

    /// <summary>Direct and indirect dependencies in the manifest's order, never the bundle itself.</summary>
    public string[] AllDependenciesOf(string name)
    {
        HashSet<string> reached = [name];
        Stack<string> open = new([name]);
        while (open.TryPop(out var next))
        {
            foreach (var dependency in rows.GetValueOrDefault(next)?.Dependencies ?? [])
            {
                if (reached.Add(dependency))
                    open.Push(dependency);
            }
        }
        return [.. reached.Where(other => other != name).OrderBy(rows.IndexOf)];
    }

    /// <summary>The bundle that carries this manifest, as a server sends it.</summary>
    public byte[] ToBundle()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(rows.Count);
        foreach (var row in rows.Values)
        {
            writer.Write(row.Name);
            writer.Write((ulong)(row.Hash >> 64));
            writer.Write((ulong)row.Hash);
            writer.Write(row.Dependencies.Count);
            foreach (var dependency in row.Dependencies)
                writer.Write(dependency);
        }
        return BundleWriter.Write("", [new BundleEntry(EntryName, AssetKind.Manifest, stream.ToArray())]);
    }

    /// <param name="most">How many the release can still have, so that a count past it ends the reading at once.</param>
    private static int ReadCount(BinaryReader reader, int most, string ofWhat)
    {
        var count = reader.ReadInt32();
        return count < 0 ? throw new FormatException($"A list of {count} entries.")
            : count > most ? throw new FormatException($"{count} {ofWhat}, more than a release can have.")
            : count;
    }

    /// <summary>
    /// A name as <see cref="BinaryWriter.Write(string)"/> puts it, refused past <see cref="ReceivedText.Longest"/>
    /// UTF-16 units: at its length when its bytes are more than so many units could take (three bytes each), so that a
    /// name of gigabytes unpacked from a small bundle is never made.
    /// </summary>
    private static string ReadName(BinaryReader reader)
    {
        var bytes = reader.Read7BitEncodedInt();
        if (bytes < 0)
            throw new FormatException($"A name of {bytes} bytes.");
        if (bytes > ReceivedText.Longest * 3)
            throw new FormatException($"A name of {bytes} bytes, more than {ReceivedText.Longest} UTF-16 units take.");
        var encoded = bytes <= 256 ? stackalloc byte[bytes] : new byte[bytes];
        reader.BaseStream.ReadExactly(encoded);
        var name = Encoding.UTF8.GetString(encoded);
        return name.Length > ReceivedText.Longest
            ? throw new FormatException($"A name of {name.Length} UTF-16 units, more than {ReceivedText.Longest}.")
            : name;
    }

    /// <summary>One bundle of the manifest.</summary>
    public sealed record Row(string Name, UInt128 Hash, IReadOnlyList<string> Dependencies);
}
