/*
 * Builds the three filter rows, one template for each kind of filter. Each Build makes the view,
 * creates its chips while handing them to ChoiceRow.Of, and then adds the view to the row's
 * object. The chips carry no filter values themselves: the view's All and Choices pair them with
 * values, so a new chip needs an entry there too.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>A chip for each of the attributes.</summary>
public sealed class AttributeSelectContentTemplate : Template<AttributeSelectContent>
{
    public override AttributeSelectContent Build()
    {
        var view = new AttributeSelectContent();
        // Each argument is an assignment, so a chip is stored in the view and placed in the row in
        // one step, with the chip for all first.
        var row = ChoiceRow.Of(
            "Filter_Attribute",
            view.AttributeAllToggle = Chip("Filter_All"),
            view.AttributeFireToggle = Chip("Filter_Fire", icon: "fire"),
            view.AttributeWaterToggle = Chip("Filter_Water", icon: "water"),
            view.AttributeThunderToggle = Chip("Filter_Thunder", icon: "thunder"),
            view.AttributeSoilToggle = Chip("Filter_Earth", icon: "earth"),
            view.AttributeWindToggle = Chip("Filter_Wind", icon: "wind"),
            view.AttributeNoneToggle = Chip("Filter_NoAttribute", icon: "ring")
        );
        // The view joins the row only after its toggles are set, because its OnStart binds a
        // handler to each of them and would fail on a null one.
        return row.Object.Add(view);
    }
}

/// <summary>A chip for each of the weapons.</summary>
public sealed class WeaponSelectContentTemplate : Template<WeaponSelectContent>
{
    public override WeaponSelectContent Build()
    {
        var view = new WeaponSelectContent();
        // The order of the arguments is the order in which the chips are handed to the row. The
        // view looks its toggles up by property, so moving a chip here does not change which
        // weapon it reports.
        var row = ChoiceRow.Of(
            "Filter_Weapon",
            view.WeaponAllToggle = Chip("Filter_All"),
            view.WeaponSwordToggle = Chip("Filter_Sword", icon: "sword"),
            view.WeaponKatanaToggle = Chip("Filter_Katana", icon: "katana"),
            view.WeaponDaggerToggle = Chip("Filter_Dagger", icon: "dagger"),
            view.WeaponSpearToggle = Chip("Filter_Spear", icon: "spear"),
            view.WeaponBowToggle = Chip("Filter_Bow", icon: "bow"),
            view.WeaponGunToggle = Chip("Filter_Gun", icon: "gun"),
            view.WeaponFistToggle = Chip("Filter_Fist", icon: "fist"),
            view.WeaponHammerToggle = Chip("Filter_Hammer", icon: "hammer"),
            view.WeaponWhipToggle = Chip("Filter_Whip", icon: "whip")
        );
        return row.Object.Add(view);
    }
}

/// <summary>A chip for each of the still effects.</summary>
public sealed class StillEffectSelectContentTemplate : Template<StillEffectSelectContent>
{
    public override StillEffectSelectContent Build()
    {
        var view = new StillEffectSelectContent();
        // The effect chips take their labels from the Dialog_StillEffect keys, while the chip for
        // all shares Filter_All with the other two rows.
        var row = ChoiceRow.Of(
            "Filter_Effect",
            view.StillAllToggle = Chip("Filter_All"),
            view.StillHPUPToggle = Chip("Dialog_StillEffect_HP_UP", icon: "hp"),
            view.StillSPRecoveryToggle = Chip("Dialog_StillEffect_SP_RECOVERY", icon: "sp"),
            view.StillAttackUPToggle = Chip("Dialog_StillEffect_ATK_UP", icon: "sword"),
            view.StillDeffenceUPToggle = Chip("Dialog_StillEffect_DEF_UP", icon: "shield"),
            view.StillCriticalUPToggle = Chip("Dialog_StillEffect_CRITICAL_UP", icon: "burst"),
            view.StillWeakPointResistUPToggle = Chip("Dialog_StillEffect_WEAKPOINT_RESIST", icon: "target"),
            view.StillDropRateUPToggle = Chip("Dialog_StillEffect_DROP_RATE", icon: "gift")
        );
        // Returns what Add gives back, so the caller gets the view attached to its row.
        return row.Object.Add(view);
    }
}
