namespace Tidewake.Game.Battle;

/// <summary>Starts the effect that is its group's actor.</summary>
[Bundled]
public sealed class PlayFX : CutsceneClip
{
    public int Trigger { get; set; }
    public Constants.BattleCutInSEs CutInSE { get; set; }

    public override bool IsValid => Actor?.Get<EffectInstance>() != null;

    protected override void OnEnter()
    {
        Actor!.SetActive(true);
        if (Trigger >= 1)
            Actor.Get<EffectInstance>()!.KickTrigger(Trigger);
        if (CutInSE != Constants.BattleCutInSEs.None)
            SoundManager.PlaySE(CutInSE);
    }

    // Or an effect that was cut short would start again with the next play's first frame.
    protected override void OnRewind() => Actor.OrNone()?.SetActive(false);
}
