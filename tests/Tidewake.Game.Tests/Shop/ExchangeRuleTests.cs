/*
 * Checks how a shop offer paid for in tokens is priced, limited and shown, in the offer's list
 * cell and in the confirmation where a count is picked. The constructor installs the texts that
 * the expected strings are built from. Arrange then loads one offer with its token, and the
 * player's holdings, and hands back the wrapped row that the views take as their model. The tests
 * build a view from its template, set the model, and compare the view's texts and button states
 * with the row. The restock test needs no offer, as it passes the clock in directly.
 */
using System.Globalization;
using Tidewake.Game.Shop;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests;

public sealed class ExchangeRuleTests : DataTest
{
    private const int Token = 5;
    private const int Offer = 101;

    /// <summary>
    /// Days and hours have a separate text for one, while minutes have none, so the restock rows
    /// can reach both the singular wording and the fallback to the common text.
    /// </summary>
    public ExchangeRuleTests() =>
        Localization.Use(
            new Dictionary<string, string>
            {
                ["ItemExchange_RemainingDays"] = "{0} days",
                ["ItemExchange_RemainingHours"] = "{0} hours",
                ["ItemExchange_RemainingMinutes"] = "{0} minutes",
                ["ItemExchange_RemainingDays_One"] = "{0} day",
                ["ItemExchange_RemainingHours_One"] = "{0} hour",
                ["ItemExchange_NoLimit"] = "no limit",
                ["ItemExchange_MonthlyLimitBuyCount"] = "{0} this month",
                ["ItemExchange_LimitBuyCount"] = "{0} left",
            }
        );

    /// <summary>
    /// The time left is cut down to its largest whole unit: noon on 15 March is 16 days and 12
    /// hours before 1 April, shown as "16 days". With 30 seconds left there is no whole minute, so
    /// the text is empty. The December row makes the next month fall in the next year.
    /// </summary>
    [Theory]
    [InlineData("2030-12-31 23:30:00", "30 minutes")]
    [InlineData("2030-04-30 10:00:00", "14 hours")]
    [InlineData("2030-03-15 12:00:00", "16 days")]
    [InlineData("2030-04-30 23:59:30", "")]
    // One of a unit reads as one; a count without a text of its own for one keeps the common text.
    [InlineData("2030-04-29 12:00:00", "1 day")]
    [InlineData("2030-04-30 22:30:00", "1 hour")]
    [InlineData("2030-04-30 23:58:30", "1 minutes")]
    public void Monthly_stock_restocks_at_midnight_on_the_first(string now, string shown) =>
        Assert.Equal(
            shown,
            ExchangeItemCellView.RemainingTimeUntilRestock(DateTime.Parse(now, CultureInfo.InvariantCulture))
        );

    /// <summary>
    /// The count starts at one when one can be paid for, otherwise at zero. What is left is tokens
    /// less count times price: 10 - 3 × 3 = 1 for the row of three pluses.
    /// </summary>
    [Theory]
    // Enough for three, and no limit: plus runs out at three, with one token to spare.
    [InlineData(10, 3, 1, 0, 0, "", 1, 7, true, false, true)]
    [InlineData(10, 3, 1, 0, 0, "+++", 3, 1, false, true, true)]
    [InlineData(10, 3, 1, 0, 0, "M", 3, 1, false, true, true)]
    // Four of a month's five taken: one is the most, however many the tokens would pay for.
    [InlineData(10, 3, 2, 5, 4, "+", 1, 7, false, false, true)]
    [InlineData(10, 3, 3, 2, 0, "+-", 1, 7, true, false, true)]
    // Too few for one: nothing but the way out.
    [InlineData(2, 3, 1, 0, 0, "+M", 0, 2, false, false, false)]
    public void The_confirmation_counts_within_the_tokens_and_the_stock(
        int tokens,
        int price,
        int stock,
        int most,
        int traded,
        string taps,
        int count,
        int after,
        bool canAdd,
        bool canRemove,
        bool canTrade
    )
    {
        var item = Arrange(tokens, price, stock, most, traded);
        var confirm = new ExchangeConfirmTemplate().Build();
        confirm.SetModel(new ExchangeConfirmModel { exchangeItem = item });
        foreach (var tap in taps)
        {
            // The handlers are called directly, so a button that is not interactable does not stop
            // them. The third plus in "+++" arrives when the count is already three, and the
            // handler itself must hold it there.
            Action press = tap switch
            {
                '+' => confirm.OnTapPlusButton,
                '-' => confirm.OnTapMinusButton,
                _ => confirm.OnTapMaxButton,
            };
            press();
        }

        // Without bundles the icons find no pictures; that is all these views log.
        TakeErrors();
        // canAdd stands twice because plus and max must go on and off together.
        Assert.Equal(
            ($"{count}", $"{tokens}", $"{after}", canAdd, canAdd, canRemove, canTrade),
            (
                confirm.exchangeCountText.Content,
                confirm.beforePossessionCountText.Content,
                confirm.afterPossesionCountText.Content,
                confirm.plusButton.Interactable,
                confirm.maxButton.Interactable,
                confirm.minusButton.Interactable,
                confirm.exchangeButton.Interactable
            )
        );
    }

