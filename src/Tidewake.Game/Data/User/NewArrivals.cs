namespace Tidewake.Game.Data;

/// <summary>
/// Notes under its cache key what each merge adds, so that the lists can mark it new. The first list is what the
/// player already had, so nothing in it counts.
/// </summary>
internal sealed class NewArrivals<T>(CacheKeyDefinitions.KeyOfIntList key, Func<T, int> idOf)
{
    private bool isInitialized;

    /// <summary>Runs the merge, handing it what to call for each record it adds.</summary>
    public void Merge(Action<Action<T>?> merge)
    {
        List<int> added = [];
        merge(isInitialized ? record => added.Add(idOf(record)) : null);
        GameCache.AddIntValuesInList(key, added);
        isInitialized = true;
    }
}
