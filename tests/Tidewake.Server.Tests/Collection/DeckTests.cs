/*
 * Checks the saving of the three kinds of deck, which share one shape of call: the kind names the
 * path, the body's member and the list in the user. A test takes the player's first deck, changes
 * one member of a copy, sends the whole deck back and compares what is stored with the copy or
 * with the deck as it was.
 */
namespace Tidewake.Server.Tests;

public sealed class DeckTests : ServerTest
{
    /// <summary>
    /// Own and Foreign are markers, not JSON: the test swaps them for a card id of the player or of
    /// somebody else, since ids are known only at run time.
    /// </summary>
    private const string Own = "own";
    private const string Foreign = "foreign";

    [Theory]
    [InlineData("deck", "name", "\"\"", ApiError.None)]
    [InlineData("deck", "name", "\"Seventeen letters\"", ApiError.DeckNameRestriction)]
    [InlineData("deck", "name", "\"Reef\\nRunners\"", ApiError.NgWordsInTheDeck)]
    [InlineData("support_deck", "name", "\"\\u200b\"", ApiError.NgWordsInTheDeck)]
    [InlineData("favorite_deck", "name", "\"  \"", ApiError.NgWordsInTheDeck)]
    [InlineData("favorite_deck", "name", "\"\"", ApiError.None)]
    [InlineData("deck", "user_card_deck.user_card4_id", Own, ApiError.IllegalParameter)]
    [InlineData("deck", "user_card_deck.user_card4_id", Foreign, ApiError.NoUserCardFound)]
    [InlineData("deck", "user_card_deck.support_position", "6", ApiError.IllegalParameter)]
    [InlineData("deck", "user_still_deck.user_still1_id", "7", ApiError.NoStillFound)]
    [InlineData("support_deck", "user_card_water_id", Own, ApiError.None)]
    [InlineData("support_deck", "user_card_water_id", Foreign, ApiError.NoUserCardFound)]
    [InlineData("favorite_deck", "favorite_position", "null", ApiError.None)]
    [InlineData("favorite_deck", "favorite_position", "0", ApiError.None)]
    [InlineData("favorite_deck", "favorite_position", "-1", ApiError.None)]
    [InlineData("favorite_deck", "favorite_position", "7", ApiError.IllegalParameter)]
    [InlineData("favorite_deck", "user_card2_id", Foreign, ApiError.NoUserCardFound)]
    public void A_deck_is_stored_and_answered_alone_or_refused_whole(
        string kind,
        string member,
        string json,
        ApiError code
    )
    {
        var client = SignIn();
        var before = client.User()[$"user_{kind}s"]![0]!;
        // The copy takes the change, and the untouched node stays for comparison when the save is
        // refused.
        var deck = before.DeepClone();
        // A dotted member lies one level down: user_card_deck.user_card4_id sets user_card4_id
        // inside user_card_deck, while a plain name is set on the deck itself.
        var path = member.Split('.');
        (path.Length == 1 ? deck : deck[path[0]]!)[path[^1]] = json switch
        {
            Own => FirstCardOf(client),
            Foreign => FirstCardOf(SignIn()),
            _ => JsonNode.Parse(json),
        };

        var answer = client.Call("PUT", $"api/v1/{kind}s/{deck["id"]}", new JsonObject { [$"user_{kind}"] = deck });

        Assert.Equal(code, ApiClient.CodeOf(answer));
        Assert.True(JsonNode.DeepEquals(code == ApiError.None ? deck : before, client.User()[$"user_{kind}s"]![0]));
        // A successful save answers with one kind of record holding one row, the deck that was
        // saved.
        if (code == ApiError.None)
            Assert.Single(Assert.Single(answer["user"]!.AsObject()).Value!.AsArray());
    }

    [Fact]
    public void A_deck_name_kept_from_before_the_rule_on_it_stands_while_its_cards_change()
    {
        // The name is written straight into the state, because a save that brought in a line break
        // would be refused. Sent back unchanged, it must not block the new card.
        var client = SignIn(player => player.Record.UserSupportDecks[0].Name = "Reef\nRunners");
        var deck = client.User()["user_support_decks"]![0]!.DeepClone();
        deck["user_card_water_id"] = FirstCardOf(client);

        var saved = client.Put($"api/v1/support_decks/{deck["id"]}", new { user_support_deck = deck });

        Assert.True(JsonNode.DeepEquals(deck, saved["user"]!["user_support_decks"]![0]));
    }

    [Theory]
    [InlineData("deck")]
    [InlineData("support_deck")]
    [InlineData("favorite_deck")]
    public void Another_players_deck_cannot_be_saved(string kind)
    {
        var client = SignIn();
        // The body holds the player's own deck, so the refusal must come from the id in the path.
        var body = new JsonObject { [$"user_{kind}"] = client.User()[$"user_{kind}s"]![0]!.DeepClone() };
        var theirs = SignIn().User()[$"user_{kind}s"]![0]!["id"];

        Assert.Equal(ApiError.NoUserDeckFound, client.CodeOf("PUT", $"api/v1/{kind}s/{theirs}", body));
    }

    /// <summary>
    /// A JSON node can have only one parent, so the id is cloned before it is placed in another
    /// deck.
    /// </summary>
    private static JsonNode FirstCardOf(ApiClient client) => client.User()["user_cards"]![0]!["id"]!.DeepClone();
}
