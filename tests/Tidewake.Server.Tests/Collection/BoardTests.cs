/*
 * Checks the buying of panels on a card's bingo board, and what a panel, a line and a whole board
 * give. Each test signs in a player, at times with the inventory or card edited first, sends a
 * purchase, and compares the answer or the player's state read anew. A board is stored as one word
 * of bits in which panel 1 is the lowest, and a card holds a list of such words. CardOf takes the
 * card's id from Record, and Open sends the purchase that Body describes.
 */
namespace Tidewake.Server.Tests;

public sealed class BoardTests : ServerTest
{
    private const int FirstCard = 10111001;
    private const int BrineShell = 102;
    private const int GatedPanel = 24;
    private const int Full = UserCard.FullBoard;

    /// <summary>
    /// Panel 1 lies in both of these lines, so a board with these bits less the lowest has one
    /// panel missing, and that panel completes the two lines at once.
    /// </summary>
    private static readonly int TopRowAndLeftColumn =
        BoardEndpoints.LineMask(1) | BoardEndpoints.LineMask(6) | UserCard.CentrePanel;

    [Fact]
    public void A_panel_bought_with_materials_takes_them_and_raises_the_card()
    {
        var client = SignIn();
        var card = CardOf(client);

        var answer = Open(client, card, position: 1);

        var user = answer["user"]!.AsObject();
        // The answer carries the kinds of record that changed and no others. Sorting the keys
        // keeps the check free of their order.
        Assert.Equal(["user_cards", "user_items"], user.Select(pair => pair.Key).Order());
        var opened = user["user_cards"]![0]!;
        // The centre bit is set although nobody bought it, so the first board starts with its
        // centre open.
        Assert.Equal(UserCard.CentrePanel | 1, (int)opened["bingo"]![0]!);
        Assert.Equal(20, (int)opened["extra_status"]!["hp"]!);
        // Panel 1 costs one shell and 100 shillings, taken from the 10 and 5000 that the player
        // starts with.
        Assert.Equal(10 - 1, Count(client, BrineShell));
        Assert.Equal(5000 - 100, Count(client, ItemIds.Money));
    }

    [Fact]
    public void A_panel_bought_with_pearls_leaves_the_materials()
    {
        var client = SignIn();

        Open(client, CardOf(client), position: 1, currency: true);

        // Paid in currency, the same panel costs 5 pearls, and both material counts stay at their
        // starting values.
        Assert.Equal(1200 - 5, (int)client.User()["user_currency"]!["balance_free_point"]!);
        Assert.Equal(10, Count(client, BrineShell));
        Assert.Equal(5000, Count(client, ItemIds.Money));
    }

    [Theory]
    [InlineData("open", 13, false, ApiError.BingoCellLocked)]
    [InlineData("gated", GatedPanel, false, ApiError.BingoCellLocked)]
    [InlineData("gated", GatedPanel, true, ApiError.BingoCellLocked)]
    [InlineData("no shells", 1, false, ApiError.NotEnoughItem)]
    [InlineData("no shillings", 1, false, ApiError.NotEnoughItem)]
    [InlineData("no pearls", 1, true, ApiError.NotEnoughCurrency)]
    [InlineData("off the board", 26, false, ApiError.IllegalParameter)]
    [InlineData("full", 1, false, ApiError.BingoCellLocked)]
    public void A_refused_panel_changes_nothing(string situation, int position, bool currency, ApiError code)
    {
        // The situations without a case below need no edit: panel 13 is the centre and already
        // open, panel 24 waits for a quest, and 26 is one past the last of the 25 panels.
        var client = SignIn(player =>
        {
            var inventory = player.Inventory;
            var card = inventory.FindCard(FirstCard)!;
            switch (situation)
            {
                case "no shells":
                    inventory.SetCount(BrineShell, 0);
                    break;
                case "no shillings":
                    // One short of the 100 shillings that panel 1 costs.
                    inventory.SetCount(ItemIds.Money, 99);
                    break;
                case "no pearls":
                    // The two balances are spent together, so both must be low: 2 and 2 make 4,
                    // one short of the price of 5.
                    inventory.SetCount(ItemIds.FreeCurrency, 2);
                    inventory.SetCount(ItemIds.PaidCurrency, 2);
                    break;
                case "full":
                    card.Bingo = [Full, Full, Full];
                    break;
            }
        });
        // The whole user is kept, after the edits, so that a partial charge would show, such as
        // shells taken although the shillings were short.
        var before = client.User();

        var answer = client.Call("PATCH", $"api/v1/cards/{CardOf(client)}/bingos", Body(position, currency));

        Assert.Equal(code, ApiClient.CodeOf(answer));
        Assert.True(JsonNode.DeepEquals(before, client.User()));
    }

