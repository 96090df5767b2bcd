/*
 * Checks the token exchange by seeding a player's inventory, posting offer ids to api/v1/exchanges
 * and comparing the answer with what the server then holds. Refusals are read with CodeOf, since
 * Post fails the test on any error code, and Server.Read looks at the stored player directly.
 * Tests about stock and opening times move Controls.Now between calls, so the order of clock
 * changes and requests is part of what they check.
 */
namespace Tidewake.Server.Tests;

public sealed class ExchangeTests : ServerTest
{
    private const int Bronze = 5;
    private const int Gold = 7;
    private const int KelpTonic = 10;
    private const int KeepersFlask = 9;

    // Of the token exchange: a Kelp Tonic for one Bronze, no limit; a Flask for three Bronze, five a month; the
    // Heart of the Beacon for five Gold, once.
    private const int TonicOffer = 101;
    private const int BeaconOffer = 103;
    private const int FlaskOffer = 104;

    [Fact]
    public void A_trade_takes_the_price_in_the_slots_token_and_gives_the_prize_once_a_call()
    {
        var client = SignIn(player =>
        {
            player.Inventory.SetCount(Bronze, 10);
            player.Inventory.SetCount(Gold, 5);
        });

        var flask = client.Post("api/v1/exchanges", new { mst_exchange_item_id = FlaskOffer });
        var beacon = client.Post("api/v1/exchanges", new { mst_exchange_item_id = BeaconOffer });

        // One call takes three Bronze as a single price and gives one Flask, so token_item_amount
        // is 3 while amount is 1.
        Assert.Equal(
            (Bronze, 3, 1, KeepersFlask, 1),
            (
                (int)flask["exchange_result"]![0]!["token_item_id"]!,
                (int)flask["exchange_result"]![0]!["token_item_amount"]!,
                (int)flask["exchange_result"]![0]!["obj_type"]!,
                (int)flask["exchange_result"]![0]!["obj_id"]!,
                (int)flask["exchange_result"]![0]!["amount"]!
            )
        );
        var counts = flask["user"]!["user_exchange_items"]!.AsArray();
        Assert.Equal(FlaskOffer, (int)counts.Single()!["mst_exchange_item_id"]!);
        Assert.Equal(1, (int)counts.Single()!["exchange_count"]!);
        Assert.Equal(1, (int)beacon["user"]!["user_cards"]!.AsArray().Count);
        var (bronze, gold, flasks) = Server.Read(
            client.Id,
            player =>
                (player.Inventory.Count(Bronze), player.Inventory.Count(Gold), player.Inventory.Count(KeepersFlask))
        );
        // From the seeded 10 Bronze and 5 Gold, the Flask leaves 10 - 3 = 7 and the card bought
        // from the Beacon offer leaves 5 - 5 = 0.
        Assert.Equal((7, 0, 1), (bronze, gold, flasks));
    }

    [Theory]
    [InlineData(FlaskOffer, 3, 5, ApiError.ExchangeLimit)]
    [InlineData(BeaconOffer, 10, 1, ApiError.ExchangeLimit)]
    [InlineData(TonicOffer, 0, 0, ApiError.LackPurchaseItem)]
    [InlineData(FlaskOffer, 2, 0, ApiError.LackPurchaseItem)]
    [InlineData(9999, 10, 0, ApiError.NoExchangeItemFound)]
    public void A_refused_trade_changes_nothing(int offer, int tokens, int tradedBefore, ApiError refusal)
    {
        // Each case leaves one reason to refuse. With 3 Bronze the Flask is affordable but its
        // five trades are used up; with 2 its stock is free but the price is one short. Offer 9999
        // has plenty of tokens and no entry to match.
        var client = SignIn(player =>
        {
            player.Inventory.SetCount(Bronze, tokens);
            player.Inventory.SetCount(Gold, tokens);
            if (tradedBefore > 0)
                player.Record.UserExchangeItems.Add(new() { MstExchangeItemId = offer, ExchangeCount = tradedBefore });
        });

        Assert.Equal(refusal, client.CodeOf("POST", "api/v1/exchanges", new { mst_exchange_item_id = offer }));

        // Sum gives 0 when the player has no trade rows, so the same comparison covers cases with
        // and without earlier trades.
        var (bronze, gold, traded) = Server.Read(
            client.Id,
            player =>
                (
                    player.Inventory.Count(Bronze),
                    player.Inventory.Count(Gold),
                    player.Record.UserExchangeItems.Sum(trades => trades.ExchangeCount)
                )
        );
        Assert.Equal((tokens, tokens, tradedBefore), (bronze, gold, traded));
    }

    // As a present that does not fit stays in the box, a prize that would pass what the player may hold is refused
    // before its tokens are taken.
    [Theory]
    [InlineData(999_998, ApiError.None, 0, 999_999)]
    [InlineData(999_999, ApiError.ExchangeLimit, 1, 999_999)]
    public void A_prize_that_would_pass_its_limit_is_refused_and_costs_nothing(
        int held,
        ApiError code,
        int bronzeAfter,
        int tonicsAfter
    )
    {
        // The highest count a player may hold is 999,999. Holding 999,998 leaves room for one
        // tonic, and holding 999,999 leaves none, so the trade answers ExchangeLimit, although
        // this offer has no limit on trades, and the Bronze stays at 1.
        var client = SignIn(player =>
        {
            player.Inventory.SetCount(Bronze, 1);
            player.Inventory.SetCount(KelpTonic, held);
        });

        Assert.Equal(code, client.CodeOf("POST", "api/v1/exchanges", new { mst_exchange_item_id = TonicOffer }));

        Assert.Equal(
            (bronzeAfter, tonicsAfter),
            Server.Read(client.Id, player => (player.Inventory.Count(Bronze), player.Inventory.Count(KelpTonic)))
        );
    }

