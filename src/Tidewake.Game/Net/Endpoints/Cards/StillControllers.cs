using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Raises a still's grade, with another still as material or, for id 0, without.</summary>
public sealed class StillEnhanceAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(long still_id, long pile_still_id)
    {
        List<PileStill>? materials = pile_still_id == 0 ? null : [new() { pile_still_id = pile_still_id }];
        return Launch(PUT_API, GetAPICell(API_USER_STILLENHANCE, still_id), new() { [PARAM_PILE_STILL] = materials });
    }
}

/// <summary>Dismantles a still.</summary>
public sealed class StillDemolishAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(long user_still_id)
    {
        Hashtable body = [];
        if (user_still_id != 0)
            body[PARAM_STILL_LIST] = new List<long> { user_still_id };
        return Launch(PUT_API, API_USER_STILLDEMOLISH, body);
    }
}

/// <summary>Locks a still against being used up, or unlocks it.</summary>
public sealed class StillLockAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(long user_still_id, bool isLock) =>
        Launch(
            PUT_API,
            GetAPICell(API_USER_STILLENHANCE, user_still_id, API_PATH_STILLLOCK),
            new() { [PARAM_STILL_LOCK] = Flag(isLock) }
        );
}
