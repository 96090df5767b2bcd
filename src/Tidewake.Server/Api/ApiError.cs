namespace Tidewake.Server;

/// <summary>The "code" of an answer. The client has a text for each, and restarts after most.</summary>
public enum ApiError
{
    None = 0,
    BadRequest = 400,
    IllegalParameter = 500,
    Maintenance = 508,
    AccountBan = 509,
    VersionCheckError = 800,

    NoQuestMaster = 1001,
    NoMasterFound = 1002,

    NoUserFound = 2000,
    FailToRecoverStamina = 2001,
    NameIsTooLong = 2002,

    /// <summary>A name that would break its line or show nothing.</summary>
    NgWordsInTheName = 2003,

    FollowLimit = 3000,
    FollowerLimit = 3001,

    NoUserCardFound = 4000,
    ImageLocked = 4001,
    BingoCellLocked = 5000,
    UseItemNothing = 5001,

    StillMaxGrade = 6000,
    SameStillRequired = 6001,
    NotEnoughPoint = 6002,
    IllegalStill = 6003,
    NoStillFound = 6004,

    NoUserDeckFound = 7000,
    DeckNameRestriction = 7001,
    NgWordsInTheDeck = 7003,

    NoUserQuestFound = 8000,
    NotEnoughStamina = 8001,
    NotOpenQuest = 8003,
    NotPlayQuest = 9000,
    BattleStartFailure = 9001,
    BattleEndFailure = 9002,

    NoGachaFound = 10000,
    GachaLotteryLimit = 10001,
    NoGachaPriceFound = 10002,
    LackGachaItem = 10003,
    LackFriendPoint = 10004,

    ExchangeLimit = 11000,
    NoExchangeItemFound = 11001,
    LackPurchaseItem = 11002,

    NotEnoughCurrency = 12000,
    NotEnoughItem = 12002,
    NotStaminaItem = 12003,
    UseQuantityZero = 12004,
    NoNeedToUse = 12005,
    PresentUnreceivable = 12006,
    NoPresentFound = 12007,
    NotEnoughPaidCurrency = 12008,
    LackRecoveryItem = 12009,

    CommentIsTooLong = 13000,

    /// <summary>A comment that holds a control character other than the line feed.</summary>
    NgWordsInComments = 13001,
    BirthdayAlreadySet = 13004,
    ProfileUpdateError = 13005,

    PurchaseTimeout = 14000,
    PurchaseIllegalParameters = 14003,
    NoProductFound = 14007,
    PointAlreadyPublished = 14011,
    PurchaseSignatureInvalid = 14014,

    /// <summary>The pack has been bought as often as it may be.</summary>
    PurchaseLimit = 14015,

    /// <summary>The pack would take the month's spending past the limit for the player's age.</summary>
    MonthlySpendingLimit = 14016,

    NoUserCharacterFound = 16000,

    /// <summary>The call's changes could not be saved, for the server's disk is full, and none of them were kept.</summary>
    DiskFull = 99507,
    ServerFault = 99999,

    IncorrectPassword = 100400,

    /// <summary>Too many wrong transfer passwords for one id: that id is closed to tries for a while.</summary>
    TransferPaused = 100429,
    AuthInvalidParameter = 110400,
    UserCreationFailed = 110500,

    /// <summary>Signing in or registering must be saved, and the server's disk has no room for it just now.</summary>
    DiskFullAtSignIn = 110507,
    AuthUserNotFound = 111404,
    DeviceChangeNotFound = 112404,
}
