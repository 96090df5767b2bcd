using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Formats;

/// <summary>
/// Writes the bundle container: a magic, the bundle's name, its folder, a table of entries, their bytes, and a
/// SHA-256 of everything after the name. The same entries give the same bytes, in whatever order they come.
/// </summary>
public static class BundleWriter
{
    internal const int NameSize = 64;
    internal const int ChecksumSize = SHA256.HashSizeInBytes;

    internal static ReadOnlySpan<byte> Magic => "TWB1"u8;
    internal static int BodyStart => Magic.Length + NameSize;

    /// <summary>The bundle has no name yet: a server gives it one with <see cref="SetName"/>.</summary>
    /// <param name="folder">The asset folder or package it holds, such as "Textures/Cards"; may be empty.</param>
    public static byte[] Write(string folder, IEnumerable<BundleEntry> entries, bool compress = true)
    {
        var sorted = entries
            .Select(entry => entry with { Name = entry.Name.ToLowerInvariant() })
            .OrderBy(entry => entry.Name, StringComparer.Ordinal)
            .ThenBy(entry => entry.Kind, StringComparer.Ordinal)
            .ToList();
        if (sorted.GroupBy(entry => (entry.Name, entry.Kind)).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new ArgumentException($"{folder} holds the {twice.Key.Kind} {twice.Key.Name} twice.");
        var stored = sorted.ConvertAll(entry => compress ? Shrink(entry) : entry.Bytes);

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        writer.Write(new byte[NameSize]);
        writer.Write(folder.ToLowerInvariant());
        writer.Write(sorted.Count);
        foreach (var (entry, bytes) in sorted.Zip(stored))
        {
            writer.Write(entry.Name);
            writer.Write(entry.Kind);
            writer.Write(entry.Bytes.Length);
            writer.Write(bytes.Length);
        }
        foreach (var bytes in stored)
            writer.Write(bytes);
        writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(BodyStart, (int)stream.Length - BodyStart)));
        return stream.ToArray();
    }

    /// <summary>Names a written bundle in place, with up to 64 ASCII characters.</summary>
    public static void SetName(byte[] bundle, string name)
    {
        var field = bundle.AsSpan(Magic.Length, NameSize);
        field.Clear();
        Encoding.ASCII.GetBytes(name, field);
    }

    // An entry is compressed exactly when it is stored shorter than it is.
    private static byte[] Shrink(BundleEntry entry)
    {
        if (entry.Kind == AssetKind.Picture)
            return entry.Bytes;
        using var output = new MemoryStream();
        using (var deflate = new DeflateStream(output, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(entry.Bytes);
        return output.Length < entry.Bytes.Length * 0.9 ? output.ToArray() : entry.Bytes;
    }
}
