/*
 * Takes a new transfer password in two fields and passes it to the model's onTap_Yes. SetModel
 * fills in the id and labels and starts with YES disabled; after that each edit runs Changed,
 * which alone decides whether YES is enabled.
 */
namespace Tidewake.Game.Home;

/// <summary>The new transfer password, typed twice. YES waits until both agree and have a usable length.</summary>
public sealed class DeviceChangePasswordSettingContent : DialogElementView
{
    public Text publicUserID { get; set; } = null!;
    public InputField passwordInput { get; set; } = null!;
    public InputField confirmInput { get; set; } = null!;
    public Button yes_Button { get; set; } = null!;
    public Button no_Button { get; set; } = null!;

    public string password1 { get; private set; } = "";
    public string password2 { get; private set; } = "";
    public DeviceChangePasswordSettingModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = model as DeviceChangePasswordSettingModel;
        publicUserID.Content = this.model?.public_user_id ?? "";
        yes_Button.Clicked.Add(OnTap_YesButton);
        no_Button.Clicked.Add(OnTap_NoButton);
        yes_Button.Interactable = false;
        yes_Button.Label.Content = Localization.Get("Generic_Button_YES");
        no_Button.Label.Content = Localization.Get("Generic_Button_NO");
        // The assignment inside the argument stores the new text before the check, so the fresh
        // text is compared with what the other field last held.
        passwordInput.ValueChanged.Add(text => Changed(password1 = text, password2));
        confirmInput.ValueChanged.Add(text => Changed(password1, password2 = text));
    }

    /// <summary>
    /// Case counts: "Secret" and "secret" do not agree. Checking the length of the first is enough,
    /// as the second must equal it.
    /// </summary>
    private void Changed(string first, string second) =>
        yes_Button.Interactable =
            DeviceChangePassword.IsAcceptable(first) && string.Equals(first, second, StringComparison.Ordinal);

    private void OnTap_YesButton()
    {
        if (model?.onTap_Yes is not { } yes)
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        yes(password1);
        DialogManager.CloseDialog_Custom();
    }

    private void OnTap_NoButton()
    {
        // Unlike YES, this leaves the closing of the dialog to the callback.
        if (model?.onTap_No is not { } no)
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        no();
    }
}
