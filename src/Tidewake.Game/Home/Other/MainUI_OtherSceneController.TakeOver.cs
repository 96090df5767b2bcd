/*
 * Runs the transfer dialogs as a loop around one main dialog. OnTap_TakeOver requests the public
 * id and then opens that dialog; from there the player goes on to the password or copies the id.
 * The password dialog's No and the copy notice's OK both lead back through OnTap_TakeOver. The two
 * requests run as tasks, and a dialog follows only when its request has succeeded.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Home;

// The transfer from this device: the id is shown and copied, and the password set, one dialog after another.
public sealed partial class MainUI_OtherSceneController
{
    public PublicUserIDAPIController publicUserIdAPI { get; set; } = null!;
    public DevicechangePasswordAPIController passwordAPI { get; set; } = null!;

    private static TakeOverContent takeOverContentPrefab => Templates.Of<TakeOverContent>();

    private static DeviceChangePasswordSettingContent deviceChancePasswardPrefab =>
        Templates.Of<DeviceChangePasswordSettingContent>();

    public void OnTap_TakeOver()
    {
        // The tap may come from the menu or from a later dialog that leads back here; that dialog
        // has to go before the main one opens again.
        DialogManager.CloseDialog_Custom();
        StartTask(TakeIDTest());
    }

    public void OnTap_UserIdCopy()
    {
        SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
        StartTask(Open_IE(OtherType.copy));
    }

    public void TapTakeOverPassowrdConfigButton()
    {
        DialogManager.CloseDialog_Custom();
        // No goes back to the main dialog by requesting the id again; Yes hands the password to
        // the second request.
        var model = new DeviceChangePasswordSettingModel
        {
            public_user_id = UserData.GetInstance.UserAccount.PublicUserID,
            onTap_Yes = TapDevicePasswordSetting,
            onTap_No = OnTap_TakeOver,
        };
        var config = CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .TitleNameWithLocalize("DeviceChange_Title")
            .CloseButton(true)
            .CreateElementContent(deviceChancePasswardPrefab, model)
            .ContentFrame(ContentFrameType.NoFrame);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    public void TapDevicePasswordSetting(string password) => StartTask(PasswordSetting_IE(password));

    private IEnumerator TakeIDTest()
    {
        yield return publicUserIdAPI.LaunchAPI();
        // Without an id there is nothing to transfer with, so the dialog stays closed and the flow
        // ends with a log line.
        if (!publicUserIdAPI.IsSuccess)
        {
            Debug.LogError("NotPublicUserID!!");
            yield break;
        }

        var config = CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .TitleNameWithLocalize("DeviceChange_Title")
            .CloseButton(true)
            .CreateElementContent(takeOverContentPrefab, new TakeOverModel { tap_copyButton = OnTap_UserIdCopy })
            .YESNOButtonWithLocalize(
                "TakeOver_Dialog_PasswordSetting",
                "Generic_Button_NO",
                TapTakeOverPassowrdConfigButton,
                null
            )
            .ContentLayoutSetting(ContentFrameType.WithFrame, new Padding(0, 0, Space.Huge, Space.Huge), 0);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    private IEnumerator PasswordSetting_IE(string password)
    {
        yield return passwordAPI.LaunchAPI(password);
        // Only a password the request accepted is marked as set and announced. After a failure
        // neither happens, and this method opens no dialog.
        if (!passwordAPI.IsSuccess)
            yield break;

        DeviceChangePassword.MarkSet();
        ShowNotice("TakeOver_Dialog_PasswordSetting_Cpmplete", null);
    }

    private void ShowCopied()
    {
        // Closes the dialog the id was copied from; OK on the notice opens it again.
        DialogManager.CloseDialog_Custom();
        ShowNotice("TakeOver_Dialog_Copy", OnTap_TakeOver);
    }

    /// <summary>
    /// onOK may be null, as after the password is set, where OK leads nowhere further.
    /// </summary>
    private static void ShowNotice(string textKey, Action? onOK)
    {
        var config = CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .TitleNameWithLocalize("DeviceChange_Title")
            .TextContentWithLocalize(textKey, contentTextWindowHeight)
            .ContentPaddingType(PaddingType.Default)
            .OKButton(Localization.Get("Generic_Button_OK"), onOK)
            .CloseButton(true);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }
}
