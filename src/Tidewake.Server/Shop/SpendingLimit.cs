using System.Globalization;

namespace Tidewake.Server;

/// <summary>
/// How much a young player may spend on Black Pearls in a month, by the birth month they gave at the store. The game
/// greys out a pack that would pass it; this is the same rule, for a request that does not come from the game.
/// </summary>
internal static class SpendingLimit
{
    /// <summary>
    /// Both dates count as day 1 of their month, so the ages turn on whole months: born exactly 15 years before this
    /// month is already the older band, exactly 19 years before has no limit. No birth month on record, no limit.
    /// </summary>
    public static bool Allows(Player player, int spentThisMonth, int price)
    {
        if (BirthMonth(player.Profile.BirthdayCashLimit) is not { } born)
            return true;
        var (today, config) = (player.World.Now, player.World.Masters.Config);
        int limit;
        if (born > new DateTime(today.Year - 15, today.Month, 1))
            limit = config.Int("paid_currency_month_under15");
        else if (born > new DateTime(today.Year - 19, today.Month, 1))
            limit = config.Int("paid_currency_month_16_19");
        else
            return true;
        return (long)spentThisMonth + price <= limit;
    }

    private static DateTime? BirthMonth(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date)
            ? new DateTime(date.Year, date.Month, 1)
            : null;
}
