using System.Reflection;

namespace Tidewake.Engine.Assets;

/// <summary>The assets that need no download, by path in any letter case: those authored in code, then the built-in pack.</summary>
public static class BuiltIn
{
    private static readonly Dictionary<string, Func<EngineObject>> Makers = new(StringComparer.OrdinalIgnoreCase);
    private static readonly AssetShelf<(string Path, Func<EngineObject> Make)> Shelf = new();
    private static readonly List<AssetBundle> Pack = [];

    /// <summary>Every path that can be loaded.</summary>
    public static IEnumerable<string> Paths =>
        Makers.Keys.Union(Pack.SelectMany(bundle => bundle.AssetNames.Select(bundle.PathOf)), Makers.Comparer);

    /// <summary>Makes the bundles of a folder the built-in pack.</summary>
    public static void Mount(string folder)
    {
        foreach (var bundle in Pack)
            bundle.Unload(withObjects: false);
        Pack.Clear();
        foreach (
            var file in Directory
                .GetFiles(folder, "*.bundle", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
        )
            Pack.Add(AssetBundle.FromFile(file) ?? throw new InvalidDataException($"{file} is damaged."));
    }

    /// <summary>Takes in the assembly's <see cref="BuiltInAssets"/> and <see cref="AssetDecoder"/>s.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        AssetDecoder.RegisterAll(assembly);
        foreach (var (path, make) in Discovery.CreateAll<BuiltInAssets>(assembly).SelectMany(family => family.List()))
            Register(path, make);
    }

    public static void Register(string path, Func<EngineObject> make) => Makers[path] = make;

    /// <summary>The same object each time. A component type gives that component of a template's root.</summary>
    public static T? Load<T>(string path)
        where T : EngineObject => (T?)Load(path, typeof(T));

    public static EngineObject? Load(string path, Type type)
    {
        if (type.IsAssignableTo(typeof(Component)))
            return Load<SceneObject>(path)?.Components.FirstOrDefault(type.IsInstanceOfType);
        if (
            Makers.TryGetValue(path, out var make)
            && Shelf.GetOrMake((path.ToLowerInvariant(), make), make) is { } made
            && type.IsInstanceOfType(made)
        )
            return made;
        foreach (var bundle in Pack)
        {
            if (bundle.NameOf(path) is { } name && bundle.Load(name, type) is { } asset)
                return asset;
        }
        return null;
    }

    public static AssetRequest<T> LoadAsync<T>(string path)
        where T : EngineObject => new(() => Load<T>(path));

    /// <summary>Every asset of the type at or below a path, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string path)
        where T : EngineObject
    {
        var folder = path.Length == 0 ? "" : path.TrimEnd('/') + "/";
        return
        [
            .. Paths
                .Where(candidate => (candidate + "/").StartsWith(folder, StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.OrdinalIgnoreCase)
                .Select(Load<T>)
                .OfType<T>(),
        ];
    }

    internal static void ReleaseUnused() => Shelf.ReleaseUnused();
}
