using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Net;

/// <summary>
/// The text of each number with a point that an answer wrote otherwise than its float reads, as 1.0 or 796748395.0,
/// kept beside the boxed float for as long as the answer holds it. A refusal names the number by it, since the nearest
/// float may read as another number altogether, even another account's id.
/// </summary>
internal static class WrittenNumbers
{
    private static readonly ConditionalWeakTable<object, string> Texts = new();

    /// <summary>The float boxed, with its text kept when the float reads otherwise.</summary>
    public static object Box(float real, ReadOnlySpan<char> written)
    {
        object boxed = real;
        Span<char> shortest = stackalloc char[32];
        if (
            !real.TryFormat(shortest, out var length, "R", CultureInfo.InvariantCulture)
            || !written.SequenceEqual(shortest[..length])
        )
            Texts.Add(boxed, written.ToString());
        return boxed;
    }

    /// <summary>The text the answer wrote the boxed float in, or null when it reads as written.</summary>
    public static string? Of(object boxed) => Texts.TryGetValue(boxed, out var text) ? text : null;
}
