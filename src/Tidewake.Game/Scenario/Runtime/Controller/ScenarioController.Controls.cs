/*
 * Turns taps, held presses, menu buttons and the back key into calls on the interpreter, the
 * message pane and the windows. The skip, log and settings handlers pause the script and hand
 * ResumeProcess to the window, which thus restarts it. Hiding the message box pauses it too, but
 * there the next OnNextAction resumes it. A held press runs FastForward_IE, which repeats
 * OnNextAction until OnRelease clears the shared press state.
 */
namespace Tidewake.Game.Scenario;

// What the player can do while a story plays. The script stands still for as long as a window is open.
public sealed partial class ScenarioController
{
    private bool isPressed;
    /// <summary>
    /// Stays set from a press until OnRelease, even while the task is only waiting, so null means
    /// that there is no press to undo.
    /// </summary>
    private TaskHandle? skipCoroutine;

    public SceneObject openMenuButton { get; set; } = null!;
    public MenuButtonsView menuButtonsView { get; set; } = null!;
    public MessageLogView messageLogView { get; set; } = null!;
    public SettingView settingView { get; set; } = null!;
    public SkipView skipView { get; set; } = null!;
    public SceneObject autoModeFinishButton { get; set; } = null!;
    public SceneObject doramaModeFinishButton { get; set; } = null!;

    /// <summary>The player has put the message box away to look at the picture.</summary>
    public bool IsInHiddenMode { get; private set; }

    /// <summary>
    /// Holds whether the box was active when it was hidden, so that OnNextAction brings back that
    /// state and not always an open box.
    /// </summary>
    public bool WasMessageWindowActive { get; private set; }

    private MessageView MessageBox => MessageCommandHandler.messageView;

    public void OnOpenMenu() => menuButtonsView.Open();

    public void OnHideMenu() => menuButtonsView.Close();

    public void OnSkipButton()
    {
        ip.PauseProcess();
        skipView.Show(Skip, ip.ResumeProcess);
    }

    public void OnAutoModeStart() => SwitchAutoMode(true);

    public void OnAutoModeFinish() => SwitchAutoMode(false);

    public void OnToggleMessageWindow()
    {
        IsInHiddenMode = true;
        // Goes through SwitchAutoMode, so this also closes the menu.
        OnAutoModeFinish();
        ip.PauseProcess();
        // Must be read before HideAnim, as it is the state from before the hiding that has to come
        // back.
        WasMessageWindowActive = MessageCommandHandler.IsMessageWindowActive();
        MessageBox.HideAnim(0, null);
        openMenuButton.SetActive(false);
    }

    /// <summary>A tap on the stage. The one that brings a hidden box back does nothing else.</summary>
    public void OnNextAction()
    {
        // The fast-forward loop comes through here as well: with the box hidden, its first pass
        // restores the box and the later ones advance the text.
        if (!IsInHiddenMode)
        {
            MessageCommandHandler.OnNextAction();
            return;
        }
        IsInHiddenMode = false;
        ip.ResumeProcess();
        MessageBox.Show(WasMessageWindowActive, 0, null);
        openMenuButton.SetActive(true);
    }

    public void OnPress()
    {
        isPressed = true;
        // A second press without a release between them would otherwise leave two loops advancing
        // the text.
        StopTask(skipCoroutine);
        skipCoroutine = StartTask(FastForward_IE());
    }

    /// <summary>
    /// OnDisabled calls this too, so it must also work when nothing is pressed. A press let go
    /// before fast-forward began is undone in the same way as a long one.
    /// </summary>
    public void OnRelease()
    {
        if (skipCoroutine is not null && ScenarioConfig.HasInstance)
            MessageCommandHandler.SetFastForwardMode(false);
        StopTask(skipCoroutine);
        skipCoroutine = null;
        isPressed = false;
        Clock.TimeScale = 1;
    }

    public void OnShowLogWindow()
    {
        OnAutoModeFinish();
        ip.PauseProcess();
        messageLogView.Show(ip.ResumeProcess);
        // The view is asked to add only what it lacks, so the whole log can be passed at each
        // opening.
        foreach (var entry in MessageCommandHandler.MessageLog)
            messageLogView.AddMessageLogIfMissing(entry);
        messageLogView.ResetScrollRect();
    }

    public void OnShowSettingWindow()
    {
        OnAutoModeFinish();
        ip.PauseProcess();
        settingView.Show(false, ip.ResumeProcess);
    }

    /// <summary>The scene plays by itself, without its text.</summary>
    public void OnDoramaModeStart()
    {
        MessageBox.HideAnim(0, null);
        SwitchAutoMode(true);
        doramaModeFinishButton.SetActive(true);
        autoModeFinishButton.SetActive(false);
        openMenuButton.SetActive(false);
    }

    public void OnDoramaModeFinish()
    {
        SwitchAutoMode(false);
        MessageBox.ShowAnim(0, 0, null);
        doramaModeFinishButton.SetActive(false);
    }

    // The back key takes the way out of the window in front, as that window's own cancel or close button would.
    protected override void OnUpdate()
    {
        if (!InputManager.PressedBackButton || DialogManager.HasAnyDialogOpen())
            return;
        if (InputLocker.HasInstance && InputLocker.GetInstance.IsLocked)
            return;
        // The order of these tests decides which window closes when several are visible; one press
        // closes one.
        if (skipView.IsVisible)
            skipView.OnTap_Cancel();
        else if (settingView.IsVisible)
            settingView.OnTap_Cancel();
        else if (messageLogView.IsVisible)
            messageLogView.Close();
        else if (tipsButtonGenerator.OrNone()?.TipsView is { IsVisible: true } tips)
            tips.Close();
        else if (menuButtonsView.IsVisible)
            OnHideMenu();
        else
            return;
        // Reached only if something was closed. Otherwise the press is left for other readers.
        InputManager.EatBackButtonEvent();
    }

    /// <summary>
    /// The mode is set before the buttons are refreshed, so that they can show the new state. The
    /// menu closes whether the mode goes on or off.
    /// </summary>
    private void SwitchAutoMode(bool on)
    {
        MessageCommandHandler.SetAutoMode(on);
        menuButtonsView.RefreshAutoButtons();
        OnHideMenu();
    }

    private IEnumerator FastForward_IE()
    {
        var config = ScenarioConfig.Instance;
        // OnRelease stops the task during this wait, so a press shorter than
        // pressTimeForFastForward changes neither the mode nor the time scale.
        yield return Wait.Seconds(config.pressTimeForFastForward);
        MessageCommandHandler.SetFastForwardMode(true);
        Clock.TimeScale = config.fastForwardTimeScale;
        var interval = Wait.Seconds(config.intervalForFastForward);
        while (isPressed)
        {
            OnNextAction();
            yield return interval;
        }
    }
}
