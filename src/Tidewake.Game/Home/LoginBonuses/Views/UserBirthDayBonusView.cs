/*
 * Presents the first reward of the birthday list in a single slot and writes the player's profile
 * name. ApplyModel keeps the reward and its paused sequence for Present_IE, so it has to run
 * first.
 */
namespace Tidewake.Game.Home;

/// <summary>The present on the player's own birthday.</summary>
public sealed class UserBirthDayBonusView : ALoginBonusView<UserBirthDayBonusViewModel>
{
    private MyBirthDayLoginBonusWrapper? reward;
    private Sequence seq = null!;

    public BonusItemView rewardItem { get; set; } = null!;
    public Text userName { get; set; } = null!;

    protected override void ApplyModel()
    {
        var rows = MyBirthDayLoginBonusMaster.GetRewardList();
        // An empty list gives null, which Present_IE passes on.
        reward = rows.FirstOrDefault();
        FillSlots([rewardItem], rows, seq = PausedSequence(), loginDays: 0);
        userName.Content = UserData.GetInstance.UserProfileContainer.profile.name ?? "";
    }

    protected override IEnumerator Present_IE() => PresentReward_IE(reward, seq);
}
