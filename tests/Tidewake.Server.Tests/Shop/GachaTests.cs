/*
 * Checks summons through api/v1/gachas: the odds, what a repeated card becomes, which currency
 * pays, opening times, draw limits and the tutorial's special case. Draw posts a price id, not a
 * gacha id, and fails the test if the server refuses, so expected refusals use CodeOf.
 * Controls.Random and Controls.Now replace chance and time where a test needs a certain card or
 * date. Where a Random is replaced, it is set before sign-in and the draw.
 */
namespace Tidewake.Server.Tests;

public sealed class GachaTests : ServerTest
{
    private const int HarbourSingle = 11;
    private const int HarbourTen = 12;
    private const int FirstWatchMaren = 10111001;
    private const int TutorialSummonStep = 4;
    private const int HarbourBonus = 13;
    private const int FriendDaily = 53;
    private const int FriendTen = 52;
    private const int TicketSummon = 61;

    // Three in all, over the whole time the birthday summon is open.
    private const int BirthdayOffer = 43;
    private const int BirthdayOfferLimit = 3;

    [Fact]
    public void Draws_come_at_the_rates_that_the_rates_dialog_works_out()
    {
        const int tens = 200;
        // A ten-draw costs 1,000, so this pays for exactly 200 of them, or 2,000 cards.
        var client = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, tens * 1000));
        var drawn = new Dictionary<int, int>();
        for (var i = 0; i < tens; i++)
        {
            foreach (var result in Draw(client, HarbourTen)["gacha_results"]!.AsArray())
                drawn[(int)result!["obj_id"]!] = drawn.GetValueOrDefault((int)result["obj_id"]!) + 1;
        }

        // As the dialog does: a rarity's share of the first lots, then a card's share of that rarity's lots.
        var rates = Server.Read(
            client.Id,
            player =>
            {
                var masters = player.World.Masters;
                var lots = masters["mst_gacha_first_lots"].With("mst_gacha_id", 1);
                // The sums are float so that the divisions below keep their fractions; with int
                // sums a weight of 20 out of 100 would give 0. A lot with that weight holding four
                // equal cards gives each 0.25 * 0.2 = 0.05.
                float total = lots.Sum(lot => lot.Int("weight"));
                return lots.SelectMany(lot =>
                    {
                        var cards = masters["mst_gacha_second_lots"].With("mst_gacha_first_lot_id", lot.Id);
                        float sum = cards.Sum(card => card.Int("weight"));
                        return cards.Select(card =>
                            (Card: card.Int("obj_id"), Rate: card.Int("weight") / sum * (lot.Int("weight") / total))
                        );
                    })
                    .ToList();
            }
        );

        const int draws = tens * 10;
        Assert.Equal(draws, drawn.Values.Sum());
        // Catches cards drawn from outside the first gacha's lots, which the loop below would not
        // notice because it walks the expected cards.
        Assert.Empty(drawn.Keys.Except(rates.Select(rate => rate.Card)));
        foreach (var (card, rate) in rates)
        {
            // The standard deviation of a binomial count. For a rate of 0.01, 20 cards are
            // expected with a spread of about 4.45, so 3 to 37 pass. Four spreads keep chance
            // failures rare; a narrower band would make the test fail now and then with correct
            // rates.
            var spread = Math.Sqrt(draws * rate * (1 - rate));
            Assert.InRange(drawn.GetValueOrDefault(card), draws * rate - 4 * spread, draws * rate + 4 * spread);
        }
    }

    [Fact]
    public void A_card_drawn_again_awakens_the_copy_owned_and_then_turns_into_a_token()
    {
        Controls.Random = new AlwaysFirst();
        var client = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, 1000));

        var answer = Draw(client, HarbourTen);

        var changes = answer["gacha_results"]!.AsArray().Select(result => (int)result!["change_status"]!);
        // A new card starts at awakening level 1.
        Assert.Equal([0, 1, 1, 1, 1, 2, 2, 2, 2, 2], changes);
        var (card, tokens) = Server.Read(
            client.Id,
            player => (player.Inventory.FindCard(10111003)!.AwakeningLevel, player.Inventory.Count(7))
        );
        // All ten draws give the same card: the first is new at level 1, four repeats raise it to
        // 5, and the remaining five become one token each of item 7.
        Assert.Equal((5, 5), (card, tokens));
        Assert.Equal(0, (int)answer["user"]!["user_currency"]!["balance_free_point"]!);
    }

    [Theory]
    [InlineData(11, 99, 0, ApiError.LackGachaItem, 99, 0)]
    [InlineData(11, 60, 50, ApiError.None, 0, 10)]
    [InlineData(HarbourBonus, 1000, 29, ApiError.LackGachaItem, 1000, 29)]
    [InlineData(HarbourBonus, 1000, 30, ApiError.None, 1000, 0)]
    public void Pearls_pay_for_any_price_and_black_pearls_alone_for_their_own(
        int price,
        int free,
        int paid,
        ApiError code,
        int freeAfter,
        int paidAfter
    )
    {
        // Price 11 costs 100 and uses free currency first: 60 free and 50 paid leave 0 and 10.
        // HarbourBonus takes 30 paid and ignores the free balance, so 1,000 free cannot make up
        // for a paid balance of 29.
        var client = SignIn(player =>
        {
            player.Inventory.SetCount(ItemIds.FreeCurrency, free);
            player.Inventory.SetCount(ItemIds.PaidCurrency, paid);
        });

        Assert.Equal(code, client.CodeOf("POST", "api/v1/gachas", new { gacha_price_id = price }));
        Assert.Equal(
            (freeAfter, paidAfter),
            Server.Read(
                client.Id,
                player => (player.Inventory.Count(ItemIds.FreeCurrency), player.Inventory.Count(ItemIds.PaidCurrency))
            )
        );
    }

    [Theory]
    [InlineData(999, ApiError.NoGachaPriceFound)]
    [InlineData(FriendTen, ApiError.LackFriendPoint)]
    [InlineData(TicketSummon, ApiError.LackGachaItem)]
    public void A_draw_that_cannot_be_made_is_refused_and_counts_nothing(int price, ApiError code)
    {
        var client = SignIn(player => player.Inventory.SetCount(ItemIds.FriendPoint, 399));

        Assert.Equal(code, client.CodeOf("POST", "api/v1/gachas", new { gacha_price_id = price }));
        Assert.Empty(Server.Read(client.Id, player => player.Record.UserGachas));
    }

    [Fact]
    public void An_event_gacha_is_open_from_its_start_through_every_second_of_the_minute_its_panel_names()
    {
        // This balance has to cover three draws for each event found below; an event added to the
        // master data with a higher price could exhaust it.
        var client = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, 1000));
        var events = Server.Read(
            client.Id,
            player =>
                player
                    .World.Masters["mst_gachas"]
                    .Where(gacha => gacha.Int("gacha_type") == 2 && gacha.Text("end_at") != "")
                    .Select(gacha =>
                        (
                            gacha.Id,
                            Start: gacha.Text("start_at"),
                            End: gacha.Text("end_at"),
                            Price: player.World.Masters["mst_gacha_prices"].With("mst_gacha_id", gacha.Id)[0]
                        )
                    )
                    .ToList()
        );
        Assert.NotEmpty(events);

        var spent = 0;
        foreach (var (id, start, end, price) in events)
        {
            // The panel names the end to the minute, "Until 4/9 23:59": its last second draws, the next minute's first
            // does not.
            var (opens, lastMinute) = (ServerTime.Parse(start), ServerTime.Parse(end[..^":ss".Length]));
            foreach (
                var (now, isOpen) in (List<(DateTime, bool)>)
                    [
                        (opens.AddSeconds(-1), false),
                        (opens, true),
                        (lastMinute, true),
                        (lastMinute.AddSeconds(59), true),
                        (lastMinute.AddMinutes(1), false),
                        (lastMinute.AddDays(1), false),
                    ]
            )
            {
                Controls.Now = now;
                var listed = client.Get("api/v1/gachas")["gachas"]!
                    .AsArray()
                    .SingleOrDefault(gacha => (int)gacha!["id"]! == id);
                // A closed gacha is missing from the list, so listed is null and so is its end_at.
                // One comparison thus checks both presence and the full end text.
                Assert.Equal(isOpen ? end : null, (string?)listed?["end_at"]);
                if (isOpen)
                {
                    Draw(client, price.Id);
                    spent += price.Int("item_amount");
                }
                else
                    Assert.Equal(
                        ApiError.NoGachaFound,
                        client.CodeOf("POST", "api/v1/gachas", new { gacha_price_id = price.Id })
                    );
            }
        }
        Assert.Equal(1000 - spent, Server.Read(client.Id, player => player.Inventory.Count(ItemIds.FreeCurrency)));
    }

    [Fact]
    public void A_daily_draw_comes_back_the_next_day_on_the_same_record()
    {
        var client = SignIn();

        var first = Draw(client, FriendDaily)["user"]!["user_gachas"]!.AsArray().Single()!;
        Assert.Equal(
            ApiError.GachaLotteryLimit,
            client.CodeOf("POST", "api/v1/gachas", new { gacha_price_id = FriendDaily })
        );
        Controls.Now = Noon.AddDays(1);
        // Listing alone already shows the count back at 0, before the new day's draw. Single and
        // the compared ids make sure the old row is reset and no second one is added.
        var listed = client.Get("api/v1/gachas")["user"]!["user_gachas"]!.AsArray().Single()!;
        Draw(client, FriendDaily);

        Assert.Equal(((long)first["id"]!, 0), ((long)listed["id"]!, (int)listed["count"]!));
        Assert.Equal(
            ((long)first["id"]!, 1),
            Server.Read(
                client.Id,
                player => (player.Record.UserGachas.Single().Id, player.Record.UserGachas.Single().Count)
            )
        );
    }

    [Fact]
    public void A_limit_over_the_whole_period_does_not_come_back()
    {
        var client = SignIn(player => player.Inventory.SetCount(ItemIds.FreeCurrency, 1000));

        for (var drawn = 0; drawn < BirthdayOfferLimit; drawn++)
            Draw(client, BirthdayOffer);
        // Forty days pass both a day and a month boundary, so a daily or monthly count would have
        // cleared. The code must be GachaLotteryLimit: NoGachaFound would mean the summon had
        // closed.
        Controls.Now = Noon.AddDays(40);

        Assert.Equal(
            ApiError.GachaLotteryLimit,
            client.CodeOf("POST", "api/v1/gachas", new { gacha_price_id = BirthdayOffer })
        );
    }

    // The tutorial's summon brings a newcomer, as its lesson says; after it, a card held may come again and awaken.
    [Theory]
    [InlineData(UserProfile.TutorialFinished, FirstWatchMaren, 1)]
    [InlineData(TutorialSummonStep, 10211002, 0)]
    public void The_tutorials_summon_draws_among_the_cards_the_player_does_not_hold(
        int tutorialProgress,
        int drawn,
        int changeStatus
    )
    {
        Controls.Random = new HeldCardFirst();
        var client = SignIn(player => player.Profile.TutorialProgress = tutorialProgress);
        // The test rests on this card being held already. With the tutorial finished, the roll
        // lands on it and awakens it, status 1; at the summon step it is left out, so the same
        // roll gives 10211002 as a new card, status 0.
        Assert.NotNull(Server.Read(client.Id, player => player.Inventory.FindCard(FirstWatchMaren)));

        var result = Draw(client, HarbourSingle)["gacha_results"]!.AsArray().Single()!;

        Assert.Equal((drawn, changeStatus), ((int)result["obj_id"]!, (int)result["change_status"]!));
    }

    private static JsonNode Draw(ApiClient client, int price) =>
        client.Post("api/v1/gachas", new { gacha_price_id = price });

    /// <summary>
    /// The last hundredth of the standard summon's rarity weights, its three stars, and then the first of the cards it
    /// rolls among: every account starts with that one, First Watch Maren.
    /// </summary>
    private sealed class HeldCardFirst : Random
    {
        /// <summary>
        /// The bound tells the rolls apart: rarity weights add up to 100, and other bounds get 0. A
        /// card roll whose weights also came to 100 would get 99 and miss the first card.
        /// </summary>
        public override int Next(int maxValue) => maxValue == 100 ? 99 : 0;
    }

    /// <summary>Every roll as low as it goes, so that every draw takes a gacha's first lot and first card.</summary>
    private sealed class AlwaysFirst : Random
    {
        public override int Next(int maxValue) => 0;
    }
}
