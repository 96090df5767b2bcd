namespace Tidewake.Game.UI;

/// <summary>
/// The lifecycle all dialogs share. A dialog is authored shown, hides itself when its scene loads, and counts as open
/// until its close transition has ended.
/// </summary>
public abstract class ADialog : Component
{
    private bool _activatedContainer;

    /// <summary>Raised at every open, before the dialog shows.</summary>
    public event Action? OnOpen;

    /// <summary>Raised when the close transition starts.</summary>
    public event Action? OnClose;

    public DialogContainer? DialogContainer { get; set; }

    /// <summary>Played forward to show the dialog and in reverse to hide it.</summary>
    public Tweener DisplayTweener { get; set; } = null!;
    public Canvas? Canvas { get; set; }
    public Raycaster? Raycaster { get; set; }

    public CanvasGroup? CanvasGroup { get; private set; }
    public bool IsOpen { get; protected set; }
    public bool IsClosing { get; protected set; }

    /// <summary>The last open skipped its transition, so the close does too.</summary>
    public bool SkipTransition { get; private set; }

    /// <summary>Whether the back key may act on the dialog when it is in front (see <see cref="DialogManager"/>).</summary>
    public virtual bool IsEscapable => true;

    public virtual void OnEscape() => Close();

    public virtual void Open() => Open(false, false, true);

    public virtual void Open(bool forceInFront) => Open(forceInFront, false, true);

    public virtual void Open(bool forceInFront, bool skipTransition, bool useOpenSE)
    {
        if (useOpenSE)
            WindowOpenSound.Play();
        FinishClosing();
        OnOpen?.Invoke();
        if (DialogContainer != null && !_activatedContainer)
        {
            DialogContainer.Activate();
            _activatedContainer = true;
        }

        Object.SetActive(true);
        IsOpen = true;
        SetInteractable(true);
        SkipTransition = skipTransition;
        DisplayTweener.PlayForward();
        if (skipTransition)
            DisplayTweener.Sample(1);

        if (forceInFront)
        {
            Canvas = Object.AddMissingComponent<Canvas>();
            Raycaster = Object.AddMissingComponent<Raycaster>();
        }
        Canvas?.SetCanvasLayer(
            forceInFront ? CanvasExtensions.SortingLayerTypes.TopDialog : CanvasExtensions.SortingLayerTypes.None
        );
    }

    public virtual void Close()
    {
        if (IsOpen && !IsClosing)
            StartTask(Close_IE());
    }

    /// <summary>Starts the close transition alone; none when the dialog is hidden or already closing.</summary>
    public virtual TaskHandle? CloseAnimation() => IsOpen && !IsClosing ? StartTask(CloseAnimation_IE()) : null;

    /// <summary>The place to clean up: the close transition has ended, or a new open has cut it short.</summary>
    protected virtual void OnClosed() { }

    /// <summary>Cuts a running close short. Call it before filling a dialog whose clean-up would undo the filling.</summary>
    protected void FinishClosing()
    {
        if (!IsClosing)
            return;
        StopAllTasks();
        OnClosed();
        IsClosing = false;
    }

    protected override void OnCreated()
    {
        CanvasGroup = Get<CanvasGroup>();
        if (IsOpen)
            return;
        DisplayTweener.ResetToBeginning();
        Object.SetActive(false);
    }

    protected override void OnEnabled() => DialogManager.AddOpenedDialog(this);

    protected override void OnDisabled() => DialogManager.RemoveOpenedDialog(this);

    protected override void OnDestroyed() => OnOpen = OnClose = null;

    private IEnumerator Close_IE()
    {
        yield return CloseAnimation();
        // A close without a transition leaves a frame in which the dialog can be opened again.
        if (IsOpen)
            yield break;

        Object.SetActive(false);
        if (_activatedContainer)
            DialogContainer.OrNone()?.Deactivate();
        _activatedContainer = false;
    }

    private IEnumerator CloseAnimation_IE()
    {
        IsClosing = true;
        DisplayTweener.PlayReverse();
        SetInteractable(false);
        OnClose?.Invoke();

        if (SkipTransition)
            DisplayTweener.Sample(0);
        else
            yield return CoroutineHelpers.WaitForRealSeconds(DisplayTweener.Duration);

        IsOpen = IsClosing = false;
        OnClosed();
    }

    private void SetInteractable(bool interactable)
    {
        if (CanvasGroup != null)
            CanvasGroup.Interactable = interactable;
    }
}
