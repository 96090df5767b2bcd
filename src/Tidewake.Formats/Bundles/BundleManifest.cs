namespace Tidewake.Formats;

/// <summary>The names of all bundles of a release, with the content hash and the direct dependencies of each.</summary>
public sealed class BundleManifest
{
    /// <summary>The name of the manifest inside the bundle that carries it.</summary>
    public const string EntryName = "AssetBundleManifest";

    private readonly OrderedDictionary<string, Row> rows = [];

    public BundleManifest(IEnumerable<Row> bundles)
    {
        foreach (var row in bundles)
            rows.Add(row.Name, row);
    }

    public IEnumerable<string> Names => rows.Keys;

    /// <exception cref="InvalidDataException">The bytes are not a manifest.</exception>
    public static BundleManifest Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            return new BundleManifest(ReadList(ReadRow));
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentException)
        {
            throw new InvalidDataException("Not a bundle manifest.", error);
        }

        Row ReadRow() =>
            new(
                reader.ReadString(),
                new UInt128(reader.ReadUInt64(), reader.ReadUInt64()),
                ReadList(reader.ReadString)
            );

        List<T> ReadList<T>(Func<T> readOne) => [.. Repeat(reader.ReadInt32(), readOne)];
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

    // Lazy on purpose: a count from damaged bytes must not size an allocation.
    private static IEnumerable<T> Repeat<T>(int count, Func<T> readOne)
    {
        for (var i = 0; i < count; i++)
            yield return readOne();
    }

    /// <summary>One bundle of the manifest.</summary>
    public sealed record Row(string Name, UInt128 Hash, IReadOnlyList<string> Dependencies);
}
