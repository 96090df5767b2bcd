namespace Tidewake.Game.Data;

/// <summary>A party deck, as it travels to and from the server.</summary>
public class UserDeckModel
{
    /// <summary>0 for a deck made on the device.</summary>
    public long id { get; set; }

    public string? name { get; set; }

    /// <summary>The deck's number, from 1.</summary>
    public int sort_order { get; set; }

    public UserCardDeckModel? user_card_deck { get; set; }
    public UserStillDeckModel? user_still_deck { get; set; }
}

/// <summary>The body of the request that saves a deck.</summary>
public sealed class UserDecks
{
    public UserDeckWrapper? user_deck { get; set; }
}
