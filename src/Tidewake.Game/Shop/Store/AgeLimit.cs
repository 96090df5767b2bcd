namespace Tidewake.Game.Shop;

/// <summary>How much a player may spend on Black Pearls in a month, by how long ago their birth month was.</summary>
public static class AgeLimit
{
    /// <summary>
    /// Both dates are taken as day 1 of their month, so the brackets turn on whole months: born exactly 15 years
    /// before this month is already the older bracket, exactly 19 years before has no limit.
    /// </summary>
    public static bool IsBuyable(DateTime birthMonth, DateOnly today, int spentThisMonth, int price)
    {
        var config = OutgameConfigDataMaster.Config;
        return IsBuyable(
            birthMonth,
            today,
            spentThisMonth,
            price,
            config?.paid_currency_month_under15 ?? 0,
            config?.paid_currency_month_16_19 ?? 0
        );
    }

    public static bool IsBuyable(
        DateTime birthMonth,
        DateOnly today,
        int spentThisMonth,
        int price,
        int under15Limit,
        int under19Limit
    )
    {
        var under15 = new DateTime(today.Year - 15, today.Month, 1);
        var under19 = new DateTime(today.Year - 19, today.Month, 1);
        int limit;
        if (birthMonth > under15)
            limit = under15Limit;
        else if (birthMonth > under19)
            limit = under19Limit;
        else
            return true;
        return spentThisMonth + price <= limit;
    }
}
