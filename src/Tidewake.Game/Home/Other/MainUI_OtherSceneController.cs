/*
 * Drives the menu's ten buttons, which OnStart wires to the OnTap handlers. Profile, friends,
 * settings, credits and terms open at once. Help, support, the opening movie and the return to the
 * title first ask through Confirm, and its OK starts Open_IE with the matching OtherType, where
 * the action is carried out. The transfer uses the same Open_IE for its copy notice. The menu
 * property is needed there, since touches on it are blocked while a browser page or the reset is
 * pending.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Home;

/// <summary>The other menu: profile, friends, settings, help, documents, the opening, the transfer and the way back to the title.</summary>
public sealed partial class MainUI_OtherSceneController : ASceneMenuController
{
    /// <summary>
    /// The actions Open_IE carries out. Doors that open something directly have no value here.
    /// </summary>
    public enum OtherType
    {
        help,
        support,
        opmovie,
        backTitle,
        copy,
    }

    private const int contentTextWindowHeight = 100;

    // Long enough for the confirmation to close before the browser takes the screen.
    private const float BrowserDelaySeconds = 0.45f;

    public UIMenu menu { get; set; } = null!;
    public Button myProfil { get; set; } = null!;
    public Button friendList { get; set; } = null!;
    public Button config { get; set; } = null!;
    public Button help { get; set; } = null!;
    public Button support { get; set; } = null!;
    public Button takeOver { get; set; } = null!;
    public Button credit { get; set; } = null!;
    public Button backTitle { get; set; } = null!;
    public Button opMovie { get; set; } = null!;
    public Button termsOfUse { get; set; } = null!;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.OtherTop);
    }

    public void OnTap_MyProfile()
    {
        SoundManager.PlaySE(Constants.CommonSEs.Window_Open);
        UIMenuManager.GetInstance.ReplaceMenu(Menu.MyProfile, null, true);
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.MyProfile);
    }

    public void OnTap_FriendList()
    {
        SoundManager.PlaySE(Constants.CommonSEs.Window_Open);
        UIMenuManager.GetInstance.ReplaceMenu(Menu.FriendList, null, true);
    }

    public void OnTap_Config() => DialogManager.OpenDialog_GameSetting(null);

    /// <summary>
    /// The task is made inside the lambda, so it starts only on OK, and each OK gets a fresh
    /// enumerator; one that has run to its end can't be started again.
    /// </summary>
    public void OnTap_Help() =>
        Confirm("OtherScene_Dialog_Title_Help", "OtherScene_Dialog_Help", () => StartTask(Open_IE(OtherType.help)));

    public void OnTap_Support() =>
        Confirm(
            "OtherScene_Dialog_Title_Support",
            "OtherScene_Dialog_Support",
            () => StartTask(Open_IE(OtherType.support))
        );

    /// <summary>
    /// The text dialog has its OK button off, so closing is all that is offered and no handler is
    /// passed for it.
    /// </summary>
    public void OnTap_Credit() =>
        DialogManager.OpenDialog_TextDownload(
            GameConfig.URLs.CREDIT,
            Localization.Get("OtherScene_Credit"),
            ok_enabled: false,
            no_enabled: true,
            ok_text: null,
            no_text: Localization.Get("Generic_Button_Close"),
            tap_ok: null,
            tap_no: null,
            tap_close: null
        );

    public void OnTap_BackTitle() =>
        Confirm(
            "OtherScene_Dialog_Title_BackTitle",
            "OtherScene_Dialog_BackTtile",
            () => StartTask(Open_IE(OtherType.backTitle))
        );

    public void OnTap_OpMovie() =>
        Confirm(
            "OtherScene_Dialog_Title_OpMovie",
            "OtherScene_Dialog_OpMovie",
            () => StartTask(Open_IE(OtherType.opmovie))
        );

    public void OnTap_termsOfUse() =>
        DialogManager.OpenDialog_TextDownload(
            GameConfig.URLs.TOS,
            Localization.Get("OtherScene_Dialog_TeamsOfUse"),
            ok_enabled: false,
            no_enabled: true,
            ok_text: null,
            no_text: Localization.Get("Generic_Button_Close"),
            tap_ok: null,
            tap_no: () => { },
            tap_close: null
        );

    /// <summary>
    /// Does the work behind a confirmation or a copy. Being an iterator, it does nothing until a
    /// task steps it, so calling it without StartTask has no effect.
    /// </summary>
    public IEnumerator Open_IE(OtherType type)
    {
        switch (type)
        {
            case OtherType.help:
            case OtherType.support:
                menu.CanvasGroup.BlocksHits = false;
                // The finally block gives touches back even if opening the browser throws or the
                // enumerator is disposed during the wait; without it the menu could stay dead to
                // taps.
                try
                {
                    yield return Wait.Seconds(BrowserDelaySeconds);
                    Browser.Open(type == OtherType.help ? GameConfig.URLs.HELP : GameConfig.URLs.FAQ);
                }
                finally
                {
                    menu.CanvasGroup.BlocksHits = true;
                }
                break;
            case OtherType.opmovie:
                DialogManager.OpenDialog_Video(GameConfig.URLs.IntroMovie);
                break;
            case OtherType.backTitle:
                // The reset ends this menu, so touches are not given back.
                menu.CanvasGroup.BlocksHits = false;
                // Waits as the browser case does, with touches blocked so that no other door can
                // be tapped before the reset.
                yield return Wait.Seconds(BrowserDelaySeconds);
                ResetSceneController.ResetGame();
                break;
            case OtherType.copy:
                ShowCopied();
                break;
        }
    }

    /// <summary>
    /// Reads each button at once, so a layout has to assign them all before this runs.
    /// </summary>
    protected override void OnStart()
    {
        myProfil.Clicked.Add(OnTap_MyProfile);
        friendList.Clicked.Add(OnTap_FriendList);
        config.Clicked.Add(OnTap_Config);
        help.Clicked.Add(OnTap_Help);
        support.Clicked.Add(OnTap_Support);
        takeOver.Clicked.Add(OnTap_TakeOver);
        credit.Clicked.Add(OnTap_Credit);
        backTitle.Clicked.Add(OnTap_BackTitle);
        opMovie.Clicked.Add(OnTap_OpMovie);
        termsOfUse.Clicked.Add(OnTap_termsOfUse);
    }

    /// <summary>
    /// onOK is the only action here: No is given none of its own.
    /// </summary>
    private static void Confirm(string titleKey, string textKey, Action onOK)
    {
        var config = CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .TitleNameWithLocalize(titleKey)
            .TextContentWithLocalize(textKey, contentTextWindowHeight)
            .ContentPaddingType(PaddingType.Default)
            .YESNOButtonWithLocalize("Generic_Button_OK", "Generic_Button_NO", onOK, null)
            .CloseButton(true);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }
}
