/*
 * Fades out a chart's controls and hides the front menu, leaving the chart alone on the screen.
 * Enter and Leave both go through ShowControls, which keeps WayBack active exactly while the
 * controls are away. The back button taps WayBack's own Button, so the key and a touch take the
 * same way out.
 */
namespace Tidewake.Game.Quest;

/// <summary>Clears everything off a chart until the next tap.</summary>
public sealed class FullSizeView : Component
{
    public CanvasGroup Controls { get; set; } = null!;

    /// <summary>Covers the screen while the controls are away.</summary>
    public SceneObject WayBack { get; set; } = null!;

    public void Enter()
    {
        ShowControls(false);
        FrontMenuManager.GetInstance.HideFrontMenu();
    }

    public void Leave()
    {
        ShowControls(true);
        if (UIMenuManager.GetInstance.CurrentMenu is { MenuEventListener: { } controller } menu)
        {
            // Sends the current menu's scene details again, since Enter hid the front menu without
            // any change of scene to bring it back.
            FrontMenuManager.GetInstance.SceneChangeEvent(
                menu.MenuType,
                controller.DisplayTypeOfFrontMenu,
                controller.SceneData
            );
        }
    }

    protected override void OnEnabled() => ShowControls(true);

    protected override void OnUpdate()
    {
        if (WayBack.ActiveSelf && InputManager.PressedBackButton && WayBack.Get<Button>() is { } wayBack)
            BackKey.TapWayOut(wayBack);
    }

    private void ShowControls(bool isShown)
    {
        // Hits are switched at once, without waiting for the fade, so fading controls no longer
        // block them.
        Controls.BlocksHits = isShown;
        Controls.TweenAlpha(isShown ? 1 : 0, Metrics.EaseSeconds);
        WayBack.SetActive(!isShown);
    }
}
