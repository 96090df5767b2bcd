namespace Tidewake.Game.Battle;

/// <summary>A cut-in that lasts until its tween has reached its end.</summary>
public sealed class CutInController_Tween : ACutInController
{
    public Tweener Tween { get; set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsPlaying)
            Tween.ResetToBeginning();
    }

    protected override void OnPlayWhilePlaying() => Tween.PlayForward();

    protected override IEnumerator OnPlayAnim_IE()
    {
        // From the start, or every play after the first would be over at once.
        Tween.Replay();
        while (Tween.Factor < 1)
            yield return null;
    }
}
