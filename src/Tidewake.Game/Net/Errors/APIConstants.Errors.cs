namespace Tidewake.Game.Net;

public static partial class APIConstants
{
    /// <summary>Codes that ask whether to try again.</summary>
    public static readonly IReadOnlyList<APIErrors> RetryErrors =
    [
        APIErrors.VC_CONNECTION_TIMEOUT,
        APIErrors.VC_CONNECTION_EXCEPTION,
        APIErrors.VC_ILLEGAL_RESPONSE,
        APIErrors.PROFILE_UPDATE_ERROR,
        APIErrors.AUTH_USER_CREATIONFAILED,
    ];

    /// <summary>Codes whose cancelled retry leads to the home menu, unless it resets the game.</summary>
    public static readonly IReadOnlyList<APIErrors> ReturnErrors =
    [
        APIErrors.VC_CONNECTION_TIMEOUT,
        APIErrors.VC_CONNECTION_EXCEPTION,
        APIErrors.VC_ILLEGAL_RESPONSE,
        APIErrors.AUTH_USER_CREATIONFAILED,
    ];

    /// <summary>Refusals the player can carry on from; every other code resets the game.</summary>
    public static readonly IReadOnlyList<APIErrors> NonResetErrors =
    [
        APIErrors.NO_USER_FOUND,
        APIErrors.FAIL_TO_RECOVER_STAMINA,
        APIErrors.FOLLOW_LIMIT,
        APIErrors.FOLLOWER_LIMIT,
        APIErrors.NOT_ENOUGH_STAMINA,
        APIErrors.NO_GACHA_FOUND,
        APIErrors.GACHA_LOTTERY_LIMIT,
        APIErrors.NO_GACHA_PRICE_FOUND,
        APIErrors.EXCHANGE_LIMIT,
        APIErrors.NOT_STAMINA_ITEM,
        APIErrors.USE_QUANTITY_ZERO,
        APIErrors.NO_NEED_TO_USE,
        APIErrors.PRESENT_UNRECEIVABLE,
        APIErrors.VC_PURCHASE_LIMIT,
        APIErrors.VC_MONTHLY_LIMIT,
        APIErrors.AUTH_TRANSFER_PAUSED,
        APIErrors.AUTH_SERVER_DISK_FULL,
    ];

    /// <summary>The result codes of the web API, as an answer's meta.code carries them.</summary>
    public enum APIErrors
    {
        UNKNOWN_ERROR = -1,
        NO_ERROR = 0,
        NO_JSON_DATA = 1,
        NO_TIME_DATA = 2,
        BAD_REQUEST = 400,
        ILLEGAL_PARAMETER = 500,
        INVALID_HTTP_HEADER = 501,
        HOST_CONNECITON_TIMOUT = 502,
        HOST_CONNECTION_EXCEPTION = 503,
        HOST_ILLEGAL_RESPONSE = 504,
        OLD_REQUEST = 505,
        NOT_UPDATE_CLIENT = 506,
        INVALID_URL = 507,
        MAINTENANCE = 508,
        ACCOUNT_BAN = 509,
        VERSION_CHECK_ERROR = 800,

        /// <summary>The server's disk is full, so the call's changes were not kept: like any other refusal, it resets.</summary>
        SERVER_DISK_FULL = 99507,
        RESPONSE_UNKNOWN_ERROR = 99999,

        OLD_MASTER_VERSION = 1000,
        NO_QUEST_MASTER = 1001,
        NO_MASTER_FOUND = 1002,

        NO_USER_FOUND = 2000,
        FAIL_TO_RECOVER_STAMINA = 2001,
        NAME_IS_TOO_LONG = 2002,
        NG_WORDS_IN_THE_NAME = 2003,
        INHERITED_DATE_NOT_EXIST = 2004,

        FOLLOW_LIMIT = 3000,
        FOLLOWER_LIMIT = 3001,

        NO_USER_CARD_FOUND = 4000,
        IMAGE_LOCKED = 4001,

        BINGO_CELL_LOCKED = 5000,
        USE_ITEM_NOTHING = 5001,

