namespace Tidewake.Game.Data;

/// <summary>The player's profile. A screen edits a clone and sends it; the answer replaces this one.</summary>
public sealed class UserProfileContainer : IUser
{
    public UserProfileWrapper profile { get; private set; } = new();

    public void ApplyAPIResponse(APIUserResponse response) => profile = response.user?.user_profile?.Clone() ?? profile;

    public UserProfileWrapper GetProfileClone() => profile.Clone();
}
