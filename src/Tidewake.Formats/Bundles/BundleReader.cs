using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Formats;

/// <summary>
/// Reads what <see cref="BundleWriter"/> writes. Opening verifies the whole bundle; an entry's bytes are fetched
/// only when asked for. Anything malformed is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class BundleReader : IDisposable
{
    // Deflate cannot do better than this, so a larger claim is a lie that would only make us allocate.
    private const int MaxCompressionRatio = 1032;

    private readonly Stream stream;
    private readonly long payloadStart;
    private readonly List<Entry> entries = [];

    private BundleReader(Stream stream)
    {
        this.stream = stream;
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        Check(reader.ReadBytes(BundleWriter.Magic.Length).AsSpan().SequenceEqual(BundleWriter.Magic), "no magic");
        Name = Encoding.ASCII.GetString(reader.ReadBytes(BundleWriter.NameSize)).TrimEnd('\0');
        VerifyChecksum();

        Folder = reader.ReadString();
        long offset = 0;
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var entry = new Entry(reader.ReadString(), reader.ReadString(), reader.ReadInt32())
            {
                StoredLength = reader.ReadInt32(),
                Offset = offset,
            };
            Check(entry.StoredLength >= 0 && entry.Length >= entry.StoredLength, "an entry has a bad length");
            Check(entry.Length <= (long)entry.StoredLength * MaxCompressionRatio, "an entry has a bad length");
            entries.Add(entry);
            offset += entry.StoredLength;
        }
        payloadStart = stream.Position;
        Check(payloadStart + offset + BundleWriter.ChecksumSize == stream.Length, "the entries do not fill it");
    }

    /// <summary>The name the manifest lists it under; empty for a bundle no server has published.</summary>
    public string Name { get; }

    /// <summary>The lower-case asset folder or package it holds.</summary>
    public string Folder { get; }

    public IReadOnlyList<Entry> Entries => entries;

    public static BundleReader Open(byte[] bytes) => Open(new MemoryStream(bytes, writable: false), 0);

    /// <summary>The file stays open, but may be replaced or deleted meanwhile.</summary>
    public static BundleReader Open(string path, long offset = 0) =>
        Open(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete), offset);

    public byte[] Read(Entry entry)
    {
        var stored = ReadStored(entry);
        if (entry.StoredLength == entry.Length)
            return stored;

        var bytes = new byte[entry.Length];
        using var inflate = new DeflateStream(new MemoryStream(stored), CompressionMode.Decompress);
        Check(inflate.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length, "an entry is short");
        return bytes;
    }

    /// <summary>
    /// The entry's bytes unpacked as they are read, for a reader that may refuse them from their first bytes: an entry
    /// can unpack to a thousand times what it stores. One that ends short ends the stream early.
    /// </summary>
    public Stream OpenRead(Entry entry)
    {
        var stored = new MemoryStream(ReadStored(entry), writable: false);
        return entry.StoredLength == entry.Length
            ? stored
            : new BufferedStream(new DeflateStream(stored, CompressionMode.Decompress), 64 * 1024);
    }

    public void Dispose() => stream.Dispose();

    private byte[] ReadStored(Entry entry)
    {
        var stored = new byte[entry.StoredLength];
        lock (stream)
        {
            stream.Position = payloadStart + entry.Offset;
            stream.ReadExactly(stored);
        }
        return stored;
    }

    private static BundleReader Open(Stream stream, long offset)
    {
        try
        {
            stream.Position = offset;
            return new BundleReader(stream);
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidDataException)
        {
            stream.Dispose();
            throw new InvalidDataException($"Not a bundle: {error.Message}", error);
        }
    }

    private static void Check(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }

    private void VerifyChecksum()
    {
        var start = stream.Position;
        var end = stream.Length - BundleWriter.ChecksumSize;
        Check(end > start, "it is cut off");

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = new byte[64 * 1024];
        while (stream.Position < end)
        {
            var chunk = buffer.AsSpan(0, (int)Math.Min(buffer.Length, end - stream.Position));
            stream.ReadExactly(chunk);
            hash.AppendData(chunk);
        }
        var checksum = buffer.AsSpan(0, BundleWriter.ChecksumSize);
        stream.ReadExactly(checksum);
        Check(checksum.SequenceEqual(hash.GetCurrentHash()), "its checksum does not match");
        stream.Position = start;
    }

    /// <summary>One row of the bundle's table.</summary>
    public sealed record Entry(string Name, string Kind, int Length)
    {
        internal int StoredLength { get; init; }
        internal long Offset { get; init; }
    }
}
