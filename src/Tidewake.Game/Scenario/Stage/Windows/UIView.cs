/*
 * Opens and closes a window with its tweeners and reports the end of a close through one callback.
 * Close clears IsVisible at once, but the object stays active until Close_IE has seen the tweeners
 * finish and FinishClosing has run. Opening again in that gap stops the close and plays the
 * tweeners forward.
 */
namespace Tidewake.Game.Scenario;

/// <summary>A window of the story scene, which its tweeners open and close. It counts as open while shown.</summary>
public class UIView : Component
{
    private Action? OnCloseCallback;
    private TaskHandle? closing;

    public List<Tweener> VisibilityTweeners { get; } = [];

    /// <summary>From opening until a close begins.</summary>
    public bool IsVisible { get; private set; }

    public bool TweenersFinished => !VisibilityTweeners.Exists(tweener => tweener.IsActiveAndEnabled);

    public void Open() => Open(null);

    public void Open(Action? onCloseCallback)
    {
        // Stored even when the window is already open, so a second call replaces the earlier
        // callback, which then does not run.
        OnCloseCallback = onCloseCallback;
        if (IsVisible)
            return;
        // Must come before the task is stopped: should stopping it run the finally block of
        // Close_IE, that block has to find the window visible, or it would hide it and use up the
        // new callback.
        IsVisible = true;
        StopTask(closing);
        Object.SetActive(true);
        TweenersPlayForward();
    }

    public void Close()
    {
        if (!IsVisible)
            return;
        IsVisible = false;
        // An inactive window closes without its tweeners, and its callback runs before Close
        // returns.
        if (Object.ActiveInHierarchy)
            closing = StartTask(Close_IE());
        else
            FinishClosing();
    }

    public void ReplaceCloseCallback(Action? cb) => OnCloseCallback = cb;

    public void TweenersReset() => VisibilityTweeners.ForEach(tweener => tweener.Sample(0));

    public void TweenersPlayForward() => VisibilityTweeners.ForEach(tweener => tweener.PlayForward());

    public void TweenersPlayReverse() => VisibilityTweeners.ForEach(tweener => tweener.PlayReverse());

    protected override void OnCreated()
    {
        // Open sets IsVisible before it activates the object, so a window created by that
        // activation is not hidden again here.
        if (IsVisible)
            return;
        TweenersReset();
        Object.SetActive(false);
    }

    protected override void OnEnabled() => DialogManager.AddOpenedWindow(this);

    protected override void OnDisabled() => DialogManager.RemoveOpenedWindow(this);

    // Also when the whole interface is hidden halfway, since the script waits for the callback.
    private IEnumerator Close_IE()
    {
        TweenersPlayReverse();
        try
        {
            while (!TweenersFinished)
                yield return null;
        }
        finally
        {
            if (!IsVisible)
                FinishClosing();
        }
    }

    private void FinishClosing()
    {
        var callback = OnCloseCallback;
        // Cleared before the call, so that a callback which reopens this window can store a new
        // one without losing it.
        OnCloseCallback = null;
        Object.SetActive(false);
        callback?.Invoke();
    }
}
