/*
 * Keeps a player's parties, support decks and profile decks as numbered or named slots that hold
 * record ids, with null for an empty one. Each Members method gathers the filled slots in the
 * order declared. PublicProfile.Of joins those of the support and favorite decks to choose which
 * cards another player sees. The slots are properties, which the JSON serializer writes under
 * names taken from them, while Members, being a method, stays out of the JSON.
 */
namespace Tidewake.Server;

/// <summary>A party: four cards around the supporter's place, and ten stills.</summary>
public sealed class UserDeck
{
    public long Id { get; init; }
    public string Name { get; set; } = "";
    public int SortOrder { get; init; }
    public CardSlots UserCardDeck { get; set; } = new();
    public StillSlots UserStillDeck { get; set; } = new();
}

/// <summary>The cards of a party; null is an empty slot.</summary>
public sealed class CardSlots
{
    /// <summary>
    /// A place in the party and not a card id, so Members leaves it out.
    /// </summary>
    public int SupportPosition { get; set; } = 3;
    public long? UserCard1Id { get; set; }
    public long? UserCard2Id { get; set; }
    public long? UserCard3Id { get; set; }
    public long? UserCard4Id { get; set; }

    /// <summary>
    /// OfType drops the nulls and unwraps the rest: slots 7, null, 9, null give 7, 9, so an index
    /// in the result is not a slot number.
    /// </summary>
    public IEnumerable<long> Members() => new[] { UserCard1Id, UserCard2Id, UserCard3Id, UserCard4Id }.OfType<long>();
}

/// <summary>The stills of a party; null is an empty slot.</summary>
public sealed class StillSlots
{
    public long? UserStill1Id { get; set; }
    public long? UserStill2Id { get; set; }
    public long? UserStill3Id { get; set; }
    public long? UserStill4Id { get; set; }
    public long? UserStill5Id { get; set; }
    public long? UserStill6Id { get; set; }
    public long? UserStill7Id { get; set; }
    public long? UserStill8Id { get; set; }
    public long? UserStill9Id { get; set; }
    public long? UserStill10Id { get; set; }

    /// <summary>
    /// The array copies the slots at the moment of the call, so a slot changed later does not show
    /// in a sequence already obtained.
    /// </summary>
    public IEnumerable<long> Members() =>
        new[]
        {
            UserStill1Id,
            UserStill2Id,
            UserStill3Id,
            UserStill4Id,
            UserStill5Id,
            UserStill6Id,
            UserStill7Id,
            UserStill8Id,
            UserStill9Id,
            UserStill10Id,
        }.OfType<long>();
}

/// <summary>The cards other players may borrow, one for each attribute.</summary>
public sealed class UserSupportDeck
{
    public long Id { get; init; }
    public string Name { get; set; } = "";
    public long? UserCardFreeId { get; set; }
    public long? UserCardFireId { get; set; }
    public long? UserCardWaterId { get; set; }
    public long? UserCardThunderId { get; set; }
    public long? UserCardEarthId { get; set; }
    public long? UserCardWindId { get; set; }

    /// <summary>
    /// A card set in two slots comes out twice; PublicProfile.Of gathers the ids in a set, where
    /// that makes no difference.
    /// </summary>
    public IEnumerable<long> Members() =>
        new[]
        {
            UserCardFreeId,
            UserCardFireId,
            UserCardWaterId,
            UserCardThunderId,
            UserCardEarthId,
            UserCardWindId,
        }.OfType<long>();
}

/// <summary>The cards shown on the profile.</summary>
public sealed class UserFavoriteDeck
{
    public long Id { get; init; }
    public string Name { get; set; } = "";
    public int? FavoritePosition { get; set; }
    public long? UserCard1Id { get; set; }
    public long? UserCard2Id { get; set; }
    public long? UserCard3Id { get; set; }
    public long? UserCard4Id { get; set; }
    public long? UserCard5Id { get; set; }
    public long? UserCard6Id { get; set; }

    /// <summary>
    /// Yields card ids alone; FavoritePosition is not among them.
    /// </summary>
    public IEnumerable<long> Members() =>
        new[] { UserCard1Id, UserCard2Id, UserCard3Id, UserCard4Id, UserCard5Id, UserCard6Id }.OfType<long>();
}
