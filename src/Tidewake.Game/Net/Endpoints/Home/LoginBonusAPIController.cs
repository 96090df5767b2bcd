/*
 * Posts the claim and keeps what it granted: ReadAnswer decodes into a private field, and
 * OnApiSuccess then publishes that as Response.
 */
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Claims the day's login bonuses.</summary>
public sealed class LoginBonusAPIController : AEndpointController
{
    public APILoginBonusResponse? Response { get; private set; }

    private APILoginBonusResponse? answer;

    public TaskHandle? LaunchAPI() => Launch(POST_API, API_LOGINBONUS);

    protected override void ReadAnswer(APIResponse response) => answer = response.DecodeAs<APILoginBonusResponse>();

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        // Set only on success, so until then Response still holds the previous claim's bonuses.
        Response = answer;
    }
}
