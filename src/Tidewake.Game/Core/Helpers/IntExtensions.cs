/*
 * Small tests on integers, and numbers written with their English ending.
 */
namespace Tidewake.Game.Core;

/// <summary>Range and membership tests for integers.</summary>
public static class IntExtensions
{
    /// <summary>Both limits are included.</summary>
    public static bool Within(this int value, int min, int max) => min <= value && value <= max;

    /// <summary>
    /// False when no candidates are given.
    /// </summary>
    public static bool Any(this int value, params int[] param) => Array.IndexOf(param, value) >= 0;
}

/// <summary>English ordinals.</summary>
public static class IntExtension
{
    /// <summary>
    /// The teens must be tested before the last digit: 112 gives "112th", but 122 gives "122nd".
    /// Zero and negative numbers get no ending.
    /// </summary>
    public static string AddOrdinal(this int num) =>
        num switch
        {
            < 1 => $"{num}",
            _ when num % 100 is 11 or 12 or 13 => $"{num}th",
            _ when num % 10 == 1 => $"{num}st",
            _ when num % 10 == 2 => $"{num}nd",
            _ when num % 10 == 3 => $"{num}rd",
            _ => $"{num}th",
        };
}
