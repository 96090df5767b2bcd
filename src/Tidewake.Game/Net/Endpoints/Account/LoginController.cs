using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Signs in with the stored token. Its task ends whatever the result; the account tells whether it worked.</summary>
public sealed class LoginController : APIBehaviour
{
    private TaskHandle? signIn;

    /// <summary>Whoever asks during a sign-in gets the task of that one.</summary>
    public TaskHandle? DoLogin()
    {
        if (UserData.GetInstance.UserAccount.IsCreated)
            return signIn = DoAPI(API_USER_AUTH, null) ?? signIn;
        Debug.LogError("Can't login with current credidentials. Create a user before ?");
        return null;
    }

    protected override void ReadAnswer(APIResponse response) => UserAccount.ExpectLoginKinds(response.Hashtable);

    protected override void OnApiSuccess(APIResponse response)
    {
        var account = UserData.GetInstance.UserAccount;
        if (!account.SetLoginInfo(response.Hashtable!))
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.USER_INVALID_LOGIN_RESPONSE);
        else if (!account.IsLoggedIn)
            GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.USER_FAILED_LOGIN);
    }
}
