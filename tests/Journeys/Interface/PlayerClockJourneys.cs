using Tidewake.Game.Home;
using Tidewake.Game.Shop;
using Tidewake.Server;

namespace Tidewake.Journeys;

/// <summary>
/// Every date and time a player reads is on their own clock, whatever the zone, while the server keeps its own: nine
/// hours ahead of UTC, New York five behind in winter and four in summer.
/// </summary>
public static class PlayerClockJourneys
{
    [Journey]
    public static void West_of_UTC_the_times_shown_are_New_Yorks(Player player) =>
        ReadTheTimes(player, "America/New_York", "2026/12/31 13:26:07", "Until 4/9 10:59", "08/31 08:00", "newyork");

    [Journey]
    public static void In_UTC_the_times_shown_are_UTCs(Player player) =>
        ReadTheTimes(player, "UTC", "2026/12/31 18:26:07", "Until 4/9 14:59", "08/31 12:00", "utc");

    [Journey]
    public static void In_the_servers_own_zone_the_times_shown_are_as_the_server_writes_them(Player player) =>
        ReadTheTimes(player, "Asia/Tokyo", "2027/01/01 03:26:07", "Until 4/9 23:59", "08/31 21:00", "tokyo");

    /// <summary>
    /// A present that arrived at 03:26:07 on New Year's Day by the server's clock, the summon that closes after 23:59 on
    /// 9 April, and the stall that closes after 21:00 on 31 August.
    /// </summary>
    private static void ReadTheTimes(
        Player player,
        string zone,
        string arrived,
        string summonEnds,
        string stallEnds,
        string picture
    )
    {
        player.Calendar.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        player.StartAtHome(account =>
        {
            var present = account.Presents.Send(Reward.Item(ItemIds.Money, 500), "Left on the quay.");
            account.Presents.Waiting[^1] = present with { CreatedAt = new DateTime(2027, 1, 1, 3, 26, 7) };
        });

        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_NoDeadline");
        player.ScrollTo("Left on the quay.");
        player.Sees($"Arrived {arrived}");
        player.Picture($"clock-presents-{picture}");
        // The deadline's count is of the time between two instants, the same in any zone.
        player.Tap("Present_Tab_WithDeadline");
        player.ScrollTo("Pip packed you a flask.");
        player.Sees("29 days left");
        player.TapTo("Back", Menu.Home);

        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.Tap(player.WaitFor<MainUI_GachaController>().pagingToggles[1]);
        player.Sees("Queen of Salvage");
        player.Sees(summonEnds);
        player.Picture($"clock-summon-{picture}");
        player.TapTo("Back", Menu.Home);

        player.Tap("Shop");
        player.Tap("Shop_EventExchange");
        var stall = player.WaitFor<MainUI_ItemExchangeController>(menu => menu.IsMenuFocused && menu.IsPageShown);
        Assert.Equal("Lantern Festival Stall", stall.exchangeNameText.Content);
        Assert.Equal(Localization.Format("ItemExchange_TimeLimit", stallEnds), stall.timeLimitText.Content);
        player.Picture($"clock-stall-{picture}");
    }
}
