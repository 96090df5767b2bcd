namespace Tidewake.Game.Data;

/// <summary>The weapon a card fights with.</summary>
public enum WeaponType
{
    None = 0,
    Sword = 1,
    Katana = 2,
    Dagger = 3,
    Spear = 4,
    Bow = 5,
    Gun = 6,
    Fist = 7,
    Hammer = 8,
    Whip = 9,
}
