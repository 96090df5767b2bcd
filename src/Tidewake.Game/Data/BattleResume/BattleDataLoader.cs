namespace Tidewake.Game.Data;

/// <summary>Offers, when the main scene starts, to resume a quest that was interrupted.</summary>
public sealed class BattleDataLoader : Component
{
    private BattleResetAPIController battleResetAPI => field ??= Add<BattleResetAPIController>();
    private BattleOpenAPIController battleOpenAPI => field ??= Add<BattleOpenAPIController>();

    public void DoBattleDataCheck()
    {
        if (!SaveManager.GetInstance.HasValidSave())
            return;

        // A battle that was won has nothing left to decide: it is reported again, and its results follow.
        if (SaveManager.GetInstance.GetWonBattle() is not null)
        {
            StartTask(FinishWonBattle_IE());
            return;
        }

        StartTask(OfferResume_IE());
    }

    public void LoadBattleData() => SaveManager.GetInstance.DoLoadProcess();

    // Home may still be opening, with the day's news to show; the story after the battle should not play under it.
    private IEnumerator FinishWonBattle_IE()
    {
        yield return Wait.Until(() => !UIMenuManager.GetInstance.IsBusy && DialogManager.OpenedDialogs.Count == 0);
        LoadBattleData();
    }

    // A battle that the server has ended since the record was written, as one whose win the device had no room to
    // record, cannot be resumed, and is not offered.
    private IEnumerator OfferResume_IE()
    {
        var save = SaveManager.GetInstance;
        var quest = QuestDataMaster.GetQuestForQuestID(save.GetSavedQuestID());
        if (quest?.QuestType == QuestTypes.Battle && save.IsBattleOpened)
        {
            yield return battleOpenAPI.LaunchAPI();
            if (battleOpenAPI.IsClosed)
            {
                Debug.Log("The quest on record has ended on the server, and is not offered again.");
                save.ClearSave();
            }
            if (!battleOpenAPI.IsSuccess)
                yield break;
        }
        DialogManager.OpenDialog_YESNO(
            Localization.Get("Generic_Dialog_Title"),
            Localization.Get("Battle_Load_ShouldLoad"),
            Localization.Get("Battle_Load_Resume"),
            Localization.Get("Battle_Load_Retire"),
            LoadBattleData,
            DeleteBattleData
        );
    }

    /// <summary>Gives the quest up, and has the server abandon its battle.</summary>
    public void DeleteBattleData()
    {
        var questId = SaveManager.GetInstance.GetSavedQuestID();
        SaveManager.GetInstance.ClearSave();
        if (questId >= 1 && QuestDataMaster.GetQuestForQuestID(questId)?.QuestType == QuestTypes.Battle)
            battleResetAPI.LaunchAPI();
    }
}
