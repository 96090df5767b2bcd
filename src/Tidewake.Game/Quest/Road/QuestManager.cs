using Tidewake.Game.Battle;
using Tidewake.Game.Boot;

namespace Tidewake.Game.Quest;

/// <summary>
/// Leads the player through a quest: its stories, its battle and its results. A request that fails ends the road
/// where it stands, with the resume record intact; the API layer has already told the player. A won battle stays on
/// record until its quest's end has been answered, so that the next start reports it again instead of fighting it.
/// </summary>
public sealed partial class QuestManager : ServiceSingleton<QuestManager>
{
    private readonly APIBattleEndRequest battleEndRequest = new();

    /// <summary>How the next quest is played. It stays until it is written again.</summary>
    public StoryPlaybackSettingType storyPlayMode { get; set; }

    /// <summary>The open battle, with the drops that the server has rolled for it.</summary>
    public APIBattleStartResponse? battleStartResponse { get; set; }

    public APIBattleEndResponse? battleEndResponse { get; set; }

    private static SessionData Session => SessionData.GetInstance;

    private QuestStartAPIController questStartAPI => Object.AddMissingComponent<QuestStartAPIController>();
    private QuestEndAPIController questEndAPI => Object.AddMissingComponent<QuestEndAPIController>();
    private BattleStartAPIController battleStartAPI => Object.AddMissingComponent<BattleStartAPIController>();
    private BattleEndAPIController battleEndAPI => Object.AddMissingComponent<BattleEndAPIController>();

    public void SetPlayModel(StoryPlaybackSettingType mode) => storyPlayMode = mode;

    /// <summary>Plays the session's quest, and comes back to the menu that the session names now.</summary>
    public void GotoBattleADVQuest(SaveManager.SaveTypes saveType = SaveManager.SaveTypes.None)
    {
        var quest = Session.SelectedQuest ?? throw new InvalidOperationException("No quest is selected.");
        isEndWaitingOfOutGame = false;
        CoroutineManager.GetInstance.StartCoroutine(
            storyPlayMode == StoryPlaybackSettingType.ADVOnly
                ? ADVOnly_IE(quest, Session.OpenMenu)
                : BattleADV_IE(quest, Session.OpenMenu, saveType)
        );
    }

    public TaskHandle DoQuest(int quest_id) => StartTask(Quest_IE(quest_id));

    /// <summary>Clears a new quest without showing anything of it, as when a route is changed.</summary>
    public IEnumerator Quest_IE(int quest_id)
    {
        if (StoryReferenceManager.GetInstance.GetQuestFromQuestId(quest_id) is { State: StoryState.New } node)
        {
            yield return questStartAPI.LaunchAPI(quest_id);
            if (!questStartAPI.IsSuccess)
                yield break;
            yield return questEndAPI.LaunchAPI(quest_id);
            if (!questEndAPI.IsSuccess)
                yield break;
            node.SetState(StoryState.BeforeClearEffect);
        }
        yield return null;
    }

    private IEnumerator ADVOnly_IE(QuestDataWrapper quest, Menu returnMenu)
    {
        if (!string.IsNullOrEmpty(quest.prev_adv))
            yield return PlayStory_IE(quest.prev_adv);
        if (!string.IsNullOrEmpty(quest.next_adv))
            yield return PlayStory_IE(quest.next_adv);
        SendOutGame(returnMenu, useLoading: true);
    }

    private IEnumerator BattleADV_IE(QuestDataWrapper quest, Menu returnMenu, SaveManager.SaveTypes saveType)
    {
        var run = new QuestRun(quest, returnMenu, saveType, storyPlayMode);
        if (run.IsFromSave && run.HasBattle && SaveManager.GetInstance.GetWonBattle() is { } won)
        {
            run.IsNew = won.isNew;
            yield return ReportWin_IE(run, won);
            yield break;
        }
        yield return OpenOnServer_IE(run);
        if (!run.IsOpen)
            yield break;

        CrashReportContext.SetQuestInfo($"{quest.id}", $"{run.DeckId}", run.FriendId, run.IsFromSave);
        if (!run.IsFromSave)
            SaveManager.GetInstance.DoSaveProcess();
        if (saveType != SaveManager.SaveTypes.InGame && run.Shows(quest.prev_adv))
            yield return PlayStory_IE(quest.prev_adv);
        yield return run.HasBattle ? Fight_IE(run) : FinishWithoutBattle_IE(run);
    }

