/*
 * Gathers the settings of a custom dialog without building anything. The chained calls write into
 * the frame, title, row and button settings and return the same instance, so a later call
 * overrides an earlier one on the same setting. Rows are the exception: they add up in
 * contentsConfig through AddRow, which numbers them, and Setup sorts them by that number.
 * DialogCustomController.OpenDialog then reads the settings and takes the rows in the order of the
 * list.
 */
namespace Tidewake.Game.UI;

/// <summary>
/// Describes a custom dialog in a chain of calls. End with <see cref="Setup"/> and hand it to
/// <see cref="DialogManager.OpenDialog_Custom"/>. A row whose order is -1 follows the rows added so far.
/// </summary>
public sealed partial class DialogCustomConfig
{
    /// <summary>
    /// Because this value means that no order was given, a row cannot be placed at -1 itself.
    /// Another negative order, such as -2, does sort ahead of the rows numbered from 0.
    /// </summary>
    private const int Append = -1;

    public static readonly IReadOnlyDictionary<FrameType, float> FrameWidthFromType = new Dictionary<FrameType, float>
    {
        [FrameType.S_Size] = Constants.PopupFrameSizeS_Width,
        [FrameType.L_Size] = Constants.PopupFrameSizeL_Width,
    };

    public static readonly IReadOnlyDictionary<PaddingType, Padding> ContentPaddingFromType = new Dictionary<
        PaddingType,
        Padding
    >
    {
        [PaddingType.Default] = new(40, 40, 40, 40),
        [PaddingType.Zero] = new(0, 0, 0, 0),
    };

    public DialogConfig dialogConfig { get; } = new();
    public TopConfig topConfig { get; } = new();
    /// <summary>
    /// Setup replaces this list with a new one, so a reference taken earlier does not see the
    /// sorted rows.
    /// </summary>
    public List<ContentConfig> contentsConfig { get; private set; } = [];
    public BottomConfig bottomConfig { get; } = new();

    public static DialogCustomConfig CreateCustomDialog() => new();

    /// <summary>
    /// Any width is taken, but the controller knows only two text area widths: the large one from
    /// PopupFrameSizeL_Width upwards, the small one below it.
    /// </summary>
    public DialogCustomConfig FrameWidthSize(float width)
    {
        dialogConfig.width = width;
        return this;
    }

    public DialogCustomConfig FrameSizeType(FrameType type) => FrameWidthSize(FrameWidthFromType[type]);

    public DialogCustomConfig FrameLayoutSetting(Padding? padding, int spacing)
    {
        dialogConfig.padding = padding;
        dialogConfig.spacing = spacing;
        return this;
    }

    /// <summary>
    /// The padding counts only with WithFrame, since the controller applies zero padding to
    /// NoFrame. The spacing counts in both cases.
    /// </summary>
    public DialogCustomConfig ContentLayoutSetting(ContentFrameType frameType, Padding? padding, int spacing)
    {
        dialogConfig.contentPadding = padding;
        dialogConfig.contentSpacing = spacing;
        return ContentFrame(frameType);
    }

    /// <summary>
    /// Leaves the frame type alone. That is WithFrame unless another was chosen, because it is the
    /// enum's zero value.
    /// </summary>
    public DialogCustomConfig ContentPaddingType(PaddingType type)
    {
        dialogConfig.contentPadding = ContentPaddingFromType[type];
        return this;
    }

    public DialogCustomConfig ContentFrame(ContentFrameType frameType)
    {
        dialogConfig.contentFrame = frameType;
        return this;
    }

    /// <summary>
    /// Without this call the flag stays false and the controller hides the whole title label.
    /// </summary>
    public DialogCustomConfig TitleName(string title)
    {
        topConfig.isTitleLabelEnabled = true;
        topConfig.titleName = title;
        return this;
    }

    /// <summary>
    /// The key is looked up now, so the config holds finished words and not the key.
    /// </summary>
    public DialogCustomConfig TitleNameWithLocalize(string key) => TitleName(Localization.Get(key));

    /// <summary>
    /// This also decides whether the back key may leave a dialog that asks for an answer: see
    /// IsEscapable in the controller.
    /// </summary>
    public DialogCustomConfig CloseButton(bool isEnabled)
    {
        topConfig.isCloseButtonEnabled = isEnabled;
        return this;
    }

    /// <summary>
    /// The action is kept even when the button is disabled, but then neither the button nor
    /// OnEscape leads to it.
    /// </summary>
    public DialogCustomConfig CloseButtonAction(bool isEnabled, Action? onTapClose)
    {
        bottomConfig.OnTapCLOSE = onTapClose;
        return CloseButton(isEnabled);
    }

    /// <param name="size">The row's height, not a font size.</param>
    public DialogCustomConfig TextContent(
        string text,
        int size,
        TextType textType = TextType.Normal,
        int order = Append
    ) =>
        AddRow(
            order,
            new()
            {
                type = ContentType.Text,
                text = text,
                size = size,
                textType = textType,
            }
        );

    public DialogCustomConfig TextContentWithLocalize(
        string key,
        int size,
        TextType textType = TextType.Normal,
        int order = Append
    ) => TextContent(Localization.Get(key), size, textType, order);

