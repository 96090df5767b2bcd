using Tidewake.Game.Home;

namespace Tidewake.Game.Data;

/// <summary>Another player: a friend, a follower or a supporter. Their decks are read among their own cards.</summary>
public sealed class OtherUserDataWrapper : OtherUserData
{
    private long? _lastAccessSeconds;

    public FriendType FriendType => (FriendType)friend_states;
    public DateTime LastAccessAT => DateText.Parse(last_access_at);

    /// <summary>
    /// Fixed at the first read, so that a list sorted by it keeps its order. In 64 bits, as a friend last here in one
    /// year of the game's calendar may be seventy years away from another.
    /// </summary>
    public long LastAccessSeconds => _lastAccessSeconds ??= (long)SinceLastAccess.TotalSeconds;

    public string LastLoginTimeAgo => SinceLastAccess.TimeAgoToString();

    private TimeSpan SinceLastAccess => APIManager.GetCurrentServerTime() - LastAccessAT;

    public UserCardWrapper? GetCardFromCardId(long? cardId) =>
        cardId is null or 0 ? null : user_cards?.Find(card => card.id == cardId);

    public UserCardWrapper? GetIconCard() => GetCardFromCardId(icon_card_id);

    public UserSupportDeckWrapper? GetSupportDeck() => user_support_decks?.FirstOrDefault();

    public UserCardWrapper? GetSupportDeckMember(DefineMaster.NAttributeEnum attribute) =>
        GetCardFromCardId(GetSupportDeck()?.CardIdAt((int)attribute));

    public UserFavoriteDeckWrapper? GetFavoriteDeck() => user_favorite_decks?.FirstOrDefault();

    public UserCardWrapper? GetFavoriteDeckMember(int number) => GetCardFromCardId(GetFavoriteDeck()?.CardIdAt(number));

    /// <summary>The best favourite or, when none is chosen, whatever stands at a random position.</summary>
    public UserCardWrapper? GetFavoriteCard()
    {
        if (GetFavoriteDeck() is not { } deck)
            return null;
        var position = deck.favorite_position ?? 0;
        return GetFavoriteDeckMember(
            position is not (0 or -1) ? position : Dice.Range(1, UserFavoriteDeckWrapper.PositionCount + 1)
        );
    }
}
