using System.Text.Json;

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
        client = new ApiClient(Server.Connection) { Account = client.Account }.SignIn();

        client.Post("api/v1/cashes", Receipt("order-8", Pouch));
        var sameMonth = (int)client.Get("api/v1/cashes")["monthly_purchase"]!;
        Controls.Now = Noon.AddMonths(1);
        var nextMonth = (int)client.Get("api/v1/cashes")["monthly_purchase"]!;

        Assert.Equal((2 * StoreProductSheet.Find(Pouch)!.Price, 0), (sameMonth, nextMonth));
    }

    private PurchaseBody Receipt(string orderId, string productId, byte[]? key = null)
    {
        var text = StoreReceipt.Issue(
            new StoreOrder(orderId, productId, 0, "game.tidewake.client"),
            key ?? Server.Connection.Keys.StoreKey!
        );
        var payload = JsonSerializer.Deserialize<JsonElement>(
            JsonSerializer.Deserialize<JsonElement>(text).GetProperty("Payload").GetString()!
        );
        return new(
            productId,
            0,
            payload.GetProperty("json").GetString()!,
            payload.GetProperty("signature").GetString()!
        );
    }

    private sealed record PurchaseBody(
        [property: System.Text.Json.Serialization.JsonPropertyName("product_id")] string ProductId,
        [property: System.Text.Json.Serialization.JsonPropertyName("response_code")] int ResponseCode,
        [property: System.Text.Json.Serialization.JsonPropertyName("inapp_purchase_data")] string InappPurchaseData,
        [property: System.Text.Json.Serialization.JsonPropertyName("inapp_signature")] string InappSignature
    );
}
