using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Collection;

/// <summary>A set of still effects. As a filter, the empty set (None) stands for all of them.</summary>
public sealed class StillEffectBitFlag(int value = 0) : ATypeBitFlag<StillEffectType>(value)
{
    private static readonly Dictionary<StillEffectType, int> StillEffectBitType = new()
    {
        [StillEffectType.None] = 0,
        [StillEffectType.HP_UP] = 1,
        [StillEffectType.SP_Recovery] = 2,
        [StillEffectType.Attack_UP] = 4,
        [StillEffectType.Defence_UP] = 8,
        [StillEffectType.Critical_UP] = 16,
        [StillEffectType.WeakPointResist_UP] = 32,
        [StillEffectType.DropRate_UP] = 64,
    };

    public static int GetBitFlag(StillEffectType type) => StillEffectBitType.GetValueOrDefault(type);

    /// <summary>Whether any of the effects is in the set.</summary>
    public bool CheckFlagFromType(StillEffectType[] types) => types.Any(type => CheckFlag(GetBitFlag(type)));

    protected override int MaskOf(StillEffectType type) => GetBitFlag(type);
}
