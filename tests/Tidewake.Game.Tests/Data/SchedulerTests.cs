/*
 * Checks which events and banners are open at a given server time, by their start and end texts
 * and by their weekday rule. Each test sets the server's clock first, as the period and the
 * weekday are both judged against it.
 */
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Data;

public sealed class SchedulerTests : DataTest
{
    private const string FridayNoon = "2030-03-01 12:00:00";
    /// <summary>
    /// At 00:30 on the server's clock, which is UTC+9, it is still Saturday in UTC, so a rule
    /// judged by the UTC day would give other results.
    /// </summary>
    private const string SundayMorning = "2030-03-03 00:30:00";

    /// <summary>
    /// A start or end equal to the current second is open. A missing or unreadable start does not
    /// hold an event back; an empty end never closes it, but an unreadable one does.
    /// </summary>
    [Theory]
    [InlineData(null, "", true)]
    [InlineData(FridayNoon, "2030/03/01 12:00:01", true)]
    [InlineData("2030-03-01T12:00:00+09:00", "", true)]
    [InlineData("2030-03-01 12:00:01", "", false)]
    [InlineData("", "2030-03-01 12:00:59", true)]
    [InlineData("", FridayNoon, true)]
    [InlineData("", "2030-03-01 11:59:59", false)]
    [InlineData("soon", "", true)]
    [InlineData("", "later", false)]
    public void A_period_runs_from_its_start_through_the_last_second_it_names(string? start, string end, bool isOpen)
    {
        SetServerTime(FridayNoon);

        Assert.Equal(isOpen, Scheduler.Period([new EventDataWrapper { start_at = start, end_at = end }]).Count == 1);
    }

    [Theory]
    [InlineData(FridayNoon, new[] { 0, 6, 8 })]
    [InlineData(SundayMorning, new[] { 0, 1, 9, 10 })]
    public void A_weekday_rule_goes_by_the_servers_day(string now, int[] openRules)
    {
        SetServerTime(now);
        // The rules run from -1 to 10. Rule 0 is open on both days, while -1 and 7 are open on
        // neither.
        var events = Enumerable.Range(-1, 12).Select(rule => new EventDataWrapper { repeat_week = rule });

        Assert.Equal(openRules, Scheduler.PeriodAndDayOfWeek(events).Select(row => row.repeat_week));
    }

    [Fact]
    public void Banners_include_their_end_and_leave_out_notices()
    {
        SetServerTime(SundayMorning);
        LoadMasters(
            $$"""
            "mst_banners":[{"id":1, "repeat_week":9, "sort_order":1}, {"id":2, "repeat_week":8}, {"id":3, "repeat_week":10},
              {"id":4, "repeat_week":1, "banner_category":2},
              {"id":5, "start_at":"{{FridayNoon}}", "end_at":"{{SundayMorning}}", "sort_order":2},
              {"id":6, "start_at":"{{FridayNoon}}", "end_at":"{{FridayNoon}}"}]
            """
        );

        // Banner 5 ends at this very second and still shows; the higher sort_order comes first.
        // Banner 3 is left out although rule 10 opens an event on a Sunday. Banner 2 has a rule
        // closed today, 4 is a notice and 6 is over.
        Assert.Equal([5, 1], BannerDataMaster.GetToDaysBannerData().Select(row => row.id));
    }
}
