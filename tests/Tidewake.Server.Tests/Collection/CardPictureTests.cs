/*
 * Checks the choice between a card's two pictures. The second one, 1, is allowed once three boards
 * are full, while the first, 0, may be chosen at any time. Each case compares the answered code
 * and the picture stored afterwards.
 */
namespace Tidewake.Server.Tests;

public sealed class CardPictureTests : ServerTest
{
    private const int Maren = 10111001;

    [Theory]
    [InlineData(0, 1, ApiError.ImageLocked)]
    [InlineData(0, 0, ApiError.None)]
    [InlineData(3, 1, ApiError.None)]
    [InlineData(3, 0, ApiError.None)]
    [InlineData(3, 2, ApiError.IllegalParameter)]
    public void The_second_picture_waits_for_the_last_board(int fullBoards, int imageType, ApiError code)
    {
        long card = 0;
        var client = SignIn(player =>
        {
            var maren = player.Inventory.FindCard(Maren)!;
            maren.Bingo = [.. Enumerable.Repeat(UserCard.FullBoard, fullBoards), UserCard.CentrePanel];
            // The card starts with the other picture than the one asked for, so that a stored
            // change and a refused one can be told apart.
            maren.ImageType = 1 - Math.Min(imageType, 1);
            card = maren.Id;
        });
        var before = 1 - Math.Min(imageType, 1);

        var answer = client.Call("PUT", $"api/v1/cards/{card}", new { image_type = imageType });

        Assert.Equal(code, ApiClient.CodeOf(answer));
        var stored = client.User()["user_cards"]!.AsArray().Single(entry => (long)entry!["id"]! == card)!;
        Assert.Equal(code == ApiError.None ? imageType : before, (int)stored["image_type"]!);
    }

    [Fact]
    public void Another_players_card_is_refused()
    {
        // Picture 0 needs no full board, so only the card's owner can be the ground for refusal.
        var theirs = (long)SignIn().User()["user_cards"]![0]!["id"]!;

        Assert.Equal(
            ApiError.NoUserCardFound,
            SignIn().CodeOf("PUT", $"api/v1/cards/{theirs}", new { image_type = 0 })
        );
    }
}
