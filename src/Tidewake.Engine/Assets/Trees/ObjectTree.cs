using System.Reflection;
using System.Security.Cryptography;
using System.Text.Json;
using Tidewake.Formats;

namespace Tidewake.Engine.Assets;

/// <summary>
/// The document in which templates and scenes travel: a checksum, then JSON. It carries what a copy would (see
/// <see cref="AuthoredMembers"/>), and with it every asset and other detached tree that those members refer to, unless
/// that is an <see cref="AssetLink"/>. Members go by name, so a document outlives additions to its components.
/// </summary>
public static class ObjectTree
{
    internal const int MaxDepth = 200;

    private const int ChecksumLength = 8;

    /// <exception cref="InvalidDataException">The tree holds something that cannot travel; the message says what.</exception>
    public static byte[] Write(SceneObject root)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(new TreeWriter().Write(root), TreeWriter.Format);
        return [.. Checksum(json), .. json];
    }

    /// <summary>The detached root. <paramref name="find"/> resolves links by path and type.</summary>
    /// <exception cref="InvalidDataException">The bytes are cut short or garbled, or name a type that is not registered.</exception>
    public static SceneObject Read(byte[] bytes, Func<string, Type, EngineObject?> find)
    {
        var json = bytes.AsMemory(Math.Min(ChecksumLength, bytes.Length));
        if (!bytes.AsSpan().StartsWith(Checksum(json.Span)))
            throw new InvalidDataException("The document is cut short or garbled.");
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
            return new TreeReader(document.RootElement, find).Read();
        }
        catch (Exception error)
            when (error is SystemException and not InvalidDataException or JsonException or TargetInvocationException)
        {
            throw new InvalidDataException($"The document is malformed: {error.Message}", error);
        }
    }

    /// <summary>
    /// The paths of the assets that a tree links to, read from its document alone, on any thread. None for a document
    /// that is cut short, garbled or no tree: reading it for real tells what is wrong.
    /// </summary>
    internal static List<string> LinksIn(BundleReader reader, BundleReader.Entry entry)
    {
        List<string> links = [];
        try
        {
            var bytes = reader.Read(entry);
            var json = bytes.AsMemory(Math.Min(ChecksumLength, bytes.Length));
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
            Gather(document.RootElement);
        }
        catch (Exception error)
            when (error is JsonException or InvalidDataException or IOException or ObjectDisposedException)
        {
            links.Clear();
        }
        return links;

        void Gather(JsonElement element)
        {
            if (element.ValueKind == JsonValueKind.Array)
            {
                foreach (var item in element.EnumerateArray())
                    Gather(item);
            }
            else if (element.ValueKind == JsonValueKind.Object)
            {
                foreach (var member in element.EnumerateObject())
                {
                    if (member.NameEquals("link") && member.Value.ValueKind == JsonValueKind.String)
                        links.Add(member.Value.GetString()!);
                    else
                        Gather(member.Value);
                }
            }
        }
    }

    private static byte[] Checksum(ReadOnlySpan<byte> json) => SHA256.HashData(json)[..ChecksumLength];
}

/// <summary>An object-tree entry as a template.</summary>
internal sealed class ObjectTreeDecoder : AssetDecoder<SceneObject>
{
    public override string Kind => AssetKind.ObjectTree;

    protected override SceneObject Decode(AssetSource source) => ObjectTree.Read(source.Bytes, source.Find);
}
