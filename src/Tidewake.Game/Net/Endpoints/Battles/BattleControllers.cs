using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Fetches the players whose cards can be taken as support.</summary>
public sealed class SupportSearchAPIController : AKeepingController<APIFriendResponse>
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_BATTLE_SUPPORTERS);
}

/// <summary>Has the server roll a new battle, or send the open one again.</summary>
public sealed class BattleStartAPIController : AEndpointController
{
    public APIBattleStartResponse? APIResult { get; private set; }

    public TaskHandle? LaunchAPI(int quest_id, long deck_id, string? friend_id, long friend_card_id) =>
        Launch(
            POST_API,
            API_BATTLES,
            new()
            {
                [PARAM_QUEST_ID] = quest_id,
                [PARAM_DECK_ID] = deck_id,
                [PARAM_FRIEND_ID] = friend_id,
                [PARAM_FRIEND_CARD_ID] = friend_card_id,
            }
        );

    private APIBattleStartResponse? answer;

    public TaskHandle? LaunchBattleResumeAPI() => Launch(GET_API, API_BATTLES);

    protected override void ReadAnswer(APIResponse response) => answer = response.DecodeAs<APIBattleStartResponse>();

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        APIResult = answer;
    }
}

/// <summary>Asks whether the server still holds the battle that the device's resume record speaks of.</summary>
public sealed class BattleOpenAPIController : AEndpointController
{
    /// <summary>The server holds no battle for the player: it has ended, as when its win was reported.</summary>
    public bool IsClosed => LastResultCode == APIErrors.NOT_PLAY_QUEST;

    protected override IReadOnlyCollection<APIErrors> OwnErrors => [APIErrors.NOT_PLAY_QUEST];

    public TaskHandle? LaunchAPI() => Launch(GET_API, API_BATTLES);
}

/// <summary>Pays for a continue.</summary>
public sealed class BattleContinueAPIController : AEndpointController
{
    public APIBattleContinueResponse? APIResult { get; private set; }

    private APIBattleContinueResponse? answer;

    public TaskHandle? LaunchAPI() => Launch(PUT_API, API_BATTLE_CONTINUE);

    protected override void ReadAnswer(APIResponse response) => answer = response.DecodeAs<APIBattleContinueResponse>();

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        APIResult = answer;
        Merge(APIResult);
    }
}

/// <summary>Gives up the open battle.</summary>
public sealed class BattleResetAPIController : AEndpointController
{
    public TaskHandle? LaunchAPI() => Launch(POST_API, API_BATTLE_RESET);
}
