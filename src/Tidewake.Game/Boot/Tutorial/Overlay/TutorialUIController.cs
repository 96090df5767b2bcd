namespace Tidewake.Game.Boot;

/// <summary>
/// The overlay with which a tutorial talks and points. It decides nothing: the step controllers call it and wait.
/// This file turns the pages of an explanation.
/// </summary>
public sealed partial class TutorialUIController : Component
{
    /// <summary>A page ignores taps for this long, so that a double tap does not skip it unread.</summary>
    private const float PageGuardSeconds = 0.2f;

    private SpriteAtlas? tutorialSpriteAtlas;
    private bool waitForAnyTap;

    public Canvas TutorialCanvas { get; set; } = null!;
    public UICanvasHelper? TutorialCanvasHelper { get; set; }
    public SceneObject TutorialContainer { get; set; } = null!;

    /// <summary>Covers all but the target while a tap on that is awaited.</summary>
    public SceneObject InputLock { get; set; } = null!;

    /// <summary>Points downwards until it is turned.</summary>
    public RectTransform TapIconTransform { get; set; } = null!;
    public RectTransform HightlightTransform { get; set; } = null!;

    /// <summary>Its object is the message panel, which blocks the whole screen.</summary>
    public Tweener TutorialMessageVisibility { get; set; } = null!;
    public SceneObject TutorialSystemTextOnlyContainer { get; set; } = null!;
    public SceneObject TutorialSystemTextImageContainer { get; set; } = null!;
    public Text TutorialSystemText { get; set; } = null!;
    public Text TutorialSystemTextImage { get; set; } = null!;
    public Image TutorialSystemImage { get; set; } = null!;

    /// <summary>The unseen button that turns a page.</summary>
    public SceneObject TutorialTapObject { get; set; } = null!;

    public bool IsInListedMessages { get; private set; }
    public bool IsSystemMessageVisible { get; private set; }

    /// <summary>
    /// A page, a pointer or the cover around a target is up: the lesson is waiting for an answer of its own. Between
    /// those, as while the result screens of a lesson's quest go by, the player has the screen as at any other time.
    /// </summary>
    public bool HoldsTheScreen =>
        Object.ActiveInHierarchy
        && (
            InputLock.ActiveInHierarchy
            || MessagePanel.ActiveInHierarchy
            || TutorialTapObject.ActiveInHierarchy
            || IsInListedMessages
        );

    private SceneObject MessagePanel => TutorialMessageVisibility.Object;

    public void Activate()
    {
        TutorialContainer.SetActive(true);
        Object.SetActive(true);
        InputLock.SetActive(false);
        MessagePanel.SetActive(false);
        TapIconTransform.Object.SetActive(false);
        DeactivateHighlight();
        TutorialMessageVisibility.Sample(0);
    }

    public void Deactivate()
    {
        tutorialSpriteAtlas = null;
        TutorialContainer.SetActive(false);
        Object.SetActive(false);
    }

    /// <summary>None while another explanation runs.</summary>
    /// <param name="focusTransform">Drawn in front of the overlay for as long as the pages show.</param>
    /// <param name="inSight">What else the pages speak of, which the panel leaves uncovered as it does the focus.</param>
    public TaskHandle? DoExplanation(
        IReadOnlyList<TutorialDialog> dialogList,
        Transform? focusTransform = null,
        IReadOnlyList<Transform?>? inSight = null
    ) => IsInListedMessages ? null : StartTask(DoExplanation_IE(dialogList, focusTransform, inSight ?? []));

    public void DisplayDialog(TutorialDialog? dialogEntry)
    {
        if (dialogEntry is null)
            return;
        var hasPicture = dialogEntry.ImageName.Length > 0;
        TutorialSystemTextOnlyContainer.SetActive(!hasPicture);
        TutorialSystemTextImageContainer.SetActive(hasPicture);
        setText(hasPicture ? TutorialSystemTextImage : TutorialSystemText, dialogEntry.ContentKey);
        if (hasPicture && tutorialSpriteAtlas != null)
        {
            TutorialSystemImage.Sprite = tutorialSpriteAtlas.GetSprite(dialogEntry.ImageName);
            TutorialSystemImage.Enabled = TutorialSystemImage.Sprite != null;
            TutorialSystemImage.SetNativeSize();
        }
        if (IsSystemMessageVisible)
            return;

        MessagePanel.SetActive(true);
        TutorialMessageVisibility.PlayForward();
        IsSystemMessageVisible = true;
        TutorialContainer.SetActive(true);
    }

    public void HideDialog()
    {
        if (IsSystemMessageVisible)
            StartTask(HideDialog_IE());
    }

    public void OnTap_DialogButton()
    {
        waitForAnyTap = false;
        TutorialTapObject.SetActive(false);
    }

    // Hiding the overlay has stopped whatever it was waiting for, as a return to the title does.
    protected override void OnDisabled()
    {
        IsInListedMessages = IsSystemMessageVisible = false;
        InSight = [];
        OnTap_DialogButton();
    }

    private static void setText(Text text, string locKey) => text.Content = Localization.Get(locKey);

    private IEnumerator DoExplanation_IE(
        IReadOnlyList<TutorialDialog> dialogEntries,
        Transform? focusTransform,
        IReadOnlyList<Transform?> inSight
    )
    {
        IsInListedMessages = true;
        InSight = [.. inSight.Prepend(focusTransform).OfType<Transform>()];
        var focus = SetTransformInForeground(focusTransform);
        foreach (var page in dialogEntries)
        {
            if (tutorialSpriteAtlas == null)
                yield return LoadAtlas_IE();
            DisplayDialog(page);
            yield return WaitForDialogTap_IE();
        }
        UnsetCanvasFromForeground(focus, destroy: false);
        HideDialog();
        IsInListedMessages = false;
        InSight = [];
    }

    // No panel covers the game yet, and a tap that slipped through would put it a move ahead of the lesson.
    private IEnumerator LoadAtlas_IE()
    {
        var locker = InputLocker.GetInstance;
        locker.Lock();
        try
        {
            var load = AssetLoader.LoadAssetAsync<SpriteAtlas>(Constants.TutorialSpriteAtlas);
            yield return load;
            tutorialSpriteAtlas = load.GetAsset();
        }
        finally
        {
            locker.Unlock();
        }
    }

    // In real seconds, since a battle stands still while it is explained.
    private IEnumerator WaitForDialogTap_IE()
    {
        yield return Wait.RealSeconds(PageGuardSeconds);
        waitForAnyTap = true;
        TutorialTapObject.SetActive(true);
        yield return Wait.While(() => waitForAnyTap);
    }

    private IEnumerator HideDialog_IE()
    {
        TutorialMessageVisibility.PlayReverse();
        IsSystemMessageVisible = false;
        yield return Wait.Seconds(TutorialMessageVisibility.Duration);
        if (!IsSystemMessageVisible)
            MessagePanel.SetActive(false);
    }

    /// <summary>One page: a text key and, for a page with a picture, that sprite's name in the tutorial atlas.</summary>
    public sealed record TutorialDialog(string ContentKey = "", string ImageName = "");
}
