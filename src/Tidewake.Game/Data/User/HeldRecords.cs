namespace Tidewake.Game.Data;

/// <summary>What the containers do with their lists. A merge never removes anything.</summary>
internal static class HeldRecords
{
    /// <summary>Puts a clone of each incoming record in the place of the held one with its key, or at the end.</summary>
    public static void MergeByReplacing<T>(
        this List<T> held,
        List<T>? incoming,
        Func<T, long> keyOf,
        Func<T, T> clone,
        Action<T>? onAdded = null
    ) => Merge(held, incoming, keyOf, clone, (index, record) => held[index] = clone(record), onAdded);

    /// <summary>Updates the held records themselves, so that whoever keeps one sees the change.</summary>
    public static void MergeInPlace<T>(
        this List<T> held,
        List<T>? incoming,
        Func<T, long> keyOf,
        Func<T, T> clone,
        Action<T, T> update,
        Action<T>? onAdded = null
    ) => Merge(held, incoming, keyOf, clone, (index, record) => update(held[index], record), onAdded);

    /// <summary>Any one of them, or the default value when there is none.</summary>
    public static T? AnyOrDefault<T>(this List<T> held) => held.Count == 0 ? default : held[Dice.Range(0, held.Count)];

    // A few incoming records are found by looking through the held list; many, through an index of it made once, so
    // that a whole record of many thousand cards costs what it holds.
    private const int MostLookedFor = 16;

    private static void Merge<T>(
        List<T> held,
        List<T>? incoming,
        Func<T, long> keyOf,
        Func<T, T> clone,
        Action<int, T> onMatched,
        Action<T>? onAdded
    )
    {
        if (incoming is null)
            return;
        var index = incoming.Count > MostLookedFor ? IndexOf(held, keyOf) : null;
        foreach (var record in incoming)
        {
            var key = keyOf(record);
            var place = index is null ? held.FindIndex(other => keyOf(other) == key) : index.GetValueOrDefault(key, -1);
            if (place >= 0)
            {
                onMatched(place, record);
                continue;
            }
            index?.Add(key, held.Count);
            held.Add(clone(record));
            onAdded?.Invoke(record);
        }
    }

    /// <summary>Where each key stands first in the list.</summary>
    private static Dictionary<long, int> IndexOf<T>(List<T> held, Func<T, long> keyOf)
    {
        var index = new Dictionary<long, int>(held.Count);
        for (var place = 0; place < held.Count; place++)
            index.TryAdd(keyOf(held[place]), place);
        return index;
    }
}
