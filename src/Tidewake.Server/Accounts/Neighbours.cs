/*
 * Fills a world with a fixed cast of players and ties new players to some of them. Moving in must
 * come first: it creates each neighbour under an id made from its place in the list, and the
 * welcome finds them again by those ids. Each neighbour also gets cards, a support deck and a
 * favourites deck, trained according to rank.
 */
namespace Tidewake.Server;

/// <summary>The other keepers of the harbour, so that there is someone to follow and to borrow a card from.</summary>
internal static class Neighbours
{
    private const long FirstId = 100_000_001;
    private const int Navigator = 901;
    private const int PanelsOnABoard = 25;

    /// <summary>
    /// The order matters: a place in this list decides the id, whom the neighbour follows and which
    /// cards it draws, and the welcome picks neighbours by place.
    /// </summary>
    private static readonly (string Name, string Comment, int Rank, int MinutesAway)[] All =
    [
        ("Saltmarsh", "New keepers welcome. Borrow anything.", 32, 0),
        ("Old Gannet", "In my day the machines stayed drowned.", 40, 12),
        ("Juniper", "Saving every pearl. Do not tempt me.", 18, 45),
        ("Wick", "Night shift. Always night shift.", 25, 130),
        ("Captain Moth", "I just really like the lamp.", 12, 3),
        ("Ondine", "Water cards only. It is a lifestyle.", 21, 400),
        ("Barnaby", "Still looking for my other boot.", 6, 1500),
        ("Kestrel", "Follow back guaranteed!", 28, 25),
        ("Two Oars", "Rowing in circles since spring.", 9, 3000),
        ("Marisol", "Bram knitted me a jumper.", 15, 75),
        ("Driftwood", "Back after a long voyage.", 35, 10_000),
        ("Little Tern", "Just started. Be kind!", 3, 8),
    ];

    public static void MoveIn(World world)
    {
        foreach (var (index, neighbour) in All.Index())
        {
            var player = world.Players.Add(FirstId + index);
            player.Profile.Name = neighbour.Name;
            player.Profile.Comment = neighbour.Comment;
            player.Profile.TutorialProgress = UserProfile.TutorialFinished;
            player.Saved.MinutesAway = neighbour.MinutesAway;
            // Takes the total from the row one rank below, so rank 32 reads row 31. That row must
            // exist, which rules out rank 1 unless the table has a row 0.
            player.Record.UserStatus.Exp = world
                .Masters["mst_user_ranks"]
                .With("rank", neighbour.Rank - 1)[0]
                .Int("total_exp");
            // Follows the next few neighbours, wrapping at the end of the list: place 3 follows 4,
            // 5 and 6, and place 11 follows place 0. Places 0, 5 and 10 follow nobody.
            player.Following.AddRange(
                Enumerable.Range(1, index % 5).Select(step => FirstId + (index + step) % All.Length)
            );
            // Stays one short of the full board, so rank 32 trains to 24 and rank 3 to 3.
            Equip(player, index, level: Math.Min(neighbour.Rank, PanelsOnABoard - 1));
        }
    }

    /// <summary>
    /// A newcomer starts with one of each relation: followers, a friend, and someone they follow. A neighbour who
    /// follows as many as their rank allows, or is followed by as many as anyone may be, is left out of it.
    /// </summary>
    public static void Welcome(Player newcomer)
    {
        var players = newcomer.World.Players;
        // Place 0 is in both lists and so becomes the friend. Places 4 and 7 only follow, and
        // place 1 is only followed.
        foreach (var index in (int[])[0, 4, 7])
            if (players.Find(FirstId + index) is { } neighbour)
                FollowIfRoom(neighbour, newcomer);
        foreach (var index in (int[])[0, 1])
            if (players.Find(FirstId + index) is { } neighbour)
                FollowIfRoom(newcomer, neighbour);
    }

    private static void FollowIfRoom(Player follower, Player followed)
    {
        if (FollowLimits.Check(follower, followed) == ApiError.None)
            follower.Following.Add(followed.Id);
    }

    private static void Equip(Player player, int index, int level)
    {
        var rows = player.World.Masters["mst_cards"].Where(card => card.Int("mst_character_id") != Navigator).ToList();
        // Adds a new trained card on every call and returns its id. The turn wraps around the
        // choice, which must not be empty, as the remainder by zero would throw; so each attribute
        // from 1 to 5 needs a card other than the navigator's.
        long Pick(IEnumerable<Row> choice, int turn)
        {
            var cards = choice.ToList();
            var card = player.Inventory.AddCard(cards[turn % cards.Count].Id);
            Train(card, level);
            return card.Id;
        }
        long OfAttribute(int attribute) =>
            Pick(rows.Where(card => card.Int("attribute_type") == attribute), index + attribute);

        var support = new UserSupportDeck
        {
            Id = player.World.NewId(),
            Name = "Support",
            UserCardFreeId = Pick(rows, index * 7 + 2),
            UserCardFireId = OfAttribute(1),
            UserCardWaterId = OfAttribute(2),
            UserCardThunderId = OfAttribute(3),
            UserCardEarthId = OfAttribute(4),
            UserCardWindId = OfAttribute(5),
        };
        player.Record.UserSupportDecks.Add(support);
        // The first favourite is the support deck's free card itself, so the two decks hold nine
        // cards between them, not ten.
        player.Record.UserFavoriteDecks.Add(
            new UserFavoriteDeck
            {
                Id = player.World.NewId(),
                Name = "Favourites",
                FavoritePosition = 1,
                UserCard1Id = support.UserCardFreeId,
                UserCard2Id = Pick(rows, index * 7 + 5),
                UserCard3Id = Pick(rows, index * 7 + 9),
                UserCard4Id = Pick(rows, index * 7 + 13),
            }
        );
        player.Profile.IconCardId = support.UserCardFreeId;
    }

    // Roughly what that many panels of a first board give.
    private static void Train(UserCard card, int level)
    {
        // Sets the lowest bits, one for each level: level 3 gives 7. The other values use whole
        // division, so level 24 gives awakening 4 and a starting SP of 1, while level 3 gives 1
        // and 0.
        card.Bingo = [(1 << level) - 1];
        card.AwakeningLevel = 1 + level / 8;
        card.ExtraStatus.Hp = level * 10;
        card.ExtraStatus.Attack = level * 2;
        card.ExtraStatus.Defense = level;
        card.ExtraStatus.Skill2Unlock = level >= 8 ? 1 : 0;
        card.ExtraStatus.StartSp = level / 20;
    }
}
