/*
 * Shows the open exchanges and carries out trades against them. Listing and trading both let
 * ShopCalendar catch the player up before reading a trade count, so that limits are judged on
 * current numbers. A trade passes its checks on opening time, stock and room first, then pays,
 * grants and counts, in that order. The counts live in the player's record, one entry per offer,
 * and are shared by the listing, the limit check and the monthly reset.
 */
namespace Tidewake.Server;

/// <summary>The open exchanges, and one trade at a time within an offer's stock.</summary>
public sealed class ExchangeEndpoints : EndpointGroup
{
    private const int PermanentExchange = 1;
    private const int MonthlyStock = 2;
    private const int OneTimeStock = 3;

    public override void Map(Routes routes)
    {
        routes.Get("api/v1/exchanges", List);
        routes.Post("api/v1/exchanges", Trade);
    }

    /// <summary>
    /// Sets the count back to 0 for offers with monthly stock and keeps the record itself. One-time
    /// offers keep their count, which is what makes them one-time. A record whose offer is no
    /// longer in the master data gives null here, matches nothing and is left as it is.
    /// </summary>
    internal static void StartMonth(Player player)
    {
        foreach (var trades in player.Record.UserExchangeItems)
        {
            if (
                player.World.Masters["mst_exchange_items"].Find(trades.MstExchangeItemId)?.Int("stock_type")
                == MonthlyStock
            )
                trades.ExchangeCount = 0;
        }
    }

    private static void List(Call call)
    {
        ShopCalendar.CatchUp(call.Player);
        var exchanges = call.Masters["mst_exchanges"]
            .Where(exchange => exchange.IsOpenAt(call.Now))
            .Select(exchange => new
            {
                exchange.Id,
                MstExchangeId = exchange.Id,
                ExchangeType = exchange.Id == PermanentExchange ? 1 : 2,
                Name = exchange.Text("name"),
                Description = exchange.Text("description"),
                StartAt = exchange.Text("start_at"),
                EndAt = exchange.Text("end_at"),
                ExchangeItems = call.Masters["mst_exchange_items"]
                    .With("mst_exchange_id", exchange.Id)
                    .Select(offer => Describe(offer, call.Player)),
            });
        call.Answer(new { Exchanges = exchanges });
        call.Echo(call.Player.Record.UserExchangeItems);
    }

    private static void Trade(Call call)
    {
        var player = call.Player;
        // An unknown offer and an offer of a closed exchange get the same refusal.
        var offer =
            call.Masters["mst_exchange_items"].Find(call.Body<TradeRequest>().MstExchangeItemId)
            ?? throw new Refusal(ApiError.NoExchangeItemFound);
        var exchange = call.Masters["mst_exchanges"].Get(offer.Int("mst_exchange_id"));
        Refusal.Unless(exchange.IsOpenAt(call.Now), ApiError.NoExchangeItemFound);

        ShopCalendar.CatchUp(player);
        var trades = TradesOf(player, offer);
        // The first trade needs a record at count 0, so that the limit check and the increment
        // below work on the same object.
        if (trades is null)
            player.Record.UserExchangeItems.Add(trades = new() { MstExchangeItemId = offer.Id });
        // Other stock types have no ceiling, though their trades are still counted. With a
        // max_trade_count of 3, trades pass at counts 0, 1 and 2 and are refused at 3.
        var isLimited = offer.Int("stock_type") is MonthlyStock or OneTimeStock;
        Refusal.If(isLimited && trades.ExchangeCount >= offer.Int("max_trade_count"), ApiError.ExchangeLimit);
        var reward = Reward.Of(offer, offer.Int("amount"));
        // A prize that would pass what the player may hold would be paid for and then partly lost.
        Refusal.Unless(player.Inventory.HasRoomFor(reward), ApiError.ExchangeLimit);

        // The offer names a column of its exchange rather than an item: a token_item_id of 2 reads
        // the exchange's token_item_id2, and that value is the item to spend.
        var (token, price) = (
            exchange.Int($"token_item_id{offer.Int("token_item_id")}"),
            offer.Int("token_item_amount")
        );
        // Payment comes before the grant and the count, so a player short of the token is refused
        // before either happens.
        player.Inventory.Spend(token, price, ApiError.LackPurchaseItem);
        player.Inventory.Grant(reward);
        trades.ExchangeCount++;

        // Reports the item really spent, unlike the listing, which gives the offer's column
        // number.
        var result = new
        {
            TokenItemId = token,
            TokenItemAmount = price,
            ObjType = (int)reward.Type,
            ObjId = reward.Id,
            reward.Amount,
        };
        call.Answer(new { ExchangeResult = new[] { result } });
    }

    private static UserExchangeItem? TradesOf(Player player, Row offer) =>
        player.Record.UserExchangeItems.Find(trades => trades.MstExchangeItemId == offer.Id);

    private static object Describe(Row offer, Player player) =>
        new
        {
            MstExchangeItemId = offer.Id,
            Name = offer.Text("name"),
            Description = offer.Text("description"),
            TokenItemId = offer.Int("token_item_id"),
            TokenItemAmount = offer.Int("token_item_amount"),
            ObjType = offer.Int("obj_type"),
            ObjId = offer.Int("obj_id"),
            Amount = offer.Int("amount"),
            // The client reads the key with this spelling.
            excahnge_count = TradesOf(player, offer)?.ExchangeCount ?? 0,
        };

    private sealed record TradeRequest(int MstExchangeItemId);
}
