/*
 * Drives the battle as a state machine. BattlePhases starts when the singleton is created and
 * repeatedly copies NextState into CurrentState, then runs that phase's coroutine to its end; the
 * phase, or a call from outside, picks the next one through NextState. Init loads everything and
 * leads to Intro, or to Load when resuming; Battle then runs the waves one by one through
 * BattleWaveManager. StopBattle sets Result, which from then on keeps loading and intro phases
 * from overriding the chosen route. ChangeScene finally hands the result over, and hasHandedOver
 * makes sure that this happens once.
 */
using Tidewake.Game.Boot;
using static Tidewake.Game.Battle.BattleCutInManager;
using static Tidewake.Game.Battle.BattleCutSceneManager;
using static Tidewake.Game.Data.VoiceBattleDataWrapper;

namespace Tidewake.Game.Battle;

/// <summary>Runs a battle from its loading, through its waves, to handing over its result.</summary>
public sealed class BattlePhaseManager : SimpleSingleton<BattlePhaseManager>
{
    private const float MusicFadeSeconds = 0.3f;
    private const float LoseOutroSeconds = 2;

    /// <summary>
    /// True while Battle may start further waves. StopBattle clears it, which also tells Battle
    /// that the result is already decided.
    /// </summary>
    private bool isInBattle;
    private bool hasHandedOver;

    /// <summary>
    /// Raised on entering a phase, before its coroutine starts, and for Invalid too.
    /// </summary>
    public event Action<States>? OnChangePhase;

    /// <summary>The phases of a battle.</summary>
    public enum States
    {
        Invalid,
        Init,
        Load,
        Intro,
        Battle,
        Outro,
        OutroWin,
        OutroLose,
        End,
    }

    /// <summary>How a battle, or a wave, ended.</summary>
    public enum Results
    {
        Unknown,
        Win,
        Lose,
        CancelBattle,
    }

    public States CurrentState { get; private set; } = States.Init;
    /// <summary>
    /// What BattlePhases enters once the current phase has ended. A phase that leaves it unchanged
    /// is run again.
    /// </summary>
    public States NextState { get; private set; } = States.Init;
    public Results Result { get; private set; }
    public QuestDataWrapper? CurrentQuestData { get; private set; }

    /// <summary>The wave in progress, counted from 1; 0 before the first.</summary>
    public int CurrentWave { get; private set; }

    /// <summary>The turn that the next wave starts from: 0, except when resuming.</summary>
    public int WaveStartTurn { get; private set; }

    /// <summary>Whether this battle picks up from the record. A quest resumed from before its battle starts afresh.</summary>
    public bool IsResumed { get; private set; }

    public int WaveCount => CurrentQuestData?.Waves.Count ?? 0;
    public bool IsOnLastWave => CurrentWave == WaveCount;
    /// <summary>
    /// Turns false as soon as another phase has been chosen, even while the Battle phase is still
    /// finishing.
    /// </summary>
    public bool IsInBattle => CurrentState == States.Battle && NextState == States.Battle;

    private static BattleWaveManager Waves => BattleWaveManager.GetInstance;
    private static PlayerManager Party => PlayerManager.GetInstance;

    /// <summary>
    /// Wave numbers start at 1 and the list at 0. Before the first wave this already gives the
    /// first one, and without a quest it gives null.
    /// </summary>
    public WaveDataWrapper? GetNowWave() => CurrentQuestData?.Waves.ElementAtOrDefault(Math.Max(CurrentWave - 1, 0));

    /// <summary>The wave's own music, else the quest's.</summary>
    public int GetMusicOf(WaveDataWrapper? wave) =>
        wave is { override_bgm: >= 1 } ? wave.override_bgm : CurrentQuestData?.bgm_id ?? 0;

    public void SetNextState(States state) => NextState = state;

    /// <summary>
    /// Settles the running wave first, then the battle. As StopBattle clears isInBattle, Battle
    /// does not judge the wave's result a second time.
    /// </summary>
    public void SetBattleWin()
    {
        Waves.SetWaveSuccess();
        StopBattle(Results.Win);
    }

    public void SetBattleLose()
    {
        Waves.SetWaveCancel();
        StopBattle(Results.Lose);
    }

    public void SetBattleCancel() => StopBattle(Results.CancelBattle);

