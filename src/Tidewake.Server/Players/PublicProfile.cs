/*
 * Builds the view of one player that another receives, from the first player's record and both
 * follow lists. Of asks RelationOf for the tie between the two and filters the cards through the
 * decks' Members.
 */
namespace Tidewake.Server;

/// <summary>Another player as the caller sees them, in friend lists and among supporters.</summary>
public sealed record PublicProfile(
    string UserId,
    string Nickname,
    string Comment,
    int Level,
    DateTime LastAccessAt,
    Relation FriendStates,
    long IconCardId,
    List<UserSupportDeck> UserSupportDecks,
    List<UserFavoriteDeck> UserFavoriteDecks,
    List<UserCard> UserCards,
    int FollowerCount
)
{
    /// <summary>
    /// Each side's own follow list sets one bit: if only other follows viewer the result is 1, if
    /// only viewer follows other it is 2, if both, 3. Swapping the arguments swaps the two single
    /// bits.
    /// </summary>
    public static Relation RelationOf(Player other, Player viewer) =>
        (other.Following.Contains(viewer.Id) ? Relation.Follower : Relation.None)
        | (viewer.Following.Contains(other.Id) ? Relation.Followed : Relation.None);

    /// <summary>Of their cards it carries only those on show.</summary>
    public static PublicProfile Of(Player other, Player viewer)
    {
        var record = other.Record;
        var icon = other.Profile.IconCardId ?? 0;
        // These are record ids, matched below against UserCard.Id and not MstCardId. The set folds
        // together a card that is in several decks, so it is sent once.
        HashSet<long> shown =
        [
            icon,
            .. record.UserSupportDecks.SelectMany(deck => deck.Members()),
            .. record.UserFavoriteDecks.SelectMany(deck => deck.Members()),
        ];
        return new PublicProfile(
            other.PublicId,
            other.Profile.Name,
            other.Profile.Comment,
            other.Progress.Rank.Int("rank"),
            other.LastAccess,
            RelationOf(other, viewer),
            icon,
            record.UserSupportDecks,
            record.UserFavoriteDecks,
            record.UserCards.FindAll(card => shown.Contains(card.Id)),
            other.FollowerCount()
        );
    }
}

/// <summary>Who follows whom, seen from the caller.</summary>
[Flags]
public enum Relation
{
    None = 0,
    Follower = 1,
    Followed = 2,
    Friend = Follower | Followed,
}
