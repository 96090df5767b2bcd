/*
 * Shows another player's profile and offers to follow them. OpenDialog stores the callbacks and
 * the player, fills in the view and opens it. Following sends one request and then finishes, while
 * cancelling finishes at once; both end in OnTap_Button, which calls the general callback and
 * closes.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Quest;

namespace Tidewake.Game.Home;

/// <summary>After a quest, the profile of the player who lent a card, with a button to follow them.</summary>
public sealed class DialogFriendFollowController : ADialog
{
    private Action? OnTapButton;
    private Action? OnTapCancelButtonAct;
    private OtherUserDataWrapper? selectedUserData;
    private bool isFollowing;

    public FriendFollowAPIController friendFollowAPI { get; set; } = null!;
    public Text followInfoText { get; set; } = null!;
    public Text userNameText { get; set; } = null!;
    public Text rankValueText { get; set; } = null!;
    public Text loginTimeValueText { get; set; } = null!;
    public Text commentText { get; set; } = null!;
    public ProfileDeckPanel supportDeckFormation { get; set; } = null!;
    public ProfileDeckPanel favoriteDeckFormation { get; set; } = null!;
    public CardListIconView profileIconView { get; set; } = null!;

    /// <summary>An answer without a player leaves the dialog closed.</summary>
    public void OpenDialog(Action? onTapButton, Action? onTapCancelButton, APIFriendProfileResponse response)
    {
        if (response.friend is not { } other)
            return;
        (OnTapButton, OnTapCancelButtonAct, selectedUserData) = (onTapButton, onTapCancelButton, other);
        // Counts as 0 when there is no battle result or it lacks the user or the number. The
        // message then shows this figure beside the limit, for example 12 and 50.
        var nowFollow = QuestManager.GetInstance.battleEndResponse?.user?.user_follow_count ?? 0;
        var maxFollow = UserData.GetInstance.UserStatusContainer.status.FollowCount;

        profileIconView.SetModel(new CardListIconModel { cardModel = other.GetIconCard() });
        followInfoText.Content = Localization.Format(
            "Dialog_FriendFollow_Info",
            WrittenWords.Name(other.nickname),
            nowFollow,
            maxFollow
        );
        userNameText.Content = other.nickname ?? "";
        rankValueText.Content = $"{other.level}";
        loginTimeValueText.Content = other.LastLoginTimeAgo;
        commentText.Content = other.comment ?? "";
        favoriteDeckFormation.ShowFavoriteDeck(other);
        supportDeckFormation.ShowSupportDeck(other);
        // Reset at each opening because FriendFollow_IE leaves it true. Within one opening,
        // further taps on follow therefore send nothing.
        isFollowing = false;
        Open();
    }

    public void OnTapFollowButton()
    {
        // A player without a user_id cannot be followed, and the tap does nothing.
        if (!isFollowing && selectedUserData?.user_id is { } userId)
            StartTask(FriendFollow_IE(userId));
    }

    public void OnTapCancelButton()
    {
        // Cancelling runs both callbacks: this one first, then OnTapButton through OnTap_Button.
        OnTapCancelButtonAct?.Invoke();
        OnTap_Button();
    }

    private IEnumerator FriendFollow_IE(string userId)
    {
        isFollowing = true;
        yield return friendFollowAPI.LaunchAPI(userId);
        // Runs once the request has ended, whatever its result, so the dialog does not stay open
        // after a failure.
        OnTap_Button();
    }

    private void OnTap_Button()
    {
        OnTapButton?.Invoke();
        Close();
    }
}
