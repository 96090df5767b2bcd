/*
 * Answers the client's questions about which gachas and exchanges are open at the time of the
 * call. Each handler filters the master rows by their opening times, shapes them for the client,
 * and then echoes the player's own counts beside the catalogue. Nothing is drawn, traded or
 * counted here; the player's record is only read.
 */
namespace Tidewake.Server;

/// <summary>What is on offer today, which the client asks for once a day: the open gachas and exchanges.</summary>
public sealed class CatalogueEndpoints : EndpointGroup
{
    private const int PermanentExchange = 1;

    public override void Map(Routes routes)
    {
        routes.Get("api/v1/gachas", ListGachas);
        routes.Get("api/v1/exchanges", ListExchanges);
    }

    private static void ListGachas(Call call)
    {
        var gachas = call.Masters["mst_gachas"]
            .Where(gacha => gacha.IsOpenAt(call.Now))
            .Select(gacha => new
            {
                gacha.Id,
                Name = gacha.Text("name"),
                Description = gacha.Text("description"),
                Type = gacha.Int("gacha_type"),
                StartAt = gacha.Text("start_at"),
                EndAt = gacha.Text("end_at"),
                PickUpCards = FeaturedCards(call.Masters, gacha),
            });
        call.Answer(new { Gachas = gachas });
        // The gacha entries hold nothing about the player, so the draw counts kept per price
        // travel separately.
        call.Echo(call.Player.Record.UserGachas);
    }

    /// <summary>
    /// Goes from the gacha to its first lots, and from each of those to its second lots, keeping
    /// flagged rows that give a card. A flagged item is left out, and a card flagged in two lots is
    /// listed twice. The UserCard objects carry just a master id: they describe cards on show, not
    /// cards the player holds.
    /// </summary>
    private static IEnumerable<UserCard> FeaturedCards(Masters masters, Row gacha) =>
        masters["mst_gacha_first_lots"]
            .With("mst_gacha_id", gacha.Id)
            .SelectMany(lot => masters["mst_gacha_second_lots"].With("mst_gacha_first_lot_id", lot.Id))
            .Where(lot => lot.Int("pick_up_flag") > 0 && Reward.Of(lot).Type == ObjectType.Card)
            .Select(lot => new UserCard { MstCardId = lot.Int("obj_id") });

    private static void ListExchanges(Call call)
    {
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

    /// <summary>
    /// The token id is sent as the offer's row has it. It is a number that selects one of the
    /// exchange's token columns, not the id of the item to be paid. An offer the player has never
    /// traded for has no record and shows a count of 0.
    /// </summary>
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
            excahnge_count = player
                .Record.UserExchangeItems.Find(trade => trade.MstExchangeItemId == offer.Id)
                ?.ExchangeCount
                ?? 0,
        };
}
