/*
 * Checks how presents are listed, received and refused through the presents endpoint. The usual
 * path is to fill the box in the `SignIn` callback, read the ids with a GET, then receive with a
 * PUT, either one present by its id in the path or a whole kind by `limited` in the body. Results
 * are checked in the answer, in the box listed again, and in the player's state through
 * `Server.Read`. Tests that look at the box's contents clear it first, because they compare whole
 * lists and pick presents by index.
 */
namespace Tidewake.Server.Tests;

public sealed class PresentTests : ServerTest
{
    private const string Presents = "api/v1/presents";
    private const int Maren = 10111001;
    private const int Suki = 10511001;
    private const int AStill = 20011;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Fact]
    public void The_box_lists_presents_by_deadline_and_the_history_newest_first()
    {
        var client = SignIn(player =>
        {
            player.Presents.Waiting.Clear();
            player.Presents.Send(Reward.Item(ItemIds.Money, 10), "no deadline");
            player.Presents.Send(Reward.Item(ItemIds.Money, 20), "deadline", Week);
        });
        var box = client.Get(Presents);
        Assert.Equal(["no deadline"], Descriptions(box["unlimited"]));
        Assert.Equal(["deadline"], Descriptions(box["limited"]));
        Assert.Empty(box["history"]!.AsArray());

        var first = (long)box["unlimited"]![0]!["id"]!;
        // The present without a deadline is received first and the one with a deadline second, so
        // a history with the newest first must list them the other way round.
        client.Put($"{Presents}/{first}");
        client.Put(Presents, new { limited = 1 });

        box = client.Get(Presents);
        Assert.Empty(box["unlimited"]!.AsArray());
        Assert.Empty(box["limited"]!.AsArray());
        Assert.Equal(["deadline", "no deadline"], Descriptions(box["history"]));
        Assert.Equal(ApiError.NoPresentFound, client.CodeOf("PUT", $"{Presents}/{first}"));
    }

    // Maren is owned, Suki is not, and a card at the top awakening becomes its rarity's token.
    [Theory]
    [InlineData(Maren, 0, 1, 1)]
    [InlineData(Suki, 0, 0, 1)]
    [InlineData(Maren, 5, 2, 5)]
    public void A_card_is_granted_awakens_or_becomes_a_token_exactly_once(
        int card,
        int awakening,
        int changeTo,
        int awakeningAfter
    )
    {
        var client = SignIn(player =>
        {
            player.Presents.Waiting.Clear();
            // This sets Maren's level in Suki's row too, where it has no bearing on the result:
            // Suki is not owned and arrives at level 1.
            player.Inventory.FindCard(Maren)!.AwakeningLevel = awakening;
            player.Presents.Send(new Reward(ObjectType.Card, card), "a card");
        });
        var id = (long)client.Get(Presents)["unlimited"]![0]!["id"]!;
        // Counted before the receipt, so that the check measures a difference: Maren at level 5
        // stays at 5 and adds one token, while the other two rows add none.
        var tokens = Server.Read(client.Id, player => player.Inventory.Count(5));

        var result = client.Put($"{Presents}/{id}");

        Assert.Equal(changeTo, (int)result["receive_result"]!["change_to"]!);
        Assert.Equal(id, (long)result["receive_result"]!["received_presents"]![0]!["id"]!);
        Assert.Equal(
            (awakeningAfter, tokens + (changeTo == 2 ? 1 : 0)),
            Server.Read(
                client.Id,
                player => (player.Inventory.FindCard(card)!.AwakeningLevel, player.Inventory.Count(5))
            )
        );
        Assert.Equal(ApiError.NoPresentFound, client.CodeOf("PUT", $"{Presents}/{id}"));
    }

    // Ten short of the item's limit: four fit, seven more would pass it and wait whole, six more reach it exactly. The
    // last still has no room left in the album.
    [Theory]
    [InlineData(ItemIds.LargeStamina, 999_999)]
    [InlineData(ItemIds.FreeCurrency, 999_999)]
    [InlineData(ItemIds.PaidCurrency, 999_999)]
    [InlineData(ItemIds.Money, 99_999_999)]
    public void What_does_not_fit_stays_in_the_box_whole_and_is_counted(int item, int limit)
    {
        var client = SignIn(player =>
        {
            player.Presents.Waiting.Clear();
            // Read once before the loop, because the room shrinks with each still added; a
            // condition that read it afresh would stop about halfway. One place is left, for
            // "still fits".
            var room = player.Inventory.RoomForStills;
            for (var i = 0; i < room - 1; i++)
                player.Inventory.AddStill(AStill);
            // For money the count starts at 99,999,989 and four make it 99,999,993. Seven would
            // give 100,000,000, one over, and six then give 99,999,999. The order of sending
            // matters: with the seven taken first, the four would no longer fit.
            player.Inventory.SetCount(item, limit - 10);
            player.Presents.Send(Reward.Item(item, 4), "fits", Week);
            player.Presents.Send(new Reward(ObjectType.Still, AStill), "still fits", Week);
            player.Presents.Send(Reward.Item(item, 7), "too many", Week);
            player.Presents.Send(new Reward(ObjectType.Still, AStill), "no room", Week);
            player.Presents.Send(Reward.Item(item, 6), "to the limit", Week);
        });

        var result = client.Put(Presents, new { limited = 1 })["receive_result"]!;

        // Counts presents left behind, not units: "too many" and "no room" make 2, though the
        // first alone holds seven.
        Assert.Equal(2, (int)result["inventory_limit"]!);
        Assert.Equal(["fits", "still fits", "to the limit"], Descriptions(result["received_presents"]));
        Assert.Equal(["too many", "no room"], Descriptions(client.Get(Presents)["limited"]));
        Assert.Equal(
            (limit, 0),
            Server.Read(client.Id, player => (player.Inventory.Count(item), player.Inventory.RoomForStills))
        );

        // One at a time the answer is the same: the present is not received and stays.
        var tooMany = (long)client.Get(Presents)["limited"]![0]!["id"]!;
        // The count is now 1, as it covers only the present asked for and not the still that also
        // waits.
        result = client.Put($"{Presents}/{tooMany}")["receive_result"]!;
        Assert.Equal(1, (int)result["inventory_limit"]!);
        Assert.Empty(result["received_presents"]!.AsArray());
        Assert.Equal(["too many", "no room"], Descriptions(client.Get(Presents)["limited"]));
    }

    // The game shows the box as it was when it was opened, and a present whose deadline passes meanwhile is
    // refused with the code that lets the game go on, also after other presents of the box were received first.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_present_whose_deadline_passed_while_the_box_was_open_cannot_be_received(bool anotherFirst)
    {
        var client = SignIn(player =>
        {
            player.Presents.Waiting.Clear();
            player.Presents.Send(Reward.Item(ItemIds.Money, 5), "soon gone", TimeSpan.FromMinutes(1));
            player.Presents.Send(Reward.Item(ItemIds.Money, 7), "kept");
        });
        // The ids must be read before the clock moves, while the present is still listed under
        // `limited`.
        var box = client.Get(Presents);
        var (id, kept) = ((long)box["limited"]![0]!["id"]!, (long)box["unlimited"]![0]!["id"]!);
        // Two minutes pass a deadline of one; the present without a deadline can still be
        // received.
        Controls.Now += TimeSpan.FromMinutes(2);
        if (anotherFirst)
            client.Put($"{Presents}/{kept}");

        Assert.Equal(ApiError.PresentUnreceivable, client.CodeOf("PUT", $"{Presents}/{id}"));
        // The refusal must come out the same from a restarted server, so it cannot rest on what
        // the earlier run held in memory.
        Restart();
        Assert.Equal(ApiError.PresentUnreceivable, client.SignIn().CodeOf("PUT", $"{Presents}/{id}"));
        // An id the box never listed gets a different code, which keeps an expired present
        // distinct from an unknown one.
        Assert.Equal(ApiError.NoPresentFound, client.CodeOf("PUT", $"{Presents}/{id + 1000}"));
    }

    /// <summary>
    /// A `limited` of 2 is a readable number outside the two kinds, while an empty body names no
    /// kind at all, and the two get different codes.
    /// </summary>
    [Theory]
    [InlineData("{\"limited\": 2}", ApiError.IllegalParameter)]
    [InlineData("{}", ApiError.BadRequest)]
    public void Receiving_a_kind_needs_one_of_the_two_kinds(string body, ApiError code) =>
        Assert.Equal(code, SignIn().CodeOf("PUT", Presents, body));

    /// <summary>
    /// Keeps the order of the answer, so comparisons with its result check order as well as
    /// content. A missing list throws and fails the test instead of passing as empty.
    /// </summary>
    private static string[] Descriptions(JsonNode? presents) =>
        [.. presents!.AsArray().Select(present => (string)present!["description"]!)];
}
