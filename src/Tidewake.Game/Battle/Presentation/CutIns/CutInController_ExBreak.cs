namespace Tidewake.Game.Battle;

/// <summary>The breaking of an enemy's EX mode: a background and a caption, which both stay until it is stopped.</summary>
public sealed class CutInController_ExBreak : CutInController_Nodra
{
    public CutInController_Nodra ExBreakBG { get; set; } = null!;
    public CutInController_Nodra ExBreakUI { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        ExBreakBG.Initialize();
        ExBreakUI.Initialize();
    }

    protected override IEnumerator OnPlayAnim_IE()
    {
        FXController.SetActiveSafe(true);
        ExBreakBG.LaunchAnimation();
        ExBreakUI.LaunchAnimation();
        while (!AskedToStop)
            yield return null;
        ExBreakBG.Stop();
        ExBreakUI.Stop();
        while (ExBreakBG.IsPlaying || ExBreakUI.IsPlaying)
            yield return null;
        FXController.SetActiveSafe(false);
    }
}