    public void StopBattle(Results result)
    {
        // After the hand-over a late result must not replace the one that was reported.
        if (hasHandedOver)
            return;
        Waves.SetGameSpeed(BattleWaveManager.GameSpeedEnum.X1);
        isInBattle = false;
        Result = result;
        // A cancelled battle skips the outros.
        NextState = result == Results.CancelBattle ? States.End : States.Outro;
        if (result != Results.CancelBattle)
            return;

        // The scene stays up while the end is reported. A wave left running could save, or even win, meanwhile.
        ChangeScene(result);
        Waves.AbandonWave();
    }

    /// <summary>Leaves the battle, once: to whoever started it, else to the menus.</summary>
    public void ChangeScene(Results result)
    {
        if (hasHandedOver)
            return;
        // Set before anything is called, so that a nested or later call, such as the one from the
        // End phase after a cancel, returns at once.
        hasHandedOver = true;
        SoundManager.FadeOutBGM(MusicFadeSeconds);
        if (SessionData.GetInstance.CallBattleEnd(result))
            return;
        // No quest took the battle over to forget its party and quest, and the next quest would be fought with them.
        SessionData.GetInstance.ClearBattleSession();
        // Only a win has a result screen; any other result leads back to the main scene.
        WorldManager.LoadLevel(result == Results.Win ? Constants.Scene_BattleResult : Constants.Scene_Main, true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StartTask(BattlePhases());
    }

    /// <summary>
    /// Resonance outranks health. Exactly HighHP still counts as an easy victory, while exactly
    /// LowHp counts as a hard one.
    /// </summary>
    private static BattleVoices VictoryVoiceOf(EntityController unit)
    {
        if (unit.ResonanceController.IsInResonance)
            return BattleVoices.VictoryAscension;
        var health = unit.CharacteristicsController.CurrHPRatio;
        if (health >= ConfigMaster.HighHP)
            return BattleVoices.VictoryEasy;
        return health > ConfigMaster.LowHp ? BattleVoices.VictoryModerate : BattleVoices.VictoryHard;
    }

    private static TaskHandle? PlayCameraCutscene(CameraCutScene type)
    {
        var cutscenes = BattleCutSceneManager.GetInstance;
        return cutscenes.ExecuteCameraCutscene(cutscenes.GetCameraCutscene(type), null, null);
    }

    private IEnumerator BattlePhases()
    {
        while (CurrentState != States.End)
        {
            // The switch happens only here, between two phases, so setting NextState does not
            // interrupt the phase that is running.
            CurrentState = NextState;
            OnChangePhase?.Invoke(CurrentState);
            // Invalid has no coroutine, so a refused quest ends the loop here without an outro or
            // a change of scene.
            if (TaskOf(CurrentState) is not { } phase)
                yield break;
            yield return phase;
            yield return null;
        }
    }

    private IEnumerator? TaskOf(States state) =>
        state switch
        {
            States.Init => Init(),
            States.Load => Load(),
            States.Intro => Intro(),
            States.Battle => Battle(),
            States.Outro => Outro(),
            States.OutroWin => OutroWin(),
            States.OutroLose => OutroLose(),
            States.End => End(),
            _ => null,
        };

    /// <summary>
    /// The order matters: the quest must be initialised before a saved state is restored, since
    /// that needs WaveCount, and the saved drops must be back before new ones are handed to the
    /// enemies.
    /// </summary>
    private IEnumerator Init()
    {
        if (!MasterData.GetInstance.IsInitialized)
            yield return MasterData.GetInstance.Initialize();
        var session = SessionData.GetInstance;
        CurrentQuestData = session.SelectedQuest;
        if (CurrentQuestData is not { } quest)
        {
            RefuseQuest();
            yield break;
        }
        TutorialManager.TryTriggerBattleTutorial(quest);

        yield return Wait.Until(() => ScreenManager.HasInstance);
        ScreenManager.GetInstance.LaunchTransition(true);
        yield return BattleMapLoader.GetInstance.LoadMap(quest.quest_bg_model);
        yield return Wait.Until(() => BattleUIManager.HasInstance);
        BattleUIManager.GetInstance.SetUIVisible(false);

        quest.Init();
        // Both are needed: a session that was started from a save, and a save that holds a usable
        // battle.
        IsResumed = session.IsFromSave && SaveManager.GetInstance.HasValidInGameSave();
        if (IsResumed)
            RestoreBattleState();
        yield return PlayerLoader.GetInstance.LoadPlayers();
        Party.InitWakeUpPlayers();
        BattleDropManager.GetInstance.GenerateDropData(quest);
        // A quest without waves is refused here, as the music lookup below would index an empty
        // list.
        if (WaveCount < 1)
        {
            RefuseQuest();
            yield break;
        }

        yield return Wait.Until(() => WorldManager.GetInstance.IsReady);
        // CurrentWave is still the number of waves already behind, which is also the index of the
        // coming one: 2 means that Waves[2], the third, is next.
        SoundManager.PlayBGM(GetMusicOf(quest.Waves[CurrentWave]));
        ScreenManager.GetInstance.LaunchTransition(false);
        GoOnTo(IsResumed ? States.Load : States.Intro);
    }

    private void RefuseQuest()
    {
        GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.DB_INVALID_DATA);
        NextState = States.Invalid;
    }

