/*
 * Builds the object trees of the custom dialog and the custom overlay, and hands their parts to
 * the controllers. Each Build makes its controller first and stores it on the manager, because the
 * parts are then assigned to its properties and the buttons bound to its methods. The widths and
 * the empty button labels are only a start: DialogCustomController.OpenDialog sets them again from
 * each config.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>The custom dialog's frame and the templates of its plain rows.</summary>
public sealed class CustomDialogLayout : DialogLayout
{
    private const float TitleHeight = 72;

    public override Depths Depth => Depths.Custom;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.CustomDialogController = new();
        AddRowTemplates(dialog);

        // The controller sets the widths of the parts, so this column only stacks them.
        var frame = Panel(Top(dialog), Body(dialog), Bottom(dialog))
            .Tinted(Palette.Panel)
            .Named("Frame")
            .Loose()
            .Centered();
        // A config without a padding keeps what the layout holds, so this bottom gap lasts until
        // some config names another, which then stays for later dialogs.
        dialog.frameVerticalLayout = frame.Padded(new Padding(0, 0, 0, Space.Large)).Get<VerticalLayout>()!;
        dialog.frameVerticalLayout.ControlWidth = false;
        dialog.frameTransfome = frame.Wide(Constants.PopupFrameSizeS_Width).Frame;
        return Dialog(dialog, frame);
    }

    /// <summary>
    /// The templates are not placed in the frame. The controller copies them under its content for
    /// each row, so a change made here reaches the rows of that type.
    /// </summary>
    private static void AddRowTemplates(DialogCustomController dialog)
    {
        dialog.spacePrefab = RectTransform.Create("Space");
        // A row's words may name what the server sends; past what the row holds at the smallest size they are cut.
        dialog.textPrefab = Paragraph().Centered().LinesCut();
        dialog.horizontalLayoutPrefab = Row(Space.None).Centered();
        dialog.gridLayoutPrefab = Grid(6, Constants.IconSizeS, Space.Medium).Centered();
    }

    private static RectTransform Top(DialogCustomController dialog)
    {
        dialog.titleText = Heading().Centered().OneLineCut().Fill(new Padding(Metrics.Target, 0));
        var rule = Divider().Tinted(Palette.SeaGlass.WithAlpha(0.6f)).Along(Side.Bottom, 2);
        var title = Layer("Title", dialog.titleText, rule).Fill(new Padding(Space.Large, 0));
        // The label is the layer that holds both the words and the rule, so hiding it hides the
        // two together.
        dialog.titleLabel = title.Object;
        var close = CloseButton(dialog.OnTap_Close).At(Alignment.MiddleRight, Space.Medium);
        dialog.closeButton = close.Object;
        // The title and the close button are siblings, so either can be shown without the other
        // while the bar keeps its height.
        return dialog.top = RectTransform.Create("Top").High(TitleHeight).Holding(title, close);
    }

    /// <summary>
    /// Two columns nest: the inner one holds the rows, the outer one is the text area around them.
    /// ApplyFrame gives each its own width, so the outer column must not control the width of the
    /// inner.
    /// </summary>
    private static VerticalLayout Body(DialogCustomController dialog)
    {
        var rows = dialog.contentVerticalLayout = Column(Space.None)
            .Named("Rows")
            .Aligned(Alignment.UpperCenter)
            .Padded(Space.Large);
        // The plate shares the rows' object, so disabling it removes the background and leaves the
        // rows.
        dialog.contentFrame = rows.Object.Add(new Plate { Color = Palette.Well, HitTarget = false });
        dialog.content = rows.Frame;
        var area = Column(Space.None, rows)
            .Named("TextArea")
            .Padded(new Padding(0, 0, Space.Medium, 0))
            .Loose()
            .Centered();
        area.ControlWidth = false;
        dialog.textAreaTransform = area.Frame;
        return area;
    }

    private static RectTransform Bottom(DialogCustomController dialog)
    {
        // NO and Cancel share one handler, so either tap ends as Results.NO.
        var no = SecondaryButton(null, dialog.OnTap_NO).Named("NO");
        var cancel = SecondaryButton(null, dialog.OnTap_NO).Named("Cancel");
        var yes = PrimaryButton(null, dialog.OnTap_YES).Named("YES");
        (dialog.noButton, dialog.cancelButton, dialog.yesButton) = (no.Object, cancel.Object, yes.Object);
        (dialog.noButtonText, dialog.cancelButtonText, dialog.yesButtonText) = (no.Label, cancel.Label, yes.Label);
        var buttons = Row(Space.Large, no, cancel, yes)
            .Named("Buttons")
            .Centered()
            .Padded(new Padding(0, 0, Space.Medium, 0));
        return dialog.bottom = buttons.Wide(Constants.PopupTextAreaSizeS_Width).Frame;
    }
}

/// <summary>The custom overlay: a tinted sheet, the view, and a way out.</summary>
public sealed class CustomOverlayLayout : DialogLayout
{
    public override Depths Depth => Depths.Overlay;

    public override Component Build(DialogManager manager)
    {
        var overlay = manager.OverlayCustomController = new();
        // Bound straight to Close, where the dialog's buttons go through tap methods that record a
        // result first.
        var close = CloseButton(overlay.Close)
            .With(new UIButtonSound { ClickSound = UIButtonSound.ClickSounds.Invalidate });
        overlay.closeButton = close.Object;
        return BareDialog(overlay, overlay.backgroundPanel = Veil(), overlay.content = Layer("Content"), close);
    }
}