        STILL_MAX_GRADE = 6000,
        SAME_STILL_REQUIRED = 6001,
        NOT_ENOUGH_POINT = 6002,
        ILLEGAL_STILL = 6003,
        NO_STILL_FOUND = 6004,

        NO_USER_DECK_FOUND = 7000,
        DECK_NAME_RESTRICTION = 7001,
        DECK_NAME_FAILED_TO_SAVE = 7002,
        NG_WORDS_IN_THE_DECK = 7003,

        NO_USER_QUEST_FOUND = 8000,
        NOT_ENOUGH_STAMINA = 8001,
        QUEST_UPDATE_FAILED = 8002,
        NOT_OPEN_QUEST = 8003,

        NOT_PLAY_QUEST = 9000,
        BATTLE_START_FAILURE = 9001,
        BATTLE_END_FAILURE = 9002,

        NO_GACHA_FOUND = 10000,
        GACHA_LOTTERY_LIMIT = 10001,
        NO_GACHA_PRICE_FOUND = 10002,
        LACK_GACHA_ITEM = 10003,
        LACK_FRIEND_POINT = 10004,

        EXCHANGE_LIMIT = 11000,
        NO_EXCHANGE_ITEM_FOUND = 11001,
        LACK_PURCHASE_ITEM = 11002,

        NOT_ENOUGH_CURRENCY = 12000,
        NOT_ENOUGH_NON_PAID_CURRENCY = 12001,
        NOT_ENOUGH_ITEM = 12002,
        NOT_STAMINA_ITEM = 12003,
        USE_QUANTITY_ZERO = 12004,
        NO_NEED_TO_USE = 12005,
        PRESENT_UNRECEIVABLE = 12006,
        NO_PRESENT_FOUND = 12007,
        NOT_ENOUGH_PAID_CURRENCY = 12008,
        LACK_RECOVERY_ITEM = 12009,

        COMMENT_IS_TOO_LONG = 13000,
        NG_WORLDS_IN_COMMENTS = 13001,
        TITLE_NOT_HELD = 13002,
        BIRTHDAY_ALREADY_SET = 13004,
        PROFILE_UPDATE_ERROR = 13005,

        VC_CONNECTION_TIMEOUT = 14000,
        VC_CONNECTION_EXCEPTION = 14001,
        VC_ILLEGAL_RESPONSE = 14002,
        VC_ILLEGAL_PARAMETERS = 14003,
        VC_NO_RECORD_FOUND = 14004,
        VC_ITUNES_INAPP_EMPTY = 14005,
        VC_ITUNES_STORE_RESPONSE_ERROR = 14006,
        VC_NO_PRODUCT_FOUND = 14007,
        VC_NO_TRANSACTION_ID_FOUND = 14008,
        VC_NOT_ENOUGH_POINTS = 14009,
        VC_PLAY_STORE_RESPONSE_ERROR = 14010,
        VC_POINT_ALREADY_PUBLISHED = 14011,
        VC_PRODUCT_ID_NOT_FOUND = 14012,
        VC_SIGNATURE_EXCEPTION = 14013,
        VC_SIGNATURE_VALIDATION_EXCEPTION = 14014,

        /// <summary>The pack has been bought as often as it may be.</summary>
        VC_PURCHASE_LIMIT = 14015,

        /// <summary>The pack would take the month's spending past the limit for the player's age.</summary>
        VC_MONTHLY_LIMIT = 14016,
        VC_UNPREDICTABLE_ERROR = 14999,

        NO_USER_MISSION_FOUND = 15000,
        NO_USER_CHARACTER_FOUND = 16000,

        AUTH_INCORRECT_PASSWORD = 100400,
        AUTH_TRANSFER_PAUSED = 100429,
        AUTH_INVALID_PARAMETER = 110400,
        AUTH_INVALID_UUID = 110404,
        AUTH_USER_CREATIONFAILED = 110500,

        /// <summary>The sign-in or the new account could not be saved, for the server's disk is full: the title waits for another tap.</summary>
        AUTH_SERVER_DISK_FULL = 110507,
        AUTH_USER_NOT_FOUND = 111404,
        AUTH_DEVICECHANGE_NOT_FOUND = 112404,
    }
}
