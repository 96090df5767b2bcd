/*
 * Runs account creation as a task that posts the device's types, then stores the answer in the
 * user account. IsCreatingUser guards against a second creation while one runs.
 */
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Creates an account. Its task ends whatever the result; the account tells whether it worked.</summary>
public sealed class RegisterController : APIBehaviour
{
    public bool IsCreatingUser { get; private set; }

    public TaskHandle? DoNewUserCreate()
    {
        if (!IsCreatingUser)
            return StartTask(NewUserCreate_IE());
        Debug.LogError("Already in creating user process.");
        return null;
    }

    protected override void ReadAnswer(APIResponse response) => UserAccount.ExpectNewUserKinds(response.Hashtable);

    protected override void OnApiSuccess(APIResponse response)
    {
        var account = UserData.GetInstance.UserAccount;
        // SetNewUserInfo must come first, as it takes in the answer before IsCreated is read;
        // either one failing opens the dialog.
        if (!account.SetNewUserInfo(response.Hashtable!) || !account.IsCreated)
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.USER_FAILED_ACCOUNT_CREATE);
    }

    private IEnumerator NewUserCreate_IE()
    {
        // An OS type of 0 ends the task before the flag is set or a request is sent.
        if (GetOSType() == 0)
        {
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.USER_INVALID_OS);
            yield break;
        }

        IsCreatingUser = true;
        try
        {
            yield return DoAPI(
                API_USER_REGISTER,
                new() { [PARAM_OS_TYPE] = GetOSType(), [PARAM_DEVICE_TYPE] = GetDeviceType() }
            );
        }
        finally
        {
            // In a finally block, so that a call that throws can't leave the flag set and block
            // later attempts.
            IsCreatingUser = false;
        }
    }
}
