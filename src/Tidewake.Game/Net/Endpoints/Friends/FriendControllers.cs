/*
 * Reads and changes whom the player follows through one endpoint, told apart by verb and path: GET
 * on the bare path lists, GET on a player's cell reads one record, POST on the bare path follows,
 * and PUT on the cell stops following.
 */
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the followed players and the followers.</summary>
public sealed class FriendAPIController : AKeepingController<APIFriendResponse>
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_FRIENDS);
}

/// <summary>Fetches one player's public record.</summary>
public sealed class FriendProfileAPIController : AKeepingController<APIFriendProfileResponse>
{
    public TaskHandle? LaunchAPI(string friend_user_id) => Launch(GET_API, GetAPICell(API_FRIENDS, friend_user_id));
}

/// <summary>Follows a player.</summary>
public sealed class FriendFollowAPIController : AEndpointController
{
    /// <summary>
    /// The id travels in the body as a list of one, unlike the unfollow, which names the player in
    /// the path.
    /// </summary>
    public TaskHandle? LaunchAPI(string friend_user_id) =>
        Launch(POST_API, API_FRIENDS, new() { [PARAM_USER_IDS] = new List<string> { friend_user_id } });
}

/// <summary>Stops following a player.</summary>
public sealed class FriendUnfollowAPIController : AEndpointController
{
    public TaskHandle? LaunchAPI(string friend_user_id) => Launch(PUT_API, GetAPICell(API_FRIENDS, friend_user_id));
}
