namespace Tidewake.Game.Collection;

/// <summary>A set of attributes. As a filter, the empty set (NStrong) stands for all of them.</summary>
public sealed class AttributeBitFlag(int value = 0) : ATypeBitFlag<DefineMaster.NAttributeEnum>(value)
{
    private static readonly Dictionary<DefineMaster.NAttributeEnum, int> AttributeBitType = new()
    {
        [DefineMaster.NAttributeEnum.NStrong] = 0,
        [DefineMaster.NAttributeEnum.Fire] = 1,
        [DefineMaster.NAttributeEnum.Water] = 2,
        [DefineMaster.NAttributeEnum.Thunder] = 4,
        [DefineMaster.NAttributeEnum.Earth] = 8,
        [DefineMaster.NAttributeEnum.Wind] = 16,
        [DefineMaster.NAttributeEnum.NoAttribute] = 32,
    };

    /// <summary>The attribute's bit, or 0 when it has none.</summary>
    public static int GetBitFlag(DefineMaster.NAttributeEnum type) => AttributeBitType.GetValueOrDefault(type);

    protected override int MaskOf(DefineMaster.NAttributeEnum type) => GetBitFlag(type);
}
