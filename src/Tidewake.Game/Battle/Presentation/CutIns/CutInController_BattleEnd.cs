namespace Tidewake.Game.Battle;

/// <summary>The banner of a win or a loss. Only a touch ends it.</summary>
public sealed class CutInController_BattleEnd : CutInController_Nodra
{
    private const float DeafSeconds = 1;

    protected override IEnumerator OnPlayAnim_IE()
    {
        FXController.SetActiveSafe(true);
        yield return Wait.Seconds(DeafSeconds);
        while (!Input.PointerHeld && !Input.PointerDown)
            yield return null;
        yield return RunOut_IE();
        // What follows waits for a touch too, and must not take this one.
        while (Input.PointerHeld || Input.PointerDown)
            yield return null;
    }
}
