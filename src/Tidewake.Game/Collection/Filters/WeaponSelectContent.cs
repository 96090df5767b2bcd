/*
 * Ties each weapon to its toggle for the inherited filter row, which sets the toggles from the
 * model's flags and reports changes by weapon. WeaponSelectContentTemplate fills the properties
 * before the view is attached.
 */
namespace Tidewake.Game.Collection;

/// <summary>The dialog row that filters by weapons.</summary>
public sealed class WeaponSelectContent : ASelectContent<WeaponType>
{
    public Toggle WeaponAllToggle { get; set; } = null!;
    public Toggle WeaponSwordToggle { get; set; } = null!;
    public Toggle WeaponKatanaToggle { get; set; } = null!;
    public Toggle WeaponDaggerToggle { get; set; } = null!;
    public Toggle WeaponSpearToggle { get; set; } = null!;
    public Toggle WeaponBowToggle { get; set; } = null!;
    public Toggle WeaponGunToggle { get; set; } = null!;
    public Toggle WeaponFistToggle { get; set; } = null!;
    public Toggle WeaponHammerToggle { get; set; } = null!;
    public Toggle WeaponWhipToggle { get; set; } = null!;

    protected override (WeaponType Value, Toggle Toggle) All => (WeaponType.None, WeaponAllToggle);

    /// <summary>
    /// These toggles are rivals of All but not of each other, so several weapons can be on
    /// together. Turning on Sword sets All to off and leaves Katana as it is; turning on All sets
    /// all nine to off.
    /// </summary>
    protected override (WeaponType Value, Toggle Toggle)[] Choices =>
        [
            (WeaponType.Sword, WeaponSwordToggle),
            (WeaponType.Katana, WeaponKatanaToggle),
            (WeaponType.Dagger, WeaponDaggerToggle),
            (WeaponType.Spear, WeaponSpearToggle),
            (WeaponType.Bow, WeaponBowToggle),
            (WeaponType.Gun, WeaponGunToggle),
            (WeaponType.Fist, WeaponFistToggle),
            (WeaponType.Hammer, WeaponHammerToggle),
            (WeaponType.Whip, WeaponWhipToggle),
        ];
}
