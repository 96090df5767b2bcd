namespace Tidewake.Server.Tests;

public sealed class DeckTests : ServerTest
{
    private const string Own = "own";
    private const string Foreign = "foreign";

    [Theory]
    [InlineData("deck", "name", "\"\"", ApiError.None)]
    [InlineData("deck", "name", "\"Seventeen letters\"", ApiError.DeckNameRestriction)]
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
        var deck = before.DeepClone();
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
        if (code == ApiError.None)
            Assert.Single(Assert.Single(answer["user"]!.AsObject()).Value!.AsArray());
    }

    [Theory]
    [InlineData("deck")]
    [InlineData("support_deck")]
    [InlineData("favorite_deck")]
    public void Another_players_deck_cannot_be_saved(string kind)
    {
        var client = SignIn();
        var body = new JsonObject { [$"user_{kind}"] = client.User()[$"user_{kind}s"]![0]!.DeepClone() };
        var theirs = SignIn().User()[$"user_{kind}s"]![0]!["id"];

        Assert.Equal(ApiError.NoUserDeckFound, client.CodeOf("PUT", $"api/v1/{kind}s/{theirs}", body));
    }

    private static JsonNode FirstCardOf(ApiClient client) => client.User()["user_cards"]![0]!["id"]!.DeepClone();
}
