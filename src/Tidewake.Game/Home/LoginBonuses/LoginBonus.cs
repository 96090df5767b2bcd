namespace Tidewake.Game.Home;

/// <summary>The kinds of login bonus.</summary>
public enum LoginBonusType
{
    None,
    DailyLoginBonus,
    TotalLoginBonus,
    StartDashLoginBonus,
    BirthDayLoginBonus,
    EventLoginBonus,
    CampaignLoginBonus,
    MyBirthDayLoginBonus,
}

/// <summary>What one kind of login bonus granted today.</summary>
public sealed class LoginBonus
{
    public int login_bonus_type { get; set; }

    /// <summary>Which day of this bonus it is.</summary>
    public int count { get; set; }

    public List<LoginBonusReward> rewards { get; set; } = [];

    public LoginBonusType Type => (LoginBonusType)login_bonus_type;
}

/// <summary>One granted item, card or still.</summary>
public sealed class LoginBonusReward
{
    public int obj_type { get; set; }
    public int obj_id { get; set; }
    public int amount { get; set; }
}
