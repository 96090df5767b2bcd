namespace Tidewake.Game.Collection;

/// <summary>A set of weapons. As a filter, the empty set (None) stands for all of them.</summary>
public sealed class WeaponBitFlag(int value = 0) : ATypeBitFlag<WeaponType>(value)
{
    private static readonly Dictionary<WeaponType, int> WeaponBitType = new()
    {
        [WeaponType.None] = 0,
        [WeaponType.Sword] = 1,
        [WeaponType.Katana] = 2,
        [WeaponType.Dagger] = 4,
        [WeaponType.Spear] = 8,
        [WeaponType.Bow] = 16,
        [WeaponType.Gun] = 32,
        [WeaponType.Fist] = 64,
        [WeaponType.Hammer] = 128,
        [WeaponType.Whip] = 256,
    };

    public static int GetBitFlag(WeaponType type) => WeaponBitType.GetValueOrDefault(type);

    protected override int MaskOf(WeaponType type) => GetBitFlag(type);
}
