/*
 * Checks the conversion of times from the server's wall clock to the player's. Most cases pass a
 * time zone straight to FromServer; the last goes through Format, which takes the zone from the
 * shared Clock.Calendar. That test therefore swaps the calendar and puts it back afterwards.
 */
using System.Globalization;

namespace Tidewake.Game.Tests.Data;

public sealed class PlayerClockTests
{
    // The server's wall clock is UTC+9 all year; New York is UTC-5 in winter and UTC-4 in summer, Kolkata UTC+5:30.
    [Theory]
    [InlineData("2027-01-01 03:26:07", "America/New_York", "2026-12-31 13:26:07")]
    [InlineData("2027-01-01 03:26:07", "UTC", "2026-12-31 18:26:07")]
    [InlineData("2027-01-01 03:26:07", "Asia/Tokyo", "2027-01-01 03:26:07")]
    [InlineData("2027-07-01 12:00:00", "America/New_York", "2027-06-30 23:00:00")]
    [InlineData("2027-07-01 12:00:00", "Asia/Kolkata", "2027-07-01 08:30:00")]
    // The night New York's clocks go forward, 2 am being skipped: 06:59 UTC is 01:59 EST, 07:00 UTC is 03:00 EDT.
    [InlineData("2027-03-14 15:59:00", "America/New_York", "2027-03-14 01:59:00")]
    [InlineData("2027-03-14 16:00:00", "America/New_York", "2027-03-14 03:00:00")]
    public void A_time_on_the_servers_clock_reads_as_the_same_instant_on_the_players(
        string server,
        string zone,
        string player
    )
    {
        var shown = PlayerClock.FromServer(Read(server), TimeZoneInfo.FindSystemTimeZoneById(zone));

        Assert.Equal(Read(player), shown);
    }

    [Fact]
    public void The_ends_of_the_calendar_stay_where_they_are_in_any_zone()
    {
        // Going from UTC+9 to UTC-12 takes 21 hours off, and to UTC+14 adds 5. Either would leave
        // the range of DateTime at its end, so the two limits must come back unchanged instead of
        // throwing.
        var (west, east) = (
            TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-12), "", ""),
            TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), "", "")
        );

        Assert.Equal(DateTime.MinValue, PlayerClock.FromServer(DateTime.MinValue, west));
        Assert.Equal(DateTime.MaxValue, PlayerClock.FromServer(DateTime.MaxValue, east));
    }

    [Fact]
    public void What_is_shown_follows_the_zone_of_the_engines_calendar_and_not_the_machines()
    {
        // The calendar is static, so without the finally a failed assertion would leave New York's
        // zone to later tests.
        var machine = Clock.Calendar;
        try
        {
            Clock.Calendar = new Zoned(TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));
            Assert.Equal("2026/12/31 13:26:07", PlayerClock.Format(Read("2027-01-01 03:26:07"), "yyyy/MM/dd HH:mm:ss"));
        }
        finally
        {
            Clock.Calendar = machine;
        }
    }

    private static DateTime Read(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private sealed class Zoned(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;
    }
}
