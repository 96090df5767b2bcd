using Tidewake.Formats;

namespace Tidewake.Game.Data;

/// <summary>A banner of the home screen.</summary>
public class BannerData
{
    public int id { get; set; }
    public int banner_category { get; set; }

    /// <summary>The menu that a tap opens; 0 for none.</summary>
    public int mst_scene_id { get; set; }

    public string? banner_model { get; set; }
    public int sort_order { get; set; }

    /// <summary>The days on which it shows. With 0 it goes by its dates instead.</summary>
    public int repeat_week { get; set; }

    [WrittenDate]
    public string? start_at { get; set; }

    [WrittenDate]
    public string? end_at { get; set; }
}

/// <summary>A row of <see cref="BannerDataMaster"/>.</summary>
public sealed class BannerDataWrapper : BannerData
{
    public DefineMaster.BannerType GetBannerType => (DefineMaster.BannerType)banner_category;
    public DefineMaster.WeekType GetWeekType => (DefineMaster.WeekType)repeat_week;
    public DateTime GetStartAt => DateText.Parse(start_at);
    public DateTime GetEndAt => DateText.Parse(end_at);
}

/// <summary>Every banner.</summary>
public sealed class BannerDataMaster : ADataMaster<BannerDataWrapper>
{
    public override string DataName => "mst_banners";

    public static BannerDataWrapper? GetBannerData(int banner_id) => Rows.Find(row => row.id == banner_id);

    /// <summary>The banners to show now, highest sort order first. Notices are never among them.</summary>
    public static List<BannerDataWrapper> GetToDaysBannerData()
    {
        var now = APIManager.GetCurrentServerTime();
        return
        [
            .. Rows.Where(row => row.GetBannerType != DefineMaster.BannerType.Notice && ShowsAt(row, now))
                .OrderByDescending(row => row.sort_order),
        ];
    }

    private static bool ShowsAt(BannerDataWrapper banner, DateTime now) =>
        banner.GetWeekType switch
        {
            DefineMaster.WeekType.None => banner.GetStartAt <= now && WindowEnd.IsOpenAt(banner.GetEndAt, now),
            <= DefineMaster.WeekType.Weekend and var days => Scheduler.Admits(days, now),
            _ => false,
        };
}
