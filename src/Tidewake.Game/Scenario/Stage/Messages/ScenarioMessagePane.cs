namespace Tidewake.Game.Scenario;

/// <summary>
/// Everything a story says: the box with its speaker, the full-screen text and the backlog. It decides nothing about
/// the script, and reports only when a message is typed and when it is dismissed.
/// </summary>
public sealed class ScenarioMessagePane : Component
{
    public MessageView messageView { get; set; } = null!;
    public WindowTextView WindowTextView { get; set; } = null!;
    public WindowTextView ScreenTextView { get; set; } = null!;
    public ActorNameView actorNameView { get; set; } = null!;
    public MessageArrowView messageArrowView { get; set; } = null!;

    [NotAuthored]
    public List<MessageLog> MessageLog { get; } = [];

    private WindowTextView[] TextViews => [WindowTextView, ScreenTextView];

    public void OnMessageHandle(
        ActorEntity? actor,
        string? displayName,
        string message,
        bool isLastMessageAction,
        Action? onComplete,
        Action? onFinish
    )
    {
        var voice = PlayVoiceOf(actor);
        actorNameView.ShowVoiceIcon(voice is not null);
        actorNameView.SetName(displayName);
        messageArrowView.SetArrowForActor(actor);
        WindowTextView.ClearText();
        messageView.ShowAnim(
            actor != null && actor.IsShow() ? actor.GetPositionOnScreen(pixelSpace: false).X : 0,
            () => WindowTextView.SetText(message, MarkerFor(isLastMessageAction), onComplete, onFinish, voice)
        );
    }

    public void OnMessageScreenHandle(
        ActorEntity? actor,
        string? displayName,
        string message,
        bool isLastMessageAction,
        Action? onComplete,
        Action? onFinish
    )
    {
        PlayVoiceOf(actor);
        OnMessageScreenShowHandle(true);
        ScreenTextView.SetText(message, MarkerFor(isLastMessageAction), onComplete, onFinish, null);
    }

    public void OnMessageScreenAppendHandle(
        ActorEntity? actor,
        string? displayName,
        string message,
        bool isLastMessageAction,
        Action? onComplete,
        Action? onFinish
    )
    {
        PlayVoiceOf(actor);
        ScreenTextView.AppendText(message, onComplete, onFinish);
    }

    public void OnMessageScreenShowHandle(bool show) => ScreenTextView.CanvasGroup.Alpha = show ? 1 : 0;

    public void OnMessageScreenClearHandle() => ScreenTextView.ClearText();

    public void OnMessageScreenAlignementHandle(Alignment anchor) => ScreenTextView.SetTextAlignement(anchor);

    public void OnMessageScreenPositionHandle(float x, float y) => ScreenTextView.SetTextPosition(x, y);

    public void OnMessageStyleHandle(string textStyleName) => WindowTextView.SetTextStyle(textStyleName);

    public void OnMessageScreenStyleHandle(string textStyleName) => ScreenTextView.SetTextStyle(textStyleName);

    public void OnMessageClearHandle()
    {
        actorNameView.SetName("");
        WindowTextView.ClearText();
        messageArrowView.HideArrows();
    }

    public void ClearDisplay()
    {
        OnMessageClearHandle();
        actorNameView.ShowVoiceIcon(false);
        ScreenTextView.ClearText();
    }

    public void AddMessageLog(MessageLog log) => MessageLog.Add(log);

    public void SetActiveMessageWindow(bool show, float animTime, Action? onFinish) =>
        messageView.Show(show, animTime, onFinish);

    public bool IsMessageWindowActive() => messageView.IsShow();

    public void OnToggleMessageWindow() => messageView.ShowToggle();

    public void OnShowMessageName(bool show) => messageView.ShowNameLabel(show);

    public void SetMessageBG(int index) => messageView.ChangePanel(index);

    public void SetMessageBoxStyle(string messageBoxStyle)
    {
        if (EnumHelper.TryParse(messageBoxStyle, out MessageView.MessageBoxStyles style))
            messageView.SetMessageBoxStyle(style);
    }

    public void SetMessageOutline(bool isScreenViewText, bool enabled) =>
        (isScreenViewText ? ScreenTextView : WindowTextView).SetMessageOutline(enabled);

    public void SetMessageShadow(bool isScreenViewText, bool enabled) =>
        (isScreenViewText ? ScreenTextView : WindowTextView).SetMessageShadow(enabled);

    /// <summary>A font that is not found sends the box back to the one before.</summary>
    public void ChangeFont(string name)
    {
        if (FindFont(name) is { } font)
            WindowTextView.SetNextFont(font);
        else
            WindowTextView.ResetFont();
    }

    public Font? FindFont(string name) => DataLoader.LoadFont(name);

    public void OnMessageArrowVisibilityHandle(bool visible) => messageArrowView.SetArrowVisibility(visible);

    public void OnMessageArrowDesignHandle(int index) => messageArrowView.SetArrowDesign(index);

    /// <summary>Switching it on dismisses a message that is waiting for the player.</summary>
    public void SetAutoMode(bool on)
    {
        ScenarioConfig.Instance.auto = on;
        if (on)
            Tap(view => view is { Started: true, Finished: true });
    }

    public void OnToggleAutoMode() => SetAutoMode(!ScenarioConfig.Instance.auto);

    public void SetFastForwardMode(bool on) => ScenarioConfig.Instance.fastForward = on;

    public void OnNextAction() => Tap(view => view.Started);

    // Voices queued for a line that never came must not be filed under the next story's first.
    protected override void OnDestroyed() => Scenario.MessageLog.stackVoiceDat.Clear();

    private static WindowTextView.NextActionTypes MarkerFor(bool isLast) =>
        isLast ? WindowTextView.NextActionTypes.Last : WindowTextView.NextActionTypes.Default;

    private static VoiceData? PlayVoiceOf(ActorEntity? actor)
    {
        // A voice that was never set up has nothing to say, and would only cut off the others.
        if (actor.OrNone()?.Voice is not { Played: false, Name: not "" } voice)
            return null;
        voice.Play();
        return voice;
    }

    // Chosen before any is tapped: dismissing one message may start the next in the other view.
    private void Tap(Predicate<WindowTextView> which) =>
        Array.ForEach(Array.FindAll(TextViews, which), view => view.OnTap());
}
