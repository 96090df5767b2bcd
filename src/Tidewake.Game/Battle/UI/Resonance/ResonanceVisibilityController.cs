/*
 * Switches ResonanceContainer off when the party's resonance starts and on again when it ends,
 * listening only while enabled.
 */
namespace Tidewake.Game.Battle;

/// <summary>Hides a part of the HUD while the resonance runs.</summary>
public sealed class ResonanceVisibilityController : Component
{
    public SceneObject ResonanceContainer { get; set; } = null!;

    protected override void OnEnabled()
    {
        if (!PlayerManager.HasInstance)
            return;
        PlayerManager.GetInstance.OnResonanceActivate += Hide;
        PlayerManager.GetInstance.OnResonanceDeactivate += Show;
    }

    protected override void OnDisabled()
    {
        // At teardown the player manager may already be gone, and then there is nothing left to
        // unsubscribe from.
        if (!PlayerManager.HasInstance)
            return;
        PlayerManager.GetInstance.OnResonanceActivate -= Hide;
        PlayerManager.GetInstance.OnResonanceDeactivate -= Show;
    }

    private void Hide() => ResonanceContainer.SetActive(false);

    private void Show() => ResonanceContainer.SetActive(true);
}
