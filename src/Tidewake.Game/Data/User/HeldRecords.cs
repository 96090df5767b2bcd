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

    private static void Merge<T>(
        List<T> held,
        List<T>? incoming,
        Func<T, long> keyOf,
        Func<T, T> clone,
        Action<int, T> onMatched,
        Action<T>? onAdded
    )
    {
        foreach (var record in incoming ?? [])
        {
            var key = keyOf(record);
            var index = held.FindIndex(other => keyOf(other) == key);
            if (index >= 0)
            {
                onMatched(index, record);
                continue;
            }
            held.Add(clone(record));
            onAdded?.Invoke(record);
        }
    }
}
