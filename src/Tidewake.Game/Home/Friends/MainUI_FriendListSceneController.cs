using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Home;

/// <summary>
/// The friend list: whom the player follows, who follows them, and a search by public id. Relations change in
/// the menu's own copy after each successful follow or unfollow, until the next list replaces them.
/// </summary>
public sealed class MainUI_FriendListSceneController : ASceneMenuController
{
    /// <summary>The most followers a player may have; the server holds the same number.</summary>
    private const int MaxFollowers = 1000;

    private const int SearchIdLimit = 20;

    private readonly BehaviorSubject<FriendType> friendFilterObserver = new(FriendType.Follow);

    public FriendAPIController friendAPI { get; set; } = null!;
    public FriendFollowAPIController friendFollowAPI { get; set; } = null!;
    public FriendUnfollowAPIController friendUnfollowAPI { get; set; } = null!;
    public FriendProfileAPIController friendProfileAPI { get; set; } = null!;
    public SceneObject serchFramePanel { get; set; } = null!;
    public SceneObject noDataPanel { get; set; } = null!;
    public FriendListView listView { get; set; } = null!;
    public Text titleText { get; set; } = null!;
    public Text countValueText { get; set; } = null!;
    public Toggle followToggle { get; set; } = null!;
    public Toggle followerToggle { get; set; } = null!;
    public Toggle serchToggle { get; set; } = null!;
    public InputField searchInputField { get; set; } = null!;
    public Button searchButton { get; set; } = null!;
    public Text userIdText { get; set; } = null!;
    public Button coppyUserIdButton { get; set; } = null!;
    public SceneObject sortOrderButton { get; set; } = null!;
    public SceneObject FriendScrollViewPanel { get; set; } = null!;

    public int nowFollow { get; private set; }
    public int maxFollow { get; private set; }
    public FriendType currentType { get; private set; }
    public List<OtherUserDataWrapper> friends { get; private set; } = [];
    public APIFriendProfileResponse? friendProfileResponse { get; private set; }
    public List<IElementModel> friendModels { get; private set; } = [];

    private static int FollowLimit => UserData.GetInstance.UserStatusContainer.status.FollowCount;

    public override void OnMenuActivate() => CoroutineManager.GetInstance.StartCoroutine(OnMenuActivateIE());

    protected override void OnStart()
    {
        followToggle.ValueChanged.Add(OnValueChanged_FollowToggle);
        followerToggle.ValueChanged.Add(OnValueChanged_FollowerToggle);
        serchToggle.ValueChanged.Add(OnValueChanged_SerchToggle);
        searchButton.Clicked.Add(OnTap_FollowUserIdSerchButton);
        coppyUserIdButton.Clicked.Add(OnTap_UserIDCopyButton);
        searchInputField.CharacterLimit = SearchIdLimit;
        searchInputField.ValueChanged.Add(OnValueChanged_InputField);
        OnValueChanged_InputField(searchInputField.Value);
        friendFilterObserver.Subscribe(Observable_FriendFilter).AddTo(this);
    }

    // The list is asked for once each time the menu opens, as the relations may have changed since. What the menu
    // showed the last time goes first, and its room is given back, so that a long list is never held twice; a failed
    // list ends the wait at once, gives the loading icon back and leaves the menu empty.
    private IEnumerator OnMenuActivateIE()
    {
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            (friends, friendModels, nowFollow) = ([], [], 0);
            listView.Forget();
            friendAPI.Forget();
            yield return friendAPI.LaunchAPI();
        }
        finally
        {
            DialogManager.CloseDialog_LoadingIcon();
        }
        base.OnMenuActivate();
        if (!friendAPI.IsSuccess)
        {
            RefreshUI(Localization.Get("FriendList_Follow"), nowFollow, FollowLimit);
            followToggle.IsOn = true;
            yield break;
        }

