/*
 * Passes each fact to the static CrashReporter as text under a fixed key, keeping no state of its
 * own, so callers need no instance. An object that carries this component is spared by
 * ResetSceneController when the game restarts.
 */
namespace Tidewake.Game.Core;

/// <summary>Notes what the player was doing, for the report of a crash.</summary>
public sealed class CrashReportContext : Component
{
    public static void SetUserID(string userID) => CrashReporter.UserId = userID;

    public static void SetData(string key, string value) => CrashReporter.SetData(key, value);

    public static void SetScene(string sceneName) => SetData("scene", sceneName);

    public static void SetMenu(string menuType, string menuName)
    {
        SetData("menu_type", menuType);
        SetData("menu_name", menuName);
    }

    /// <summary>
    /// All four keys are written in each call, so the ids noted together belong to the same quest.
    /// </summary>
    public static void SetQuestInfo(string questID, string deckID, string friendID, bool isFromSave)
    {
        SetData("quest_id", questID);
        SetData("deck_id", deckID);
        SetData("friend_id", friendID);
        // The flag is stored as the text True or False.
        SetData("is_from_save", isFromSave.ToString());
    }

    public static void SetADVID(string advInfo) => SetData("adv_id", advInfo);

    public static void SetMasterDataVersion(int masterDataVersion) => SetData("mst_ver", $"{masterDataVersion}");

    public static void LeaveBreadcrumb(string breadcrumb) => CrashReporter.LeaveBreadcrumb(breadcrumb);
}
