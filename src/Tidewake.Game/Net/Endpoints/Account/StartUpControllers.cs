using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Asks which servers this version of the game is to use.</summary>
public sealed class VersionCheckAPIController : APIBehaviour
{
    public APIVersionCheckResponse? VersionCheckResponse { get; private set; }

    private APIVersionCheckResponse? answer;

    public TaskHandle? DoVersionCheck() => DoAPI(API_VERSION_CHECK, null, GET_API);

    protected override void ReadAnswer(APIResponse response) => answer = response.DecodeAs<APIVersionCheckResponse>();

    protected override void OnApiSuccess(APIResponse response) => VersionCheckResponse = answer;
}

/// <summary>Asks which master data to load, and from where.</summary>
public sealed class InitController : APIBehaviour
{
    public APIInitResponse? InitResponse { get; private set; }

    private APIInitResponse? answer;

    public TaskHandle? DoInit() => DoAPI(API_INIT, null, GET_API);

    protected override void ReadAnswer(APIResponse response) => answer = response.DecodeAs<APIInitResponse>();

    protected override void OnApiSuccess(APIResponse response) => InitResponse = answer;
}

/// <summary>Fetches the master data through the API instead of from the content server.</summary>
public sealed class APIMasterDataController : APIBehaviour
{
    public APIResponse? Response { get; private set; }

    public TaskHandle? DownloadMasterData() => DoAPI(API_MASTER, null, GET_API);

    protected override void OnApiSuccess(APIResponse response) => Response = response;
}
