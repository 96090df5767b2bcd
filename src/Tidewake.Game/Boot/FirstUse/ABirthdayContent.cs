/*
 * Passes a birthday model on to the subclass through Show and routes the buttons through Answer,
 * which runs the model's callback and then closes the dialog. Closing by other means counts as
 * cancelling.
 */
namespace Tidewake.Game.Boot;

/// <summary>What the entry and its confirmation share: the model, and two buttons that close the dialog.</summary>
public abstract class ABirthdayContent : DialogElementView
{
    public Button okButton { get; set; } = null!;
    public Button cancelButton { get; set; } = null!;

    protected BirthdayContentModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? iModel)
    {
        // A model of another type becomes null: nothing is shown, and the buttons merely close the
        // dialog.
        model = iModel as BirthdayContentModel;
        if (model is not null)
            Show(model);
    }

    public override void OnTap_Close() => OnTap_CancelButton();

    public void OnTap_OKButton() => Answer(model?.onTap_OKButton);

    public void OnTap_CancelButton() => Answer(model?.onTap_CancelButton);

    protected abstract void Show(BirthdayContentModel shown);

    private static void Answer(Action? action)
    {
        action?.Invoke();
        DialogManager.CloseDialog_Custom();
    }
}
