/*
 * Polls the menu manager each frame and, when the answer changes, plays the tween forward or back
 * and switches input with it; a tap raises the event, then goes back.
 */
namespace Tidewake.Game.UI;

/// <summary>A back button that shows itself only while there is a menu to go back to.</summary>
public sealed class UIBackButtonController : Component
{
    /// <summary>
    /// The CanGoBack value last acted on; it starts false, matching the state OnCreated sets.
    /// </summary>
    private bool currState;

    public event Action? OnTapped_Back;

    public Button BackButton { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;
    public Tweener BackButtonTweener { get; set; } = null!;

    public void OnTap_Back()
    {
        // The manager may have changed since the last update, so a tap asks again.
        if (!UIMenuManager.GetInstance.CanGoBack)
            return;
        OnTapped_Back?.Invoke();
        UIMenuManager.GetInstance.Back(ignoreConfirmation: false);
    }

    protected override void OnCreated()
    {
        BackButton.Clicked.Add(OnTap_Back);
        BackButtonTweener.ResetToBeginning();
        setInteractive(false);
    }

    protected override void OnUpdate()
    {
        if (UIMenuManager.GetInstance.CanGoBack == currState)
            return;
        currState = !currState;
        BackButtonTweener.Play(forward: currState);
        setInteractive(currState);
    }

    private void setInteractive(bool interactive) => BackButton.Interactable = CanvasGroup.BlocksHits = interactive;
}
