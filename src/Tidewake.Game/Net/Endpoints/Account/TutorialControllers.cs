using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>A call that takes only the tutorial progress from its answer, and leaves the rest of the profile alone.</summary>
public abstract class ATutorialAPIController : AEndpointController
{
    private UserProfileWrapper? profile;

    protected override void ReadAnswer(APIResponse response) =>
        profile = response.DecodeAs<APIUserResponse>()?.user?.user_profile;

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        if (profile is not null)
            UserData.GetInstance.UserProfileContainer.profile.SetTutorialProgress(profile.tutorial_progress);
        else
            Debug.LogError("No tutorial_progress received in tutorial API response.");
    }
}

/// <summary>Reports a tutorial step.</summary>
public sealed class TutorialAPIController : ATutorialAPIController
{
    public TaskHandle? LaunchAPI(int tutorialStep) =>
        Launch(PUT_API, API_TUTORIAL, new() { [PARAM_TUTORIAL_STEP] = tutorialStep });
}

/// <summary>Fetches the server's tutorial step.</summary>
public sealed class TutorialProgressAPIController : ATutorialAPIController
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_TUTORIAL);
}