    private IEnumerator OpenOnServer_IE(QuestRun run)
    {
        if (!run.IsFromSave)
        {
            yield return questStartAPI.LaunchAPI(run.Quest.id);
            if (!questStartAPI.IsSuccess)
                yield break;

            // On record before the battle is asked for, so that one which opened without the game hearing of it is
            // picked up on the next start rather than paid for again.
            if (run.HasBattle)
            {
                SaveManager.GetInstance.DoSaveProcess();
                SaveManager.GetInstance.IsBattleOpened = false;
            }
        }
        if (run.HasBattle)
        {
            yield return run.IsFromSave && SaveManager.GetInstance.IsBattleOpened
                ? battleStartAPI.LaunchBattleResumeAPI()
                : battleStartAPI.LaunchAPI(run.Quest.id, run.DeckId, run.FriendId, run.FriendCardId);
            if (battleStartAPI.IsSuccess)
                SaveManager.GetInstance.IsBattleOpened = true;
        }
        run.IsOpen = !run.HasBattle || battleStartAPI.IsSuccess;

        // The server has no such battle any more, so the record would only offer it again at every start.
        if (run.IsFromSave && battleStartAPI.LastResultCode == APIConstants.APIErrors.NOT_PLAY_QUEST)
            ForgetResumeRecord();
    }

    private IEnumerator Fight_IE(QuestRun run)
    {
        Session.IsFromSave = run.IsFromSave;
        battleStartResponse = battleStartAPI.APIResult;
        BattlePhaseManager.Results? result = null;
        SendBattle(outcome => result = outcome);
        yield return Wait.Until(() => result is not null);

        var report = Report(result!.Value);
        if (result == BattlePhaseManager.Results.Win)
        {
            var won = new SaveManager.WonBattle
            {
                report = report,
                expBefore = UserData.GetInstance.UserStatusContainer.status.exp,
                isNew = run.IsNew,
            };
            SaveManager.GetInstance.KeepWonBattle(won);
            yield return ReportWin_IE(run, won);
            yield break;
        }

        yield return battleEndAPI.LaunchAPI(run.Quest.id, report);
        if (!battleEndAPI.IsSuccess)
            yield break;
        TakeBattleEnd();
        ForgetResumeRecord();
        Leave(run, useLoading: true);
    }

    /// <summary>Reports a won battle, the first time or again after a restart, and then finishes its quest.</summary>
    private IEnumerator ReportWin_IE(QuestRun run, SaveManager.WonBattle won)
    {
        yield return battleEndAPI.LaunchAPI(run.Quest.id, won.report, won.expBefore);
        if (!battleEndAPI.IsSuccess)
            yield break;
        TakeBattleEnd();
        Session.IsFromSave = false;
        yield return Celebrate_IE(run);
    }

    private void TakeBattleEnd()
    {
        if (!TutorialManager.IsFinished)
            TutorialManager.OnBattleEnd();
        battleEndResponse = battleEndAPI.APIResult;
    }

    private IEnumerator Celebrate_IE(QuestRun run)
    {
        yield return questEndAPI.LaunchAPI(run.Quest.id);
        if (!questEndAPI.IsSuccess)
            yield break;
        ForgetResumeRecord();
        run.MarkCleared();
        if (run.Shows(run.Quest.next_adv))
            yield return PlayStory_IE(run.Quest.next_adv);

        yield return ShowMenu_IE(Menu.BattleResult, useLoading: true);
        yield return OfferToFollow_IE();
        if (run.IsNew)
            yield return FirstReward(run.Quest, useLoading: false);
        Leave(run, useLoading: false);
    }

    private IEnumerator FinishWithoutBattle_IE(QuestRun run)
    {
        yield return questEndAPI.LaunchAPI(run.Quest.id);
        if (!questEndAPI.IsSuccess)
            yield break;
        ForgetResumeRecord();
        run.MarkCleared();
        if (run.IsNew)
            yield return FirstReward(run.Quest, useLoading: true);
        Leave(run, useLoading: !run.IsNew);
    }

    private APIBattleEndRequest Report(BattlePhaseManager.Results result)
    {
        var retired = result == BattlePhaseManager.Results.CancelBattle;
        battleEndRequest.battle_id = battleStartResponse?.battle?.id ?? 0;
        battleEndRequest.battle_status = (int)(retired ? BattlePhaseManager.Results.Lose : result);
        battleEndRequest.waves = DropsByWave();
        return battleEndRequest;
    }

    private static List<APIBattleEndRequest_Wave> DropsByWave()
    {
        var acquired = BattleDropManager.GetInstance.AcquiredDropItems;
        return
        [
            .. Enumerable
                .Range(1, BattlePhaseManager.GetInstance.WaveCount)
                .Select(wave => new APIBattleEndRequest_Wave
                {
                    wave = wave,
                    drop_ids = acquired.ElementAtOrDefault(wave) is { Count: > 0 } drops
                        ? drops.ConvertAll(drop => drop.id)
                        : null,
                }),
        ];
    }

    private static void ForgetResumeRecord()
    {
        SaveManager.GetInstance.ClearSave();
        Session.IsFromSave = false;
    }

    private void Leave(QuestRun run, bool useLoading)
    {
        SendOutGame(run.ReturnMenu, useLoading);
        Session.ClearBattleSession();
    }
}