    public DialogCustomConfig SpaceContent(int size, int order = Append) =>
        AddRow(order, new() { type = ContentType.Space, size = size });

    /// <summary>The object becomes a row, and is destroyed with the dialog.</summary>
    public DialogCustomConfig InsertObjectContent(SceneObject insertObject, int order = Append) =>
        AddRow(order, new() { type = ContentType.InsertObject, insertObject = insertObject });

    /// <summary>
    /// Unlike an inserted object, the template is copied when the dialog opens, and only the copy
    /// is destroyed with it.
    /// </summary>
    public DialogCustomConfig CreateObjectContent(SceneObject template, int order = Append) =>
        AddRow(order, new() { type = ContentType.InstantiateObject, objectPrefab = template });

    /// <summary>
    /// The one model is wrapped in a list even when it is null, and the view's SetModel then
    /// receives that null.
    /// </summary>
    public DialogCustomConfig CreateElementContent(
        DialogElementView template,
        IDialogElementModel? model,
        int order = Append
    ) => AddRow(order, ViewRow(ContentType.InstantiateElement, template, [model], null, 0));

    /// <summary>
    /// One view is made for each model, in the order given. No models leave an empty row.
    /// </summary>
    public DialogCustomConfig HorizontalLayoutContent(
        DialogElementView template,
        IEnumerable<IDialogElementModel> models,
        Padding? padding,
        int spacing,
        int order = Append
    ) => AddRow(order, ViewRow(ContentType.HorizontalLayout, template, models, padding, spacing));

    public DialogCustomConfig GridLayoutContent(
        DialogElementView template,
        IEnumerable<IDialogElementModel> models,
        Padding? padding,
        int spacing,
        int order = Append
    ) => AddRow(order, ViewRow(ContentType.GridLayout, template, models, padding, spacing));

    /// <summary>
    /// OK uses the same label, action and button as YES. Shown without a close button, it can still
    /// be answered with the back key, because it only acknowledges.
    /// </summary>
    public DialogCustomConfig OKButton(string? label, Action? OnTapOK)
    {
        bottomConfig.type = ButtonType.OK;
        bottomConfig.yesokLabel = LabelOr(label, "Generic_Button_OK");
        bottomConfig.OnTapYESOK = OnTapOK;
        return this;
    }

    /// <summary>
    /// With no close button beside it, this pair must be answered: the back key does not dismiss
    /// the dialog.
    /// </summary>
    public DialogCustomConfig YESNOButton(string? yesLabel, string? noLabel, Action? OnTapYES, Action? OnTapNO)
    {
        bottomConfig.type = ButtonType.YESNO;
        bottomConfig.yesokLabel = LabelOr(yesLabel, "Generic_Button_YES");
        bottomConfig.nocancelLabel = LabelOr(noLabel, "Generic_Button_NO");
        bottomConfig.OnTapYESOK = OnTapYES;
        bottomConfig.OnTapNOCANCEL = OnTapNO;
        return this;
    }

    public DialogCustomConfig YESNOButtonWithLocalize(string yesKey, string noKey, Action? OnTapYES, Action? OnTapNO) =>
        YESNOButton(Localization.Get(yesKey), Localization.Get(noKey), OnTapYES, OnTapNO);

    /// <summary>
    /// Uses the label and action of NO, so a missing label falls back to the wording of NO and a
    /// tap gives Results.NO.
    /// </summary>
    public DialogCustomConfig CancelButton(string? label, Action? onTapCancel)
    {
        bottomConfig.type = ButtonType.CANCEL;
        bottomConfig.nocancelLabel = LabelOr(label, "Generic_Button_NO");
        bottomConfig.OnTapNOCANCEL = onTapCancel;
        return this;
    }

    public DialogCustomConfig CancelButtonWithLocalize(string key, Action? onTapCancel) =>
        CancelButton(Localization.Get(key), onTapCancel);

    /// <summary>Puts the rows in their order.</summary>
    public void Setup() => contentsConfig = [.. contentsConfig.OrderBy(row => row.order)];

    private DialogCustomConfig AddRow(int order, ContentConfig row)
    {
        // An appended row takes the count of rows so far, whatever orders they have. After rows 0,
        // 1 and 2, a row given order 1 lands between 1 and 2, because OrderBy is stable and keeps
        // equal orders as added; the next appended row gets 4. If the first row is given order 10,
        // the next appended one gets 1 and comes before it.
        row.order = order == Append ? contentsConfig.Count : order;
        contentsConfig.Add(row);
        return this;
    }

    /// <summary>
    /// The models are copied into a new list, so a lazy sequence runs once, here, and later changes
    /// to the caller's collection do not reach the row. A missing padding becomes zero, not the
    /// template's own.
    /// </summary>
    private static ContentConfig ViewRow(
        ContentType type,
        DialogElementView template,
        IEnumerable<IDialogElementModel?> models,
        Padding? padding,
        int spacing
    ) =>
        new()
        {
            type = type,
            viewPrefab = template,
            viewModels = [.. models],
            padding = padding ?? default,
            spacing = spacing,
        };

    /// <summary>
    /// An empty label counts as missing, just as null does.
    /// </summary>
    private static string LabelOr(string? label, string key) =>
        string.IsNullOrEmpty(label) ? Localization.Get(key) : label;
}
