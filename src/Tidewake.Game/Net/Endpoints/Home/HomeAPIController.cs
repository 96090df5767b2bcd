using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Refreshes the user data for the home menu, and notes the friend points earned meanwhile.</summary>
public sealed class HomeAPIController : AEndpointController
{
    /// <summary>Friend points gained, as of the last answer that listed them.</summary>
    public int FriendPT { get; private set; }

    public bool IsNewDay { get; private set; }
    public int ElapsedDays { get; private set; }

    private APIUserResponse? answer;

    public TaskHandle? LaunchAPI() => Launch(GET_API, API_HOME);

    protected override void ReadAnswer(APIResponse response) => answer = response.DecodeAs<APIUserResponse>()!;

    protected override void OnApiSuccess(APIResponse response)
    {
        base.OnApiSuccess(response);
        var answer = this.answer!;
        if (answer.user?.user_items?.Find(item => item.mst_item_id == ItemConstants.FriendPoint) is { } points)
        {
            var held = UserData.GetInstance.UserItemContainer.GetItemFromMstId(ItemConstants.FriendPoint);
            FriendPT = Math.Max(0, points.num - held.num);
        }
        IsNewDay = ElapsedDays != DailyData.GetInstance.ElapsedDays;
        ElapsedDays = DailyData.GetInstance.ElapsedDays;
        Merge(answer);
    }
}
