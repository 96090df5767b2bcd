/*
 * Checks purchases made with signed store receipts, from the order posted to api/v1/cashes to the
 * paid balance and the month's total read back. Receipt builds the order, and expected amounts are
 * mostly taken from StoreProductSheet, so they follow its prices. The client's Post fails the test
 * on any error code, so expected refusals go through CodeOf. Purchases meant to be credited need
 * order ids of their own, because a repeated one is refused.
 */
namespace Tidewake.Server.Tests;

public sealed class CashTests : ServerTest
{
    private const string Pouch = "game.tidewake.pearls.pouch";

    [Fact]
    public void A_signed_order_is_credited_once_and_counted_against_the_month()
    {
        var client = SignIn();
        var receipt = Receipt("order-1", Pouch);

        var answer = client.Post("api/v1/cashes", receipt);
        var again = client.CodeOf("POST", "api/v1/cashes", receipt);

        // This answer was taken before the repeat, so it shows one credit. A second credit would
        // surface in the list read after both calls, as twice the price and a purchase_num of 2.
        var pouch = StoreProductSheet.Find(Pouch)!;
        Assert.Equal(pouch.Num, (int)answer["user"]!["user_currency"]!["balance_paid_point"]!);
        Assert.Equal(pouch.ExtraNum, (int)answer["purchased_products"]![0]!["free_point"]!);
        Assert.Equal(ApiError.PointAlreadyPublished, again);
        var list = client.Get("api/v1/cashes");
        Assert.Equal(pouch.Price, (int)list["monthly_purchase"]!);
        Assert.Equal(
            1,
            (int)list["products"]!.AsArray().Single(p => (string)p!["product_id"]! == Pouch)!["purchase_num"]!
        );
    }

    [Fact]
    public void An_order_credited_to_one_player_is_refused_to_another()
    {
        var receipt = Receipt("order-2", Pouch);
        SignIn().Post("api/v1/cashes", receipt);

        Assert.Equal(ApiError.PointAlreadyPublished, SignIn().CodeOf("POST", "api/v1/cashes", receipt));
    }

    [Fact]
    public void Receipts_that_are_forged_or_name_another_product_are_refused_and_credit_nothing()
    {
        var client = SignIn();
        var signed = Receipt("order-3", Pouch);
        var forgedKey = StoreReceipt.NewStoreKey();
        // Expected codes match these by position. Changing ProductId leaves the signed data
        // intact, so the mismatch gives PurchaseIllegalParameters, while turning order-3 into
        // order-5 inside the data breaks the signature. The last receipt is properly signed and is
        // refused for naming a product the sheet lacks.
        object[] refused =
        [
            Receipt("order-4", Pouch, forgedKey),
            signed with
            {
                ProductId = "game.tidewake.pearls.vault",
            },
            signed with
            {
                InappSignature = "",
            },
            signed with
            {
                InappPurchaseData = signed.InappPurchaseData.Replace("order-3", "order-5"),
            },
            Receipt("order-6", "game.tidewake.pearls.unknown"),
        ];

        var codes = refused.Select(body => client.CodeOf("POST", "api/v1/cashes", body)).ToArray();

        Assert.Equal(
            [
                ApiError.PurchaseSignatureInvalid,
                ApiError.PurchaseIllegalParameters,
                ApiError.PurchaseSignatureInvalid,
                ApiError.PurchaseSignatureInvalid,
                ApiError.NoProductFound,
            ],
            codes
        );
        Assert.Equal(0, (int)client.User()["user_currency"]!["balance_paid_point"]!);
    }

    [Fact]
    public void The_months_spending_starts_again_in_a_new_month_and_the_store_key_outlives_a_restart()
    {
        var client = SignIn();
        client.Post("api/v1/cashes", Receipt("order-7", Pouch));
        Restart();
        // The new client keeps the account but fetches a fresh request key, and order-8 is signed
        // with the store key the connection holds after the restart.
        client = new ApiClient(Server.Connection) { Account = client.Account }.SignIn();

        client.Post("api/v1/cashes", Receipt("order-8", Pouch));
        var sameMonth = (int)client.Get("api/v1/cashes")["monthly_purchase"]!;
        Controls.Now = Noon.AddMonths(1);
        var nextMonth = (int)client.Get("api/v1/cashes")["monthly_purchase"]!;

        Assert.Equal((2 * StoreProductSheet.Find(Pouch)!.Price, 0), (sameMonth, nextMonth));
    }

    [Fact]
    public void A_limited_pack_is_credited_only_as_often_as_its_limit()
    {
        const string welcome = "game.tidewake.pearls.welcome";
        var client = SignIn();
        var pack = StoreProductSheet.Find(welcome)!;

        // Two orders past the limit show that refusal continues: a Limit of 1 would send three and
        // expect None, PurchaseLimit, PurchaseLimit. Separate order ids keep them from counting as
        // repeats.
        var codes = Enumerable
            .Range(1, pack.Limit + 2)
            .Select(order => client.CodeOf("POST", "api/v1/cashes", Receipt($"welcome-{order}", welcome)))
            .ToArray();

        Assert.Equal(
            [.. Enumerable.Repeat(ApiError.None, pack.Limit), ApiError.PurchaseLimit, ApiError.PurchaseLimit],
            codes
        );
        Assert.Equal(pack.Limit * pack.Num, (int)client.User()["user_currency"]!["balance_paid_point"]!);
        Assert.Equal(pack.Limit * pack.Price, (int)client.Get("api/v1/cashes")["monthly_purchase"]!);
    }

    // The server's month is May 2030. The limit under 15 is 5,000 a month and from 15 to 18 it is 20,000; a vault
    // costs 10,000.
    [Theory]
    [InlineData("", 3)]
    [InlineData("2018/05/01", 0)]
    [InlineData("2015/06/01", 0)]
    [InlineData("2015/05/01", 2)]
    [InlineData("2011/06/01", 2)]
    [InlineData("2011/05/01", 3)]
    public void A_young_players_month_of_spending_stops_at_the_limit_of_their_age(string birthMonth, int credited)
    {
        // In May 2030 a birth month of 2015/06 still means 14, so one 10,000 vault already passes
        // 5,000. 2015/05 means 15: two vaults reach exactly 20,000, which is allowed, and the
        // third is refused. 2011/06 means 18 and keeps that limit; 2011/05 means 19 and, like an
        // empty birth month, has none.
        const string vault = "game.tidewake.pearls.vault";
        var client = SignIn(player => player.Profile.BirthdayCashLimit = birthMonth);

        var codes = Enumerable
            .Range(1, 3)
            .Select(order => client.CodeOf("POST", "api/v1/cashes", Receipt($"vault-{order}", vault)))
            .ToArray();

        Assert.Equal(
            [
                .. Enumerable.Repeat(ApiError.None, credited),
                .. Enumerable.Repeat(ApiError.MonthlySpendingLimit, 3 - credited),
            ],
            codes
        );
        var pack = StoreProductSheet.Find(vault)!;
        Assert.Equal(credited * pack.Num, (int)client.User()["user_currency"]!["balance_paid_point"]!);
        Assert.Equal(credited * pack.Price, (int)client.Get("api/v1/cashes")["monthly_purchase"]!);
    }

    private StorePurchase Receipt(string orderId, string productId, byte[]? key = null) =>
        StorePurchase.Of(orderId, productId, key ?? Server.Connection.Keys.StoreKey!);
}
