namespace Tidewake.Server;

/// <summary>
/// How often each transfer id has been tried lately. A handful of wrong passwords closes an id for a while, so that a
/// password of six characters cannot be guessed by trying. Ids that name no account are counted alike, so that the
/// answers never tell which ids exist.
/// </summary>
public sealed class TransferTries
{
    public const int Allowed = 5;

    public static readonly TimeSpan Pause = TransferRules.Pause;

    private const int FirstSweep = 1024;

    private readonly Dictionary<string, (int Count, DateTime Last)> tries = [];
    private int nextSweep = FirstSweep;

    /// <summary>
    /// Counts a try before its password is checked, so that tries sent side by side are counted as they arrive and
    /// not as they end. False, counting nothing, while the id is closed.
    /// </summary>
    public bool Take(string? publicId, DateTime now)
    {
        var key = KeyOf(publicId);
        lock (tries)
        {
            var (count, last) = tries.GetValueOrDefault(key);
            if (now >= last + Pause)
                count = 0;
            if (count >= Allowed)
                return false;
            tries[key] = (count + 1, now);
            if (tries.Count >= nextSweep)
                Sweep(now);
            return true;
        }
    }

    /// <summary>The right password wipes the wrong ones before it.</summary>
    public void Forget(string? publicId)
    {
        lock (tries)
            tries.Remove(KeyOf(publicId));
    }

    // "0042" and "42" name one account. Text that is no number names none, so all of it can share one count.
    private static string KeyOf(string? publicId) => long.TryParse(publicId, out var id) ? $"{id}" : "";

    // Ids tried once and never again would otherwise stay for as long as the server runs.
    private void Sweep(DateTime now)
    {
        foreach (var (key, (_, last)) in tries)
        {
            if (now >= last + Pause)
                tries.Remove(key);
        }
        nextSweep = Math.Max(FirstSweep, tries.Count * 2);
    }
}
