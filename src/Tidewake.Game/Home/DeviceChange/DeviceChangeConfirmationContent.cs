/*
 * Collects a transfer id and a password and passes both to the model's onTap_Yes. SetModel
 * connects the fields and buttons with YES disabled, and each edit stores the new text and decides
 * again whether YES can be pressed.
 */
namespace Tidewake.Game.Home;

/// <summary>On the new device: the transfer id and password of the account to take over.</summary>
public sealed class DeviceChangeConfirmationContent : DialogElementView
{
    public InputField publicUserIDInput { get; set; } = null!;
    public InputField passwordInput { get; set; } = null!;
    public Button yes_Button { get; set; } = null!;
    public Button no_Button { get; set; } = null!;

    public string public_user_id { get; private set; } = "";
    public string password { get; private set; } = "";
    public DeviceChangeConfirmationModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = model as DeviceChangeConfirmationModel;
        yes_Button.Clicked.Add(OnTap_YesButton);
        no_Button.Clicked.Add(DialogManager.CloseDialog_Custom);
        yes_Button.Interactable = false;
        publicUserIDInput.ValueChanged.Add(text =>
        {
            public_user_id = text;
            Changed();
        });
        passwordInput.ValueChanged.Add(text =>
        {
            password = text;
            Changed();
        });
    }

    /// <summary>
    /// The id only has to be non-empty, while the password must also meet the length bounds.
    /// </summary>
    private void Changed() =>
        yes_Button.Interactable = public_user_id.Length > 0 && DeviceChangePassword.IsAcceptable(password);

    private void OnTap_YesButton()
    {
        // The dialog closes as soon as the callback returns, and also when there is no model or
        // callback.
        model?.onTap_Yes?.Invoke(public_user_id, password);
        DialogManager.CloseDialog_Custom();
    }
}
