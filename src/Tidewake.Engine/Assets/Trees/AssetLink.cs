using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Assets;

/// <summary>Lets a tree that is being authored refer to an asset that is stored elsewhere.</summary>
public static class AssetLink
{
    private static readonly ConditionalWeakTable<EngineObject, string> Paths = [];

    /// <summary>
    /// A stand-in, good only for assigning, that loads as the asset at <paramref name="path"/>. That asset must be
    /// built in, in the same bundle, or in one that this bundle depends on.
    /// </summary>
    public static T To<T>(string path)
        where T : EngineObject => (T)To(path, typeof(T));

    public static EngineObject To(string path, Type type)
    {
        var standIn = (EngineObject)RuntimeHelpers.GetUninitializedObject(type);
        Paths.Add(standIn, path);
        return standIn;
    }

    internal static string? PathOf(EngineObject asset) => Paths.TryGetValue(asset, out var path) ? path : null;
}
