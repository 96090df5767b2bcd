namespace Tidewake.Game.Data;

/// <summary>The player's party decks, and which of them is selected.</summary>
public sealed class UserDeckContainer : IUser
{
    private readonly ReactiveProperty<int> deckIndexObserver = new(1);

    public List<UserDeckWrapper> decks { get; } = [];

    /// <summary>The number of the selected deck, from 1.</summary>
    public int DeckIndex
    {
        get => deckIndexObserver.Value;
        set => deckIndexObserver.Value = value;
    }

    /// <summary>Later changes only; the current number is not delivered.</summary>
    public Observable<int> DeckIndexObservable => deckIndexObserver.Skip(1);

    public void ApplyAPIResponse(APIUserResponse response) =>
        decks.MergeByReplacing(response.user?.user_decks, deck => deck.id, deck => deck.Clone());

    /// <summary>The deck with that number. When the player has none yet, an empty one is made.</summary>
    public UserDeckWrapper GetDeckFromIndex(int index) =>
        decks.Find(deck => deck.sort_order == index) ?? AddEmptyDeck(index);

    public UserDeckWrapper GetSelectedDeck() => GetDeckFromIndex(DeckIndex);

    /// <summary>The id of a card of the selected deck, or 0 when it has none.</summary>
    public long GetRandomMember() => GetSelectedDeck().GetExistingMemberList().AnyOrDefault();

    public bool CheckStillOverlap(long stillId) => decks.Exists(deck => deck.CheckStillOverlap(stillId) != -1);

    /// <summary>Every card, or every still, that stands in some deck: for asking of many at once.</summary>
    public HashSet<long> AllDeckMembers(bool isStill) =>
        [.. decks.SelectMany(deck => isStill ? deck.GetExistingStillList() : deck.GetExistingMemberList())];

    /// <summary>Whether the card or still is in any deck.</summary>
    public bool AllCheckDeckMember(long id, bool isStill) =>
        isStill ? CheckStillOverlap(id) : decks.Exists(deck => deck.CheckMemberOverlap(id) != -1);

    public void SetDeckMember(int deckIndex, int memberIndex, long cardId) =>
        GetDeckFromIndex(deckIndex).SetDeckMember(memberIndex, cardId);

    public void SetDeckStill(int deckIndex, int stillIndex, long stillId) =>
        GetDeckFromIndex(deckIndex).SetDeckStill(stillIndex, stillId);

    private UserDeckWrapper AddEmptyDeck(int index)
    {
        var deck = new UserDeckWrapper
        {
            name = Localization.Format("Deck_DefaultName", index),
            sort_order = index,
            user_card_deck = new UserCardDeckModel(),
            user_still_deck = new UserStillDeckModel(),
        };
        deck.SetSupportPosition(UserDeckWrapper.DefaultSupportPosition);
        decks.Add(deck);
        return deck;
    }
}
