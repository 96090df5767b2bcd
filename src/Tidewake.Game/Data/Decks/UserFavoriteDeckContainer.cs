/*
 * Holds the favourite decks merged from server answers as clones, and passes reads and edits on to
 * the first.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>The player's favourite decks, of which the first is used. Without one, every position reads as empty.</summary>
public sealed class UserFavoriteDeckContainer : IUser
{
    public List<UserFavoriteDeckWrapper> decks { get; } = [];

    /// <summary>
    /// With no deck, each call builds a new blank one that is not kept, so an edit made through it
    /// would be lost. SetDeckMember uses GetFavoriteDeck instead and does nothing without a deck.
    /// </summary>
    private UserFavoriteDeckWrapper Deck => GetFavoriteDeck() ?? new();

    public void ApplyAPIResponse(APIUserResponse response) =>
        decks.MergeByReplacing(response.user?.user_favorite_decks, deck => deck.id, deck => deck.Clone());

    public UserFavoriteDeckWrapper? GetFavoriteDeck() => decks.FirstOrDefault();

    public DeckOrganizationModel GetBestFavoriteMember() => Deck.GetBestFavoriteMember();

    public long GetBestFavoriteID() => GetBestFavoriteMember().CardStatusModel?.id ?? 0;

    public long GetRandomMember() => Deck.GetExistingMemberList().AnyOrDefault();

    public DeckOrganizationModel GetDeckMember(int number) => Deck.GetDeckMember(number);

    public void SetDeckMember(int number, long cardId) => GetFavoriteDeck()?.SetDeckMember(number, cardId);
}
