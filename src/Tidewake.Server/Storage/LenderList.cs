namespace Tidewake.Server;

/// <summary>
/// The ids of the players who lend a support deck, as last committed, in order. Drawing supporters shuffles all of
/// them, so they are kept between calls instead of being read from the lenders table each time.
/// </summary>
internal sealed class LenderList
{
    private List<long>? committed;

    /// <summary>The lenders as the transaction sees them, given who it has made lend or stop lending.</summary>
    public long[] Read(RosterIndex index, IReadOnlyDictionary<long, (bool Was, bool Now)> changes)
    {
        if (committed is null)
        {
            // The table already holds this transaction's changes, which only a commit makes true for good.
            committed = index.Lenders();
            foreach (var (id, change) in changes)
                Set(committed, id, change.Was);
        }
        var seen = new List<long>(committed);
        foreach (var (id, change) in changes)
            Set(seen, id, change.Now);
        return [.. seen];
    }

    public void Commit(IReadOnlyDictionary<long, (bool Was, bool Now)> changes)
    {
        if (committed is null)
            return;
        foreach (var (id, change) in changes)
            Set(committed, id, change.Now);
    }

    private static void Set(List<long> ids, long id, bool lends)
    {
        var at = ids.BinarySearch(id);
        if (lends && at < 0)
            ids.Insert(~at, id);
        else if (!lends && at >= 0)
            ids.RemoveAt(at);
    }
}
