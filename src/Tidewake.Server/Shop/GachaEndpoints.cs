/*
 * Lists the open gachas and performs draws on them. A draw checks that the gacha is open and the
 * price's limit is not used up, takes the payment, raises the count for that price, and then rolls
 * and grants each object in turn. Limits, the daily reset and the free-draw badge all rest on the
 * counts in the player's record, which are kept per price and not per gacha. ShopCalendar catches
 * the player up before those counts are consulted.
 */
namespace Tidewake.Server;

/// <summary>The open gachas, and the draw: a rarity by weight, then an object of that rarity by weight.</summary>
public sealed class GachaEndpoints : EndpointGroup
{
    private const int NoLimit = 0;
    private const int DailyLimit = 2;

    public override void Map(Routes routes)
    {
        routes.Get("api/v1/gachas", List);
        routes.Post("api/v1/gachas", Draw);
    }

    /// <summary>
    /// Gives back the draws of prices limited by the day. Prices with another kind of limit keep
    /// their count, as do records whose price is no longer in the master data, since the lookup
    /// then yields null.
    /// </summary>
    internal static void StartDay(Player player)
    {
        foreach (var drawn in player.Record.UserGachas)
        {
            if (
                player.World.Masters["mst_gacha_prices"].Find(drawn.MstGachaPriceId)?.Int("draw_limit_type")
                == DailyLimit
            )
                drawn.Count = 0;
        }
    }

    private static void List(Call call)
    {
        ShopCalendar.CatchUp(call.Player);
        var gachas = OpenGachas(call.World)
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
        // The badge depends on the time as well as on draws, because gachas open and close, so
        // listing works it out again too.
        call.Player.Derive(CountFreeDraws);
        call.Answer(new { Gachas = gachas });
        call.Echo(call.Player.Record.UserGachas);
    }

    private static void Draw(Call call)
    {
        var player = call.Player;
        var price =
            call.Masters["mst_gacha_prices"].Find(call.Body<DrawRequest>().GachaPriceId)
            ?? throw new Refusal(ApiError.NoGachaPriceFound);
        var gacha = call.Masters["mst_gachas"].Get(price.Int("mst_gacha_id"));
        Refusal.Unless(gacha.IsOpenAt(call.Now), ApiError.NoGachaFound);
        ShopCalendar.CatchUp(player);
        Refusal.Unless(CanDraw(player, price), ApiError.GachaLotteryLimit);

        var item = price.Int("item_id");
        // Only the refusal differs by currency; the payment itself is the same for friend points
        // and other items.
        var whenShort = item == ItemIds.FriendPoint ? ApiError.LackFriendPoint : ApiError.LackGachaItem;
        player.Inventory.Spend(item, price.Int("item_amount"), whenShort);

        var drawn = CountOf(player, price);
        if (drawn is null)
            player.Record.UserGachas.Add(drawn = new() { Id = call.World.NewId(), MstGachaPriceId = price.Id });
        // Counts uses of the price, not objects: a price with a draw_count of 10 adds 1 here.
        drawn.Count++;

        // ToList makes the rolls happen here and once only. A lazy sequence would grant objects
        // when the answer was read, and again on each further reading.
        var results = Enumerable.Range(0, price.Int("draw_count")).Select(_ => DrawOne(call, gacha)).ToList();
        call.Player.Derive(CountFreeDraws);
        call.Answer(new { GachaResults = results });
    }

    /// <summary>
    /// The chance of an object is the product of two picks. If a rarity has weight 10 of 100 and
    /// the object weight 1 of 4 within it, it comes up in 2.5% of draws. The reward is granted at
    /// once, so a later roll of the same draw meets the inventory as this one left it.
    /// </summary>
    private static DrawnObject DrawOne(Call call, Row gacha)
    {
        var rarity = call.World.Pick(FirstLots(call.Masters, gacha), "weight");
        var reward = Reward.Of(call.World.Pick(LotsFor(call.Player, rarity), "weight"));
        var outcome = call.Player.Inventory.Grant(reward);
        // Only items are shown with a count.
        return new((int)reward.Type, reward.Id, reward.Type == ObjectType.Item ? reward.Amount : 0, (int)outcome);
    }

    /// <summary>
    /// The objects of the rarity drawn. A summon made in the tutorial brings a keeper new to the player, as its lesson
    /// and the party lesson after it tell: of the rarity's cards, only those not held, while there is one.
    /// </summary>
    private static List<Row> LotsFor(Player player, Row firstLot)
    {
        var lots = SecondLots(player.World.Masters, firstLot);
        if (player.Profile.TutorialProgress == UserProfile.TutorialFinished)
            return lots;
        // Rows that give something other than a card drop out here as well, so while a new card
        // exists in this rarity the tutorial draw brings nothing else. The remaining rows keep
        // their weights relative to each other.
        var newcomers = lots.FindAll(lot =>
            Reward.Of(lot) is { Type: ObjectType.Card } card && player.Inventory.FindCard(card.Id) is null
        );
        // Falling back to the full list keeps the pick from facing an empty one when the player
        // holds all the rarity's cards, or it has none.
        return newcomers.Count > 0 ? newcomers : lots;
    }

    /// <summary>
    /// Counts free prices that can still be used, not the draws left on them: a price with three
    /// free draws remaining adds 1.
    /// </summary>
    private static void CountFreeDraws(Player player) =>
        player.SetBadge(
            BadgeType.FreeGacha,
            OpenGachas(player.World)
                .SelectMany(gacha => player.World.Masters["mst_gacha_prices"].With("mst_gacha_id", gacha.Id))
                .Count(price => price.Int("item_amount") == 0 && CanDraw(player, price))
        );

    /// <summary>
    /// A price without a record counts as drawn 0 times. With a draw_limit of 1 the first draw
    /// passes as 0 &lt; 1 and the second fails as 1 &lt; 1. Daily and other limits are compared
    /// alike; what sets the daily one apart is the reset in StartDay.
    /// </summary>
    private static bool CanDraw(Player player, Row price) =>
        price.Int("draw_limit_type") == NoLimit || (CountOf(player, price)?.Count ?? 0) < price.Int("draw_limit");

    private static UserGacha? CountOf(Player player, Row price) =>
        player.Record.UserGachas.Find(drawn => drawn.MstGachaPriceId == price.Id);

    private static IEnumerable<Row> OpenGachas(World world) =>
        world.Masters["mst_gachas"].Where(gacha => gacha.IsOpenAt(world.Now));

    private static List<Row> FirstLots(Masters masters, Row gacha) =>
        masters["mst_gacha_first_lots"].With("mst_gacha_id", gacha.Id);

    private static List<Row> SecondLots(Masters masters, Row firstLot) =>
        masters["mst_gacha_second_lots"].With("mst_gacha_first_lot_id", firstLot.Id);

    /// <summary>
    /// Flagged rows that give items are skipped. Just the master id is filled in, as these are
    /// cards on show and not the player's own.
    /// </summary>
    private static IEnumerable<UserCard> FeaturedCards(Masters masters, Row gacha) =>
        FirstLots(masters, gacha)
            .SelectMany(lot => SecondLots(masters, lot))
            .Where(lot => lot.Int("pick_up_flag") > 0 && Reward.Of(lot).Type == ObjectType.Card)
            .Select(lot => new UserCard { MstCardId = lot.Int("obj_id") });

    private sealed record DrawRequest(int GachaPriceId);

    private sealed record DrawnObject(int ObjType, int ObjId, int Quantity, int ChangeStatus);
}
