namespace Tidewake.Game.Collection;

/// <summary>A set of the values of one enumeration. The value without a bit stands for the empty set.</summary>
public abstract class ATypeBitFlag<T>(int value) : BitFlag(value)
    where T : struct, Enum
{
    public int EnableFlagFromType(T type) => EnableFlag(MaskOf(type));

    public int DisableFlagFromType(T type) => DisableFlag(MaskOf(type));

    public bool CheckFlagFromType(T type) => BitFlags == MaskOf(type) || CheckFlag(MaskOf(type));

    public void Set(T type, bool enabled) => _ = enabled ? EnableFlagFromType(type) : DisableFlagFromType(type);

    /// <summary>As a filter, where the empty set lets everything through.</summary>
    public bool Passes(T type) => BitFlags == 0 || CheckFlagFromType(type);

    protected abstract int MaskOf(T type);
}
