/*
 * Values grows trees by handing its shallower trees to Tables, and AreAlike compares two trees by
 * content, since Hashtable and ArrayList are equal only by reference.
 */
using CsCheck;

namespace Tidewake.Game.Tests.Net;

/// <summary>Random trees of the values that the JSON reader gives.</summary>
internal static class JsonGenerators
{
    /// <summary>
    /// Pass withFloats as false for round trips: 1f is written as 1 and reads back as an int.
    /// </summary>
    public static Gen<object?> Values(string[] keys, bool withFloats = true)
    {
        // Longs start just past int.MaxValue, because a smaller one would read back as an int.
        var leaf = Gen.OneOf(
            Boxed(Gen.Int[int.MinValue, int.MaxValue]),
            Boxed(Gen.Long[int.MaxValue + 1L, long.MaxValue]),
            withFloats ? Boxed(Gen.Float[-1e30f, 1e30f]) : Boxed(Gen.Int[0, 9]),
            Boxed(Gen.Bool),
            Boxed(Gen.String[0, 6]),
            Gen.Const((object?)null)
        );
        var tree = leaf;
        // Each round adds at most one level, so nesting stops at four.
        for (var depth = 0; depth < 4; depth++)
            tree = Gen.OneOf(
                leaf,
                Boxed(tree.Array[0, 3].Select(items => new ArrayList(items))),
                Boxed(Tables(keys, tree))
            );
        return tree;
    }

    /// <summary>
    /// Repeated keys are dropped first, as ToDictionary would throw on them.
    /// </summary>
    public static Gen<Hashtable> Tables(string[] keys, Gen<object?> values) =>
        Gen.Select(Gen.Int[0, keys.Length - 1].Select(index => keys[index]), values)
            .Array[0, 4]
            .Select(entries => new Hashtable(entries.DistinctBy(entry => entry.Item1).ToDictionary()));

    public static bool AreAlike(object? left, object? right) =>
        (left, right) switch
        {
            (Hashtable a, Hashtable b) => a.Count == b.Count
                && a.Keys.Cast<string>().All(key => b.ContainsKey(key) && AreAlike(a[key], b[key])),
            (ArrayList a, ArrayList b) => a.Count == b.Count
                && Enumerable.Range(0, a.Count).All(index => AreAlike(a[index], b[index])),
            _ => Equals(left, right),
        };

    private static Gen<object?> Boxed<T>(Gen<T> values) => values.Select(value => (object?)value);
}
