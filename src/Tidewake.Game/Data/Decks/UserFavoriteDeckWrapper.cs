using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>The six cards that a player shows off, as they travel to and from the server.</summary>
public class UserFavoriteDeckModel
{
    public long id { get; set; }
    public string? name { get; set; }
    public long? user_card1_id { get; set; }
    public long? user_card2_id { get; set; }
    public long? user_card3_id { get; set; }
    public long? user_card4_id { get; set; }
    public long? user_card5_id { get; set; }
    public long? user_card6_id { get; set; }

    /// <summary>The position of the best favourite, if there is one.</summary>
    public int? favorite_position { get; set; }
}

/// <summary>A favourite deck, with its positions numbered 1 to 6.</summary>
public sealed class UserFavoriteDeckWrapper : UserFavoriteDeckModel
{
    internal const int PositionCount = 6;

    private static IEnumerable<int> Positions => Enumerable.Range(1, PositionCount);

    public DeckOrganizationModel GetDeckMember(int number) =>
        new(DeckOrganizationModel.OrganizationType.Card) { Index = number, CardStatusModel = GetMember(number) };

    /// <summary>Whether this card, which the player owns, is in the deck.</summary>
    public bool GetDeckMember(long cardId) => Positions.Any(number => GetMember(number)?.id == cardId);

    public UserCardWrapper? GetMember(int number) =>
        UserData.GetInstance.UserCardContainer.GetCardInSlot(CardIdAt(number));

    public DeckOrganizationModel GetBestFavoriteMember() => GetDeckMember(favorite_position ?? 0);

    public List<long> GetExistingMemberList() => [.. Positions.Select(CardIdAt).Where(cardId => cardId != 0)];

    /// <summary>Puts a card at a position; 0 empties it.</summary>
    public void SetDeckMember(int number, long cardId)
    {
        long? slot = cardId == 0 ? null : cardId;
        _ = number switch
        {
            1 => user_card1_id = slot,
            2 => user_card2_id = slot,
            3 => user_card3_id = slot,
            4 => user_card4_id = slot,
            5 => user_card5_id = slot,
            6 => user_card6_id = slot,
            _ => null,
        };
    }

    /// <summary>The position at which the card stands, or -1.</summary>
    public int CheckMemberOverlap(long cardId) =>
        cardId == 0 ? -1 : Positions.FirstOrDefault(number => CardIdAt(number) == cardId, -1);

    public UserFavoriteDeckWrapper Clone() => (UserFavoriteDeckWrapper)MemberwiseClone();

    internal long CardIdAt(int number) =>
        number switch
        {
            1 => user_card1_id,
            2 => user_card2_id,
            3 => user_card3_id,
            4 => user_card4_id,
            5 => user_card5_id,
            6 => user_card6_id,
            _ => null,
        } ?? 0;
}
