/*
 * Switches the stage's light off on entry and gives it back its earlier state on exit, so a light
 * that was already off stays off.
 */
namespace Tidewake.Game.Battle;

/// <summary>Puts out the stage's light for a while.</summary>
[Bundled]
public sealed class DisableBattleLight : CutsceneClip
{
    private Light? targetLight;
    private bool wasEnabled;

    public DisableBattleLight() => Length = 1;

    protected override void OnEnter()
    {
        targetLight = Scenes.Find<BattleLightController>()?.Light;
        wasEnabled = targetLight?.Enabled ?? false;
        targetLight?.Enabled = false;
    }

    protected override void OnExit()
    {
        targetLight.OrNone()?.Enabled = wasEnabled;
        targetLight = null;
    }
}