    private void RestoreBattleState()
    {
        // Fills LoadedBattleState, which is read next. The wave number is set one too low on
        // purpose, because Battle raises it before each wave. A save in wave 4 of a quest that now
        // has 3 waves gives min(4, 3) - 1 = 2, so the battle resumes in wave 3.
        SaveManager.GetInstance.DoInGameStateLoad();
        var saved = SaveManager.GetInstance.LoadedBattleState;

        // The waves were drawn anew, and there may be fewer of them this time.
        CurrentWave = Math.Max(Math.Min(saved.WaveIndex, WaveCount) - 1, 0);
        WaveStartTurn = Math.Max(saved.TurnIndex, 0);
        Party.SetResonancePoint(saved.RP);
        BattleDropManager.GetInstance.LoadDropsFromSave(saved.DropState);
    }

    /// <summary>A result forced from outside has chosen the next phase already.</summary>
    private void GoOnTo(States state)
    {
        // StopBattle sets Result along with NextState, so a known result means that the route must
        // be left alone.
        if (Result == Results.Unknown)
            NextState = state;
    }

    private IEnumerator Load()
    {
        // Restores the saved state of the party, whose members Init has loaded by now. This takes
        // the place of the intro.
        SaveManager.GetInstance.DoPlayerEntityLoadAndRestore();
        GoOnTo(States.Battle);
        yield break;
    }

    private IEnumerator Intro()
    {
        Party.PlaySpawnAnim();
        yield return PlayCameraCutscene(CameraCutScene.BattleIntro);
        GoOnTo(States.Battle);
    }

    private IEnumerator Battle()
    {
        isInBattle = true;
        while (isInBattle && CurrentWave < WaveCount)
        {
            // Raised before the wave starts, so that GetNowWave returns the wave being fought.
            CurrentWave++;
            yield return Waves.DoWaveProcess(GetNowWave(), WaveStartTurn);
            // Only the first wave after a resume starts from a saved turn.
            WaveStartTurn = 0;
            // If isInBattle is already false, StopBattle was called during the wave, and its
            // result stands.
            if (isInBattle && Waves.Result != Results.Win)
                StopBattle(Waves.Result);
        }
        BattleUIManager.GetInstance.SetUIVisible(false);
        // Still true only if the loop ran out of waves, which means that all of them were won.
        if (isInBattle)
            StopBattle(Results.Win);
        TimeManager.GetInstance.SetTimeScale(1);
    }

    private IEnumerator Outro()
    {
        // Results without an outro of their own go straight to the end.
        NextState = Result switch
        {
            Results.Win => States.OutroWin,
            Results.Lose => States.OutroLose,
            _ => States.End,
        };
        yield break;
    }

    private IEnumerator OutroWin()
    {
        BattleUIManager.GetInstance.SetUIVisible(false);
        SoundManager.PlaySE(Constants.BattleEffectSEs.BattleFinish);
        yield return BattleCutInManager.GetInstance.PlayCutIn(BattleCutIns.Win);

        Party.SetToWinPositions();
        // Not waited for, so the party poses, the enemies are cleared and the voice starts while
        // the camera moves.
        PlayCameraCutscene(CameraCutScene.Win);
        EnemyManager.GetInstance.ClearWave();
        if (Party.GetRandomValidEntity()?.Entity is { } speaker)
            speaker.VoiceController.LaunchVoice(VictoryVoiceOf(speaker));

        // The victory scene stays until the player touches the screen.
        yield return Wait.Until(() => Input.PointerHeld || Input.PointerDown);
        NextState = States.End;
    }

    private IEnumerator OutroLose()
    {
        // Not waited for either; the fixed pause alone decides how long the defeat is shown.
        BattleCutInManager.GetInstance.PlayCutIn(BattleCutIns.Lose);
        yield return Wait.Seconds(LoseOutroSeconds);
        NextState = States.End;
    }

    private IEnumerator End()
    {
        // Does nothing after a cancel, which has left the battle already.
        ChangeScene(Result);
        yield break;
    }
}
