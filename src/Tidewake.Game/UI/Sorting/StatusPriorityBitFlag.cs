/*
 * Gives each status its own bit, so that several can be favoured at once: HP and DEF together are
 * 1 + 4 = 5.
 */
namespace Tidewake.Game.UI;

/// <summary>The favoured statuses as flags. "Total" has no bit: it holds while no other does.</summary>
public sealed class StatusPriorityBitFlag(int value = 0) : BitFlag(value)
{
    public static int GetBitFlag(StatusPriorityType type) =>
        type switch
        {
            StatusPriorityType.Total => 0,
            StatusPriorityType.HP => 1,
            StatusPriorityType.ATK => 2,
            StatusPriorityType.DEF => 4,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public int EnableFlagFromType(StatusPriorityType type) => EnableFlag(GetBitFlag(type));

    public int DisableFlagFromType(StatusPriorityType type) => DisableFlag(GetBitFlag(type));

    /// <summary>
    /// Total is 0 and cannot be tested as a bit, so the comparison answers for it when BitFlags is
    /// 0.
    /// </summary>
    public bool CheckFlagFromType(StatusPriorityType type) =>
        BitFlags == GetBitFlag(type) || CheckFlag(GetBitFlag(type));
}
