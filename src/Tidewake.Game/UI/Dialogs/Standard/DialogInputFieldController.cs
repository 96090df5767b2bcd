/*
 * Asks for a text and passes it to the caller's action when the player accepts. OpenDialog stores
 * the texts and actions, applies the config to the field and the frame, and opens; every edit then
 * refreshes the annotation. Either button sets LastResult, after which the base class runs the
 * action, plays the sound and closes, and Close drops both actions.
 */
namespace Tidewake.Game.UI;

/// <summary>A question that is answered with a text.</summary>
public sealed class DialogInputFieldController : AAnswerDialog
{
    /// <summary>
    /// The frame's height when the input has one row.
    /// </summary>
    public const float DefaultFrame_H = 430;

    /// <summary>The height of one row of input.</summary>
    public const float FrameAdjustValue = 50;

    private const float InputMargin = 10;

    private Action<string>? OnTapYES;
    private Action? OnTapNO;
    private string annotation = "";
    private bool countsDown;

    public enum Results
    {
        None,
        YES,
        NO,
    }

    public enum LineType
    {
        SingleLine,
        MultiLineSubmit,
        MultiLineNewline,
    }

    public Text Title { get; set; } = null!;
    public Text Content { get; set; } = null!;
    public Text AnnotationText { get; set; } = null!;
    public InputField InputField { get; set; } = null!;
    public Button YESButton { get; set; } = null!;
    public Button NOButton { get; set; } = null!;
    public Text YESButtonText { get; set; } = null!;
    public Text NOButtonText { get; set; } = null!;
    public RectTransform FrameTr { get; set; } = null!;

    /// <summary>
    /// Survives Close, so a caller can read it afterwards; the next OpenDialog sets it back to
    /// None.
    /// </summary>
    public Results LastResult { get; private set; }

    public void OpenDialog(
        string title,
        string content,
        string annotation,
        string buttonYESText,
        string buttonNOText,
        Action<string>? onTapYES,
        Action? onTapNO,
        bool forceInFront,
        InputFiledConfig? config
    )
    {
        LastResult = Results.None;
        Title.Content = title;
        Content.Content = content;
        this.annotation = annotation;
        YESButtonText.Content = buttonYESText;
        NOButtonText.Content = buttonNOText;
        OnTapYES = onTapYES;
        OnTapNO = onTapNO;
        Apply(config ?? new InputFiledConfig());
        // Reads the annotation, the count-down flag and the field's limit and value, so it comes
        // after all of them are set. Calling it here makes the line right before the first edit.
        ShowRoomLeft();
        Open(forceInFront);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InputField.ValueChanged.Add(_ => ShowRoomLeft());
    }

    public void OnTap_YES()
    {
        LastResult = Results.YES;
        // The text is read when the button is tapped, not when the dialog opens, and before Close
        // clears OnTapYES.
        Accept(() => OnTapYES?.Invoke(InputField.Value));
    }

    public void OnTap_NO()
    {
        LastResult = Results.NO;
        Decline(OnTapNO);
    }

    /// <summary>
    /// Closing or escaping counts as a no, so the caller's refusal action runs for these as well.
    /// </summary>
    public void OnTap_CloseButton() => OnTap_NO();

    public override void OnEscape() => OnTap_NO();

    public override void Close()
    {
        base.Close();
        OnTapYES = null;
        OnTapNO = null;
    }

    /// <summary>The caller's annotation, or, for a field that counts down, its limit and how much of it is left.</summary>
    private void ShowRoomLeft() =>
        AnnotationText.Content =
            countsDown && InputField.RoomLeft is { } left
                ? Localization.Format(
                    left == 1 ? "Deck_Dialog_InputField_Left_One" : "Deck_Dialog_InputField_Left",
                    InputField.CharacterLimit,
                    left
                )
                : annotation;

    private void Apply(InputFiledConfig config)
    {
        countsDown = config.countsDown;
        // Field and frame grow by the same 50 a row: one row gives 60 and 430, three rows give 160
        // and 530.
        InputField.RectTransform.SetSize(Axis.Vertical, config.row * FrameAdjustValue + InputMargin);
        FrameTr.SetSize(Axis.Vertical, (config.row - 1) * FrameAdjustValue + DefaultFrame_H);
        InputField.CharacterLimit = config.characterLimit;
        InputField.MultiLine = config.lineType != LineType.SingleLine;
        InputField.Value = config.initialValue ?? "";
        // The field must already have its placeholder text. Null becomes an empty string, which
        // clears what an earlier caller left there.
        InputField.Placeholder!.Content = config.placeholderValue ?? "";
    }

    /// <summary>How the input starts, and what it takes.</summary>
    public sealed class InputFiledConfig
    {
        public string? initialValue;
        public string? placeholderValue;
        public float row = 1;
        public int characterLimit = 16;
        public LineType lineType;

        /// <summary>The field's limit is the rule's, and the annotation says as it is typed how much of it is left.</summary>
        public bool countsDown;
    }
}
