namespace Tidewake.Server;

/// <summary>Starts a player's daily and monthly counts afresh when the day or month has turned, at midnight.</summary>
internal sealed class ShopCalendar
{
    /// <summary>The last day on which the player was in any shop.</summary>
    public DateOnly Day { get; set; }

    /// <summary>Call this before reading a count of draws, trades or money spent.</summary>
    public static void CatchUp(Player player) => player.Derive(TurnTo);

    private static void TurnTo(Player player)
    {
        var (calendar, today) = (player.State<ShopCalendar>(), DateOnly.FromDateTime(player.World.Now));
        // On a first visit nothing has been counted yet.
        var last = calendar.Day == default ? today : calendar.Day;
        if (today > last)
            GachaEndpoints.StartDay(player);
        if (today > last && (today.Year, today.Month) != (last.Year, last.Month))
        {
            ExchangeEndpoints.StartMonth(player);
            player.State<CashLedger>().SpentThisMonth = 0;
        }

        // A clock that is put back must not bring a second reset.
        calendar.Day = today > last ? today : last;
    }
}
