/*
 * Brings the message box in and out with two tweens, and changes its panel, style and colour.
 * isShow turns true when a show starts and false only when a hide ends, so IsOpen also checks the
 * hide tween. Starting either animation first completes the opposing one, which settles its state
 * and runs its callback before the new one begins.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The message box. A show or hide that another interrupts still runs its callback.</summary>
public sealed class MessageView : Component
{
    public const float MessageViewYOffset = 100;
    public const float DefaultMessageViewShowTime = 0.3f;
    public const float DefaultMessageViewHideTime = 0.2f;

    private const float FastForwardSpeed = 2;

    private Tween? AnimShowSequence;
    private Tween? AnimHideSequence;
    private bool isShow;

    public enum MessageBoxStyles
    {
        Box,
        Wide,
    }

    public CanvasGroup messageViewPanel { get; set; } = null!;
    public Image bgImage { get; set; } = null!;
    public List<Sprite> bgList { get; } = [];
    public SceneObject nameLabel { get; set; } = null!;
    public SceneObject NameLabelHolder_DEFAULT { get; set; } = null!;
    public SceneObject NameLabelHolder_WIDE { get; set; } = null!;
    public SceneObject MessageBoxStyle_BoxContainer { get; set; } = null!;
    public SceneObject MessageBoxStyle_WideContainer { get; set; } = null!;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => isShow && AnimHideSequence is not { IsActive: true };

    /// <summary>From the start of a show to the end of a hide.</summary>
    public bool IsShow() => isShow;

    /// <summary>
    /// A show started here has no speaker to come from, so the box drops in from x 0.
    /// </summary>
    public void Show(bool show, float animTime = 0, Action? onFinish = null)
    {
        if (show)
            ShowAnim(0, animTime, onFinish);
        else
            HideAnim(animTime, onFinish);
    }

    /// <summary>
    /// During a hide isShow is still true, so this asks for another hide: the running one is
    /// completed at once and the box does not come back.
    /// </summary>
    public void ShowToggle() => Show(!isShow);

    /// <summary>Keeps the box out of sight however often a message brings it in.</summary>
    public void SetConcealed(bool concealed) => Get<CanvasGroup>()?.Alpha = concealed ? 0 : 1;

    public void ShowNameLabel(bool show) => nameLabel.SetActive(show);

    public void ShowAnim(float defaultXPos, Action? onFinish) =>
        ShowAnim(defaultXPos, DefaultMessageViewShowTime, onFinish);

    /// <summary>The box flies in from above <paramref name="defaultXPos"/>, which is in scene units.</summary>
    public void ShowAnim(float defaultXPos, float animTime, Action? onFinish)
    {
        // An open box, even one still flying in, is not animated again, and the callback runs
        // before this method returns.
        if (IsOpen)
        {
            onFinish?.Invoke();
            return;
        }
        // Completing the hide runs Hidden, which sets isShow to false, so isShow may be set to
        // true only after this.
        AnimHideSequence?.Kill(complete: true);
        isShow = true;
        var (panel, seconds) = (messageViewPanel.Frame, Paced(animTime));
        messageViewPanel.Alpha = 0;
        // Dividing by the world scale turns scene units into the panel's own: 3 at a scale of 0.01
        // becomes 300.
        panel.AnchoredPosition = new(defaultXPos / Transform.WorldScale.X, MessageViewYOffset);
        panel.LocalScale = Vector3.Zero;
        // The alpha takes half the time of the flight: with the default 0.3 seconds the box is
        // opaque after 0.15, or 0.075 when fast-forwarding.
        AnimShowSequence = Tween
            .Sequence()
            .Append(panel.TweenAnchoredPosition(Vector2.Zero, seconds))
            .Join(messageViewPanel.TweenAlpha(1, seconds / 2))
            .Join(panel.TweenScale(Vector3.One, seconds))
            .WithEase(Ease.InSine)
            .OnComplete(onFinish);
    }

    public void HideAnim(Action? onFinish) => HideAnim(DefaultMessageViewHideTime, onFinish);

    public void HideAnim(float animTime, Action? onFinish)
    {
        // Both tweens are settled before isShow is read, because completing an earlier hide clears
        // it. A box already hidden then skips the tween but still runs the callback.
        AnimShowSequence?.Kill(complete: true);
        AnimHideSequence?.Kill(complete: true);
        if (!isShow)
        {
            Hidden();
            return;
        }
        AnimHideSequence = messageViewPanel.TweenAlpha(0, Paced(animTime)).WithEase(Ease.InSine).OnComplete(Hidden);

        void Hidden()
        {
            (messageViewPanel.Alpha, isShow) = (0, false);
            // Runs after the state is cleared, so a callback that shows the box again does not
            // have its new state overwritten.
            onFinish?.Invoke();
        }
    }

    /// <summary>An index that is not in the list gives the first panel.</summary>
    public void ChangePanel(int index)
    {
        if (bgList.Count > 0)
            bgImage.Sprite = bgList.ElementAtOrDefault(index) ?? bgList[0];
    }

    /// <summary>
    /// There is a single name label, moved under whichever holder is active. Left under the other,
    /// it would vanish with it.
    /// </summary>
    public void SetMessageBoxStyle(MessageBoxStyles style)
    {
        var isWide = style == MessageBoxStyles.Wide;
        MessageBoxStyle_BoxContainer.SetActive(!isWide);
        NameLabelHolder_DEFAULT.SetActive(!isWide);
        MessageBoxStyle_WideContainer.SetActive(isWide);
        NameLabelHolder_WIDE.SetActive(isWide);
        nameLabel.Transform.SetParent((isWide ? NameLabelHolder_WIDE : NameLabelHolder_DEFAULT).Transform);
    }

    /// <summary>
    /// The colour goes to the panel image, but the alpha goes to the canvas group on this object,
    /// if there is one. SetConcealed writes the same alpha, so a later call to it replaces this
    /// value. Fast-forward does not shorten the duration.
    /// </summary>
    public void ChangePanelColor(float r, float g, float b, float a, float duration, Action? onFinish)
    {
        var sequence = Tween.Sequence().Append(bgImage.TweenColor(new(r, g, b), duration)).OnComplete(onFinish);
        if (Get<CanvasGroup>() is { } group)
            sequence.Join(group.TweenAlpha(a, duration));
    }

    /// <summary>
    /// A show begun before creation keeps its alpha.
    /// </summary>
    protected override void OnCreated()
    {
        if (!isShow)
            messageViewPanel.Alpha = 0;
    }

    // A box that cannot be seen has no tips to tap.
    protected override void OnLateUpdate() => messageViewPanel.BlocksHits = isShow;

    private static float Paced(float seconds) =>
        ScenarioConfig.Instance.fastForward ? seconds / FastForwardSpeed : seconds;
}
