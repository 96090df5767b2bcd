using System.Globalization;
using System.Text.RegularExpressions;
using Tidewake.Formats;
using Tidewake.Game.Shop;
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests;

public sealed partial class AgeLimitTests
{
    private const string DialogKey = "Dialog_PayCurrencyShop_AgeConfirm_Text";
    private const string AdviceKey = "Dialog_PayCurrencyShop_Confirm_Annotation";
    private const int Under15 = 5000;
    private const int Under19 = 20000;
    private static readonly DateOnly Today = new(2030, 5, 15);

    [Theory]
    // Born exactly 15 years before this month: already the older bracket; a month later: the younger.
    [InlineData(2015, 5, 0, 20000, true)]
    [InlineData(2015, 6, 0, 5000, true)]
    [InlineData(2015, 6, 0, 5001, false)]
    // The month's spending counts: up to the limit is fine, one more is not.
    [InlineData(2015, 6, 4000, 1000, true)]
    [InlineData(2015, 6, 4001, 1000, false)]
    [InlineData(2011, 6, 19000, 1001, false)]
    // Exactly 19 years before this month has no limit at all.
    [InlineData(2011, 5, 999999, 10000, true)]
    // A birth month later than today, which the picker allows, is the youngest bracket.
    [InlineData(2030, 12, 0, 5001, false)]
    public void The_monthly_limit_goes_by_whole_months_of_age(
        int year,
        int month,
        int spent,
        int price,
        bool buyable
    ) =>
        Assert.Equal(
            buyable,
            AgeLimit.IsBuyable(new DateTime(year, month, 1), Today, spent, price, AgeLimit.BracketsOf(Under15, Under19))
        );

    [Theory]
    // The first and the last birth month of each bracket, and the first past them all.
    [InlineData(2030, 5)]
    [InlineData(2015, 6)]
    [InlineData(2015, 5)]
    [InlineData(2011, 6)]
    [InlineData(2011, 5)]
    public void The_birth_month_dialog_names_the_limit_that_the_rule_applies(int year, int month)
    {
        Localization.Use(
            new Dictionary<string, string>
            {
                [DialogKey] = OurTexts.Of(DialogKey),
                [AdviceKey] = OurTexts.Of(AdviceKey),
            }
        );
        try
        {
            var brackets = AgeLimit.BracketsOf(Under15, Under19);
            var said = DialogWords().Match(AgeLimit.Wording(brackets));
            Assert.True(said.Success, AgeLimit.Wording(brackets));
            int Said(string name) => int.Parse(said.Groups[name].Value, CultureInfo.InvariantCulture);

            // Age in whole years, counted in months from the birth month to this one.
            var age = (Today.Year * 12 + Today.Month - (year * 12 + month)) / 12;
            int? told =
                age < Said("under") ? Said("youngest")
                : age >= Said("from") && age <= Said("to") ? Said("older")
                : null;

            var born = new DateTime(year, month, 1);
            Assert.Equal(told, AgeLimit.LimitFor(born, Today, brackets));
            // The advice below goes to every age that has a limit, and to none that has not.
            var advised = AdviceWords().Match(AgeLimit.AdviceWording(brackets));
            Assert.True(advised.Success, AgeLimit.AdviceWording(brackets));
            Assert.Equal(
                told is not null,
                age < int.Parse(advised.Groups["under"].Value, CultureInfo.InvariantCulture)
            );
            if (told is { } limit)
            {
                Assert.True(AgeLimit.IsBuyable(born, Today, 0, limit, brackets));
                Assert.False(AgeLimit.IsBuyable(born, Today, 0, limit + 1, brackets));
            }
        }
        finally
        {
            Localization.Use(null);
        }
    }

    [Theory]
    [InlineData(2012, 3)]
    [InlineData(1900, 12)]
    public void A_stored_birth_month_reads_back_as_day_one_of_it(int year, int month)
    {
        var stored = CashManager.EncodeBirthDate(new DateTime(year, month, 17));

        Assert.Equal(new DateTime(year, month, 1), CashManager.DecodeBirthDate(stored));
        Assert.Equal(new DateTime(year, month, 1), CashManager.ReadBirthMonth(stored));
        Assert.Equal($"{year}/{month:00}/01", CashManager.BirthdayText(new DateTime(year, month, 1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a month")]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("99999999999999999999")]
    public void A_stored_birth_month_that_does_not_read_counts_as_none(string stored) =>
        Assert.Null(CashManager.ReadBirthMonth(stored));

    [GeneratedRegex(
        @"under (?<under>\d+) may spend up to ¥(?<youngest>\d+) a month, and keepers from (?<from>\d+) to (?<to>\d+) up to ¥(?<older>\d+)\."
    )]
    private static partial Regex DialogWords();

    [GeneratedRegex(@"^Under (?<under>\d+)\? Ask a parent or guardian before you buy\.$")]
    private static partial Regex AdviceWords();
}
