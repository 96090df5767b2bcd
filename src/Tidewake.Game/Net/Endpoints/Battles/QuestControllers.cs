using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Enters a quest.</summary>
public sealed class QuestStartAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(int quest_id) =>
        Launch(POST_API, API_USER_QUESTSTART, new() { [PARAM_QUEST_ID] = quest_id });
}

/// <summary>Reports a quest as finished.</summary>
public sealed class QuestEndAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(int quest_id) => Launch(PUT_API, GetAPICell(API_USER_QUESTEND, quest_id));
}

/// <summary>Fetches the player's quest records.</summary>
public sealed class QuestClearAPIController : AMergingController
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_USER_QUEST);
}
