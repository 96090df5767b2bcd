/*
 * Takes the player from the title into the game: version check, registration if there is no
 * account, login, player data and, for a profile without a name, the first-use questions.
 * LoginProcess_IE wraps the whole in the loading icon, SignIn_IE settles the account, and
 * LoadPlayer_IE fetches the data and chooses the way out. Each step needs what the one before it
 * brought, so a failure stops the later ones. The way out leads straight to the next scene or
 * through the asset download scene.
 */
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Boot;

// The sign-in sequence. A call that fails has already shown its own dialog, so here it only ends the sequence.
public sealed partial class TopSceneController
{
    /// <summary>
    /// OnTap_Start reads this handle and ignores taps until the running sequence is done.
    /// </summary>
    private TaskHandle? signIn;
    /// <summary>
    /// Set once the way out is chosen. From then on taps are ignored and the prompt is not brought
    /// back.
    /// </summary>
    private bool isLeaving;
    private bool acceptedTOS;
    private bool holdsLoadingIcon;

    public VersionCheckAPIController versionCheckAPIController { get; set; } = null!;
    public InitController initController { get; set; } = null!;
    public RegisterController registerController { get; set; } = null!;
    public LoginController loginController { get; set; } = null!;
    public UserAPIController userController { get; set; } = null!;

    private static UserAccount Account => UserData.GetInstance.UserAccount;

    /// <summary>
    /// A requested test scene takes precedence over the tutorial's entry scene.
    /// </summary>
    private static void goToNextScene_NoDL()
    {
        SoundManager.FadeOutBGM(MusicFadeSeconds);
        WorldManager.LoadLevel(TestScenes.TakeRequested() ?? TutorialManager.EntryScene, useLoadingScene: true);
    }

    private IEnumerator LoginProcess_IE()
    {
        Account.ReloadAccountInfos();
        HoldLoadingIcon(true);
        PressStartTweener.PlayReverse();
        // SignIn_IE and LoadPlayer_IE have several early exits, some with the icon still up;
        // releasing it here covers them.
        try
        {
            yield return SignIn_IE();
        }
        finally
        {
            HoldLoadingIcon(false);
        }
    }

    private IEnumerator SignIn_IE()
    {
        while (!WorldManager.GetInstance.IsReady)
            yield return null;

        GameConfig.ClearData();
        yield return versionCheckAPIController.DoVersionCheck();
        if (versionCheckAPIController.IsLastRequestSuccess)
        {
            GameConfig.SetVersionData(versionCheckAPIController.VersionCheckResponse);
            if (!Account.IsCreated)
            {
                // Lowered while the player has dialogs to read and answer, and raised again for
                // the registration request.
                HoldLoadingIcon(false);
                yield return TellOfLostAccount_IE();
                yield return TOSProcess_IE();
                if (!acceptedTOS)
                    yield break;
                HoldLoadingIcon(true);
                yield return registerController.DoNewUserCreate();
            }
            // Asked again instead of using an else branch: an account registered just above must
            // log in too, while a failed registration leaves nothing to log in with.
            if (Account.IsCreated)
                yield return loginController.DoLogin();
        }

        if (Account.IsLoggedIn)
            yield return LoadPlayer_IE();
        // Also reached when LoadPlayer_IE stopped early. isLeaving is still false then, and the
        // prompt returns for another try.
        if (!isLeaving)
            PressStartTweener.PlayForward();
    }

    private IEnumerator LoadPlayer_IE()
    {
        yield return initController.DoInit();
        GameConfig.SetInitData(initController.InitResponse);
        if (!initController.IsLastRequestSuccess)
            yield break;

        // Needs the init response, which names the master data version; a response without one
        // counts as version 0.
        yield return MasterData.GetInstance.Initialize(initController.InitResponse?.version?.master ?? 0);
        if (!MasterData.GetInstance.IsInitialized)
            yield break;

        CrashReportContext.SetUserID(Account.PublicUserID);
        yield return userController.LaunchAPI();
        if (!userController.IsSuccess)
            yield break;

        yield return TutorialManager.SyncTutorial();
        HoldLoadingIcon(false);
        // An empty name marks a profile that has not been through the first-use questions.
        // Cancelling them ends the sequence before isLeaving is set, so the player stays on the
        // title.
        if (string.IsNullOrEmpty(UserData.GetInstance.UserProfileContainer.profile.name))
        {
            yield return FirstUseProcess_IE();
            if (!isFirstUseProcessSuccess)
                yield break;
        }

        DailyData.GetInstance.Initialization();
        goToNextScene();
    }

    // Said once a run: a player who declines the terms and taps again has already read it.
    private static bool hasToldOfLostAccount;

    /// <summary>Whether the account on this device was lost with a file that would not load.</summary>
    private static IEnumerator TellOfLostAccount_IE()
    {
        // Speaks only if one of the two stores reports a loss, so a new player goes straight to
        // the terms.
        if (hasToldOfLostAccount || !(KeyValueStore.WasSetAside || SecureStore.HasLostOne))
            yield break;
        hasToldOfLostAccount = true;
        var isClosed = false;
        DialogManager.OpenDialog_OK(Localization.Get("Top_AccountRecordLost"), () => isClosed = true);
        while (!isClosed)
            yield return null;
    }

    private IEnumerator TOSProcess_IE()
    {
        // Cleared first so that an earlier answer cannot count. Only the accepting callback sets
        // it, and closing the dialog otherwise means no.
        acceptedTOS = false;
        DialogManager.OpenDialog_TextDownload(
            GameConfig.URLs.TOS,
            Localization.Get("Dialog_TOS_Title"),
            true,
            true,
            Localization.Get("Dialog_SCTL_OK"),
            Localization.Get("Dialog_SCTL_NO"),
            () => acceptedTOS = true,
            null,
            null
        );
        while (DialogManager.IsDialogOpen(DialogManager.GetInstance.DialogTextDownloadController))
            yield return null;
    }

    private void goToNextScene()
    {
        // Set before the bundle task starts, because this sequence then ends and its handle no
        // longer holds off taps.
        isLeaving = true;
        InstallAttributionManager.GetInstance.SendLogin();
        if (AssetBundleSettings.UseAssetBundles)
            StartTask(BundleInitialize_IE());
        else
            goToNextScene_NoDL();
    }

    private IEnumerator BundleInitialize_IE()
    {
        // Opened directly and not through HoldLoadingIcon: the sequence that started this task
        // still has its own final release to make, which would drop a hold shared with it.
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            yield return bundleInitializer.LaunchProcess();
        }
        finally
        {
            DialogManager.CloseDialog_LoadingIcon();
        }
        // A test scene fetches what it shows as it goes.
        if (!AssetBundleInitializer.NeedDownload || TestScenes.Requested is not null)
        {
            goToNextScene_NoDL();
            yield break;
        }

        // The scene change waits for the player to accept the download.
        var isAccepted = false;
        AssetBundleInitializer.OpenDownloadWarningDialog(() => isAccepted = true);
        while (!isAccepted)
            yield return null;
        WorldManager.LoadLevel(Constants.Scene_AssetBundle);
    }

    // The icon counts its locks, and the sequence holds at most one.
    private void HoldLoadingIcon(bool hold)
    {
        // Makes repeated calls harmless. LoadPlayer_IE lowers the icon before the name check, and
        // the final release in LoginProcess_IE then does nothing.
        if (hold == holdsLoadingIcon)
            return;
        holdsLoadingIcon = hold;
        if (hold)
            DialogManager.OpenDialog_LoadingIcon();
        else
            DialogManager.CloseDialog_LoadingIcon();
    }
}
