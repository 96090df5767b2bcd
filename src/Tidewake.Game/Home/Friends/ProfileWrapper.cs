using System.Globalization;

namespace Tidewake.Game.Home;

/// <summary>Names the player whose profile the profile menu shows, by public id.</summary>
public sealed class MyProfileUIMenuModel : IUIMenuModel
{
    public string? friend_user_id;
}

/// <summary>A profile as the profile menu shows it, the player's own or another's.</summary>
public class ProfileModel
{
    public string? user_id;
    public string? nickname;
    public string? comment;

    [WrittenDate]
    public string? birthday;
    public int level;

    [WrittenDate]
    public string? last_access_at;
    public int friend_states;
    public long icon_card_id;
    public long title1_id;
    public long title2_id;
    public UserSupportDeckWrapper? user_support_deck;
    public UserFavoriteDeckWrapper? user_favorite_deck;
    public List<UserCardWrapper> user_cards = [];
}

/// <summary>A profile with whose it is, and its decks read among its own cards.</summary>
public sealed class ProfileWrapper : ProfileModel
{
    private const int FavoritePlaces = 6;

    private readonly AccountType _type;

    /// <summary>The player's own profile, from the user data.</summary>
    public ProfileWrapper()
    {
        var user = UserData.GetInstance;
        var profile = user.UserProfileContainer.profile;
        user_id = user.UserAccount.PublicUserID;
        nickname = profile.name;
        comment = profile.comment;
        level = user.UserStatusContainer.status.Rank;
        icon_card_id = profile.icon_card_id ?? 0;
        birthday = BirthdayText(profile.birthday);
        user_support_deck = user.UserSupportDeckContainer.GetSupportDeck();
        user_favorite_deck = user.UserFavoriteDeckContainer.decks.FirstOrDefault();
        user_cards = user.UserCardContainer.cards;
        _type = AccountType.MyProfile;
    }

    public ProfileWrapper(OtherUserDataWrapper other)
    {
        user_id = other.user_id;
        nickname = other.nickname;
        comment = other.comment;
        level = other.level;
        last_access_at = other.last_access_at;
        friend_states = other.friend_states;
        icon_card_id = other.icon_card_id;
        title1_id = other.title1_id;
        title2_id = other.title2_id;
        user_cards = other.user_cards ?? [];
        user_support_deck = other.GetSupportDeck();
        user_favorite_deck = other.GetFavoriteDeck();
        _type = (FriendType)friend_states is FriendType.None or FriendType.Follower
            ? AccountType.OtherUserProfile
            : AccountType.FollowUserProfile;
    }

    public enum AccountType
    {
        None,
        MyProfile,
        FollowUserProfile,
        OtherUserProfile,
    }

    public AccountType Type => _type;

    /// <summary>
    /// The day and the month as the sign-up writes them ("12 April"); a date that cannot be read is the first of January.
    /// </summary>
    public static string BirthdayText(string? text)
    {
        var date = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var read)
            ? read
            : new DateTime(2000, 1, 1);
        return Localization.Format("BirthdayDialog_Birthday", date.Month, date.Day);
    }

    public UserCardWrapper? GetCardFromCardId(long? card_id) => user_cards.Find(card => card.id == (card_id ?? 0));

    public UserCardWrapper? GetIconCard() => GetCardFromCardId(icon_card_id);

    public UserCardWrapper? GetSupportDeckMember(DefineMaster.NAttributeEnum attribute) =>
        user_support_deck is null
        || attribute is < DefineMaster.NAttributeEnum.NoAttribute or > DefineMaster.NAttributeEnum.Wind
            ? null
            : GetCardFromCardId(user_support_deck.CardIdAt((int)attribute));

    public UserCardWrapper? GetFavoriteDeckMember(int number) =>
        user_favorite_deck is null || number is < 1 or > FavoritePlaces
            ? null
            : GetCardFromCardId(user_favorite_deck.CardIdAt(number));

    /// <summary>
    /// The best favourite. Without one, a random place's card, drawn afresh at each call. A deck saved without a
    /// best favourite holds -1, which means the same as none.
    /// </summary>
    public UserCardWrapper? GetFavoriteCard()
    {
        if (user_favorite_deck is null)
            return null;
        var position = user_favorite_deck.favorite_position ?? 0;
        if (position is 0 or -1)
            position = Dice.Range(1, FavoritePlaces + 1);
        return GetFavoriteDeckMember(position);
    }
}