    [Fact]
    public void Pearls_run_on_into_black_pearls()
    {
        var client = SignIn(player =>
        {
            player.Inventory.SetCount(ItemIds.FreeCurrency, 2);
            player.Inventory.SetCount(ItemIds.PaidCurrency, 10);
        });

        Open(client, CardOf(client), position: 1, currency: true);

        // The free balance is emptied first: 2 of the 5 pearls come from it and the other 3 from
        // the paid one, which leaves 0 and 7.
        var purse = client.User()["user_currency"]!;
        Assert.Equal((0, 10 - 3), ((int)purse["balance_free_point"]!, (int)purse["balance_paid_point"]!));
    }

    [Fact]
    public void A_card_of_another_player_is_refused()
    {
        var theirs = CardOf(SignIn());

        Assert.Equal(ApiError.NoUserCardFound, SignIn().CodeOf("PATCH", $"api/v1/cards/{theirs}/bingos", Body(1)));
    }

    [Fact]
    public void A_cleared_quest_opens_its_panel()
    {
        var client = SignIn(player =>
        {
            // This clear lifts the gate, which otherwise refuses the panel even to a player who
            // pays in pearls. The purchase still goes through materials, hence the added items.
            player.Progress.Quest(10100080).ClearCount = 1;
            player.Inventory.AddItem(122, 1);
            player.Inventory.AddItem(124, 1);
        });

        Open(client, CardOf(client), position: GatedPanel);

        Assert.Equal(1, (int)Record(client)["extra_status"]!["start_sp"]!);
    }

    [Fact]
    public void Two_lines_completed_at_once_both_give_their_bonus()
    {
        var client = SignIn(player => player.Inventory.FindCard(FirstCard)!.Bingo = [TopRowAndLeftColumn & ~1]);

        var gains = Open(client, CardOf(client), position: 1)["user"]!["user_cards"]![0]!["extra_status"]!;

        // The panel and the left column give 20 HP each, and the top row 3 defence.
        Assert.Equal((40, 3), ((int)gains["hp"]!, (int)gains["defense"]!));
    }

    [Fact]
    public void A_completed_board_gives_its_bonus_and_opens_the_next()
    {
        // Every panel but the first is open, so a single purchase completes a row, a column, a
        // diagonal and the board.
        var client = SignIn(player => player.Inventory.FindCard(FirstCard)!.Bingo = [Full & ~1]);
        var pearls = (int)client.User()["user_currency"]!["balance_free_point"]!;

        var card = Open(client, CardOf(client), position: 1)["user"]!["user_cards"]![0]!;

        // Panel 1 and column 1 give 20 HP each, row 1 3 defence, the diagonal the keeper's line kept back; the board
        // adds one of each and 10 pearls.
        var gains = card["extra_status"]!;
        Assert.Equal((60, 5, 6), ((int)gains["hp"]!, (int)gains["attack"]!, (int)gains["defense"]!));
        Assert.Equal(pearls + 10, (int)client.User()["user_currency"]!["balance_free_point"]!);
        var voice = client.User()["user_voices"]!.AsArray().Single()!;
        Assert.Equal(100, (int)voice["mst_voice_type"]!);
        // A voice id begins with its speaker's.
        Assert.Equal(101, (int)voice["mst_voice_id"]! / 10_000);
        // The finished word stays in the list and the next board follows it as a word of 0.
        Assert.Equal([Full, 0], card["bingo"]!.AsArray().Select(word => (int)word!));
        Assert.Equal(0, (int)Record(client)["image_type"]!);
    }

    [Fact]
    public void The_board_before_the_last_turns_the_card_over_once_answered()
    {
        var client = SignIn(player => player.Inventory.FindCard(FirstCard)!.Bingo = [Full, Full & ~1]);

        var answered = Open(client, CardOf(client), position: 1)["user"]!["user_cards"]![0]!;

        Assert.Equal(0, (int)answered["image_type"]!);
        // The answer above still shows the first picture. Reading the card after a restart proves
        // that the turn to the second was saved.
        Restart();
        Assert.Equal(1, (int)Record(client.SignIn())["image_type"]!);
    }

    private static JsonObject Body(int position, bool currency = false) =>
        new() { ["position"] = position, ["use_currency"] = currency ? 1 : 0 };

    private static JsonNode Open(ApiClient client, long card, int position, bool currency = false) =>
        client.Patch($"api/v1/cards/{card}/bingos", Body(position, currency));

    private static long CardOf(ApiClient client) => (long)Record(client)["id"]!;

    private static JsonNode Record(ApiClient client) =>
        client.User()["user_cards"]!.AsArray().First(card => (int)card!["mst_card_id"]! == FirstCard)!;

    /// <summary>
    /// An item without a row counts as 0: the missing row turns into null through the conditional
    /// access, and the fallback replaces it.
    /// </summary>
    private static int Count(ApiClient client, int item) =>
        (int?)client.User()["user_items"]!.AsArray().FirstOrDefault(row => (int)row!["mst_item_id"]! == item)?["num"]
        ?? 0;
}
