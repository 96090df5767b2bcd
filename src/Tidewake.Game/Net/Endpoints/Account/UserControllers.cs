/*
 * Fetches the user record and saves the profile; through AMergingController, a successful answer
 * to either is merged into UserData.
 */
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the whole user record.</summary>
public sealed class UserAPIController : AMergingController
{
    public TaskHandle? LaunchAPI() =>
        Launch(GET_API, API_USER, new() { [PARAM_USER_ID] = UserData.GetInstance.UserAccount.UserID });

    /// <summary>
    /// Makes ReadAnswer throw on an answer without a user, where otherwise nothing would be merged.
    /// </summary>
    protected override bool IsWholeRecord => true;
}

/// <summary>Saves the player's profile.</summary>
public sealed class UserProfileAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(UserProfileWrapper profile) =>
        Launch(PUT_API, API_USER_PROFILE, new() { [PARAM_PROFILE] = profile });
}
