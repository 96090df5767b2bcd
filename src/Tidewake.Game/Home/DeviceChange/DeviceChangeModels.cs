/*
 * Carries the callbacks, and for a new password the id to show, from the opener of a transfer
 * dialog to its view.
 */
namespace Tidewake.Game.Home;

public sealed class TakeOverModel : IDialogElementModel
{
    public Action<string>? tap_PasswordSettingButton;
    public Action? tap_copyButton;
}

public sealed class DeviceChangePasswordSettingModel : IDialogElementModel
{
    public string public_user_id = "";
    public Action<string>? onTap_Yes;
    public Action? onTap_No;
}

public sealed class DeviceChangeConfirmationModel : IDialogElementModel
{
    /// <summary>
    /// Receives the id first, then the password.
    /// </summary>
    public Action<string, string>? onTap_Yes;
}
