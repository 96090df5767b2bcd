/*
 * Picks the reward whose login count equals the model's, and keeps it with the paused sequence
 * that FillSlots was given, so ApplyModel has to run before Present_IE can present them.
 */
namespace Tidewake.Game.Home;

/// <summary>The calendar of a newcomer's first days.</summary>
public sealed class StartDashLoginBonusView : ALoginBonusView<StartDashLoginBonusViewModel>
{
    private StartLoginBonusWrapper? rewardItem;
    private Sequence seq = null!;

    public List<BonusItemView> rewardItems { get; } = [];
    public Text loginBonusDescription { get; set; } = null!;

    protected override void ApplyModel()
    {
        var days = StartLoginBonusMaster.GetRewardList();
        FillSlots(rewardItems, days, seq = PausedSequence(), model.loginCount);
        // A count without a row, such as 8 in a list for days 1 to 7, gives null; the description
        // then keeps its former text.
        rewardItem = days.Find(row => row.login_count == model.loginCount);
        if (rewardItem is not null)
            loginBonusDescription.Content = Localization.Format(
                "LoginBonus_StartDashLoginBonusView",
                rewardItem.ObjectType == ObjectType.None ? "NULL" : rewardItem.ObjectName,
                days.Count
            );
    }

    protected override IEnumerator Present_IE() => PresentReward_IE(rewardItem, seq);
}
