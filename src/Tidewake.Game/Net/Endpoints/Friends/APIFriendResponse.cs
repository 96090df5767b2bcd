namespace Tidewake.Game.Net;

/// <summary>A list of other players: friends, or the supporters on offer.</summary>
public sealed class APIFriendResponse
{
    public List<OtherUserDataWrapper>? friends;
}

/// <summary>One other player's public record.</summary>
public sealed class APIFriendProfileResponse
{
    public OtherUserDataWrapper? friend;
}
