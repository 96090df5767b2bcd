/*
 * Loads the supporter's profile after a won battle, and opens the follow dialog if both sides have
 * room for it. OfferToFollow_IE runs the load first, because the check relies on the counts that
 * it stores. The road resumes once the dialog has closed, or at once if there is no offer.
 */
using Tidewake.Game.Home;

namespace Tidewake.Game.Quest;

// The offer to follow the player who lent a card.
public sealed partial class QuestManager
{
    /// <summary>
    /// The limit is exclusive: a supporter with 999 followers can be offered, one with 1000 cannot.
    /// </summary>
    private const int MostFollowers = 1000;

    private APIFriendProfileResponse? friendProfileResponse;
    private int nowFollow;
    private int maxFollow;

    private FriendProfileAPIController friendProfileAPI => Object.AddMissingComponent<FriendProfileAPIController>();

    private IEnumerator OfferToFollow_IE()
    {
        yield return LoadFriendDataIE();
        if (friendProfileResponse is null || !IsFriendFollowDialogAvailable())
            yield break;
        DialogManager.OpenDialog_FriendFollow(null, null, friendProfileResponse);
        if (DialogManager.GetInstance.DialogFriendFollowController is { } dialog)
            yield return Wait.Until(() => !DialogManager.IsDialogOpen(dialog));
    }

    // The profile serves only the offer, so the road goes on without one. A guest is no player and has none.
    private IEnumerator LoadFriendDataIE()
    {
        // Cleared first, so that a load which stops early cannot leave an earlier quest's profile
        // to be offered.
        friendProfileResponse = null;
        maxFollow = UserData.GetInstance.UserStatusContainer.status.FollowCount;
        if (Session.SelectedSpport is not { user_id.Length: > 0 } supporter)
            yield break;
        yield return friendProfileAPI.LaunchAPI(supporter.user_id);
        if (!friendProfileAPI.IsSuccess)
        {
            // The player closes any open dialogs, such as the failure's, before the next step.
            yield return QuestDialogs.UntilAllClosed();
            yield break;
        }
        friendProfileResponse = friendProfileAPI.GetResponse();
        nowFollow = battleEndResponse?.user?.user_follow_count ?? 0;
    }

    private bool IsFriendFollowDialogAvailable() =>
        Session.SelectedSpport
            is { FriendType: FriendType.None or FriendType.Follower, follower_count: < MostFollowers }
        && nowFollow < maxFollow;
}
