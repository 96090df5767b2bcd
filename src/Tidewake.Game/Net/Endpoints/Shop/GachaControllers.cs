using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the gachas open now.</summary>
public sealed class OpenGachaAPIController : AEndpointController
{
    public APIOpenGachaResponse? Response { get; private set; }

    public TaskHandle? LaunchAPI() => Launch(GET_API, API_GACHA);

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        Response = response.DecodeAs<APIOpenGachaResponse>();
        Merge(response);
    }
}

/// <summary>Draws at one of a gacha's prices.</summary>
public sealed class GachaAPIController : AEndpointController
{
    public APIGachaResponse? Response { get; private set; }

    public TaskHandle? LaunchAPI(int gacha_price_id) =>
        Launch(POST_API, API_GACHA, new() { [PARAM_GACHA_PRICE] = gacha_price_id });

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        Response = response.DecodeAs<APIGachaResponse>();
        Merge(response);
    }
}
