/*
 * Feeds the game times and dates at both ends of the calendar and checks that they are either read
 * exactly or refused with a message, without upsetting the clock or the timers. Server times go
 * through the scripted network by `AnswerAt`, while dates inside members are parsed straight from
 * a text by `Answer` or loaded as masters. Functions that take the current time as an argument are
 * called directly with it. The limits `First` and `Last` are shared by the network tests and by
 * the message they expect.
 */
using System.Globalization;
using System.Text;
using Tidewake.Game.Home;
using Tidewake.Game.Shop;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Net;

/// <summary>The first and last days of the calendar, as a server that lies may give them.</summary>
public sealed class CalendarEdgeTests : NetTest
{
    // 0001-01-01 00:00:00 UTC, and 9999-12-31 14:59:59 UTC, the last second in Japan.
    private const long First = -62_135_596_800;
    /// <summary>
    /// 253,402,300,799 is 9999-12-31 23:59:59 UTC. Nine hours are taken off because the time is
    /// shown in Japan, where a later second would fall in the year 10000. `First` needs no such
    /// shift, since adding hours to it stays inside the calendar.
    /// </summary>
    private const long Last = 253_402_300_799 - 9 * 3600;

    [Theory]
    [InlineData(First - 1, false)]
    [InlineData(First, true)]
    [InlineData(0, true)]
    [InlineData(Last, true)]
    [InlineData(Last + 1, false)]
    [InlineData(long.MaxValue, false)]
    [InlineData(long.MinValue, false)]
    public void A_server_time_is_read_only_where_the_calendar_holds_it_in_Japan(long seconds, bool isRead)
    {
        List<string> errors = [];
        void Listen(LogEntry entry) => errors.Add(entry.Message);
        // A good answer comes first, so that a refused one has an earlier timestamp to leave in
        // place.
        AnswerAt(1_600_000_000);
        Finish(New<BattleResetAPIController>().LaunchAPI());
        AnswerAt(seconds);
        var controller = New<BattleResetAPIController>();

        // Attached after the first call, so `errors` holds what the second answer caused and its
        // first entry is the refusal.
        Log.Written += Listen;
        Finish(controller.LaunchAPI());
        Log.Written -= Listen;

        if (isRead)
        {
            Assert.Equal((true, seconds, 0), (controller.IsSuccess, APIManager.LastServerTimestamp, errors.Count));
            return;
        }
        Assert.Equal((false, 1, 1_600_000_000L), (controller.IsSuccess, ShownError, APIManager.LastServerTimestamp));
        Assert.Equal(
            $"APIResponse : the envelope could not be read : server_time is the number {seconds}, where a time from"
                + $" {First} to {Last} must be (0001-01-01 00:00:00 UTC to 9999-12-31 23:59:59 in Japan).",
            errors[0]
        );
    }

    // The clock runs on past the last time an answer may give; no timer of the day's turns or the shop may throw.
    [Fact]
    public void The_clock_holds_at_the_calendars_last_second_and_no_day_turns_past_it()
    {
        LoadMasters("");
        // The clock starts 40 seconds before the end and 60 seconds pass below, which would carry
        // it 20 seconds into the year 10000 if it did not hold.
        AnswerAt(Last - 40);
        AnswerAt(Last - 40);
        // Without this flag the update would have nothing to do. It must be down afterwards and
        // stay down, since a new day can no longer begin.
        DailyData.GetInstance.IsDailyUpdateRequired = true;
        Finish(DailyData.GetInstance.DailyUpdate());

        PassSeconds(60);

        Assert.Equal("9999-12-31 23:59:59", APIManager.GetCurrentServerTimeString());
        Assert.Equal(
            (false, 0, "", 0),
            (
                DailyData.GetInstance.IsDailyUpdateRequired,
                DailyData.GetInstance.ElapsedDays,
                ExchangeItemCellView.GetMonthlyRemainingTime(),
                BannerDataMaster.GetToDaysBannerData().Count
            )
        );
    }

    /// <summary>
    /// A strike at this very second counts as past: at 04:00:00 the next one is a day later. Where
    /// that day would lie in the year 10000 the result is null, as it is from 4 o'clock on the last
    /// day.
    /// </summary>
    [Theory]
    [InlineData("2030-03-01 03:59:00", 4, "2030-03-01 04:00:00")]
    [InlineData("2030-03-01 04:00:00", 4, "2030-03-02 04:00:00")]
    [InlineData("2030-02-28 23:59:59", 0, "2030-03-01 00:00:00")]
    [InlineData("9999-12-31 03:59:59", 4, "9999-12-31 04:00:00")]
    [InlineData("9999-12-31 04:00:00", 4, null)]
    [InlineData("9999-12-31 00:00:00", 0, null)]
    [InlineData("0001-01-01 00:00:00", 0, "0001-01-02 00:00:00")]
    public void The_clock_next_strikes_the_hour_unless_the_calendar_ends_first(string now, int hour, string? strike)
    {
        Assert.Equal(
            strike,
            DailyData.NextStrike(DateText.Parse(now), hour) is { } next ? DateText.Format(next) : null
        );
    }

    [Theory]
    [InlineData("9999-11-15 00:00:00", true)]
    [InlineData("9999-12-01 00:00:00", false)]
    [InlineData("9999-12-31 23:59:59", false)]
    public void No_restock_is_named_past_the_calendars_last_month(string now, bool isNamed)
    {
        LoadMasters("");
        // The restock comes with the next month, so from December 9999 on there is none to count
        // down to, and the text is empty.
        Assert.Equal(isNamed, ExchangeItemCellView.RemainingTimeUntilRestock(DateText.Parse(now)) != "");
    }

