namespace Tidewake.Engine.Assets;

/// <summary>Gives the same object for the same key for as long as anything refers to it.</summary>
internal sealed class AssetShelf<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, WeakReference<EngineObject>> made = [];
    private readonly HashSet<EngineObject> held = [];
    private readonly HashSet<TKey> beingMade = [];

    /// <summary>An asset that refers to itself, however indirectly, finds none.</summary>
    public EngineObject? GetOrMake(TKey key, Func<EngineObject?> make)
    {
        if (made.TryGetValue(key, out var reference) && reference.TryGetTarget(out var known) && known != null)
            return Hold(known);
        if (!beingMade.Add(key))
            return null;
        try
        {
            if (make() is not { } asset)
                return null;
            made[key] = new WeakReference<EngineObject>(asset);
            return Hold(asset);
        }
        finally
        {
            beingMade.Remove(key);
        }
    }

    /// <summary>Leaves it to the collector to take whatever nobody else refers to.</summary>
    public void ReleaseUnused() => held.Clear();

    public void Clear(bool destroy)
    {
        foreach (var reference in made.Values)
        {
            if (destroy && reference.TryGetTarget(out var asset))
                asset.DestroyNow();
        }
        made.Clear();
        held.Clear();
    }

    private EngineObject Hold(EngineObject asset)
    {
        held.Add(asset);
        return asset;
    }
}
