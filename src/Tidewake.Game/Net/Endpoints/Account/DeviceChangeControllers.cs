using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the id under which the account can be moved to another device.</summary>
public sealed class PublicUserIDAPIController : AKeepingController<APIPublicUserIDResponse>
{
    public TaskHandle? LaunchAPI() => Launch(POST_API, API_PUBLIC_USER_ID);
}

/// <summary>Sets the password for moving the account.</summary>
public sealed class DevicechangePasswordAPIController : AEndpointController
{
    public TaskHandle? LaunchAPI(string password) =>
        Launch(POST_API, API_DEVICE_CHANGE_PASSWORD, new() { [PARAM_DEVICE_CHANGE_PASSWORD] = password });
}

/// <summary>Looks up the account behind an id and a password, without moving it.</summary>
public sealed class DeviceChangeIdLinkAPIController : AKeepingController<APIDeviceChangeIdLinkResponse>
{
    public APIDeviceChangeIdLinkResponse? APIResponse { get; private set; }

    public TaskHandle? LaunchAPI(string public_user_id, string password) =>
        Launch(
            POST_API,
            API_DEVICE_CHANGE_ID_LINK,
            new() { [PARAM_PUBLIC_USER_ID] = public_user_id, [PARAM_DEVICE_CHANGE_PASSWORD] = password }
        );

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        APIResponse = GetResponse();
    }
}

/// <summary>Moves an account to this device. Here success only says that a result came: see <see cref="IsError"/>.</summary>
public sealed class DeviceChangeCompleteAPIController : AEndpointController
{
    public bool IsError { get; private set; }

    /// <summary>The account came, but this device could not keep it: nothing of it was taken.</summary>
    public bool IsNotKept { get; private set; }

    /// <summary>The server closed the id to tries for a while, after too many wrong passwords.</summary>
    public bool IsPaused { get; private set; }

    public TaskHandle? LaunchAPI(string public_user_id, string password)
    {
        IsError = false;
        IsNotKept = false;
        IsPaused = false;
        return Launch(
            POST_API,
            API_DEVICE_CHANGE_ID_COMPLETE,
            new() { [PARAM_PUBLIC_USER_ID] = public_user_id, [PARAM_DEVICE_CHANGE_PASSWORD] = password }
        );
    }

    protected override void ReadAnswer(APIResponse response) => UserAccount.ExpectNewUserKinds(response.Hashtable);

    protected override void OnApiResult(APIErrors requestError, APIResponse response)
    {
        IsSuccess = true;
        var account = UserData.GetInstance.UserAccount;
        IsError = requestError != APIErrors.NO_ERROR || !account.SetNewUserInfo(response.Hashtable!);
        IsNotKept = IsError && requestError == APIErrors.NO_ERROR && account.CouldNotKeep;
        IsPaused = requestError == APIErrors.AUTH_TRANSFER_PAUSED;
    }
}
