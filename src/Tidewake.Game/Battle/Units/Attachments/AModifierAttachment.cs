using Effect = Tidewake.Game.Battle.BattleFXManager.CommonFXTypes;
using Sound = Tidewake.Game.Core.Constants.BattleEffectSEs;

namespace Tidewake.Game.Battle;

/// <summary>Adds its row's values to some of the carrier's modifiers, and takes exactly that away when it ends.</summary>
public abstract class AModifierAttachment(Effect effect = Effect.None, Sound sound = Sound.None)
    : AAttachment(effect, sound)
{
    protected abstract void Add(float ratio, int amount);

    protected sealed override void OnEffectStart() => Add(GetGrowthedRatioValue, GetGrowthedFixedValue);

    protected sealed override void OnEffectEnd()
    {
        Add(-GetGrowthedRatioValue, -GetGrowthedFixedValue);

        // Resistance and damage cut are compared with 0 exactly, and sums of floats do not always come back to it.
        Stats.factor_DEBUFF_RESIST = WithoutResidue(Stats.factor_DEBUFF_RESIST);
        Stats.factor_DAMAGE_CUT_HP = WithoutResidue(Stats.factor_DAMAGE_CUT_HP);
    }

    private static float WithoutResidue(float sum) => MathF.Abs(sum) < 1e-5f ? 0 : sum;
}
