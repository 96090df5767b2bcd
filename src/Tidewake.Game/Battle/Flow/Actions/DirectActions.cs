namespace Tidewake.Game.Battle;

/// <summary>One hit on each target, with no animation: the base of the attacks that a cut scene acts out.</summary>
public class BattleAction_Dummy : ABattleAction
{
    protected virtual float DamageFactor => 1;

    protected override IEnumerator OnExecuteAction_IE()
    {
        // No hit effect will come to end the wait of an HP-attack row.
        Damage.SetIsHpAttackWaiting(false);
        foreach (var target in Targets)
            Damage.DoDamage(Unit, target.Entity, DamageFactor);
        yield break;
    }
}

/// <summary>A special attack.</summary>
public sealed class BattleAction_Special : BattleAction_Dummy
{
    public override bool HideActionFeedbacks => true;

    protected override IEnumerator OnExecuteAction_IE()
    {
        yield return base.OnExecuteAction_IE();
        foreach (var target in Targets)
            target.Entity.FXController.LaunchPostCutsceneFX(BattleFXManager.CommonFXTypes.SpecialExplosion);
    }
}

/// <summary>One partner's half of a combination.</summary>
public sealed class BattleAction_Combi : BattleAction_Dummy
{
    public override bool AutoExecuteDamage => false;
}

/// <summary>One member's part in a resonance. The fewer take part, the harder each strikes.</summary>
public sealed class BattleAction_Resonance : BattleAction_Dummy
{
    private static readonly float[] ResonanceFactorTable = [0, 3, 1.5f, 1];

    public override bool AutoExecuteDamage => false;

    protected override float DamageFactor => ResonanceFactorTable[PlayerManager.GetInstance.GetValidEntityCount()];
}
