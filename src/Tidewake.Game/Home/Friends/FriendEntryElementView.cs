/*
 * Shows one player in a list and reports taps to the callbacks in its model. SetModel stores the
 * model and fills in the view, and the button handlers added in OnStart pass through Report, which
 * hands the shown player to the chosen callback. The relation to the player decides which of the
 * follow and unfollow buttons is visible.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Home;

/// <summary>One other player in the friend list, and what its buttons call.</summary>
public sealed class FriendEntryElementModel : IElementModel
{
    public required OtherUserDataWrapper friendModel;
    public Action<OtherUserDataWrapper>? onTap_FriendSelect;
    public Action<OtherUserDataWrapper>? onTap_FriendFollowButton;
    public Action<OtherUserDataWrapper>? onTap_FriendUnfollowButton;
    public Observable<StatusDisplayType>? statusDiaplayObservable;
}

/// <summary>A player: their icon card, name, rank, last login and comment, the relation, and follow or unfollow.</summary>
public sealed class FriendEntryElementView : ElementView
{
    public CardListIconView cardIcon { get; set; } = null!;
    public Button friendSelectButton { get; set; } = null!;
    public Text userName { get; set; } = null!;
    public Text userRank { get; set; } = null!;
    public Text userLoginTime { get; set; } = null!;
    public Text userComment { get; set; } = null!;
    /// <summary>
    /// This and the two buttons below may be absent from a layout, so each use checks for null.
    /// </summary>
    public FriendMark? followIcon { get; set; }
    public Button? followButton { get; set; }
    public Button? unfollowButton { get; set; }
    public FriendEntryElementModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        // A model of another type becomes null here: the old content stays on display, but Report
        // no longer calls anything.
        model = viewmodel as FriendEntryElementModel;
        if (model is not null)
            ApplyModel(model);
    }

    protected override void OnStart()
    {
        // The handlers look up the model at the moment of the tap, so adding them once is enough
        // even when SetModel later brings another player.
        friendSelectButton.Clicked.Add(() => Report(model?.onTap_FriendSelect));
        followButton?.Clicked.Add(() => Report(model?.onTap_FriendFollowButton));
        unfollowButton?.Clicked.Add(() => Report(model?.onTap_FriendUnfollowButton));
    }

    private static void OnLongPress_Card(UserCardWrapper? card)
    {
        if (card is null)
            return;
        WindowOpenSound.Play();
        DialogManager.OpenDialog_OverlayCardDetails(card);
    }

    private void Report(Action<OtherUserDataWrapper>? action)
    {
        if (model is not null)
            action?.Invoke(model.friendModel);
    }

    private void ApplyModel(FriendEntryElementModel entry)
    {
        var friend = entry.friendModel;
        // A tap on the card does the same as the select button; a long press opens the card's
        // details instead.
        cardIcon.SetModel(
            new CardListIconModel
            {
                cardModel = friend.GetIconCard(),
                statusDiaplayObservable = entry.statusDiaplayObservable,
                onTap = _ => Report(model?.onTap_FriendSelect),
                onLongPress = OnLongPress_Card,
            }
        );
        userName.Content = friend.nickname ?? "";
        userRank.Content = $"Rank <size=20>{friend.level}</size>";
        userComment.Content = friend.comment ?? "";
        userLoginTime.Content = friend.LastLoginTimeAgo;
        followIcon?.SetData(friend.FriendType);
        // A player who only follows the user can still be followed back, so Follower shows this
        // button just as None does.
        followButton?.Object.SetActive(friend.FriendType is FriendType.None or FriendType.Follower);
        // Relies on the order of the enum: Follow and every value above it count as being
        // followed, so a new value's position decides whether this button appears.
        unfollowButton?.Object.SetActive(friend.FriendType >= FriendType.Follow);
    }
}
