using System.Collections.Concurrent;
using System.Text.Json;
using Tidewake.Formats;

namespace Tidewake.Engine.Assets;

/// <summary>A loaded bundle. Its assets are decoded when first asked for; its scenes are loadable until it is unloaded.</summary>
public sealed class AssetBundle : EngineObject
{
    private static readonly List<AssetBundle> Open = [];

    private readonly BundleReader reader;
    private readonly ILookup<string, BundleReader.Entry> entries;
    private readonly AssetShelf<(BundleReader.Entry, AssetDecoder)> shelf = new();
    private readonly ConcurrentDictionary<string, Lazy<Mesh?>> meshesAhead = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, ModelsAhead> preparedScenes = [];
    private bool destroysObjects = true;

    private AssetBundle(BundleReader reader)
    {
        this.reader = reader;
        Name = reader.Name;
        entries = reader.Entries.ToLookup(entry => entry.Name, StringComparer.OrdinalIgnoreCase);
        Open.Add(this);
        foreach (var entry in SceneEntries)
            Scenes.Register(entry.Name, scene => Fill(scene, entry), () => Prepare(entry));
    }

    public static IReadOnlyList<AssetBundle> Loaded => Open;

    /// <summary>The lower-case asset folder or package it holds.</summary>
    public string Folder => reader.Folder;

    public IEnumerable<string> AssetNames => entries.Select(sameName => sameName.Key);

    private IEnumerable<BundleReader.Entry> SceneEntries =>
        reader.Entries.Where(entry => entry.Kind == AssetKind.Scene);

    /// <summary>None for bytes that are not a whole bundle.</summary>
    public static AssetBundle? FromBytes(byte[] bytes) => From(() => BundleReader.Open(bytes));

    /// <summary>Reads from the file as assets are needed, so a large bundle costs little memory.</summary>
    public static AssetBundle? FromFile(string path, long offset = 0) => From(() => BundleReader.Open(path, offset));

    public static AssetRequest<AssetBundle> FromBytesAsync(byte[] bytes) => new(() => FromBytes(bytes));

    public static AssetRequest<AssetBundle> FromFileAsync(string path, long offset = 0) =>
        new(() => FromFile(path, offset));

    /// <summary>Lets go of every asset, built in or from a bundle, that nothing refers to any more.</summary>
    public static void UnloadUnusedAssets()
    {
        foreach (var bundle in Open)
            bundle.shelf.ReleaseUnused();
        BuiltIn.ReleaseUnused();
    }

    public bool Contains(string name) => !IsDestroyed && entries.Contains(name);

    /// <summary>The same object each time. A component type gives that component of a template's root.</summary>
    public T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    public EngineObject? Load(string name, Type type)
    {
        if (IsDestroyed)
            return null;
        if (type.IsAssignableTo(typeof(Component)))
            return Load<SceneObject>(name)?.Components.FirstOrDefault(type.IsInstanceOfType);
        foreach (var entry in entries[name])
        {
            if (AssetDecoder.For(entry.Kind, type) is { } decoder)
                return shelf.GetOrMake((entry, decoder), () => Decode(entry, decoder));
        }
        return null;
    }

    /// <summary>The models of a template are decoded on other threads meanwhile, and the load waits for them.</summary>
    public AssetRequest<T> LoadAsync<T>(string name)
        where T : EngineObject
    {
        var tree =
            !IsDestroyed && (typeof(T) == typeof(SceneObject) || typeof(T).IsAssignableTo(typeof(Component)))
                ? entries[name].FirstOrDefault(entry => entry.Kind == AssetKind.ObjectTree)
                : null;
        if (tree is null)
            return new(() => Load<T>(name));
        var ahead = DecodeLinkedModelsAhead(tree);
        return new(
            () =>
            {
                var asset = Load<T>(name);
                ahead.Forget();
                return asset;
            },
            ahead.Work
        );
    }

    /// <summary>With <paramref name="withObjects"/>, every asset taken from it tests as none from now on.</summary>
    public void Unload(bool withObjects)
    {
        destroysObjects = withObjects;
        DestroyNow();
    }

    protected override void TearDown()
    {
        foreach (var entry in SceneEntries)
            Scenes.Unregister(entry.Name);
        shelf.Clear(destroysObjects);
        reader.Dispose();
        Open.Remove(this);
    }

    /// <summary>
    /// A model that <see cref="DecodeLinkedModelsAhead"/> has found, decoded here if it has not come to it yet, or none;
    /// it is handed out once.
    /// </summary>
    internal Mesh? TakeMeshDecodedAhead(string name) => meshesAhead.TryRemove(name, out var mesh) ? mesh.Value : null;

