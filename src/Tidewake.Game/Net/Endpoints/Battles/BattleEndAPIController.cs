using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Reports a battle's outcome, and works out the totals for the result screen.</summary>
public sealed class BattleEndAPIController : AEndpointController
{
    public APIBattleEndResponse? APIResult { get; private set; }

    private int expBefore;

    /// <param name="expBeforeBattle">
    /// The experience that the gain is counted from, for a report sent again after a restart has already fetched it.
    /// </param>
    public TaskHandle? LaunchAPI(int quest_id, APIBattleEndRequest request, int? expBeforeBattle = null)
    {
        // Taken here, as the answer is read away from the frames.
        expBefore = expBeforeBattle ?? UserData.GetInstance.UserStatusContainer.status.exp;
        return Launch(
            PUT_API,
            GetAPICell(API_BATTLES, quest_id),
            new()
            {
                [PARAM_BATTLE_ID] = request.battle_id,
                [PARAM_BATTLE_STATUS] = request.battle_status,
                [PARAM_BATTLE_WAVES] = request.waves,
            }
        );
    }

    private (APIUserResponse User, APIBattleEndResponse Result)? answer;

    // The totals are worked out here, so that one the answer makes impossible, as money past what a count holds, fails
    // the call before anything is merged. The gain is the difference from the user data, so the merge comes last.
    protected override void ReadAnswer(APIResponse response)
    {
        var userAnswer = response.DecodeAs<APIUserResponse>()!;
        var result = response.DecodeAs<APIBattleEndResponse>()!;
        result.acquisition_exp = userAnswer.user?.user_status is { } status ? checked(status.exp - expBefore) : 0;
        result.acquisition_money = result.waves?.Sum(TakeMoney) ?? 0;
        answer = (userAnswer, result);
    }

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        var (userAnswer, result) = answer!.Value;
        APIResult = result;
        Merge(userAnswer);
    }

    private static int TakeMoney(APIBattleEndResponse_Wave wave)
    {
        var money = wave.drop_items?.Where(IsMoney).Sum(drop => drop.quantity) ?? 0;
        wave.drop_items?.RemoveAll(IsMoney);
        return money;
    }

    private static bool IsMoney(APIBattleEndResponse_DropItem drop) => drop.obj_id == ItemConstants.GameMoney;
}
