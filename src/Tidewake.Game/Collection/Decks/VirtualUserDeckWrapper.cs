namespace Tidewake.Game.Collection;

/// <summary>A party of guests, for the tutorial's quests. It holds their cards itself, since the player owns none of them.</summary>
public sealed class VirtualUserDeckWrapper : UserDeckWrapper
{
    private const int LastPosition = 5;

    private readonly List<UserCardWrapper?> userCards = [];

    public static VirtualUserDeckWrapper GenerateVirtualUserDeck(IEnumerable<OtherUserDataWrapper> supports)
    {
        var deck = new VirtualUserDeckWrapper { user_card_deck = new() { support_position = LastPosition } };
        foreach (var (i, guest) in supports.Index())
            deck.AddVirtualDeckMember(SlotOf(i + 1, guest.user_cards?.FirstOrDefault()));
        return deck;
    }

    /// <summary>A deck of these cards in positions 1 to 5, none standing for an empty position.</summary>
    public static VirtualUserDeckWrapper GenerateVirtualUserDeck(IReadOnlyList<UserCardWrapper?> cards)
    {
        var deck = new VirtualUserDeckWrapper { user_card_deck = new() { support_position = LastPosition } };
        foreach (var (i, card) in cards.Take(LastPosition).Index())
            deck.AddVirtualDeckMember(SlotOf(i + 1, card));
        return deck;
    }

    public void AddVirtualDeckMember(DeckOrganizationModel slot)
    {
        userCards.Add(slot.CardStatusModel);
        SetDeckModel(slot);
    }

    /// <summary>No position is the supporter's, so a fifth guest stands at the last.</summary>
    public override DeckOrganizationModel GetDeckMember(int number) =>
        SlotOf(number, userCards.ElementAtOrDefault(number - 1));

    private static DeckOrganizationModel SlotOf(int position, UserCardWrapper? card) =>
        new(DeckOrganizationModel.OrganizationType.Card) { Index = position, CardStatusModel = card };
}
