namespace Tidewake.Game.Home;

/// <summary>Another player's profile, with a button to follow them.</summary>
public sealed class DialogFriendFollowController : ADialog
{
    public void OpenDialog(Action? tapAction, Action? onTapCancelButton, APIFriendProfileResponse response) =>
        Pending.Feature("Following a player");
}
