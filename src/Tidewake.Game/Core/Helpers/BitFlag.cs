namespace Tidewake.Game.Core;

/// <summary>A set of 32 flags.</summary>
public class BitFlag(int value = 0)
{
    public int BitFlags { get; set; } = value;

    public int EnableFlag(int flag) => BitFlags |= flag;

    public int DisableFlag(int flag) => BitFlags &= ~flag;

    /// <summary>Whether any bit of <paramref name="flag"/> is set. A match on the sign bit does not count.</summary>
    public bool CheckFlag(int flag) => (BitFlags & flag) > 0;

    public int Count() => BitOperations.PopCount((uint)BitFlags);
}
