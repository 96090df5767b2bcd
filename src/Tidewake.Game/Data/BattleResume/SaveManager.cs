using Tidewake.Game.Boot;
using Tidewake.Game.Quest;

namespace Tidewake.Game.Data;

/// <summary>Keeps a record of the quest under way, so that the player can resume it after the game has stopped.</summary>
public sealed partial class SaveManager : SimpleSingleton<SaveManager>
{
    public const string KEY_HasSave = "KEY_SAVE_EXIST";
    public const string KEY_IsValid = "KEY_SAVE_IS_VALID";
    public const string KEY_HasInGame = "KEY_SAVE_HAS_INGAME";
    public const string KEY_SaveTime = "KEY_SAVE_SERVER_TIME";
    public const string KEY_DeckIndex = "KEY_SAVE_DECK_ID";
    public const string KEY_SupporterData = "KEY_SAVE_SUPPORTER_DATA";
    public const string KEY_SupporterCardData = "KEY_SAVE_SUPPORTER_CARD_DATA";
    public const string KEY_QuestID = "KEY_SAVE_QUEST_ID";
    public const string KEY_BattleOpened = "KEY_SAVE_BATTLE_OPENED";

    /// <summary>The seconds after its last write for which a record can be resumed.</summary>
    public const int MaxQuestLifeTime = 86400;

    public bool CanSave() => UserData.GetInstance.UserAccount.IsLoggedIn && !TutorialManager.IsInTutorial;

    public int GetSavedQuestID() => PlayerPrefsHelper.GetIntValue(KEY_QuestID, -1);

    /// <summary>
    /// Whether there is a record to resume. One that is unfinished or too old is cleared, except that a won battle is
    /// kept however old until the server has its report: the server answers a repeated report without granting twice.
    /// </summary>
    public bool HasValidSave()
    {
        // Records of earlier versions kept the time in 32 bits, which read as the same number.
        var savedAt = PlayerPrefsHelper.GetLongValue(KEY_SaveTime, 0);
        var isValid =
            PlayerPrefsHelper.GetBoolValue(KEY_HasSave, false)
            && PlayerPrefsHelper.GetBoolValue(KEY_IsValid, false)
            && savedAt >= 1
            && (APIManager.GetCurrentServerTimeStamp() - savedAt < MaxQuestLifeTime || GetWonBattle() is not null);
        if (!isValid)
            ClearSave();
        return isValid;
    }

    public void DoSaveProcess()
    {
        if (!CanSave())
            return;

        // Nothing is written after a win but the record of the next quest, whose start has made the server forget
        // the win's battle: its report would only be refused, at every start.
        InvalidateSave();
        PlayerPrefsHelper.SetStringValue(KEY_WonBattle, "");
        PlayerPrefsHelper.SetBoolValue(KEY_HasSave, true);
        PlayerPrefsHelper.SetLongValue(KEY_SaveTime, APIManager.GetCurrentServerTimeStamp());
        if (DoMetaGameSave())
        {
            DoInGameSave();
            ValidateSave();
        }
        PlayerPrefsHelper.Save();
    }

    /// <summary>
    /// Whether the server's answer to the battle start came. A record from before that answer resumes by asking for
    /// the battle again, since the server may never have opened it. Records of earlier versions were all written after it.
    /// </summary>
    public bool IsBattleOpened
    {
        get => PlayerPrefsHelper.GetBoolValue(KEY_BattleOpened, true);
        set
        {
            PlayerPrefsHelper.SetBoolValue(KEY_BattleOpened, value);
            PlayerPrefsHelper.Save();
        }
    }

    /// <summary>Lowers the flags. The other keys stay, and mean nothing until the next write.</summary>
    public void ClearSave()
    {
        PlayerPrefsHelper.SetBoolValue(KEY_HasSave, false);
        PlayerPrefsHelper.SetBoolValue(KEY_HasInGame, false);
        PlayerPrefsHelper.SetStringValue(KEY_WonBattle, "");
        InvalidateSave();
        PlayerPrefsHelper.Save();
    }

    /// <summary>Sends the player back into the recorded quest.</summary>
    public void DoLoadProcess()
    {
        if (HasValidSave() && DoMetaGameLoad())
        {
            QuestManager.GetInstance.GotoBattleADVQuest(HasValidInGameSave() ? SaveTypes.InGame : SaveTypes.OutGame);
            return;
        }
        ClearSave();
        GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.BATTLE_LOAD_FAILURE, resetGame: false);
    }

    /// <summary>Selects the recorded quest, deck and supporter. False when the quest or the deck is unknown.</summary>
    public bool DoMetaGameLoad()
    {
        var deckIndex = PlayerPrefsHelper.GetIntValue(KEY_DeckIndex, -1);
        var questId = GetSavedQuestID();
        if (deckIndex < 0 || questId < 0)
            return false;

        var session = SessionData.GetInstance;
        session.SelectedQuest = QuestDataMaster.GetQuestForQuestID(questId);
        if (session.SelectedQuest == null)
            return false;

        UserData.GetInstance.UserDeckContainer.DeckIndex = deckIndex;
        if (Read<OtherUserDataWrapper>(KEY_SupporterData) is { } supporter)
            session.SelectedSpport = supporter;
        if (Read<UserCardWrapper>(KEY_SupporterCardData) is { } card)
            session.SelectedDeck.SetSupportMember(card);
        return true;
    }

    private static void InvalidateSave() => PlayerPrefsHelper.SetBoolValue(KEY_IsValid, false);

    private static void ValidateSave() => PlayerPrefsHelper.SetBoolValue(KEY_IsValid, true);

    private static bool DoMetaGameSave()
    {
        var session = SessionData.GetInstance;
        var deckIndex = UserData.GetInstance.UserDeckContainer.DeckIndex;
        if (session.SelectedQuest is not { id: >= 1 } quest || deckIndex < 0)
            return false;

        PlayerPrefsHelper.SetIntValue(KEY_DeckIndex, deckIndex);
        Write(KEY_SupporterData, session.SelectedSpport);
        Write(KEY_SupporterCardData, session.SelectedDeck.GetSupportMember());
        PlayerPrefsHelper.SetIntValue(KEY_QuestID, quest.id);
        return true;
    }

    private static void Write(string key, object? record) =>
        PlayerPrefsHelper.SetStringValue(key, record == null ? "" : JsonSerializer.Encode(record) ?? "");

    /// <summary>Null when nothing readable is stored.</summary>
    private static T? Read<T>(string key)
        where T : class
    {
        try
        {
            return JsonSerializer.Decode(PlayerPrefsHelper.GetStringValue(key, "")) is Hashtable table
                ? (T?)JsonSerializer.PopulateObject(typeof(T), table)
                : null;
        }
        catch (InvalidCastException error)
        {
            Debug.LogWarning($"{key} could not be read : {error.Message}");
            return null;
        }
    }
}
