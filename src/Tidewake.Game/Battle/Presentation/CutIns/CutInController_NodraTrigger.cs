/*
 * Plays an effect with optional sound and triggers, then ends it after a fixed time or on a stop
 * request, whichever comes first. Unlike the base play it does not watch whether the effect has
 * run out.
 */
namespace Tidewake.Game.Battle;

/// <summary>An effect with up to two chosen variants, shown for a set time.</summary>
public sealed class CutInController_NodraTrigger : CutInController_Nodra
{
    public float TimeBeforeDeactivation { get; set; } = 2;
    public Constants.BattleCutInSEs CutInSE { get; set; }
    /// <summary>
    /// A negative trigger is skipped; 0 is a valid one.
    /// </summary>
    public int Trigger1 { get; set; } = -1;
    public int Trigger2 { get; set; } = -1;

    /// <summary>
    /// The triggers are stored, so a later launch without arguments repeats them.
    /// </summary>
    public TaskHandle? LaunchAnimation(int trigger1, int trigger2)
    {
        (Trigger1, Trigger2) = (trigger1, trigger2);
        return LaunchAnimation();
    }

    protected override IEnumerator OnPlayAnim_IE()
    {
        FXController.SetActiveSafe(true);
        if (CutInSE != Constants.BattleCutInSEs.None)
            SoundManager.PlaySE(CutInSE);
        if (Trigger1 >= 0)
            FXController?.KickTrigger(Trigger1);
        if (Trigger2 >= 0)
            FXController?.KickTrigger(Trigger2);
        for (var elapsed = 0f; !AskedToStop && elapsed < TimeBeforeDeactivation; elapsed += Clock.DeltaTime)
            yield return null;
        yield return EndEffect_IE();
    }
}
