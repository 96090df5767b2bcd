/*
 * Serves built-in assets by path from two caches, one for single assets and one for whole lists.
 * The first request for a path asks BuiltIn and later ones get the stored outcome, until
 * ClearAssets empties both caches. Callers that mean to change an asset take a copy through Clone,
 * which AssetLoader also uses for what its operations load.
 */
namespace Tidewake.Game.Net;

/// <summary>Loads built-in assets only, and remembers each outcome, a failure too.</summary>
public static class ResourceLoader
{
    private static readonly Dictionary<string, EngineObject?> CachedObjects = [];
    private static readonly Dictionary<string, EngineObject[]> CachedObjectLists = [];

    public static T? LoadAsset<T>(string resourcePath)
        where T : EngineObject
    {
        // Tests for the key, not for a null value, so a path that found nothing is not looked up
        // again.
        if (!CachedObjects.TryGetValue(resourcePath, out var asset))
            CachedObjects[resourcePath] = asset = BuiltIn.Load<T>(resourcePath);
        // The key is the path alone, so an object cached as another kind gives null here.
        return asset as T;
    }

    public static T[] LoadAssetAll<T>(string resourcePath)
        where T : EngineObject
    {
        if (!CachedObjectLists.TryGetValue(resourcePath, out var assets))
            CachedObjectLists[resourcePath] = assets = BuiltIn.LoadAll<T>(resourcePath);
        // The cast goes by the array's own element type; where it does not fit, the caller gets an
        // empty array and never null.
        return assets as T[] ?? [];
    }

    /// <summary>
    /// Each call makes a new copy where Clone copies, and the cached asset stays as it was loaded.
    /// </summary>
    public static T? LoadAndCloneAsset<T>(string assetPath)
        where T : EngineObject
    {
        var copy = Clone(LoadAsset<T>(assetPath));
        if (copy == null)
            Debug.LogError("Coudln't load and clone prefab from : " + assetPath);
        return copy;
    }

    /// <summary>
    /// Goes past the caches: it neither reads them nor stores its result there.
    /// </summary>
    public static AssetRequest<T> LoadAssetAsync<T>(string assetPath)
        where T : EngineObject => BuiltIn.LoadAsync<T>(assetPath);

    public static T? LoadAssetFromAsyncOp<T>(AssetRequest<T>? asyncOp)
        where T : EngineObject => asyncOp?.Asset;

    public static void ClearAssets()
    {
        // Both caches are emptied first, so that they no longer refer to the assets when the
        // unused ones are unloaded.
        CachedObjects.Clear();
        CachedObjectLists.Clear();
        AssetBundle.UnloadUnusedAssets();
    }

    /// <summary>Has the object's textures decoded now, so that its first appearance does not stall a frame.</summary>
    public static void UploadObjectToVRAM(SceneObject obj)
    {
        foreach (
            var material in obj.GetAllInChildren<Renderer>(includeInactive: true)
                .SelectMany(renderer => renderer.SharedMaterials)
        )
            material.MainTexture?.Prepare();
    }

    /// <summary>Templates and materials are copied. Nothing changes the other kinds of asset, so they are shared.</summary>
    internal static T? Clone<T>(T? asset)
        where T : EngineObject =>
        asset.OrNone() switch
        {
            // A type pattern does not match null, so a missing asset falls through to the last arm
            // and comes back as null.
            SceneObject template => template.Copy() as T,
            Component template => template.Copy() as T,
            Material material => new Material(material) as T,
            var shared => shared,
        };
}
