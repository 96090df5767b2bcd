using Tidewake.Formats;

namespace Tidewake.Engine.Assets;

/// <summary>What a decoder is given: one entry, and the means to reach the assets it refers to.</summary>
public sealed class AssetSource
{
    private readonly BundleReader.Entry entry;
    private byte[]? bytes;

    internal AssetSource(AssetBundle bundle, BundleReader.Entry entry) => (Bundle, this.entry) = (bundle, entry);

    public AssetBundle Bundle { get; }

    /// <summary>The lower-case name within the bundle.</summary>
    public string Name => entry.Name;

    public string Path => Bundle.PathOf(Name);

    public byte[] Bytes => bytes ??= Bundle.Read(entry);

    /// <summary>The bytes as a stream unpacked while it is read, for a decoder that may refuse them early.</summary>
    public Stream OpenRead() => bytes is { } read ? new MemoryStream(read, writable: false) : Bundle.OpenRead(entry);

    /// <summary>The bytes of the entry that has the same name and another kind, if there is one.</summary>
    public byte[]? Companion(string kind) => Bundle.ReadBytes(Name, kind);

    /// <summary>Another asset by its full path: from this bundle, any other that is loaded, or the built-in ones.</summary>
    public T? Find<T>(string path)
        where T : EngineObject => (T?)Find(path, typeof(T));

    public EngineObject? Find(string path, Type type)
    {
        foreach (var bundle in AssetBundle.Loaded.Prepend(Bundle))
        {
            if (bundle.NameOf(path) is { } name && bundle.Load(name, type) is { } asset)
                return asset;
        }
        return BuiltIn.Load(path, type);
    }
}