    /// <summary>
    /// Decodes on other threads the models that the tree links to, and those of the trees it links to, here or in the
    /// bundles loaded now, so that building it spends no frame on them. Whatever goes wrong here is left for the
    /// frame's own decoding to meet and tell. Forget it once the tree is built: a model that was not taken, because it
    /// was loaded already, goes.
    /// </summary>
    internal ModelsAhead DecodeLinkedModelsAhead(BundleReader.Entry tree)
    {
        AssetBundle[] bundles = [this, .. Open.Where(bundle => bundle != this)];
        var ahead = new ModelsAhead();
        ahead.Work = DecodingAhead.Run(() =>
        {
            FindModels(bundles, this, tree, [], ahead, depth: 0);
            foreach (var (_, _, mesh) in ahead.Models)
                _ = mesh.Value;
            return true;
        });
        return ahead;
    }

    private static void FindModels(
        AssetBundle[] bundles,
        AssetBundle bundle,
        BundleReader.Entry tree,
        HashSet<(AssetBundle, string)> seen,
        ModelsAhead ahead,
        int depth
    )
    {
        if (depth > ObjectTree.MaxDepth || !seen.Add((bundle, tree.Name)))
            return;
        foreach (var path in ObjectTree.LinksIn(bundle.reader, tree))
        {
            foreach (var other in bundles)
            {
                if (other.IsDestroyed || other.NameOf(path) is not { } name)
                    continue;
                foreach (var entry in other.entries[name])
                {
                    if (entry.Kind == GltfMesh.Kind)
                    {
                        var mesh = other.meshesAhead.GetOrAdd(entry.Name, _ => new(() => other.DecodeMesh(entry)));
                        ahead.Models.Add((other, entry.Name, mesh));
                    }
                    else if (entry.Kind == AssetKind.ObjectTree)
                        FindModels(bundles, other, entry, seen, ahead, depth + 1);
                }
            }
        }
    }

    /// <summary>The models that one tree has had decoded ahead.</summary>
    internal sealed class ModelsAhead
    {
        public Task Work { get; set; } = Task.CompletedTask;

        public ConcurrentBag<(AssetBundle Bundle, string Name, Lazy<Mesh?> Mesh)> Models { get; } = [];

        /// <summary>On the main thread, once the tree is built.</summary>
        public void Forget()
        {
            foreach (var (bundle, name, mesh) in Models)
                bundle.meshesAhead.TryRemove(new KeyValuePair<string, Lazy<Mesh?>>(name, mesh));
        }
    }

    private Mesh? DecodeMesh(BundleReader.Entry entry)
    {
        try
        {
            var mesh = GltfMesh.Read(reader.Read(entry));
            // Woven here too, which its first drawing would otherwise do.
            _ = mesh.Vertices;
            return mesh;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ObjectDisposedException)
        {
            return null;
        }
    }

    internal string PathOf(string name) => Folder.Length == 0 ? name : $"{Folder}/{name}";

    /// <summary>What an asset at the path is called here; null for a path outside this bundle's folder.</summary>
    internal string? NameOf(string path) =>
        Folder.Length == 0 ? path
        : path.StartsWith(Folder + "/", StringComparison.OrdinalIgnoreCase) ? path[(Folder.Length + 1)..]
        : null;

    internal byte[] Read(BundleReader.Entry entry) => reader.Read(entry);

    internal Stream OpenRead(BundleReader.Entry entry) => reader.OpenRead(entry);

    internal byte[]? ReadBytes(string name, string kind) =>
        entries[name].FirstOrDefault(entry => entry.Kind == kind) is { } found ? Read(found) : null;

    private static AssetBundle? From(Func<BundleReader> open)
    {
        try
        {
            return new AssetBundle(open());
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private EngineObject? Decode(BundleReader.Entry entry, AssetDecoder decoder)
    {
        try
        {
            var asset =
                decoder.Run(new AssetSource(this, entry)) ?? throw new InvalidDataException("Its bytes are unusable.");
            if (asset.Name.Length == 0)
                asset.Name = System.IO.Path.GetFileName(entry.Name);
            return asset;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or JsonException)
        {
            Log.Error($"The {entry.Kind} {PathOf(entry.Name)} could not be loaded. {error.Message}");
            return null;
        }
    }

    private void Fill(Scene scene, BundleReader.Entry entry)
    {
        if (
            AssetDecoder.For(AssetKind.ObjectTree, typeof(SceneObject)) is { } decoder
            && Decode(entry, decoder) is SceneObject root
        )
            scene.Add(root);
        preparedScenes.Remove(entry.Name, out var ahead);
        ahead?.Forget();
    }

    private Task Prepare(BundleReader.Entry scene)
    {
        var ahead = preparedScenes[scene.Name] = DecodeLinkedModelsAhead(scene);
        return ahead.Work;
    }
}
