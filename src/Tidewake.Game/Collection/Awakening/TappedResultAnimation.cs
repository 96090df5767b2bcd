namespace Tidewake.Game.Collection;

/// <summary>
/// A result shown in the custom overlay, whose animator steps through tagged phases. Between them it waits for a
/// tap anywhere; a skip ends every wait, and the element then closes the overlay it stands in.
/// </summary>
public abstract class TappedResultAnimation : DialogElementView
{
    protected const string TRIGGER_Tap = "Tap";
    protected const string PRAMETER_BOOL_MaxLevel = "MaxLevel";
    protected const string TAG_ShowParam = "PARAMETERS";
    protected const string TAG_ShowLevelUP = "LVL_UP";
    protected const string TAG_Hide = "HIDE";

    private bool hasStarted;

    public Animator animator { get; set; } = null!;
    public SceneObject AnimationContainer { get; set; } = null!;
    public Tweener TapScreenVisibility { get; set; } = null!;
    public Button SkipButton { get; set; } = null!;

    /// <summary>The back key skips, as it skips a film.</summary>
    public override Button WayOut => SkipButton;

    protected bool askedForSkip { get; set; }

    /// <summary>The tap prompt; the still's result has a tweener of its own for it.</summary>
    protected virtual Tweener TapPrompt => TapScreenVisibility;

    /// <summary>Whether a tap wait lets a frame pass before it looks at the skip and shows the prompt.</summary>
    protected virtual bool WaitsAFrameBeforeTap => false;

    public void OnTap_Skip() => askedForSkip = true;

    /// <summary>Waits until a model is held, then prepares the views. Sets <see cref="PRAMETER_BOOL_MaxLevel"/>.</summary>
    protected abstract IEnumerator Load_IE();

    protected abstract void PlayOpening();

    protected abstract void StopEffect();

    protected override void OnEnabled()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        StartTask(Animation_IE());
    }

    private IEnumerator Animation_IE()
    {
        TapScreenVisibility.PlayForward();
        TapScreenVisibility.ResetToBeginning();
        yield return Load_IE();

        AnimationContainer.SetActive(true);
        askedForSkip = false;
        PlayOpening();
        yield return UntilPhaseEnds(TAG_ShowParam);
        yield return UntilTapped();
        if (animator.GetBool(PRAMETER_BOOL_MaxLevel))
        {
            yield return UntilPhaseEnds(TAG_ShowLevelUP);
            yield return UntilTapped();
        }
        StopEffect();
        yield return UntilPhaseEnds(TAG_Hide);

        AnimationContainer.SetActive(false);
        DialogManager.CloseOverlay_Custom();
    }

    private IEnumerator UntilPhaseEnds(string tag)
    {
        while (!askedForSkip && !(animator.CurrentState.IsTag(tag) && animator.CurrentState.NormalizedTime >= 1))
            yield return null;
    }

    private IEnumerator UntilTapped()
    {
        if (WaitsAFrameBeforeTap)
            yield return null;
        if (askedForSkip)
            yield break;
        TapPrompt.PlayForward();
        while (!Input.PointerDown && !askedForSkip)
            yield return null;
        TapPrompt.PlayReverse();
        animator.SetTrigger(TRIGGER_Tap);
    }
}
