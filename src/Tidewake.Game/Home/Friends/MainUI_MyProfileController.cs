using Tidewake.Formats;
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogInputFieldController;

namespace Tidewake.Game.Home;

/// <summary>
/// A player's profile. Without a model it is the player's own, with its edits, which reach the server in one
/// update when the menu leaves the history; with one, another player's, with the relation and follow buttons.
/// </summary>
public sealed class MainUI_MyProfileController : ASceneMenuController
{
    private const int NameFieldLimit = 30;

    // The comment field stops at the rule's length as it is typed; this stands only where the rules give none.
    private const int CommentFieldLimit = 100;

    private readonly ReactiveProperty<StatusDisplayType> iconStatus = new(StatusDisplayType.LV);
    private bool isLookUpFailed;

    public UserProfileAPIController profileAPI { get; set; } = null!;
    public FriendProfileAPIController friendProfileAPI { get; set; } = null!;
    public FriendFollowAPIController friendFollowAPI { get; set; } = null!;
    public FriendUnfollowAPIController friendUnfollowAPI { get; set; } = null!;
    public FriendAPIController friendAPI { get; set; } = null!;
    public ActorImage myCardImage { get; set; } = null!;
    public Text userComment { get; set; } = null!;
    public Button userComentEditButton { get; set; } = null!;
    public CardListIconView userIcon { get; set; } = null!;
    public Button userIconEditButton { get; set; } = null!;
    public Text userName { get; set; } = null!;
    public Button userNameEditButton { get; set; } = null!;
    public Text userRankText { get; set; } = null!;
    public SceneObject otherUserHideContent { get; set; } = null!;
    public Text userIDText { get; set; } = null!;
    public Button userIDCopyButton { get; set; } = null!;
    public Text userBirthDay { get; set; } = null!;
    public ProfileDeckPanel supportDeckFormation { get; set; } = null!;
    public ProfileDeckPanel favoriteDeckFormation { get; set; } = null!;
    public SceneObject friendButtonContent { get; set; } = null!;
    public Button followButton { get; set; } = null!;
    public Button removeFollowButton { get; set; } = null!;
    public FriendMark friendMark { get; set; } = null!;

    /// <summary>Says why the large picture is missing.</summary>
    public SceneObject? noFavoriteNote { get; set; }

    public string? afterName { get; private set; }
    public string? afterComment { get; private set; }
    public APIFriendProfileResponse? friendProfileRes { get; private set; }
    public MyProfileUIMenuModel? model { get; private set; }
    public ProfileWrapper? profileModel { get; private set; }
    public List<OtherUserDataWrapper>? friends { get; private set; }

