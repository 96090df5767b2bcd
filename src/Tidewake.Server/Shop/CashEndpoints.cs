namespace Tidewake.Server;

/// <summary>
/// The packs of Black Pearls, and their crediting. A pack is credited only under the store's signature, and each
/// store order only once: the game sends an order again whenever it is unsure that the last answer arrived. A pack's
/// own limit and a young player's monthly limit hold here too, whoever sends the order.
/// </summary>
public sealed class CashEndpoints : EndpointGroup
{
    public override void Map(Routes routes)
    {
        routes.Get("api/v1/cashes", List);
        routes.Post("api/v1/cashes", Credit);
    }

    private static void List(Call call)
    {
        ShopCalendar.CatchUp(call.Player);
        var ledger = call.Player.State<CashLedger>();
        var products = StoreProductSheet.Products.Select(
            (product, index) =>
                new
                {
                    Id = index + 1,
                    PricingCode = product.PriceText,
                    product.ProductId,
                    product.Name,
                    product.Description,
                    product.Num,
                    product.Limit,
                    product.ExtraNum,
                    PurchaseNum = ledger.TimesBought(product.ProductId),
                    product.SortOrder,
                    StartAt = "",
                    EndAt = "",
                }
        );
        call.Answer(new { Products = products, MonthlyPurchase = ledger.SpentThisMonth });
    }

    private static void Credit(Call call)
    {
        var (request, player) = (call.Body<PurchaseRequest>(), call.Player);
        var order =
            StoreReceipt.Verify(request.InappPurchaseData, request.InappSignature, call.World.Realm.Keys.StoreKey!)
            ?? throw new Refusal(ApiError.PurchaseSignatureInvalid);
        Refusal.If(order.ProductId != request.ProductId, ApiError.PurchaseIllegalParameters);
        var product = StoreProductSheet.Find(order.ProductId) ?? throw new Refusal(ApiError.NoProductFound);
        Refusal.If(call.World.IsCredited(order.OrderId), ApiError.PointAlreadyPublished);

        ShopCalendar.CatchUp(player);
        var ledger = player.State<CashLedger>();
        Refusal.If(product.Limit > 0 && ledger.TimesBought(product.ProductId) >= product.Limit, ApiError.PurchaseLimit);
        Refusal.Unless(
            SpendingLimit.Allows(player, ledger.SpentThisMonth, product.Price),
            ApiError.MonthlySpendingLimit
        );
        player.Inventory.Grant(Reward.Item(ItemIds.PaidCurrency, product.Num));
        if (product.ExtraNum > 0)
            player.Inventory.Grant(Reward.Item(ItemIds.FreeCurrency, product.ExtraNum));
        ledger.Orders[order.OrderId] = product.ProductId;
        ledger.SpentThisMonth += product.Price;
        call.World.MarkCredited(order.OrderId, player);

        var credited = new { FreePoint = product.ExtraNum, PaidPoint = product.Num };
        call.Answer(new { PurchasedProducts = new[] { credited } });
    }

    private sealed record PurchaseRequest(
        string ProductId,
        int ResponseCode,
        string? InappPurchaseData,
        string? InappSignature
    );
}
