/*
 * Ties each still effect to its toggle for the inherited filter row, which reads the pairs to show
 * the model's flags and to bind its handlers. The toggles must be filled before either happens, as
 * StillEffectSelectContentTemplate does.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Collection;

/// <summary>The dialog row that filters by still effects.</summary>
public sealed class StillEffectSelectContent : ASelectContent<StillEffectType>
{
    public Toggle StillAllToggle { get; set; } = null!;
    public Toggle StillHPUPToggle { get; set; } = null!;
    public Toggle StillSPRecoveryToggle { get; set; } = null!;
    public Toggle StillAttackUPToggle { get; set; } = null!;
    public Toggle StillDeffenceUPToggle { get; set; } = null!;
    public Toggle StillCriticalUPToggle { get; set; } = null!;
    public Toggle StillWeakPointResistUPToggle { get; set; } = null!;
    public Toggle StillDropRateUPToggle { get; set; } = null!;

    protected override (StillEffectType Value, Toggle Toggle) All => (StillEffectType.None, StillAllToggle);

    /// <summary>
    /// An effect added here also needs its own bit in StillEffectBitFlag. Without one its mask
    /// falls back to 0, and its toggle would start on with the empty set, just as the one for None
    /// does.
    /// </summary>
    protected override (StillEffectType Value, Toggle Toggle)[] Choices =>
        [
            (StillEffectType.HP_UP, StillHPUPToggle),
            (StillEffectType.SP_Recovery, StillSPRecoveryToggle),
            (StillEffectType.Attack_UP, StillAttackUPToggle),
            (StillEffectType.Defence_UP, StillDeffenceUPToggle),
            (StillEffectType.Critical_UP, StillCriticalUPToggle),
            (StillEffectType.WeakPointResist_UP, StillWeakPointResistUPToggle),
            (StillEffectType.DropRate_UP, StillDropRateUPToggle),
        ];
}
