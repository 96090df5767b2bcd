/*
 * Walks from the last item down, swapping each with a randomly drawn one; lists of zero or one
 * item stay unchanged.
 */
namespace Tidewake.Game.Core;

/// <summary>Shuffling a list in place.</summary>
public static class IListExtension
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Dice.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
