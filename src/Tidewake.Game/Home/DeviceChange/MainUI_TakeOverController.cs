/*
 * Runs the transfer menu. Initialize requests the transfer id, and OnMenuActivate shows the answer
 * together with the password state. The password button opens a dialog whose YES leads through
 * OnTapYESButton_PasswordSetting to a second request; only when that succeeds is the password
 * marked as set. The password is passed along as an argument and not kept in a field here.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Home;

/// <summary>The transfer as a menu of its own, reached from a banner: the id, its copy button and the password.</summary>
public sealed class MainUI_TakeOverController : ASceneMenuController
{
    public PublicUserIDAPIController publicUserIdAPI { get; set; } = null!;
    public DevicechangePasswordAPIController passwordAPI { get; set; } = null!;
    public Text userID { get; set; } = null!;
    public Text password { get; set; } = null!;
    public Button copyButton { get; set; } = null!;
    public Button passwordSettingButton { get; set; } = null!;

    public string publicUserId { get; private set; } = "";

    private static DeviceChangePasswordSettingContent passwordSettingContentPrefab =>
        Templates.Of<DeviceChangePasswordSettingContent>();

    public override IEnumerator? Initialize() => Issue_IE();

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        // Without a successful answer the id and its text stay as they were; publicUserId starts
        // out empty.
        if (publicUserIdAPI.IsSuccess && publicUserIdAPI.GetResponse() is { } answer)
        {
            publicUserId = answer.publicUserId ?? "";
            userID.Content = publicUserId;
        }
        // Comes from the marker on this device, not from the answer above, and is read again at
        // each activation.
        password.Content = Localization.Get(
            DeviceChangePassword.IsSet ? "DeviceChange_Password_Set" : "DeviceChange_Password_NotSet"
        );
    }

    public void OnTap_CopyButton()
    {
        Clipboard.Text = publicUserId;
        DialogManager.OpenDialog_OK(Localization.Get("TakeOver_Dialog_Copy"), null);
    }

    public void OnTap_PasswordSettingButton()
    {
        var model = new DeviceChangePasswordSettingModel
        {
            public_user_id = publicUserId,
            onTap_Yes = OnTapYESButton_PasswordSetting,
            // Left without an action, NO would keep the player in the dialog with only its close button to leave by.
            onTap_No = DialogManager.CloseDialog_Custom,
        };
        var config = CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .TitleNameWithLocalize("DeviceChange_Title")
            .CloseButton(true)
            .CreateElementContent(passwordSettingContentPrefab, model);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    /// <summary>
    /// The dialog closes right after this returns, so the request runs as a task of this controller
    /// and reports its result in a dialog of its own.
    /// </summary>
    public void OnTapYESButton_PasswordSetting(string newPassword) => StartTask(PasswordSetting_IE(newPassword));

    protected override void OnCreated()
    {
        copyButton.Clicked.Add(OnTap_CopyButton);
        passwordSettingButton.Clicked.Add(OnTap_PasswordSettingButton);
    }

    private IEnumerator Issue_IE()
    {
        yield return publicUserIdAPI.LaunchAPI();
    }

    private IEnumerator PasswordSetting_IE(string newPassword)
    {
        yield return passwordAPI.LaunchAPI(newPassword);
        // On failure the marker and the shown state stay unchanged, so a password set earlier
        // still counts as set.
        if (!passwordAPI.IsSuccess)
            yield break;

        // Written here because the marker is otherwise read only when the menu is activated.
        password.Content = Localization.Get("DeviceChange_Password_Set");
        DeviceChangePassword.MarkSet();
        DialogManager.OpenDialog_OK(Localization.Get("TakeOver_Dialog_PasswordSetting_Cpmplete"), null);
    }
}
