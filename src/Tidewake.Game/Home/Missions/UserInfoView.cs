/*
 * Binds the player's profile, status and purse from UserData to texts and gauges. SetModel
 * subscribes the fields to their sources and wires the three buttons to the model's actions; after
 * that the values flow in without further calls, and UpdataUserStatus redraws rank, experience and
 * stamina together.
 */
namespace Tidewake.Game.Home;

public sealed record UserInfoModel(
    Action? OnTap_staminaButton,
    Action? OnTap_jewelButton,
    Action? OnTap_myProfileButton
);

/// <summary>The player's name, rank, stamina and purse in one panel that keeps itself up to date.</summary>
public sealed class UserInfoView : Component
{
    public Text userName { get; set; } = null!;
    /// <summary>
    /// The nullable widgets are optional: a layout may leave one out, and UpdataUserStatus then
    /// skips that figure.
    /// </summary>
    public Text? smallRank { get; set; }
    public Text? largeRank { get; set; }
    public Text? userExp { get; set; }
    public Text userJewel { get; set; } = null!;
    public Text? userSt { get; set; }
    public Text userRecoveryTime { get; set; } = null!;
    public Text userMoney { get; set; } = null!;
    public Image? userExpGauge { get; set; }
    public Image? userStGauge { get; set; }
    public Button myProfileButton { get; set; } = null!;
    public Button staminaButton { get; set; } = null!;
    public Button jewelButton { get; set; } = null!;

    /// <summary>
    /// Call it once per view: a second call would add subscriptions and click handlers beside the
    /// first, so one tap would act twice. AddTo ends the subscriptions with this component.
    /// </summary>
    public void SetModel(UserInfoModel model)
    {
        var user = UserData.GetInstance;
        user.UserProfile.Subscribe(profile => userName.Content = profile.name ?? "").AddTo(this);
        user.UserStatus.Subscribe(UpdataUserStatus).AddTo(this);
        user.Currency.Subscribe(jewels => userJewel.Content = $"{jewels}").AddTo(this);
        user.Money.Subscribe(money => userMoney.Content = $"{money}").AddTo(this);
        // 125 seconds read 02:05. Hours are not split off, so 3725 seconds read 62:05.
        user.NextStaminaRecoverySeconds.Subscribe(seconds =>
                userRecoveryTime.Content = "{0:00}:{1:00}".Fmt(seconds / 60, seconds % 60)
            )
            .AddTo(this);

        myProfileButton.Clicked.Add(() => model.OnTap_myProfileButton?.Invoke());
        staminaButton.Clicked.Add(() => model.OnTap_staminaButton?.Invoke());
        jewelButton.Clicked.Add(() => model.OnTap_jewelButton?.Invoke());
    }

    private void UpdataUserStatus(UserStatusWrapper status)
    {
        // With a last row of rank 50, rank 49 can still rise, while rank 50 gets the MAX text and
        // a full gauge. An empty table makes the comparison with null false, which counts as the
        // top rank too.
        var canRise = status.Rank < UserRankDataMaster.Rows.LastOrDefault()?.rank;
        // Worded as the header words the same figures.
        smallRank?.Content = Localization.Format("FrontMenu_Header_UserRank", status.Rank);
        largeRank?.Content = $"{status.Rank}";
        userExp?.Content = canRise
            ? Localization.Format("FrontMenu_Header_UserEXP", status.NextEXP)
            : Localization.Get("FrontMenu_Header_UserEXP_MAX");
        userExpGauge?.FillAmount = canRise ? status.EXPAmount : 1;
        // Only stamina above the maximum is coloured: 120/100 is, 100/100 is not.
        userSt?.Content = (status.stamina > status.MaxStamina ? "<color=#f7e30a>{0}</color>/{1}" : "{0}/{1}").Fmt(
            status.stamina,
            status.MaxStamina
        );
        userStGauge?.FillAmount = status.StAmount;
    }
}
