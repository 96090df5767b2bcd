/*
 * Shows the transfer id held in the user's account data and the password state, and copies the id
 * on request. What follows a copy or a wish to set a password is left to the model's callbacks.
 */
namespace Tidewake.Game.Home;

/// <summary>Shows the account's transfer id and whether a password is set, and copies the id.</summary>
public sealed class TakeOverContent : DialogElementView
{
    public Text userID { get; set; } = null!;
    public Text password { get; set; } = null!;
    public Button copyButton { get; set; } = null!;

    public string publicUserId { get; private set; } = "";
    public TakeOverModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = model as TakeOverModel;
        publicUserId = UserData.GetInstance.UserAccount.PublicUserID;
        userID.Content = publicUserId;
        // Only this branch changes the colour; an unset password keeps the one the template gave
        // it.
        if (DeviceChangePassword.IsSet)
        {
            password.Content = Localization.Get("DeviceChange_Password_Set");
            password.Color = Constants.NormalTextColor;
        }
        else
            password.Content = Localization.Get("DeviceChange_Password_NotSet");
    }

    public void OnTap_Copy()
    {
        Clipboard.Text = publicUserId;
        // The clipboard already holds the id when the callback runs.
        model?.tap_copyButton?.Invoke();
    }

    public void OnTap_PasswordSettingButton() => model?.tap_PasswordSettingButton?.Invoke(publicUserId);

    public void OnTap_Chancel() => DialogManager.CloseDialog_Custom();

    protected override void OnCreated() => copyButton.Clicked.Add(OnTap_Copy);
}
