/*
 * Runs one dialog object that is filled anew at each opening. OpenDialog applies the frame and the
 * title bar, makes the rows, sets the buttons, opens, and asks for a fresh layout a step later. A
 * tap records LastResult and hands the matching action chain to Accept or Decline. Those chains
 * and the rows belong to one opening: closing drops both, while the frame, the buttons and the
 * paddings stay for the next.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.UI;

/// <summary>Lays out a <see cref="DialogCustomConfig"/> and routes the taps to its views and its caller.</summary>
public sealed partial class DialogCustomController : AAnswerDialog
{
    /// <summary>
    /// The total for both sides: a frame 700 wide leaves 600 for the rows.
    /// </summary>
    private const float ContentMargin = 100;

    /// <summary>
    /// Each chain holds the views' handlers first and the caller's action last.
    /// </summary>
    private Action? OnTapYES;
    private Action? OnTapNO;
    private Action? OnTapClose;

    public enum Results
    {
        None,
        YES,
        NO,
    }

    public RectTransform frameTransfome { get; set; } = null!;
    public VerticalLayout frameVerticalLayout { get; set; } = null!;
    public VerticalLayout contentVerticalLayout { get; set; } = null!;
    public RectTransform textAreaTransform { get; set; } = null!;
    public RectTransform top { get; set; } = null!;
    public RectTransform content { get; set; } = null!;
    public RectTransform bottom { get; set; } = null!;
    public SceneObject titleLabel { get; set; } = null!;
    public SceneObject closeButton { get; set; } = null!;
    public SceneObject yesButton { get; set; } = null!;
    public SceneObject noButton { get; set; } = null!;
    public SceneObject cancelButton { get; set; } = null!;
    public Image contentFrame { get; set; } = null!;
    public Text titleText { get; set; } = null!;
    public Text yesButtonText { get; set; } = null!;
    public Text noButtonText { get; set; } = null!;
    public Text cancelButtonText { get; set; } = null!;

    public DialogCustomConfig? config { get; private set; }

    /// <summary>Written only by a tap: opening the dialog does not reset it.</summary>
    public Results LastResult { get; private set; }

    public void OpenDialog(DialogCustomConfig config)
    {
        // The rows are not sorted here, so the config's Setup must have run if their orders
        // matter.
        this.config = config;
        contentList.Clear();
        ApplyFrame(config.dialogConfig);
        ApplyTop(config.topConfig);
        // The rows come first, so that their views hear of a tap before the caller does.
        contentList.AddRange(config.contentsConfig.Select(CreateRow).OfType<SceneObject>());
        ApplyBottom(config.bottomConfig);
        Open();
        StartTask(MeasureRows_IE());
    }

    public void OnTap_YES()
    {
        // Written before Accept, so whatever runs from there already reads the new answer.
        LastResult = Results.YES;
        Accept(OnTapYES);
    }

    public void OnTap_NO()
    {
        LastResult = Results.NO;
        Decline(OnTapNO);
    }

    public void OnTap_Close()
    {
        // Closing counts as NO in the result but runs its own chain, not that of NO. A caller that
        // must act on both has to give both actions.
        LastResult = Results.NO;
        Decline(OnTapClose);
    }

    /// <summary>
    /// With its close button, or with OK alone, which only acknowledges: a caller that offers no other way out waits
    /// for an answer.
    /// </summary>
    public override bool IsEscapable => closeButton.ActiveSelf || IsAcknowledgement;

    /// <summary>
    /// Relies on IsEscapable: without a close button only a lone OK gets here, so tapping YES
    /// merely acknowledges. Called for a YES and NO dialog, it would answer YES.
    /// </summary>
    public override void OnEscape()
    {
        if (closeButton.ActiveSelf)
            OnTap_Close();
        else
            OnTap_YES();
    }

    /// <summary>
    /// OK and YES are one button, so the absence of the other two is what tells them apart.
    /// </summary>
    private bool IsAcknowledgement => yesButton.ActiveSelf && !noButton.ActiveSelf && !cancelButton.ActiveSelf;

    public override void Close()
    {
        base.Close();
        // A chain that is already running is not cut short, since delegates are immutable and the
        // caller holds its own reference.
        OnTapYES = OnTapNO = OnTapClose = null;
    }

    /// <summary>
    /// Hides the reused parts and destroys the rows, including objects handed over through
    /// InsertObjectContent. With its buttons inactive the dialog is not escapable until it opens
    /// again.
    /// </summary>
    protected override void OnClosed()
    {
        foreach (var part in (SceneObject[])[titleLabel, closeButton, yesButton, noButton, cancelButton])
            part.SetActive(false);
        contentList.ForEach(row => row.SoftDestroy());
        contentList.Clear();
        OnTapYES = OnTapNO = OnTapClose = null;
    }

    private void ApplyFrame(DialogConfig frame)
    {
        var isLarge = frame.width >= Constants.PopupFrameSizeL_Width;
        top.SetSize(Axis.Horizontal, frame.width);
        frameTransfome.SetSize(Axis.Horizontal, frame.width);
        textAreaTransform.SetSize(
            Axis.Horizontal,
            isLarge ? Constants.PopupTextAreaSizeL_Width : Constants.PopupTextAreaSizeS_Width
        );
        content.SetSize(Axis.Horizontal, frame.width - ContentMargin);
        frameVerticalLayout.Padding = frame.padding ?? frameVerticalLayout.Padding;
        frameVerticalLayout.Spacing = frame.spacing;

        var isFramed = frame.contentFrame == ContentFrameType.WithFrame;
        contentFrame.Enabled = isFramed;
        // The fallback is the padding the layout has now. After a dialog without a frame that is
        // zero, so a framed config that needs a margin should name it.
        contentVerticalLayout.Padding = isFramed ? frame.contentPadding ?? contentVerticalLayout.Padding : default;
        contentVerticalLayout.Spacing = frame.contentSpacing;
    }

    private void ApplyTop(TopConfig bar)
    {
        titleLabel.SetActive(bar.isTitleLabelEnabled);
        if (bar.isTitleLabelEnabled)
            titleText.Content = bar.titleName ?? "";
        closeButton.SetActive(bar.isCloseButtonEnabled);
    }

    private void ApplyBottom(BottomConfig bar)
    {
        // A type outside the enum changes no button and adds none of the caller's actions.
        if (!Enum.IsDefined(bar.type))
            return;
        bottom.Object.SetActive(bar.type != ButtonType.None);
        yesButton.SetActive(bar.type is ButtonType.OK or ButtonType.YESNO);
        noButton.SetActive(bar.type == ButtonType.YESNO);
        cancelButton.SetActive(bar.type == ButtonType.CANCEL);
        yesButtonText.Content = bar.yesokLabel ?? "";
        noButtonText.Content = cancelButtonText.Content = bar.nocancelLabel ?? "";

        // Reads the states set just above, so the buttons must be switched first. An action whose
        // button is not shown is left out.
        if (yesButton.ActiveSelf)
            OnTapYES += bar.OnTapYESOK;
        if (noButton.ActiveSelf || cancelButton.ActiveSelf)
            OnTapNO += bar.OnTapNOCANCEL;
        OnTapClose += bar.OnTapCLOSE;
    }

    private IEnumerator MeasureRows_IE()
    {
        // Yields once before marking the frame, so that the layout is worked out again after the
        // new rows are in place.
        yield return null;
        Layouts.MarkDirty(frameTransfome);
    }
}
