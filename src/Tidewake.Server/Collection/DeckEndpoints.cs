namespace Tidewake.Server;

/// <summary>Saving the party, support and favourite decks. Each answer carries the deck, changed or not.</summary>
public sealed class DeckEndpoints : EndpointGroup
{
    private const int PartyPositions = 5;
    private const int FavoritePlaces = 6;

    public override void Map(Routes routes)
    {
        routes.Put("api/v1/decks/{id}", SaveParty);
        routes.Put("api/v1/support_decks/{id}", SaveSupport);
        routes.Put("api/v1/favorite_decks/{id}", SaveFavorites);
    }

    private static void SaveParty(Call call)
    {
        var sent = call.Body<PartyBody>().UserDeck;
        var deck = Owned(call.Player.Record.UserDecks.Find(deck => deck.Id == call.Id));
        CheckNameAndCards(call, sent.Name, deck.Name, "party_deck_name_max", sent.UserCardDeck.Members());
        foreach (var still in sent.UserStillDeck.Members())
            call.Player.Inventory.Still(still);
        Refusal.Unless(
            sent.UserCardDeck.SupportPosition is >= 1 and <= PartyPositions
                && AllDiffer(sent.UserCardDeck.Members())
                && AllDiffer(sent.UserStillDeck.Members()),
            ApiError.IllegalParameter
        );

        (deck.Name, deck.UserCardDeck, deck.UserStillDeck) = (sent.Name, sent.UserCardDeck, sent.UserStillDeck);
        call.Echo(deck);
    }

    // One card may be lent from two places.
    private static void SaveSupport(Call call)
    {
        var sent = call.Body<SupportBody>().UserSupportDeck;
        var deck = Owned(call.Player.Record.UserSupportDecks.Find(deck => deck.Id == call.Id));
        CheckNameAndCards(call, sent.Name, deck.Name, "support_deck_name_max", sent.Members());

        deck.Name = sent.Name;
        deck.UserCardFreeId = sent.UserCardFreeId;
        deck.UserCardFireId = sent.UserCardFireId;
        deck.UserCardWaterId = sent.UserCardWaterId;
        deck.UserCardThunderId = sent.UserCardThunderId;
        deck.UserCardEarthId = sent.UserCardEarthId;
        deck.UserCardWindId = sent.UserCardWindId;
        call.Echo(deck);
    }

    // Null, 0 and -1 all say that there is no best favourite.
    private static void SaveFavorites(Call call)
    {
        var sent = call.Body<FavoriteBody>().UserFavoriteDeck;
        var deck = Owned(call.Player.Record.UserFavoriteDecks.Find(deck => deck.Id == call.Id));
        CheckNameAndCards(call, sent.Name, deck.Name, "favorite_deck_name_max", sent.Members());
        Refusal.Unless(
            sent.FavoritePosition is null or (>= -1 and <= FavoritePlaces) && AllDiffer(sent.Members()),
            ApiError.IllegalParameter
        );

        deck.Name = sent.Name;
        deck.FavoritePosition = sent.FavoritePosition;
        deck.UserCard1Id = sent.UserCard1Id;
        deck.UserCard2Id = sent.UserCard2Id;
        deck.UserCard3Id = sent.UserCard3Id;
        deck.UserCard4Id = sent.UserCard4Id;
        deck.UserCard5Id = sent.UserCard5Id;
        deck.UserCard6Id = sent.UserCard6Id;
        call.Echo(deck);
    }

    private static T Owned<T>(T? deck)
        where T : class => deck ?? throw new Refusal(ApiError.NoUserDeckFound);

    // The game lets a deck go without a name, but not with one that breaks its line, shows nothing or holds letters it
    // cannot set as they are read. A name kept from before those rules stands, so that the deck's cards can still be
    // changed.
    private static void CheckNameAndCards(
        Call call,
        string name,
        string held,
        string limitColumn,
        IEnumerable<long> cards
    )
    {
        Refusal.If(name.Length > call.Masters.Config.Int(limitColumn), ApiError.DeckNameRestriction);
        Refusal.If(name != held && name != "" && !WrittenText.IsName(name), ApiError.NgWordsInTheDeck);
        foreach (var card in cards)
            call.Player.Inventory.Card(card);
    }

    private static bool AllDiffer(IEnumerable<long> ids) => ids.CountBy(id => id).All(count => count.Value == 1);

    private sealed record PartyBody(UserDeck UserDeck);

    private sealed record SupportBody(UserSupportDeck UserSupportDeck);

    private sealed record FavoriteBody(UserFavoriteDeck UserFavoriteDeck);
}
