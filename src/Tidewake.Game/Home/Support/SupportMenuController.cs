using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Home;

/// <summary>
/// Help for a device whose game misbehaves, or that takes over an account: clear the downloads, the game data or the
/// whole profile, or bring an account over. Each asks first, and none needs an account.
/// </summary>
public sealed class SupportMenuController : Component
{
    private const int LineHeight = 44;
    private const float Edge = 40;

    public RegisterController registerAPI { get; set; } = null!;
    public DeviceChangeCompleteAPIController completeAPI { get; set; } = null!;

    /// <summary>The panel itself, which the title shows on request.</summary>
    public SceneObject panel { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    private static DeviceChangeConfirmationContent deviceChangeContentPrefab =>
        Templates.Of<DeviceChangeConfirmationContent>();

    /// <summary>A text row as high as the lines of its text.</summary>
    public static int RowHeightFor(string text) => (text.Length - text.Replace("\n", "").Length + 1) * LineHeight;

    public void OnTap_Open()
    {
        SoundManager.PlaySE(Constants.CommonSEs.Window_Open);
        panel.SetActive(true);
    }

    // Escape closes the panel as its close button would, unless a question asked from it stands in front.
    protected override void OnUpdate()
    {
        if (panel.ActiveSelf)
            BackKey.TapWayOut(closeButton);
    }

    public void OnTap_Close()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        panel.SetActive(false);
    }

    public void OnTap_ClearCache()
    {
        var text = Localization.Get("Support_ClearCache_Confirm");
        var config = CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .TitleNameWithLocalize("Support_Button_ClearCache")
            .CloseButton(true)
            .ContentLayoutSetting(ContentFrameType.WithFrame, new Padding(Edge), 0)
            .TextContent(text, RowHeightFor(text))
            .YESNOButton(Localization.Get("Support_Button_ClearCache"), null, onConfirm_ClearCache, null);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    public void OnTap_ClearMaster() =>
        DialogManager.OpenDialog_YESNO(Localization.Get("Support_ClearMaster_Confirm"), onConfirm_ClearMaster, null);

    public void OnTap_ClearProfile() =>
        DialogManager.OpenDialog_YESNO(Localization.Get("Support_ClearProfile_Confirm"), onConfirm_ClearProfile, null);

    public void OnTap_DeviceChange()
    {
        var config = CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .TitleNameWithLocalize("DeviceChange_Title")
            .CloseButton(true)
            .ContentLayoutSetting(ContentFrameType.NoFrame, new Padding(Edge), 0)
            .CreateElementContent(
                deviceChangeContentPrefab,
                new DeviceChangeConfirmationModel { onTap_Yes = OnTap_YESButton }
            );
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    public void OnTap_YESButton(string publicUserId, string password) =>
        StartTask(DeviceChange_IE(publicUserId, password));

    public void onConfirm_ClearCache()
    {
        DeviceStorage.ClearCache();
        MasterData.GetInstance.DeleteLocalCache();
        CloseAllMenus();
        DialogManager.OpenDialog_OK(
            Localization.Get("Support_Button_ClearCache"),
            Localization.Get("Support_ClearCache_Finished"),
            Localization.Get("Generic_Button_YES"),
            null
        );
    }

    public void onConfirm_ClearMaster()
    {
        MasterData.GetInstance.DeleteLocalCache();
        CloseAllMenus();
        DialogManager.OpenDialog_OK(Localization.Get("Support_ClearMaster_Finished"), null);
    }

    public void onConfirm_ClearProfile()
    {
        PlayerPrefsHelper.ClearAll();
        UserData.GetInstance.UserAccount.LoadAccountInfos();
        CloseAllMenus();
        DialogManager.OpenDialog_OK(Localization.Get("Support_ClearProfile_Finished"), ResetSceneController.ResetGame);
    }

    private static void CloseAllMenus() => UIMenuManager.TryFindInstance()?.CloseAllMenus();

    private IEnumerator DeviceChange_IE(string publicUserId, string password)
    {
        if (UserData.GetInstance.UserAccount.Token.Length == 0)
        {
            yield return registerAPI.DoNewUserCreate();
            // One was under way already, so this flow did not start it and cannot tell when it ends.
            if (registerAPI.IsCreatingUser)
                yield break;
        }

        yield return completeAPI.LaunchAPI(publicUserId, password);
        if (!completeAPI.IsSuccess)
            yield break;
        // A password set from this device was for the account it held before, which the server no longer knows.
        if (!completeAPI.IsError)
            DeviceChangePassword.Forget();

        DialogManager.OpenDialog_OK(
            Localization.Get("DeviceChange_Title"),
            !completeAPI.IsError ? Localization.Get("DeviceChange_Completion")
                : completeAPI.IsNotKept ? Localization.Get("DeviceChange_NotKept")
                : completeAPI.IsPaused ? DeviceChangePassword.PausedWording()
                : Localization.Get("DeviceChange_Error"),
            Localization.Get("Generic_Button_YES"),
            null
        );
    }
}
