/*
 * Sets a card's ImageType to 0 or 1 and echoes the card, refusing 1 until IsOnLastBoard finds the
 * boards before the last full.
 */
namespace Tidewake.Server;

/// <summary>Choosing which of its two pictures a card shows. The second is earned on the card's last board.</summary>
public sealed class CardPictureEndpoints : EndpointGroup
{
    public override void Map(Routes routes) => routes.Put("api/v1/cards/{id}", SetImageType);

    private static void SetImageType(Call call)
    {
        var sent = call.Body<ImageBody>().ImageType;
        Refusal.Unless(sent is 0 or 1, ApiError.IllegalParameter);
        var card = call.Player.Inventory.Card(call.Id);
        Refusal.If(sent == 1 && !IsOnLastBoard(call, card), ApiError.ImageLocked);
        card.ImageType = sent;
        call.Echo(card);
    }

    private static bool IsOnLastBoard(Call call, UserCard card)
    {
        var rarity = call.Masters["mst_cards"].Get(card.MstCardId).Int("rarity");
        var boards = call.Masters["mst_card_rarities"].Get(rarity).Int("max_bingo_sheet_num");
        // With three boards, two full ones give 2 + 1 >= 3 and unlock the picture, while one gives
        // 2 and does not. A card with a single board passes at once.
        return card.Bingo.Take(boards - 1).TakeWhile(board => board == UserCard.FullBoard).Count() + 1 >= boards;
    }

    private sealed record ImageBody(int ImageType);
}
