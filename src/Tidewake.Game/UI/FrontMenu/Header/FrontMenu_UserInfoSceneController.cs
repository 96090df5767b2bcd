/*
 * Keeps the header in step with two sources. Scene changes from the frame's hub switch it between
 * its home form and the form with the menu's name and back button, while subscriptions to the
 * user's data write rank, stamina and purse into the texts and gauges. Taps go the other way, to
 * the menu manager or to a dialog. The layout must assign the properties before OnStart, which
 * hooks up the buttons and both sources.
 */
namespace Tidewake.Game.UI.FrontUI;

/// <summary>The header: rank, stamina and purse, and away from home the menu's name and the way back.</summary>
public sealed class FrontMenu_UserInfoSceneController : FrontMenu
{
    /// <summary>
    /// Null until OnStart has fetched the sprites. A scene change before that just leaves the band
    /// switched off.
    /// </summary>
    private IReadOnlyList<Sprite>? headerBGs;

    public GridLayout homeUserInfoLayout { get; set; } = null!;
    public SceneObject sceneMenuObject { get; set; } = null!;
    public Image headerBG { get; set; } = null!;
    public Text sceneName { get; set; } = null!;
    public Text smallRank { get; set; } = null!;
    public Text RankText { get; set; } = null!;
    public Text largeRank { get; set; } = null!;
    public Text expLabel { get; set; } = null!;
    public Text userExp { get; set; } = null!;
    public Text userJewel { get; set; } = null!;
    public Text userSt { get; set; } = null!;
    public Text userRecoveryTime { get; set; } = null!;
    public Text userMoney { get; set; } = null!;
    public Image userExpGauge { get; set; } = null!;
    public Image userStGauge { get; set; } = null!;
    public Button myProfileButton { get; set; } = null!;
    public Button staminaButton { get; set; } = null!;
    public Button jewelButton { get; set; } = null!;
    public Button BackButton { get; set; } = null!;

    public override void SceneCanged(Menu menu, FrontMenuType displayType, SceneDataWrapper? sceneData)
    {
        var home = menu == Menu.Home;
        // Sprite 0 is for home and sprite 1 for the other menus. A list that is too short gives
        // null, and the next line then turns the image off.
        headerBG.Sprite = headerBGs?.ElementAtOrDefault(home ? 0 : 1);
        headerBG.Enabled = headerBG.Sprite != null;
        // The grid is made with a count of 1, so fixing the columns stacks the blocks and fixing
        // the rows lays them side by side.
        homeUserInfoLayout.Constraint = home ? GridConstraint.FixedColumns : GridConstraint.FixedRows;
        sceneMenuObject.SetActive(!home);
        smallRank.SetActiveSafe(!home);
        expLabel.SetActiveSafe(home);
        RankText.SetActiveSafe(home);
        // Without scene data the previous name stays.
        if (sceneData is not null)
            sceneName.Content = sceneData.name ?? "";
    }

    public void UpdataUserStatus(UserStatusWrapper status)
    {
        smallRank.Content = Localization.Format("FrontMenu_Header_UserRank", status.Rank);
        largeRank.Content = $"{status.Rank}";
        // At the highest rank there is no next step, so the text switches to the MAX wording and
        // the gauge stands full. With a highest rank of 50, rank 49 still shows its experience and
        // rank 50 does not.
        var canRise = status.Rank < UserRankDataMaster.GetMaxRank().rank;
        userExp.Content = canRise
            ? Localization.Format("FrontMenu_Header_UserEXP", status.NextEXP)
            : Localization.Get("FrontMenu_Header_UserEXP_MAX");
        userExpGauge.FillAmount = canRise ? status.EXPAmount : 1;
        // Stamina may exceed its maximum. At 120 of 100 the 120 is coloured, while exactly 100 of
        // 100 stays plain.
        var format = status.Stamina > status.MaxStamina ? "<color=#f7e30a>{0}</color>/{1}" : "{0}/{1}";
        userSt.Content = format.Fmt(status.Stamina, status.MaxStamina);
        userStGauge.FillAmount = status.StAmount;
    }

    public void UpdataUserCurrency(int jewel) => userJewel.Content = $"{jewel}";

    public void UpdataUserMoney(int money) => userMoney.Content = $"{money}";

    /// <summary>
    /// Minutes are not carried into hours: 125 seconds gives 02:05 and 3600 gives 60:00. Zero shows
    /// dashes instead of 00:00.
    /// </summary>
    public void UpdataStaminaRecoverySeconds(int seconds) =>
        userRecoveryTime.Content = seconds == 0 ? "--:--" : "{0:00}:{1:00}".Fmt(seconds / 60, seconds % 60);

    public void OnTap_MyProfile()
    {
        // Another keeper's profile is the same menu, which a replacement would leave as it is.
        if (Menus.CurrentMenu is { MenuEventListener: Home.MainUI_MyProfileController { model: not null } other } menu)
        {
            other.ShowOwnProfile(menu);
            // TryReplaceMenu plays this sound itself, so the branch that returns before it has to
            // play it here.
            SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
            return;
        }
        TryReplaceMenu(Menu.MyProfile);
    }

    public void OnTap_JewelShop() => DialogManager.OpenDialog_PayCurrencyShop(null);

    public void OnTap_StaminaShop()
    {
        DialogManager.OpenDialog_StaminaShop(isFromQuest: false);
        WindowOpenSound.Play();
    }

    public void OnTap_BackButton()
    {
        // With no menu to go back to, the way back is home, reached by a task because the open
        // menus must finish closing first.
        if (Menus.CanGoBack)
            Menus.Back();
        else
            StartTask(GoHome_IE());
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
    }

    protected override void OnStart()
    {
        // The base hooks this part to the hub's events; without it the header would get no scene
        // changes and would not open or close.
        base.OnStart();
        myProfileButton.Clicked.Add(OnTap_MyProfile);
        staminaButton.Clicked.Add(OnTap_StaminaShop);
        jewelButton.Clicked.Add(OnTap_JewelShop);
        BackButton.Clicked.Add(OnTap_BackButton);
        headerBGs = ResourceAcquisitionManager.GetInstance.GetSpriteResources(SpriteResourceType.HeaderBackGround);

        var user = UserData.GetInstance;
        // AddTo ties each subscription to this component, so keep it on any that are added.
        user.UserStatus.Subscribe(UpdataUserStatus).AddTo(this);
        user.Currency.Subscribe(UpdataUserCurrency).AddTo(this);
        user.Money.Subscribe(UpdataUserMoney).AddTo(this);
        user.NextStaminaRecoverySeconds.Subscribe(UpdataStaminaRecoverySeconds).AddTo(this);
    }
}
