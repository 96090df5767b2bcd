/*
 * Maps failure codes to the localization keys of the texts that the error dialogs show, for
 * failures found on the device and for codes of the server. The launch methods look a code up
 * here, take a generic key where it has no entry, and put the localized text and the code's number
 * into one message, which is logged and shown. The device table is written out by hand, while the
 * server table is built from the enum's own values when the class is initialized.
 */
using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

public static partial class GameErrors
{
    /// <summary>
    /// Taken by LaunchErrorDialog for a ClientErrors value that has no entry in ClientErrorLocKeys.
    /// The number still follows the text, so the code stays readable in the dialog.
    /// </summary>
    public const string GenericErrorMessageKey = "ERROR_MSG_GENERIC";
    /// <summary>
    /// Taken by Report for the codes left out of APIErrorLocKeys, and for a number that APIErrors
    /// does not define.
    /// </summary>
    public const string GenericAPIErrorMessageKey = "ERROR_MSG_API_GENERIC";

    /// <summary>
    /// Keys do not follow from the member names (the IAP ones lack MSG, the Android one says SDK),
    /// so each pair is written out. Both DL_MANIFEST and DL_INFOS share one text, and only the
    /// number, e1010001 or e1010002, tells them apart.
    /// </summary>
    public static readonly IReadOnlyDictionary<ClientErrors, string> ClientErrorLocKeys = new Dictionary<
        ClientErrors,
        string
    >
    {
        [ClientErrors.ASSET_BUNDLE_DL_MANIFEST] = "ERROR_MSG_ASSET_BUNDLE_NECESSARY_FILES",
        [ClientErrors.ASSET_BUNDLE_DL_INFOS] = "ERROR_MSG_ASSET_BUNDLE_NECESSARY_FILES",
        [ClientErrors.ASSET_BUNDLE_NOT_INITIALIZED] = "ERROR_MSG_ASSET_BUNDLE_NOT_INITIALIZED",
        [ClientErrors.ASSET_BUNDLE_PARSE_MANIFEST] = "ERROR_MSG_ASSET_BUNDLE_INIT_PARSING",
        [ClientErrors.ASSET_BUNDLE_DL] = "ERROR_MSG_ASSET_BUNDLE_DL_ERROR",
        [ClientErrors.ASSET_BUNDLE_NOT_EXIST] = "ERROR_MSG_ASSET_BUNDLE_NOT_EXIST",
        [ClientErrors.ASSET_BUNDLE_DECRYPT] = "ERROR_MSG_ASSET_BUNDLE_DECRYPT",
        [ClientErrors.ASSET_BUNDLE_LOAD] = "ERROR_MSG_ASSET_BUNDLE_LOAD",
        [ClientErrors.ASSET_BUNDLE_UNKEPT] = "ERROR_MSG_ASSET_BUNDLE_UNKEPT",
        [ClientErrors.MASTER_FAILED_DOWNLOAD] = "ERROR_MSG_MASTER_FAILED_DOWNLOAD",
        [ClientErrors.MASTER_FAILED_READ] = "ERROR_MSG_MASTER_FAILED_READ",
        [ClientErrors.MASTER_FAILED_WRITE] = "ERROR_MSG_MASTER_FAILED_WRITE",
        [ClientErrors.MASTER_FAILED_URL] = "ERROR_MSG_MASTER_FAILED_URL",
        [ClientErrors.USER_INVALID_OS] = "ERROR_MSG_USER_INVALID_OS",
        [ClientErrors.USER_FAILED_ACCOUNT_CREATE] = "ERROR_MSG_USER_FAILED_ACCOUNT_CREATE",
        [ClientErrors.USER_INVALID_LOGIN_RESPONSE] = "ERROR_MSG_USER_INVALID_LOGIN_RESPONSE",
        [ClientErrors.USER_FAILED_LOGIN] = "ERROR_MSG_USER_FAILED_LOGIN",
        [ClientErrors.API_URL_INVALID] = "ERROR_MSG_API_URL_INVALID",
        [ClientErrors.ADV_INVALID_SCENARIO_FILE] = "ERROR_MSG_ADV_FILE_INVALID",
        [ClientErrors.BATTLE_LOAD_FAILURE] = "ERROR_MSG_LOAD_FAILURE",
        [ClientErrors.BATTLE_MODEL_INVALID] = "ERROR_MSG_BATTLE_MODEL_INVALID",
        [ClientErrors.IAP_EXCEPTION] = "ERROR_IAP_EXCEPTION",
        [ClientErrors.IAP_NOT_INITIALIZED] = "ERROR_IAP_NOT_INITIALIZED",
        [ClientErrors.DB_INVALID_DATA] = "ERROR_MSG_DB_INVALID_DATA",
        [ClientErrors.DB_UNSAVED] = "ERROR_MSG_DB_UNSAVED",
        [ClientErrors.WEBVIEW_ERROR] = "ERROR_MSG_WEBVIEW_ERROR",
        [ClientErrors.WEBVIEW_ANDROID_API_ERROR] = "ERROR_MSG_WEBVIEW_ANDROID_SDK_ERROR",
    };

