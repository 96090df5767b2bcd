/*
 * Builds a dialog with a heading, a scrolling column, a NO/YES pair and a close button. Build
 * stores the new controller on the DialogManager and hands it the column, the page and the frame,
 * so that it can reach them after the layout is done.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>A long document that scrolls.</summary>
public sealed class TextDownloadLayout : DialogLayout
{
    public override Component Build(DialogManager manager)
    {
        var dialog = manager.DialogTextDownloadController = new();
        var line = Paragraph().OfSize(TextSize.Small).Verbatim();
        // The line goes to the controller but not into the column below, so listContent is still
        // empty when Build returns.
        dialog.oneLineTextContent = line.Object.Add(new OneLineTextContent { oneLineText = line });
        var lines = Column(Space.Tiny);
        dialog.listContent = lines.Frame;

        var page = Scroll(lines).With(new UIScrollViewReset { VerticalValueToSet = 1 });
        dialog.pageTr = page.Frame;
        var frame = DialogFrame(
            dialog.titleText = Heading(),
            Well(page).GrowHigh(),
            dialog.noButton = SecondaryButton(null, dialog.OnTap_NO).Named("NO"),
            dialog.yesButton = PrimaryButton(null, dialog.OnTap_YES).Named("YES")
        );
        (dialog.yesButtonText, dialog.noButtonText) = (dialog.yesButton.Label, dialog.noButton.Label);
        dialog.frameTr = frame.Frame;
        return Dialog(
            dialog,
            frame
                .Sized(Constants.PopupTextAreaSizeL_Width, DialogTextDownloadController.FullHeight)
                .Holding(CloseButton(dialog.OnTap_Close))
        );
    }
}