        friends = friendAPI.GetResponse().friends ?? [];
        friendModels =
        [
            .. friends.Select(friend => new FriendEntryElementModel
            {
                friendModel = friend,
                statusDiaplayObservable = listView.StatusDisplayObservable,
                onTap_FriendSelect = OnTapElement_FriendSelect,
                onTap_FriendFollowButton = OnTapElement_FollowButton,
                onTap_FriendUnfollowButton = OnTapElement_UnfollowButton,
            }),
        ];
        listView.SetModel(new FriendListModel { friendModels = friendModels, filterObservable = friendFilterObserver });
        nowFollow = CountOf(FriendType.Follow, FriendType.Friend);
        maxFollow = FollowLimit;
        RefreshUI(Localization.Get("FriendList_Follow"), nowFollow, maxFollow);
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.FriendList);
        followToggle.IsOn = true;
        followerToggle.IsOn = false;
        serchToggle.IsOn = false;
    }

    private int CountOf(params FriendType[] relations) =>
        friends.Count(friend => relations.Contains(friend.FriendType));

    private void RefreshUI(string text, int nowValue, int maxValue)
    {
        titleText.Content = text;
        countValueText.Content = text + Localization.Format("FriendList_CountValue", nowValue, maxValue);
        noDataPanel.SetActive(nowValue == 0);
    }

    private void Observable_FriendFilter(FriendType type) => currentType = type;

    private void OnValueChanged_FollowToggle(bool isOn)
    {
        if (!isOn)
            return;
        var count = CountOf(FriendType.Follow, FriendType.Friend);
        RefreshUI(Localization.Get("FriendList_Follow"), count, FollowLimit);
        friendFilterObserver.OnNext(FriendType.Follow);
        noDataPanel.SetActive(count == 0);
        SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
    }

    private void OnValueChanged_FollowerToggle(bool isOn)
    {
        if (!isOn)
            return;
        RefreshUI(
            Localization.Get("FriendList_Follower"),
            CountOf(FriendType.Follower, FriendType.Friend),
            MaxFollowers
        );
        friendFilterObserver.OnNext(FriendType.Follower);
        SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
    }

    private void OnValueChanged_SerchToggle(bool isOn)
    {
        serchFramePanel.SetActive(isOn);
        countValueText.Object.SetActive(!isOn);
        sortOrderButton.SetActive(!isOn);
        FriendScrollViewPanel.SetActive(!isOn);
        noDataPanel.SetActive(!isOn);
        if (!isOn)
            return;
        titleText.Content = Localization.Get("FriendList_FindID");
        userIdText.Content = UserData.GetInstance.UserAccount.PublicUserID ?? "";
        friendFilterObserver.OnNext(FriendType.Friend);
        SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
    }

    private void OnValueChanged_InputField(string text) => searchButton.Interactable = text.Length > 0;

    private void OnTapElement_FriendSelect(OtherUserDataWrapper friend)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(
            Menu.MyProfile,
            new MyProfileUIMenuModel { friend_user_id = friend.user_id }
        );
    }

    private void OnTapElement_FollowButton(OtherUserDataWrapper friend)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        var dialog = Framed("FriendList_Follow");
        if (nowFollow < maxFollow)
            dialog
                .TextContent(
                    Localization.Format(
                        "FriendList_FollowUpConfirmation",
                        TextMarkup.Escape(WrittenWords.Name(friend.nickname)),
                        nowFollow,
                        maxFollow
                    ),
                    100
                )
                .YESNOButton(
                    Localization.Get("FriendList_Follow"),
                    Localization.Get("Generic_Button_NO"),
                    () => StartTask(FriendFollow_IE(friend)),
                    null
                );
        else
            dialog
                .TextContent(
                    Localization.Format(
                        "FriendList_FollowLimitNotFollow",
                        TextMarkup.Escape(WrittenWords.Name(friend.nickname)),
                        nowFollow,
                        maxFollow
                    ),
                    180
                )
                .OKButton(Localization.Get("Generic_Button_YES"), null);
        dialog.Open();
    }

    private void OnTapElement_UnfollowButton(OtherUserDataWrapper friend)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        Framed("FriendList_Follow")
            .TextContent(
                Localization.Format(
                    "FrinedList_UnfollowConfirmation",
                    TextMarkup.Escape(WrittenWords.Name(friend.nickname)),
                    nowFollow,
                    maxFollow
                ),
                100
            )
            .YESNOButton(
                Localization.Get("FriendList_Cancel"),
                Localization.Get("Generic_Button_NO"),
                () => StartTask(FriendUnfollow_IE(friend)),
                null
            )
            .Open();
    }

    private IEnumerator FriendFollow_IE(OtherUserDataWrapper friend)
    {
        yield return friendFollowAPI.LaunchAPI(friend.user_id ?? "");
        if (!friendFollowAPI.IsSuccess)
            yield break;
        friend.friend_states = (int)(friend.FriendType == FriendType.None ? FriendType.Follow : FriendType.Friend);
        AfterRelationChange();
    }

    private IEnumerator FriendUnfollow_IE(OtherUserDataWrapper friend)
    {
        yield return friendUnfollowAPI.LaunchAPI(friend.user_id ?? "");
        if (!friendUnfollowAPI.IsSuccess)
            yield break;
        friend.friend_states = (int)(friend.FriendType == FriendType.Follow ? FriendType.None : FriendType.Follower);
        AfterRelationChange();
    }

    private void AfterRelationChange()
    {
        friendFilterObserver.OnNext(currentType);
        nowFollow = CountOf(FriendType.Follow, FriendType.Friend);
        maxFollow = FollowLimit;
        RefreshUI(Localization.Get("FriendList_Follow"), nowFollow, maxFollow);
    }

    private void OnTap_FollowUserIdSerchButton()
    {
        var searchId = searchInputField.Value;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        CoroutineManager.GetInstance.StartCoroutine(SearchUserIdResponse(searchId));
    }

    // The look-up ends with its own request: a failure has had its dialog, and a later search is not answered by it.
    private IEnumerator SearchUserIdResponse(string searchId)
    {
        friendProfileResponse = null;
        yield return friendProfileAPI.LaunchAPI(searchId);
        if (!friendProfileAPI.IsSuccess)
            yield break;
        friendProfileResponse = friendProfileAPI.GetResponse();
        var dialog = Framed("FriendList_FindID").OKButton(Localization.Get("Generic_Button_OK"), null);
        if (friendProfileResponse.friend is not { user_id: { } foundId })
            dialog.TextContent(Localization.Get("FriendList_NotApplicableUser"), 100).Open();
        else if (foundId == userIdText.Content)
            dialog.TextContent(Localization.Get("FriendList_MineUserID"), 100).Open();
        else
            UIMenuManager.GetInstance.ReplaceMenu(
                Menu.MyProfile,
                new MyProfileUIMenuModel { friend_user_id = foundId }
            );
    }

    private void OnTap_UserIDCopyButton()
    {
        Clipboard.Text = userIdText.Content;
        Framed("FriendList_CopyUserID")
            .OKButton(Localization.Get("Generic_Button_YES"), null)
            .TextContent(Localization.Get("FriendList_CopyedClipboard"), 100)
            .Open();
    }

    private static DialogCustomConfig Framed(string titleKey) =>
        CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .CloseButton(true)
            .TitleNameWithLocalize(titleKey)
            .ContentPaddingType(PaddingType.Default);
}
