namespace Tidewake.Server;

/// <summary>The "user" of an answer: everything about a player that the client keeps a copy of.</summary>
public sealed class UserRecord
{
    public string Name => UserProfile.Name;
    public UserProfile UserProfile { get; init; } = new();
    public UserStatus UserStatus { get; init; } = new();
    public UserCurrency UserCurrency { get; init; } = new();
    public List<UserCharacter> UserCharacters { get; init; } = [];
    public List<UserItem> UserItems { get; init; } = [];
    public List<UserCard> UserCards { get; init; } = [];
    public List<UserStill> UserStills { get; init; } = [];
    public List<UserDeck> UserDecks { get; init; } = [];
    public List<UserSupportDeck> UserSupportDecks { get; init; } = [];
    public List<UserFavoriteDeck> UserFavoriteDecks { get; init; } = [];
    public List<UserQuest> UserQuests { get; init; } = [];
    public List<UserGacha> UserGachas { get; init; } = [];
    public List<UserExchangeItem> UserExchangeItems { get; init; } = [];
    public List<UserVoice> UserVoices { get; init; } = [];
    public List<UserBadge> UserBadges { get; init; } = [];
}

/// <summary>What the player has said about themselves, and how far the tutorials have come.</summary>
public sealed class UserProfile
{
    public const int TutorialFinished = 9999;

    public string Name { get; set; } = "";
    public long? IconCardId { get; set; }
    public string Comment { get; set; } = "";
    public string Birthday { get; set; } = "";
    public string BirthdayCashLimit { get; set; } = "";
    public int HomeCharacterId { get; set; }
    public int TutorialProgress { get; set; }
    public int SceneTutorialBitflag { get; set; }
}

/// <summary>Experience and stamina. Change them through <see cref="Progress"/>.</summary>
public sealed class UserStatus
{
    public int Stamina { get; set; }
    public DateTime LastStaminaHealAt { get; set; }
    public int Exp { get; set; }
}

/// <summary>Items 2 and 1, which are kept apart from the rest.</summary>
public sealed class UserCurrency
{
    public int BalanceFreePoint { get; set; }
    public int BalancePaidPoint { get; set; }
}

/// <summary>A count of one item. It stays when it reaches 0, since the client never removes a record.</summary>
public sealed class UserItem
{
    public long Id { get; init; }
    public int MstItemId { get; init; }
    public int Num { get; set; }
}

/// <summary>A quest the player has been offered; the id is the quest's.</summary>
public sealed class UserQuest
{
    public int Id { get; init; }
    public int SpotId { get; init; }
    public int ClearCount { get; set; }
}

/// <summary>How often a price has been drawn.</summary>
public sealed class UserGacha
{
    public long Id { get; init; }
    public int MstGachaPriceId { get; init; }
    public int Count { get; set; }
}

/// <summary>How often an offer has been traded for.</summary>
public sealed class UserExchangeItem
{
    public int MstExchangeItemId { get; init; }
    public int ExchangeCount { get; set; }
}

/// <summary>An unlocked line: type 100 at home, 101 in menus, 102 in battle.</summary>
public sealed record UserVoice(long Id, int MstVoiceType, int MstVoiceId);

/// <summary>The number on a menu button.</summary>
public sealed class UserBadge
{
    public BadgeType BadgeType { get; init; }
    public int Count { get; set; }
}

/// <summary>What a badge counts.</summary>
public enum BadgeType
{
    Present = 1,
    CloseToDeadline = 2,
    FreeGacha = 3,
    Followers = 4,
}
