namespace Tidewake.Game.Data;

/// <summary>A row of <see cref="DailyLoginBonusMaster"/>.</summary>
public sealed class DailyLoginBonusWrapper : ANamedLoginBonus;

/// <summary>The rewards for each day of logging in.</summary>
public sealed class DailyLoginBonusMaster : ADataMaster<DailyLoginBonusWrapper>
{
    public override string DataName => "mst_daily_login_bonuses";

    public static List<DailyLoginBonusWrapper> GetRewardList() => Rows;
}

/// <summary>A row of <see cref="TotalLoginBonusMaster"/>.</summary>
public sealed class TotalLoginBonusWrapper : ANamedLoginBonus;

/// <summary>The rewards for reaching a total of login days.</summary>
public sealed class TotalLoginBonusMaster : ADataMaster<TotalLoginBonusWrapper>
{
    public override string DataName => "mst_total_login_bonuses";

    public static List<TotalLoginBonusWrapper> GetRewardList() => Rows;
}

/// <summary>A row of <see cref="StartLoginBonusMaster"/>.</summary>
public sealed class StartLoginBonusWrapper : ANamedLoginBonus;

/// <summary>The rewards of a new player's first days.</summary>
public sealed class StartLoginBonusMaster : ADataMaster<StartLoginBonusWrapper>
{
    public override string DataName => "mst_start_login_bonuses";

    public static List<StartLoginBonusWrapper> GetRewardList() => Rows;
}

/// <summary>A row of <see cref="MyBirthDayLoginBonusMaster"/>.</summary>
public sealed class MyBirthDayLoginBonusWrapper : ANamedLoginBonus;

/// <summary>The rewards on the player's birthday.</summary>
public sealed class MyBirthDayLoginBonusMaster : ADataMaster<MyBirthDayLoginBonusWrapper>
{
    public override string DataName => "mst_my_birthday_login_bonuses";

    public static List<MyBirthDayLoginBonusWrapper> GetRewardList() => Rows;
}

/// <summary>A row of <see cref="BirthDayLoginBonusMaster"/>.</summary>
public sealed class BirthDayLoginBonusWrapper : ANamedLoginBonus;

/// <summary>The rewards on a character's birthday.</summary>
public sealed class BirthDayLoginBonusMaster : ADataMaster<BirthDayLoginBonusWrapper>
{
    public override string DataName => "mst_birthday_login_bonuses";

    public static List<BirthDayLoginBonusWrapper> GetRewardList() => Rows;
}

/// <summary>A row of <see cref="EventLoginBonusMaster"/>.</summary>
public sealed class EventLoginBonusWrapper : APeriodLoginBonus;

/// <summary>The rewards while an event runs.</summary>
public sealed class EventLoginBonusMaster : ADataMaster<EventLoginBonusWrapper>
{
    public override string DataName => "mst_event_login_bonuses";

    public static List<EventLoginBonusWrapper> GetRewardList() => Scheduler.Period(Rows);
}

/// <summary>A row of <see cref="CampaignLoginBonusMaster"/>.</summary>
public sealed class CampaignLoginBonusWrapper : APeriodLoginBonus;

/// <summary>The rewards while a campaign runs.</summary>
public sealed class CampaignLoginBonusMaster : ADataMaster<CampaignLoginBonusWrapper>
{
    public override string DataName => "mst_campaign_login_bonuses";

    public static List<CampaignLoginBonusWrapper> GetRewardList() => Scheduler.Period(Rows);
}