    private static UserProfileWrapper OwnProfile => UserData.GetInstance.UserProfileContainer.profile;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as MyProfileUIMenuModel;
        if (iModel is null)
            (friendProfileRes, friends) = (null, null);
    }

    public override IEnumerator? OnMenuUpdate() => Update_IE();

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        if (isLookUpFailed)
            StartTask(GoBack_IE());
        else
            SetData();
    }

    /// <summary>Blanks the screen, so that nobody's profile stands in for the one that could not be fetched.</summary>
    public void ShowNobody()
    {
        profileModel = null;
        foreach (var text in (Text[])[userName, userRankText, userIDText, userComment, userBirthDay])
            text.Content = "";
        foreach (var part in (Component[])[userIcon, myCardImage, friendButtonContent.Transform, friendMark])
            part.Object.SetActive(false);
    }

    /// <summary>
    /// Turns the profile of another keeper on show into the player's own, in its place. The menu is called again
    /// without a model, so that a way back to it finds the own profile too.
    /// </summary>
    public void ShowOwnProfile(UIMenu menu)
    {
        menu.OnCall(null);
        isLookUpFailed = false;
        SetData();
    }

    public override void OnRemoveFromHistory()
    {
        base.OnRemoveFromHistory();
        if (OwnProfile.IsModified)
            profileAPI.LaunchAPI(OwnProfile);
    }

    public void SetData()
    {
        profileModel = friendProfileRes?.friend is { } other ? new ProfileWrapper(other) : new ProfileWrapper();
        ActiveUIChange(profileModel);
        userName.Content = profileModel.nickname ?? "";
        userRankText.Content = $"{profileModel.level}";
        userIDText.Content = profileModel.user_id ?? "";
        userComment.Content = profileModel.comment ?? "";
        userBirthDay.Content = profileModel.birthday ?? "";
        SetSupprot(supportDeckFormation, profileModel.user_support_deck);
        SetFavorit(favoriteDeckFormation, profileModel.user_favorite_deck);

        var icon = profileModel.GetIconCard();
        userIcon.Object.SetActive(icon is not null);
        if (icon is not null)
            userIcon.SetModel(
                new CardListIconModel
                {
                    cardModel = icon,
                    statusDiaplayObservable = iconStatus,
                    onTap = OpenCard,
                    onLongPress = OpenCard,
                }
            );
        var favorite = profileModel.GetFavoriteCard();
        myCardImage.Object.SetActive(favorite is not null);
        noFavoriteNote.SetActiveSafe(favorite is null);
        if (favorite is not null)
            myCardImage.SetModel(favorite);
    }

    public void ActiveUIChange(ProfileWrapper profile)
    {
        var isOwn = profile.Type == ProfileWrapper.AccountType.MyProfile;
        // The copied notice speaks of the player's own id, which is the one worth sharing.
        foreach (
            var button in (Button?[])[userComentEditButton, userIconEditButton, userNameEditButton, userIDCopyButton]
        )
            button?.Object.SetActive(isOwn);
        supportDeckFormation.editButton?.Object.SetActive(isOwn);
        favoriteDeckFormation.editButton?.Object.SetActive(isOwn);
        otherUserHideContent.SetActive(isOwn);
        friendButtonContent.SetActive(!isOwn);
        friendMark.Object.SetActive(!isOwn);
        if (isOwn)
            return;
        friendMark.SetData((FriendType)profile.friend_states);
        followButton.Object.SetActive(profile.Type != ProfileWrapper.AccountType.FollowUserProfile);
        removeFollowButton.Object.SetActive(profile.Type == ProfileWrapper.AccountType.FollowUserProfile);
    }

    public void SetSupprot(ProfileDeckPanel panel, UserSupportDeckWrapper? deck) =>
        panel.Show(
            deck?.name,
            place => profileModel?.GetSupportDeckMember((DefineMaster.NAttributeEnum)place),
            OpenCard
        );

    public void SetFavorit(ProfileDeckPanel panel, UserFavoriteDeckWrapper? deck) =>
        panel.Show(deck?.name, place => profileModel?.GetFavoriteDeckMember(place + 1), OpenCard);

    protected override void OnStart()
    {
        userComentEditButton.Clicked.Add(OnTap_CommentEditButton);
        userIDCopyButton.Clicked.Add(OnTap_UserIDCopyButton);
        userIconEditButton.Clicked.Add(OnTap_MyIconEditButton);
        userNameEditButton.Clicked.Add(OnTap_UserNameEdit);
        supportDeckFormation.editButton?.Clicked.Add(() => GoTo(Menu.SupportDeckFormation));
        favoriteDeckFormation.editButton?.Clicked.Add(() => GoTo(Menu.FavoriteDeckFormation));
        followButton.Clicked.Add(OnTap_FollowButton);
        removeFollowButton.Clicked.Add(OnTap_RemoveFollowButton);
    }

    // A picture or icon changed in the details replaces the card's record, so the profile is shown again after.
    private void OpenCard(UserCardWrapper? card)
    {
        if (card is not null)
            DialogManager.OpenDialog_OverlayCardDetails(card, SetData);
    }

    private static void GoTo(Menu menu)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(menu);
    }

    // A failed look-up or list shows nobody: the old answers are let go and the menu goes back where it came from.
    private IEnumerator Update_IE()
    {
        if (model is null)
        {
            yield return null;
            yield break;
        }
        (friendProfileRes, friends, isLookUpFailed) = (null, null, false);
        yield return friendProfileAPI.LaunchAPI(model.friend_user_id ?? "");
        var found = friendProfileAPI.IsSuccess ? friendProfileAPI.GetResponse() : null;
        yield return friendAPI.LaunchAPI();
        var list = friendAPI.IsSuccess ? friendAPI.GetResponse().friends : null;
        if (found?.friend is null || list is null)
        {
            isLookUpFailed = true;
            ShowNobody();
            if (IsMenuActive)
                StartTask(GoBack_IE());
            yield break;
        }
        (friendProfileRes, friends) = (found, list);
        SetData();
    }

    private IEnumerator GoBack_IE()
    {
        isLookUpFailed = false;
        while (UIMenuManager.GetInstance.IsBusy)
            yield return null;
        UIMenuManager.GetInstance.Back();
    }

    private void OnTap_CommentEditButton() => OpenCommentEntry(profileModel?.comment, withSound: true);

    private void OnTap_UserNameEdit() => OpenNameEntry(profileModel?.nickname);

    private void OnTap_UserIDCopyButton()
    {
        Clipboard.Text = userIDText.Content;
        WindowOpenSound.Play();
        DialogManager.OpenDialog_OKWithLocalize("MyProfile_Dialog_Copy_Title", "MyProfile_Dialog_Copy_Info", null);
    }

    private void OnTap_MyIconEditButton() => GoTo(Menu.CardIconSelectList);

    private void OpenNameEntry(string? initial)
    {
        WindowOpenSound.Play();
        var limit = OutgameConfigDataMaster.Config?.username_max ?? 0;
        DialogManager.OpenDialog_InputFieldWithKey(
            "Deck_Dialog_InputField_ChangeUserName_Title",
            "Deck_Dialog_InputField_ChangeUserName_Content",
            limit,
            text =>
            {
                if (text.Length > limit)
                {
                    afterName = text;
                    DialogManager.OpenDialog_OK(
                        Localization.Get("MyProfile_UserNameChangeError"),
                        () => OpenNameEntry(afterName.CutAt(limit))
                    );
                    return;
                }
                // The server keeps no nameless keeper, nor one whose name shows nothing or leaves its line, and a
                // profile it refuses would take the comment down with it.
                if (!WrittenText.IsVisibleLine(text))
                {
                    DialogManager.OpenDialog_OK(
                        Localization.Get(
                            WrittenText.ShowsNothing(text) ? "MyProfile_UserNameEmptyError" : "ERROR_CODE_2003"
                        ),
                        () => OpenNameEntry(initial)
                    );
                    return;
                }
                // A name kept from before these rules may stay, as the server keeps it.
                if (text != profileModel?.nickname && WrittenRefusal.Of(text) is { } refusal)
                {
                    DialogManager.OpenDialog_OK(refusal, () => OpenNameEntry(text));
                    return;
                }
                OwnProfile.SetName(text);
                profileModel?.nickname = text;
                userName.Content = text;
            },
            null,
            new InputFiledConfig
            {
                initialValue = initial,
                row = 1,
                characterLimit = NameFieldLimit,
                lineType = LineType.SingleLine,
                placeholderValue = Localization.Get("MyProfile_Dialog_UserName_Placeholder"),
            }
        );
    }

    private void OpenCommentEntry(string? initial, bool withSound)
    {
        if (withSound)
            WindowOpenSound.Play();
        var limit = OutgameConfigDataMaster.Config?.comment_max ?? 0;
        DialogManager.OpenDialog_InputFieldWithKey(
            "Deck_Dialog_InputField_ChangeComment_Title",
            "Deck_Dialog_InputField_ChangeComment_Content",
            limit,
            text =>
            {
                if (text.Length > limit)
                {
                    afterComment = text;
                    DialogManager.OpenDialog_OK(
                        Localization.Format("Deck_Dialog_InputField_Limit", limit),
                        () => OpenCommentEntry(afterComment.CutAt(limit), withSound: false)
                    );
                    return;
                }
                if (text != profileModel?.comment && WrittenRefusal.Of(text) is { } refusal)
                {
                    DialogManager.OpenDialog_OK(refusal, () => OpenCommentEntry(text, withSound: false));
                    return;
                }
                OwnProfile.SetComment(text);
                profileModel?.comment = text;
                userComment.Content = text;
            },
            null,
            new InputFiledConfig
            {
                initialValue = initial,
                row = 2,
                characterLimit = limit > 0 ? limit : CommentFieldLimit,
                countsDown = limit > 0,
                lineType = LineType.MultiLineNewline,
                placeholderValue = Localization.Get("MyProfile_Dialog_Comment_Placeholder"),
            }
        );
    }

    private (int Count, int Max) FollowCounts() =>
        (
            friends?.Count(friend => friend.FriendType is FriendType.Follow or FriendType.Friend) ?? 0,
            UserData.GetInstance.UserStatusContainer.status.FollowCount
        );

    private void OnTap_FollowButton()
    {
        var (count, max) = FollowCounts();
        WindowOpenSound.Play();
        DialogManager.OpenDialog_YESNO(
            Localization.Get("Dialog_FriendFollow_Follow"),
            Localization.Format(
                "Dialog_FriendFollow_Info",
                TextMarkup.Escape(WrittenWords.Name(profileModel?.nickname)),
                count,
                max
            ),
            () => ChangeRelation(follow: true),
            null
        );
    }

    private void OnTap_RemoveFollowButton()
    {
        var (count, max) = FollowCounts();
        WindowOpenSound.Play();
        DialogManager.OpenDialog_YESNO(
            Localization.Get("Dialog_FriendFollow_Follow"),
            Localization.Format(
                "Dialog_FriendFollow_Unfollow_Info",
                TextMarkup.Escape(WrittenWords.Name(profileModel?.nickname)),
                count,
                max
            ),
            Localization.Get("Dialog_FriendFollow_Unfollow_Button"),
            Localization.Get("Generic_Button_NO"),
            () => ChangeRelation(follow: false),
            null
        );
    }

    // Calls go out in order, so the look-up and the list that follow the change show its result.
    private void ChangeRelation(bool follow)
    {
        var id = model?.friend_user_id ?? "";
        if (follow)
            friendFollowAPI.LaunchAPI(id);
        else
            friendUnfollowAPI.LaunchAPI(id);
        StartTask(Update_IE());
    }
}
