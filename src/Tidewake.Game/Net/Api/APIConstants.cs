/*
 * Holds the fixed strings and numbers that requests are built from, so that features and the
 * network code spell them alike. The API_ values are paths without a leading slash, and the PARAM_
 * values are keys for the request body. They must match the server letter for letter, and the
 * compiler can't notice when one doesn't. Constants are copied into the assemblies that use them,
 * so those need rebuilding after a change. UseEncryption is the exception, a switch shared by the
 * whole program that can change while it runs.
 */
namespace Tidewake.Game.Net;

/// <summary>The vocabulary of the web API: its methods, paths and body keys.</summary>
public static partial class APIConstants
{
    /// <summary>
    /// These four shorten the enum's names for code that imports this class statically. They have
    /// to stay constants: APIBehaviour.DoAPI uses POST_API as a default argument, which C# allows
    /// only for a compile-time value.
    /// </summary>
    public const APIRequest.RequestMethod GET_API = APIRequest.RequestMethod.Method_Get;
    public const APIRequest.RequestMethod POST_API = APIRequest.RequestMethod.Method_Post;
    public const APIRequest.RequestMethod PUT_API = APIRequest.RequestMethod.Method_Put;
    public const APIRequest.RequestMethod PATCH_API = APIRequest.RequestMethod.Method_Patch;

    public const string ApplicationPlatform = "google_play";
    public const int TUTORIAL_END_STEP = 9999;

    public const string API_MASTER = "masters";
    /// <summary>
    /// The versioned paths below write this prefix out in full instead of building on it, so moving
    /// to another version means editing each of them as well.
    /// </summary>
    public const string API_VERSION = "api/v1/";
    /// <summary>
    /// The version check, registration, sign-in and device change paths carry no api/v1 prefix.
    /// </summary>
    public const string API_VERSION_CHECK = "version_check";
    public const string API_USER_REGISTER = "user/register";
    public const string API_USER_AUTH = "user/auth";
    public const string API_INIT = "api/v1/inits";
    public const string API_USER = "api/v1/users";
    public const string API_USER_PROFILE = "api/v1/profile";
    /// <summary>
    /// This path and the next two are the same text under three names, so the path alone does not
    /// tell a quest list, start and end apart.
    /// </summary>
    public const string API_USER_QUEST = "api/v1/quests";
    public const string API_USER_QUESTSTART = "api/v1/quests";
    public const string API_USER_QUESTEND = "api/v1/quests";
    public const string API_USER_DECK = "api/v1/decks";
    public const string API_USER_SUPPORTDECK = "api/v1/support_decks";
    public const string API_USER_FAVORITEDECK = "api/v1/favorite_decks";
    public const string API_USER_CARD = "api/v1/cards";
    public const string API_USER_STILLENHANCE = "api/v1/stills";
    public const string API_USER_STILLDEMOLISH = "api/v1/stills/demolish";
    public const string API_BATTLES = "api/v1/battles";
    public const string API_BATTLE_SUPPORTERS = "api/v1/battles/supporters";
    public const string API_BATTLE_CONTINUE = "api/v1/battles/continue";
    public const string API_BATTLE_RESET = "api/v1/battles/reset";
    public const string API_FRIENDS = "api/v1/friends";
    public const string API_PRESENT_LIST = "api/v1/presents";
    public const string API_USER_ITEMS_STAMINA = "api/v1/items/stamina";
    public const string API_GACHA = "api/v1/gachas";
    public const string API_CASH = "api/v1/cashes";
    public const string API_EXCHANGE = "api/v1/exchanges";
    public const string API_LOGINBONUS = "api/v1/login_bonuses";
    public const string API_HOME = "api/v1/homes";
    public const string API_PUBLIC_USER_ID = "devicechange/id";
    public const string API_DEVICE_CHANGE_PASSWORD = "devicechange/password";
    public const string API_DEVICE_CHANGE_ID_LINK = "devicechange/id/link";
    public const string API_DEVICE_CHANGE_ID_COMPLETE = "devicechange/id/complete";
    public const string API_TUTORIAL = "api/v1/tutorials";
    /// <summary>
    /// This and the next are bare segments without the version prefix, unlike API_USER_CARD and
    /// API_USER_STILLENHANCE.
    /// </summary>
    public const string API_PATH_CARDBINGO = "bingos";
    public const string API_PATH_STILLLOCK = "lock";

    public const string PARAM_BATTLE_ID = "battle_id";
    public const string PARAM_BATTLE_STATUS = "battle_status";
    public const string PARAM_BATTLE_WAVES = "waves";
    public const string PARAM_BINGO_CURRENCY = "use_currency";
    public const string PARAM_BINGO_POSITION = "position";
    public const string PARAM_CARD_ID = "user_card_id";
    public const string PARAM_CURRENCY = "currency";
    public const string PARAM_DECK = "user_deck";
    public const string PARAM_DECK_ID = "user_deck_id";
    /// <summary>
    /// This key, deviceType, osType and publicUserId are in camel case while the other keys of
    /// several words use underscores. Evening them out would change what is sent.
    /// </summary>
    public const string PARAM_DEVICE_CHANGE_PASSWORD = "deviceChangePassword";
    public const string PARAM_DEVICE_TYPE = "deviceType";
    public const string PARAM_FAVORITE_DECK = "user_favorite_deck";
    public const string PARAM_FRIEND_CARD_ID = "friend_user_card_id";
    public const string PARAM_FRIEND_ID = "friend_id";
    public const string PARAM_GACHA_PRICE = "gacha_price_id";
    public const string PARAM_IMAGE_TYPE = "image_type";
    public const string PARAM_ITEM_ID = "item_id";
    public const string PARAM_MST_EXCHANGE_ITEM_ID = "mst_exchange_item_id";
    public const string PARAM_NUM = "num";
    public const string PARAM_OS_TYPE = "osType";
    public const string PARAM_PILE_STILL = "pile_stills";
    /// <summary>
    /// The key differs from the constant's name here, so search for "limited" when reading a
    /// request body.
    /// </summary>
    public const string PARAM_PRESENT_TYPE = "limited";
    public const string PARAM_PRODUCT_ID = "product_id";
    public const string PARAM_PROFILE = "user_profile";
    public const string PARAM_PUBLIC_USER_ID = "publicUserId";
    public const string PARAM_QUEST_ID = "quest_id";
    public const string PARAM_RECEIPT = "receipt";
    public const string PARAM_STILL_LIST = "user_stills";
    /// <summary>
    /// The same text as API_PATH_STILLLOCK, but a body key and not part of a path, so the two can
    /// change separately.
    /// </summary>
    public const string PARAM_STILL_LOCK = "lock";
    public const string PARAM_SUPPORT_DECK = "user_support_deck";
    public const string PARAM_TOKEN = "token";
    public const string PARAM_TRANSACTION_ID = "transaction_id";
    public const string PARAM_TUTORIAL_STEP = "tutorial_progress";
    public const string PARAM_USER_ID = "user_id";
    public const string PARAM_USER_IDS = "user_ids";

    /// <summary>Whether bodies and answers are encoded once a sign-in has given a request key.</summary>
    public static bool UseEncryption { get; set; } = true;
}
