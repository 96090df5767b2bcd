namespace Tidewake.Server;

/// <summary>What an account starts with. The tutorial counts on all of it.</summary>
internal static class NewPlayer
{
    private const int Maren = 101;
    private const int Navigator = 901;
    private const int FirstCard = 10111001;
    private const int SpareCard = 10211001;

    // The tutorial's summon and deck lessons bring in company; whoever skips them gets it here.
    private static readonly int[] Company = [10311001, 10411001];

    private static readonly Reward[] Kit =
    [
        Reward.Item(ItemIds.FreeCurrency, 1200),
        Reward.Item(ItemIds.Money, 5000),
        Reward.Item(ItemIds.SmallStamina, 3),
        Reward.Item(ItemIds.FriendPoint, 400),
        Reward.Item(102, 10),
        Reward.Item(121, 6),
        Reward.Item(125, 6),
        new(ObjectType.Still, 20011),
    ];

    public static Player Create(World world, bool skipTutorial)
    {
        var player = world.Players.Add();
        var first = player.Inventory.AddCard(FirstCard);
        player.Inventory.AddCard(SpareCard);
        player.Inventory.Join(Navigator);
        foreach (var reward in Kit)
            player.Inventory.Grant(reward);

        player.Profile.HomeCharacterId = Maren;
        player.Profile.IconCardId = first.Id;
        player.Profile.Comment = "Keeping the light.";
        player.Record.UserSupportDecks.Add(
            new()
            {
                Id = world.NewId(),
                Name = "Support",
                UserCardFreeId = first.Id,
            }
        );
        player.Record.UserFavoriteDecks.Add(
            new()
            {
                Id = world.NewId(),
                Name = "Favourites",
                UserCard1Id = first.Id,
                FavoritePosition = 1,
            }
        );
        Furnish(player);

        var party = player.Record.UserDecks[0].UserCardDeck;
        party.UserCard1Id = first.Id;
        if (skipTutorial)
        {
            player.Profile.TutorialProgress = UserProfile.TutorialFinished;
            party.UserCard2Id = player.Inventory.AddCard(Company[0]).Id;
            party.UserCard3Id = player.Inventory.AddCard(Company[1]).Id;
        }

        player.Presents.Send(Reward.Item(ItemIds.FreeCurrency, 300), "Welcome to Stiltmouth!");
        player.Presents.Send(Reward.Item(ItemIds.LargeStamina, 1), "Pip packed you a flask.", TimeSpan.FromDays(30));
        // A copy of a card the player holds awakens it: the first taste of what duplicates are for.
        player.Presents.Send(new Reward(ObjectType.Card, FirstCard), "A spare copy turned up in the lamp room.");
        Neighbours.Welcome(player);
        return player;
    }

    /// <summary>Adds what the master data calls for and the account lacks, so that new content reaches old accounts.</summary>
    public static void Furnish(Player player)
    {
        // A deck that the client had to make up would have no id to be saved under.
        var decks = player.Record.UserDecks;
        var deckCount = player.World.Masters["mst_user_ranks"].Max(rank => rank.Int("deck_count"));
        for (var number = decks.Count + 1; number <= deckCount; number++)
            decks.Add(
                new UserDeck
                {
                    Id = player.World.NewId(),
                    Name = $"Party {number}",
                    SortOrder = number,
                }
            );
        player.Progress.OfferFirstQuests();
    }
}
