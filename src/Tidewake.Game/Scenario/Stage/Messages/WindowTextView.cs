/*
 * Types a message into UIText over time and tells its caller when it is typed and when it is
 * dismissed. SetText and AppendText hand the source to Begin, which fixes a start time and a total
 * duration; OnUpdate then calls Type each frame, which turns the share of time gone into a
 * character count. Once Finished is set, a tap or the auto mode timer leads to OnFinish. The text
 * style and the ruby labels follow each change of the count through lastUpdateCharacter.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The typewriter: shows a message character by character, then waits for a tap or for auto mode.</summary>
public sealed partial class WindowTextView : Component
{
    /// <summary>
    /// Waits for the next SetText; null means that the font stays as it is.
    /// </summary>
    private Font? nextFont;
    private Font? oldFont;
    /// <summary>
    /// The clock time at which typing counts as begun, not a duration.
    /// </summary>
    private float timeElapsed = 1;
    /// <summary>
    /// Seconds the whole message takes; 0 shows all of it at the next Type.
    /// </summary>
    private float timeUntilDisplay;
    /// <summary>
    /// Characters now on the view. It is -1 before the first Type, so that a count of 0 also counts
    /// as a change.
    /// </summary>
    private int lastUpdateCharacter = -1;
    private float autoWaitTime;
    private VoiceData? voiceData;
    private Action? onComplete;
    private Action? onFinish;

    public enum NextActionTypes
    {
        Default,
        Last,
    }

    public Text UIText { get; set; } = null!;
    public TextOutline messageOutline { get; set; } = null!;
    public TextShadow messageShadow { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;
    public RectTransform TipsButtonHolder { get; set; } = null!;
    public SceneObject NextAction_Default { get; set; } = null!;
    public SceneObject NextAction_End { get; set; } = null!;

    /// <summary>The marker in use.</summary>
    public SceneObject? NextActionContainer { get; private set; }

    /// <summary>None after a clear.</summary>
    public RichText? RichText { get; private set; }

    /// <summary>A message is on the view and not yet dismissed.</summary>
    public bool Started { get; private set; }

    /// <summary>It has been typed to its end.</summary>
    public bool Finished { get; private set; }

    /// <summary>
    /// Strictly later, so a fresh message never completes at the very clock time at which it began,
    /// even with a duration of 0.
    /// </summary>
    public bool IsCompleteDisplayText => Clock.Time > timeElapsed + timeUntilDisplay;

    private static ScenarioConfig Config => ScenarioConfig.Instance;

    /// <summary>
    /// A message without a voice counts as played, or auto mode would wait for ever.
    /// </summary>
    public bool IsCompletePlayVoice() => voiceData?.Finished ?? true;

    public void SetText(string text, Action? onComplete, Action? onFinish) =>
        SetText(text, NextActionTypes.Default, onComplete, onFinish, null);

    /// <param name="text">In the stories' markup.</param>
    /// <param name="nextActionType">The marker to show once it is typed.</param>
    /// <param name="onComplete">Runs once it is typed.</param>
    /// <param name="onFinish">Runs when it is dismissed.</param>
    /// <param name="voice">Auto mode waits for it.</param>
    public void SetText(
        string text,
        NextActionTypes nextActionType,
        Action? onComplete,
        Action? onFinish,
        VoiceData? voice
    )
    {
        // Comes first: it hides the old marker, so SetNextActionObject finds nothing visible to
        // carry over to the new one.
        ClearText();
        SetNextActionObject(nextActionType);
        (voiceData, autoWaitTime) = (voice, 0);
        Begin(text, alreadyShown: 0, onComplete, onFinish);
        if (nextFont == null)
            return;
        // Begin has typed nothing yet, so the first characters already appear in the new font.
        oldFont = UIText.Font;
        (UIText.Font, nextFont) = (nextFont, null);
    }

    /// <summary>What is shown stays, and typing goes on after the separator.</summary>
    public void AppendText(string text, Action? onComplete, Action? onFinish)
    {
        // SetText may never have chosen a marker.
        NextActionContainer ??= NextAction_Default;
        SetCompletedContainerVisible(false);
        var separator = Config.messageAppendSeparator;
        // The old characters and the separator count as already shown. The voice and a waiting
        // font are left alone, while callbacks still pending are replaced without being run.
        Begin(RichText?.planeText + separator + text, (RichText?.Length ?? 0) + separator.Length, onComplete, onFinish);
    }

    /// <summary>
    /// Drops pending callbacks without running them.
    /// </summary>
    public void ClearText()
    {
        HideAllNextActionObjects();
        RubyPool.DeactivateAll();
        (RichText, onComplete, onFinish) = (null, null, null);
        (lastUpdateCharacter, Started, Finished) = (-1, false, false);
        UIText.Content = "";
    }

    /// <summary>Completes a message that is being typed, and dismisses one that is complete.</summary>
    public void OnTap()
    {
        // The time may have run out since the last update. Typing the end here lets onComplete run
        // before onFinish, and the same tap dismisses the message.
        if (IsCompleteDisplayText && !Finished)
            Type();
        if (Finished)
            OnFinish();
        else
            timeUntilDisplay = 0;
    }

    /// <summary>It applies from the next message.</summary>
    public void SetNextFont(Font? font) => nextFont = font;

    /// <summary>Goes back by one change.</summary>
    public void ResetFont() => nextFont = oldFont;

    public void SetMessageOutline(bool enabled) => messageOutline.Enabled = enabled;

    public void SetMessageShadow(bool enabled) => messageShadow.Enabled = enabled;

    public void SetTextAlignement(Alignment anchor)
    {
        UIText.Alignment = anchor;
        // The labels are placed from the boxes of the words, which have just moved.
        refreshRuby();
    }

    public void SetTextPosition(float x, float y) => UIText.RectTransform.AnchoredPosition = new(x, y);

    public void HideAllNextActionObjects()
    {
        NextAction_Default.SetActive(false);
        NextAction_End.SetActive(false);
    }

    public void SetNextActionObject(NextActionTypes type)
    {
        // Read before both markers are hidden, so that a change of marker keeps its visibility.
        var visible = NextActionContainer is { ActiveSelf: true };
        HideAllNextActionObjects();
        NextActionContainer = type == NextActionTypes.Last ? NextAction_End : NextAction_Default;
        SetNextActionVisible(visible);
    }

    /// <summary>
    /// Outside a started message the marker stays hidden, whatever is asked.
    /// </summary>
    public void SetNextActionVisible(bool visible) => SetCompletedContainerVisible(visible && Started);

    public void SetCompletedContainerVisible(bool visible) => NextActionContainer.SetActiveSafe(visible);

    protected override void OnUpdate()
    {
        if (!Finished)
        {
            Type();
            return;
        }
        // Finished is set only by Type with a message present, and ClearText resets both, so
        // RichText is not null here.
        CurrentTextStyle.UpdateFinished(UIText, RichText!);
        if (!Config.auto || !IsCompletePlayVoice())
            return;
        autoWaitTime += Clock.DeltaTime;
        if (autoWaitTime >= Config.IntervalForAutoWait)
            OnFinish();
    }

    /// <summary>
    /// Emptied before the call: the callback may start another message, whose own callback must not
    /// be wiped afterwards.
    /// </summary>
    private static void RunOnce(ref Action? callback)
    {
        var run = callback;
        callback = null;
        run?.Invoke();
    }

    private void Begin(string source, int alreadyShown, Action? onComplete, Action? onFinish)
    {
        RichText = new RichText(source);
        var interval = Config.intervalForCharacterDisplay;
        timeUntilDisplay = RichText.Length * interval;
        // Sets the start back by the time the shown characters would have taken. At 0.125 seconds
        // each, with 11 shown of 32, the duration is 4 and the start lies 1.375 seconds back, so
        // the first share is 0.34375, which is 11 characters.
        timeElapsed = Clock.Time - alreadyShown * interval;
        (this.onComplete, this.onFinish) = (onComplete, onFinish);
        (Started, Finished) = (true, false);
    }

    private void Type()
    {
        if (RichText is not { } message)
            return;
        // A duration of 0 goes straight to 1 and is never divided by.
        var share = timeUntilDisplay > 0 && !IsCompleteDisplayText ? (Clock.Time - timeElapsed) / timeUntilDisplay : 1;
        var count = Maths.FloorToInt(Maths.Clamp01(share) * message.Length);
        if (count != lastUpdateCharacter)
        {
            UIText.Content = message.GetDisplayString(count);
            // Comes after the content is replaced, since a style may add to it, as the cursor
            // does.
            CurrentTextStyle.OnAddCharacter(UIText, message, count);
            // refreshRuby reads this to decide which words are typed to their end.
            lastUpdateCharacter = count;
            refreshRuby();
        }
        if (!IsCompleteDisplayText)
            return;
        Finished = true;
        CurrentTextStyle.OnFinish();
        SetCompletedContainerVisible(true);
        // Comes last, because the callback may begin a new message and set the state afresh.
        RunOnce(ref onComplete);
    }

    private void OnFinish()
    {
        // Cleared before the callback, which may start the next message and set it again.
        Started = false;
        SetCompletedContainerVisible(false);
        RunOnce(ref onFinish);
    }
}