    [Fact]
    public void An_unlimited_offer_is_traded_for_as_long_as_the_tokens_last()
    {
        // Starting the tonics at 0 makes the final count equal the trades that succeeded: three
        // Bronze pay for three, and the fourth call fails for lack of tokens, not for a limit.
        var client = SignIn(player =>
        {
            player.Inventory.SetCount(Bronze, 3);
            player.Inventory.SetCount(KelpTonic, 0);
        });

        var codes = Enumerable
            .Range(0, 4)
            .Select(_ => client.CodeOf("POST", "api/v1/exchanges", new { mst_exchange_item_id = TonicOffer }))
            .ToArray();

        Assert.Equal([ApiError.None, ApiError.None, ApiError.None, ApiError.LackPurchaseItem], codes);
        Assert.Equal(3, Server.Read(client.Id, player => player.Inventory.Count(KelpTonic)));
    }

    [Fact]
    public void Monthly_stock_comes_back_on_the_first_and_one_time_stock_never_does_even_after_a_restart()
    {
        // The tokens outlast the stock, so that refusals can only mean the limit. Six Flasks take
        // 18 of the 30 Bronze, and one Beacon trade leaves 5 Gold, enough for the second attempt
        // that must be refused.
        var client = SignIn(player =>
        {
            player.Inventory.SetCount(Bronze, 30);
            player.Inventory.SetCount(Gold, 10);
        });
        for (var i = 0; i < 5; i++)
            client.Post("api/v1/exchanges", new { mst_exchange_item_id = FlaskOffer });
        client.Post("api/v1/exchanges", new { mst_exchange_item_id = BeaconOffer });
        Assert.Equal(
            ApiError.ExchangeLimit,
            client.CodeOf("POST", "api/v1/exchanges", new { mst_exchange_item_id = FlaskOffer })
        );

        Restart();
        // The last minute of May must still see May's five trades, even though the server has
        // restarted since they were made.
        Controls.Now = new DateTime(2030, 5, 31, 23, 59, 0);
        Assert.Equal(
            ApiError.ExchangeLimit,
            client.CodeOf("POST", "api/v1/exchanges", new { mst_exchange_item_id = FlaskOffer })
        );
        Controls.Now = new DateTime(2030, 6, 1, 0, 0, 30);
        var list = client.Get("api/v1/exchanges");

        var offers = list["exchanges"]!.AsArray().Single(exchange => (int)exchange!["id"]! == 1)!["exchange_items"]!;
        // Reads the list fetched just after midnight, before the June trade below. The Flask's 0
        // therefore shows that reading the list is enough to bring back the stock.
        int Traded(int offer) =>
            (int)offers.AsArray().Single(item => (int)item!["mst_exchange_item_id"]! == offer)!["excahnge_count"]!;
        Assert.Equal((0, 1), (Traded(FlaskOffer), Traded(BeaconOffer)));
        Assert.Equal(
            ApiError.None,
            client.CodeOf("POST", "api/v1/exchanges", new { mst_exchange_item_id = FlaskOffer })
        );
        Assert.Equal(
            ApiError.ExchangeLimit,
            client.CodeOf("POST", "api/v1/exchanges", new { mst_exchange_item_id = BeaconOffer })
        );

        // Turning the clock back into May must not bring another fresh month.
        Controls.Now = new DateTime(2030, 5, 31, 12, 0, 0);
        // This read lets the server see the earlier date. Had it moved the record back to May, 2
        // June would look like a new month and the count would be 0 instead of the 1 left by
        // June's trade.
        client.Get("api/v1/exchanges");
        Controls.Now = new DateTime(2030, 6, 2, 12, 0, 0);
        Assert.Equal(
            1,
            (int)
                client.Get("api/v1/exchanges")["user"]!["user_exchange_items"]!
                    .AsArray()
                    .Single(item => (int)item!["mst_exchange_item_id"]! == FlaskOffer)!["exchange_count"]!
        );
    }

    [Fact]
    public void An_event_stall_trades_only_while_it_is_open()
    {
        const int lanterns = 134;
        // While the festival's stall is open, as it is through the minute its panel names: "Open until 08/31 21:00".
        Controls.Now = new DateTime(2027, 5, 15, 12, 0, 0);
        var client = SignIn(player => player.Inventory.SetCount(lanterns, 100));
        var ember = new { mst_exchange_item_id = 203 };

        // The request is sent here, while the stall is open. Select runs later, in the assertion,
        // but over this same answer, so the clock changes below do not alter the ids.
        var open = client.Get("api/v1/exchanges")["exchanges"]!.AsArray().Select(exchange => (int)exchange!["id"]!);
        var before = client.CodeOf("POST", "api/v1/exchanges", ember);
        Controls.Now = new DateTime(2027, 8, 31, 21, 0, 59);
        var atItsLastSecond = client.CodeOf("POST", "api/v1/exchanges", ember);
        Controls.Now = new DateTime(2027, 8, 31, 21, 1, 0);
        var after = client.CodeOf("POST", "api/v1/exchanges", ember);

        Assert.Equal([1, 2, 3], open);
        Assert.Equal((ApiError.None, ApiError.None, ApiError.NoExchangeItemFound), (before, atItsLastSecond, after));
        // The two trades that succeed cost 5 lanterns apiece, and the refused one costs nothing:
        // 100 - 2 * 5 = 90.
        Assert.Equal(90, Server.Read(client.Id, player => player.Inventory.Count(lanterns)));
    }
}