    // The history's week runs on the server's clock, whatever the device's says; a date near the calendar's end is
    // just a present collected later than now.
    [Theory]
    [InlineData("2030-03-08 11:59:59", true)]
    [InlineData("2030-03-08 12:00:00", true)]
    [InlineData("2030-03-01 12:00:01", true)]
    [InlineData("2030-03-01 12:00:00", false)]
    [InlineData("2030-02-20 12:00:00", false)]
    [InlineData("9999-12-31 23:59:59", true)]
    [InlineData("", false)]
    public void A_present_stays_in_the_history_for_a_week_from_its_collection(string collected, bool isListed)
    {
        var present = new PresentDataWrapper { created_at = collected };
        // Now is noon on 8 March. A present collected at noon on 1 March is exactly seven days old
        // and drops out, while one collected a second later stays. An empty date reads as the
        // earliest one and is long past.
        Assert.Equal(isListed, MainUI_PresentController.IsInHistory(present, DateText.Parse("2030-03-08 12:00:00")));
    }

    /// <summary>
    /// Each row gives the place, the date and whether it is read. An offset can push a date over
    /// the edge: midnight on 0001-01-01 at +09:00 is 15:00 UTC on the day before, and 23:59:59 on
    /// the last day at -01:00 is already in the year 10000. By contrast, 2027-02-29 and the empty
    /// text are no dates and pass.
    /// </summary>
    public static TheoryData<string, string, bool> DatesInEveryPlace =>
        new()
        {
            { "stamina", "10000-01-01 00:00:00", false },
            { "stamina", "0000-12-31 23:59:59", false },
            { "stamina", "0001-01-01 00:00:00+09:00", false },
            { "stamina", "9999-12-31 23:59:59-01:00", false },
            { "stamina", "-0001-06-01 00:00:00", false },
            { "stamina", "9999-12-31 23:59:59", true },
            { "stamina", "0001-01-01 00:00:00", true },
            { "stamina", "0000-00-00 00:00:00", true },
            { "stamina", "2027-02-29 00:00:00", true },
            { "stamina", "", true },
            { "present", "12027-03-01 00:00:00", false },
            { "present", "2027-03-01 00:00:00", true },
            { "summons", "99999/12/31", false },
            { "summons", "2027/04/09 23:59:59", true },
            { "birthday", "10000/02/29", false },
            { "birthday", "2012/02/29", true },
            { "master", "10000-01-01 00:00:00", false },
            { "master", "2999-12-31 23:59:59", true },
        };

    // Taken as no date, a deadline in the year 10000 would have passed long ago; so such a date is unreadable, and a
    // text that is no date at all stays the earliest date, as it always was.
    [Theory]
    [MemberData(nameof(DatesInEveryPlace))]
    public void A_date_past_the_calendar_in_any_zone_cannot_be_read_wherever_it_stands(
        string place,
        string date,
        bool isRead
    )
    {
        // Pairs the member the refusal must name with an action that has not run yet, so that its
        // exception can be caught below. The cast to `Action` on the first arm sets the type for
        // the lambdas of the others, whose results are dropped.
        var (member, read) = place switch
        {
            "stamina" => (
                "last_stamina_heal_at",
                (Action)(
                    () =>
                        Answer($$$""" "user":{"user_status":{"last_stamina_heal_at":"{{{date}}}"}} """)
                            .DecodeAs<APIUserResponse>()
                )
            ),
            "present" => (
                "expiration_date",
                () =>
                    Answer($$""" "limited":[{"id":4, "expiration_date":"{{date}}"}] """).DecodeAs<APIPresentResponse>()
            ),
            "summons" => (
                "end_at",
                () => Answer($$""" "gachas":[{"id":2, "end_at":"{{date}}"}] """).DecodeAs<APIOpenGachaResponse>()
            ),
            "birthday" => (
                "birthday",
                () => Answer($$$""" "user":{"user_profile":{"birthday":"{{{date}}}"}} """).DecodeAs<APIUserResponse>()
            ),
            _ => ("end_at", () => LoadMasters($$""" "mst_gachas":[{"id":2, "end_at":"{{date}}"}] """)),
        };

        // Null when nothing was thrown, which the comparison below takes as a date that was read.
        var refusal = Xunit.Record.Exception(read);

        Assert.Equal(
            isRead ? null : $"{member} is the date {date}, where one from 0001-01-01 to 9999-12-31 must be.",
            refusal?.Message
        );
    }

    /// <summary>
    /// The invariant culture keeps the minus sign of early times as JSON requires, whatever the
    /// machine's settings.
    /// </summary>
    private void AnswerAt(long seconds) =>
        Network.AnswerRaw(
            Encoding.UTF8.GetBytes(
                $$"""{"meta": {"code": 0, "server_time": {{seconds.ToString(CultureInfo.InvariantCulture)}}} }"""
            )
        );

    /// <summary>
    /// Builds the envelope in memory, with a valid time and code 0, so a refusal can come from the
    /// given members alone.
    /// </summary>
    private static APIResponse Answer(string members) =>
        APIResponse.Parse($$"""{"meta":{"code":0, "server_time":1600000000}, {{members}} }""");
}
