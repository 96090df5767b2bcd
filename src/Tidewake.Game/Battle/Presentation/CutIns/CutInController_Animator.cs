namespace Tidewake.Game.Battle;

/// <summary>A cut-in that lasts for one pass of its animator's state.</summary>
public sealed class CutInController_Animator : ACutInController
{
    public Animator? Animator { get; set; }

    protected override void OnCreated()
    {
        if (!IsPlaying)
            Animator?.StopPlayback();
        base.OnCreated();
    }

    protected override IEnumerator OnPlayAnim_IE()
    {
        while (Animator != null && Animator.CurrentState.NormalizedTime < 1)
            yield return null;
    }
}
