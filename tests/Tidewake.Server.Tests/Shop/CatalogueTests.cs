/*
 * Checks that the gacha and exchange lists carry both shop data and the player's own state, using
 * one trade record seeded at sign-in.
 */
namespace Tidewake.Server.Tests;

public sealed class CatalogueTests : ServerTest
{
    [Fact]
    public void The_lists_carry_featured_cards_and_the_players_own_counts()
    {
        var client = SignIn(player =>
            player.Record.UserExchangeItems.Add(new() { MstExchangeItemId = 101, ExchangeCount = 2 })
        );

        var featured = client.Get("api/v1/gachas")["gachas"]!.AsArray().First(gacha => (int)gacha!["type"]! == 2)!;
        var exchanges = client.Get("api/v1/exchanges");

        Assert.NotEmpty(featured["pick_up_cards"]!.AsArray());
        // The listed offer reads its count from excahnge_count, a different key from the
        // exchange_count in the player's own rows.
        Assert.Equal(2, (int)exchanges["exchanges"]![0]!["exchange_items"]![0]!["excahnge_count"]!);
        Assert.Single(exchanges["user"]!["user_exchange_items"]!.AsArray());
    }
}