    /// <summary>
    /// A code without a name in the switch gets its key from its decimal value: one numbered 1234
    /// would give ERROR_CODE_1234. A new enum member thus needs a localized text under that key,
    /// but no edit here. The four excepted codes fall back to the generic API key. Except also
    /// drops repeated values, on which ToDictionary would throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<APIErrors, string> APIErrorLocKeys = Enum.GetValues<APIErrors>()
        .Except([APIErrors.NO_ERROR, APIErrors.MAINTENANCE, APIErrors.ACCOUNT_BAN, APIErrors.VERSION_CHECK_ERROR])
        .ToDictionary(
            code => code,
            code =>
                code switch
                {
                    APIErrors.UNKNOWN_ERROR => "ERROR_MSG_UNKNOWN_ERROR",
                    APIErrors.RESPONSE_UNKNOWN_ERROR => "ERROR_MSG_RESPONSE_UNKNOWN_ERROR",
                    APIErrors.NO_JSON_DATA => "ERROR_MSG_NO_JSON_DATA",
                    APIErrors.NO_TIME_DATA => "ERROR_MSG_NO_TIME_DATA",
                    _ => $"ERROR_CODE_{code:D}",
                }
        );

    /// <summary>Failures found on the device, numbered by area.</summary>
    public enum ClientErrors
    {
        NO_ERROR = 0,
        /// <summary>
        /// The digits before the last four give the area: 101 for bundles, 102 for master data, and
        /// so on. The player sees the number, as in (e1010001), so renumbering a member changes
        /// what is reported.
        /// </summary>
        ASSET_BUNDLE_DL_MANIFEST = 1010001,
        ASSET_BUNDLE_DL_INFOS = 1010002,
        ASSET_BUNDLE_NOT_INITIALIZED = 1010003,
        ASSET_BUNDLE_PARSE_MANIFEST = 1010005,
        ASSET_BUNDLE_DL = 1010010,
        ASSET_BUNDLE_NOT_EXIST = 1010011,
        ASSET_BUNDLE_DECRYPT = 1010012,
        ASSET_BUNDLE_LOAD = 1010013,

        /// <summary>A bundle came, but the download folder would not take it under its name, for another reason than a full disk.</summary>
        ASSET_BUNDLE_UNKEPT = 1010014,
        MASTER_FAILED_DOWNLOAD = 1020001,
        MASTER_FAILED_READ = 1020002,
        MASTER_FAILED_WRITE = 1020003,
        MASTER_FAILED_URL = 1020004,
        /// <summary>
        /// Has no entry in ClientErrorLocKeys, so it shows the generic text with e1020010 unless
        /// the caller passes a message of its own.
        /// </summary>
        MASTER_INVALID_DATA = 1020010,
        USER_INVALID_OS = 1030001,
        USER_FAILED_ACCOUNT_CREATE = 1030002,
        USER_INVALID_LOGIN_RESPONSE = 1030003,
        USER_FAILED_LOGIN = 1030004,
        API_URL_INVALID = 1040001,
        ADV_INVALID_SCENARIO_FILE = 1050001,
        BATTLE_LOAD_FAILURE = 1070001,
        BATTLE_MODEL_INVALID = 1070002,
        IAP_EXCEPTION = 1080001,
        IAP_NOT_INITIALIZED = 1080002,
        DB_INVALID_DATA = 1090001,

        /// <summary>What the device keeps between runs could not be written; it stays in effect until it can be.</summary>
        DB_UNSAVED = 1090002,
        WEBVIEW_ERROR = 1100001,
        WEBVIEW_ANDROID_API_ERROR = 1100002,
    }
}
