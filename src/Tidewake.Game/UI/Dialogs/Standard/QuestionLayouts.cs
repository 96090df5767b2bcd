using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>What the message and the questions have in common.</summary>
public abstract class AQuestionLayout : DialogLayout
{
    protected const float Width = 720;

    private const float LeastTextHeight = 112;

    protected static Text Message() => Paragraph().Centered().With(new LayoutElement { MinHeight = LeastTextHeight });
}

/// <summary>The message with one button.</summary>
public sealed class OKDialogLayout : AQuestionLayout
{
    public override Depths Depth => Depths.Message;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.OKController = new();
        var button = PrimaryButton(null, dialog.OnTap_Button).Named("OK");
        (dialog.Button, dialog.ButtonText) = (button.Object, button.Label);
        return Dialog(dialog, DialogFrame(dialog.Title = Heading(), dialog.Content = Message(), button).Wide(Width));
    }
}

/// <summary>The yes/no question.</summary>
public sealed class YESNODialogLayout : AQuestionLayout
{
    public override Depths Depth => Depths.Message;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.YESNOController = new();
        var frame = DialogFrame(
            dialog.Title = Heading(),
            dialog.Content = Message(),
            dialog.NOButton = SecondaryButton(null, dialog.OnTap_NO).Named("NO"),
            dialog.YESButton = PrimaryButton(null, dialog.OnTap_YES).Named("YES")
        );
        (dialog.YESButtonText, dialog.NOButtonText) = (dialog.YESButton.Label, dialog.NOButton.Label);
        return Dialog(dialog, frame.Wide(Width));
    }
}

/// <summary>The question that is answered with a text.</summary>
public sealed class InputFieldDialogLayout : AQuestionLayout
{
    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.InputFieldController = new();
        // The controller sets the field's height, so this column leaves heights alone. What is typed here is a name or
        // words for other players, so the field refuses what the game cannot show, and says why under its limit.
        var refusal = Refusal().LinesCut().High(2 * Metrics.ParagraphLine * TextSize.Small / TextSize.Body);
        var input = Column(
            Space.Small,
            dialog.InputField = WrittenField(refusal),
            dialog.AnnotationText = Caption().Centered().High(Space.Large),
            refusal
        );
        input.ControlHeight = false;
        var frame = DialogFrame(
            dialog.Title = Heading(),
            Column(Space.Medium, dialog.Content = Paragraph().Centered(), input).Centered().GrowHigh(),
            dialog.NOButton = SecondaryButton(null, dialog.OnTap_NO).Named("NO"),
            dialog.YESButton = PrimaryButton(null, dialog.OnTap_YES).Named("YES")
        );
        (dialog.YESButtonText, dialog.NOButtonText) = (dialog.YESButton.Label, dialog.NOButton.Label);
        dialog.FrameTr = frame.Frame;
        return Dialog(
            dialog,
            frame.Sized(Width, DialogInputFieldController.DefaultFrame_H).Holding(CloseButton(dialog.OnTap_CloseButton))
        );
    }
}
