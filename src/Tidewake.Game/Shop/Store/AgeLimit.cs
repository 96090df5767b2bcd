namespace Tidewake.Game.Shop;

/// <summary>How much a player may spend on Black Pearls in a month, by how long ago their birth month was.</summary>
public static class AgeLimit
{
    private const int YoungestBelowYears = 15;
    private const int OlderBelowYears = 19;

    /// <summary>
    /// The players whose birth month lies less than <paramref name="BelowYears"/> years before this month, who may
    /// spend up to <paramref name="Limit"/> a month unless a younger bracket holds them.
    /// </summary>
    public readonly record struct Bracket(int BelowYears, int Limit);

    /// <summary>The brackets with the limits of the masters, youngest first. Past the last one there is no limit.</summary>
    public static IReadOnlyList<Bracket> Brackets
    {
        get
        {
            var config = OutgameConfigDataMaster.Config;
            return BracketsOf(config?.paid_currency_month_under15 ?? 0, config?.paid_currency_month_16_19 ?? 0);
        }
    }

    public static IReadOnlyList<Bracket> BracketsOf(int under15Limit, int under19Limit) =>
        [new(YoungestBelowYears, under15Limit), new(OlderBelowYears, under19Limit)];

    public static bool IsBuyable(DateTime birthMonth, DateOnly today, int spentThisMonth, int price) =>
        IsBuyable(birthMonth, today, spentThisMonth, price, Brackets);

    public static bool IsBuyable(
        DateTime birthMonth,
        DateOnly today,
        int spentThisMonth,
        int price,
        IReadOnlyList<Bracket> brackets
    ) => LimitFor(birthMonth, today, brackets) is not { } limit || spentThisMonth + price <= limit;

    /// <summary>
    /// Both dates are taken as day 1 of their month, so the brackets turn on whole months: born exactly 15 years
    /// before this month is already the older bracket, exactly 19 years before has no limit.
    /// </summary>
    public static int? LimitFor(DateTime birthMonth, DateOnly today, IReadOnlyList<Bracket> brackets)
    {
        foreach (var bracket in brackets)
        {
            if (birthMonth > new DateTime(today.Year - bracket.BelowYears, today.Month, 1))
                return bracket.Limit;
        }
        return null;
    }

    /// <summary>
    /// What the birth-month dialog says of the brackets, in years of age: the youngest is under its years, the next
    /// from those years up to the last year before its own.
    /// </summary>
    public static string Wording(IReadOnlyList<Bracket> brackets) =>
        Localization.Format(
            "Dialog_PayCurrencyShop_AgeConfirm_Text",
            brackets[0].BelowYears,
            brackets[0].Limit,
            brackets[1].BelowYears - 1,
            brackets[1].Limit
        );

    /// <summary>The advice under the birth-month picker, to every age that some bracket limits.</summary>
    public static string AdviceWording(IReadOnlyList<Bracket> brackets) =>
        Localization.Format("Dialog_PayCurrencyShop_Confirm_Annotation", brackets[^1].BelowYears);
}