    /// <summary>
    /// A stock of 1 shows no limit, 2 shows the time to the monthly restock, and 3 shows the limit
    /// time given in the model. With two allowed and one traded, "1 left" remains; a sold-out offer
    /// shows no count and swaps its trade button for the already-exchanged one.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, 0, 0, true, false, "", "no limit")]
    [InlineData(2, 3, 1, 0, 0, false, false, "", "no limit")]
    [InlineData(3, 3, 3, 2, 1, true, false, "1 left", "08/31 21:00")]
    [InlineData(9, 3, 2, 5, 5, false, true, "", "16 days")]
    public void An_offer_can_be_traded_with_its_price_in_hand_and_stock_left(
        int tokens,
        int price,
        int stock,
        int most,
        int traded,
        bool tradable,
        bool soldOut,
        string left,
        string limit
    )
    {
        // The monthly row's "16 days" is counted from this server time, so the two must be changed
        // together.
        SetServerTime("2030-03-15 12:00:00");
        var item = Arrange(tokens, price, stock, most, traded);
        var cell = new ExchangeItemCellTemplate().Build();

        cell.SetModel(new ExchangeItemCellModel { item = item, limitTime = "08/31 21:00" });

        TakeErrors();
        Assert.Equal(
            (tradable, soldOut, !soldOut, left, limit),
            (
                cell.button.Interactable,
                cell.alreadyExchangedButton.ActiveSelf,
                cell.button.Object.ActiveSelf,
                cell.limitBuyCountText.Content,
                cell.limitTimeText.Content
            )
        );
    }

    private static ExchangeItemDataWrapper Arrange(int tokens, int price, int stock, int most, int traded)
    {
        // The offer's token_item_id is 1, not the token's item id; that id, 5, stands in the
        // token_item_id1 of the exchange the offer belongs to.
        LoadMasters(
            $$"""
            "mst_items":[{"id":{{Token}},"item_name":"Bronze Token"}, {"id":10,"item_name":"Kelp Tonic"}],
            "mst_exchanges":[{"id":1,"token_item_id1":{{Token}}}],
            "mst_exchange_items":[{"id":{{Offer}},"mst_exchange_id":1,"obj_type":1,"obj_id":10,"amount":1,
                "token_item_id":1,"token_item_amount":{{price}},"stock_type":{{stock}},"max_trade_count":{{most}}}]
            """
        );
        Receive(
            $$"""
            "user_items":[{"id":1,"mst_item_id":{{Token}},"num":{{tokens}}}],
            "user_exchange_items":[{"mst_exchange_item_id":{{Offer}},"exchange_count":{{traded}}}]
            """
        );
        // Single throws unless the tables above yield exactly one offer.
        return ExchangeItemDataMaster.Rows.Single();
    }
}
