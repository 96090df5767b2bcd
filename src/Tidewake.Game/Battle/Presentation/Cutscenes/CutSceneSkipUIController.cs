/*
 * Arms and disarms the control for skipping a cut scene. Arming shows the container with its
 * button hidden, a first tap plays the button in, and a tap on the button disarms the control and
 * calls Skip.
 */
namespace Tidewake.Game.Battle;

/// <summary>Skipping takes two taps, so that no cut scene is lost by accident: one anywhere brings up the button.</summary>
public sealed class CutSceneSkipUIController : Component
{
    public SceneObject CutSceneSkipContainer { get; set; } = null!;
    public Tweener SkipButtonVisibility { get; set; } = null!;
    public bool IsActive { get; private set; }

    public void SetCutsceneSkipActive(bool active)
    {
        IsActive = active;
        SkipButtonVisibility.Object.SetActive(false);
        CutSceneSkipContainer.SetActive(active);
        SkipButtonVisibility.Replay();
        BattleCutSceneManager.TryFindInstance()?.ResetSkipStatus();
    }

    public void onTap_DisplaySkipButton()
    {
        SkipButtonVisibility.Object.SetActive(true);
        SkipButtonVisibility.PlayForward();
    }

    public void onTap_SkipCutScene()
    {
        // Disarming also calls ResetSkipStatus, so it has to come before Skip, or the reset would
        // follow the request.
        SetCutsceneSkipActive(false);
        BattleCutSceneManager.TryFindInstance()?.Skip();
    }

    protected override void OnCreated()
    {
        if (!IsActive)
            SetCutsceneSkipActive(false);
    }
}
