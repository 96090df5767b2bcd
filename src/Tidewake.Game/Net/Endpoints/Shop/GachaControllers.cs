/*
 * Lists the open gachas and draws from them at one endpoint, GET for the list and POST for a draw.
 * Both controllers decode each answer twice, once for the gacha part and once for the user
 * records, then publish the first as Response and merge the second.
 */
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the gachas open now.</summary>
public sealed class OpenGachaAPIController : AEndpointController
{
    public APIOpenGachaResponse? Response { get; private set; }

    private (APIOpenGachaResponse? Gacha, APIUserResponse? User) answer;

    public TaskHandle? LaunchAPI() => Launch(GET_API, API_GACHA);

    /// <summary>
    /// Both parts are decoded before OnApiSuccess runs, so an answer that fails to decode changes
    /// neither Response nor the user data.
    /// </summary>
    protected override void ReadAnswer(APIResponse response) =>
        answer = (response.DecodeAs<APIOpenGachaResponse>(), response.DecodeAs<APIUserResponse>());

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        Response = answer.Gacha;
        Merge(answer.User);
    }
}

/// <summary>Draws at one of a gacha's prices.</summary>
public sealed class GachaAPIController : AEndpointController
{
    public APIGachaResponse? Response { get; private set; }

    private (APIGachaResponse? Gacha, APIUserResponse? User) answer;

    /// <summary>
    /// The draw is chosen by the id of a price, not of the gacha.
    /// </summary>
    public TaskHandle? LaunchAPI(int gacha_price_id) =>
        Launch(POST_API, API_GACHA, new() { [PARAM_GACHA_PRICE] = gacha_price_id });

    protected override void ReadAnswer(APIResponse response) =>
        answer = (response.DecodeAs<APIGachaResponse>(), response.DecodeAs<APIUserResponse>());

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        Response = answer.Gacha;
        Merge(answer.User);
    }
}
