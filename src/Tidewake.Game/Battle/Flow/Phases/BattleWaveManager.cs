/*
 * Drives one wave as a state machine that runs in a coroutine. DoWaveProcess resets the state and
 * starts WaveProcess_IE, which copies NextState into CurrentState, announces it through
 * OnChangePhase and waits for the step that TaskOf picks. A step names its successor through
 * SetNextState, and the loop reads that only after the step has finished. An ending from outside
 * goes through Stop, which sets the result, points NextState at End and shuts out later choices.
 */
using Tidewake.Game.Scenario;
using static Tidewake.Game.Battle.BattleCutInManager;
using static Tidewake.Game.Battle.BattlePhaseManager;
using static Tidewake.Game.Data.WaveDataWrapper;

namespace Tidewake.Game.Battle;

/// <summary>Runs one wave: its opening, then player and enemy turns until one side is down.</summary>
public sealed partial class BattleWaveManager : SimpleSingleton<BattleWaveManager>
{
    private const float MusicFadeSeconds = 0.3f;

    /// <summary>
    /// Set once saved enemies have been restored, so that a later wave of the same resumed battle
    /// spawns normally instead of restoring them again.
    /// </summary>
    private bool executedInitLoad;

    /// <summary>The wave was ended from outside, and no state may choose to go on.</summary>
    private bool isStopped;

    public event Action<States>? OnChangePhase;

    /// <summary>The steps of a wave.</summary>
    public enum States
    {
        None = -1,
        Init,
        WaveStart,
        SetPreemptiveAttack,
        PreemptiveAttack,
        NewTurn,
        PrePlayerTurn,
        PlayerTurn,
        PreEnemyTurn,
        EnemyTurn,
        WaveEnd,
        ADV,
        AskForContinue,
        TryContinue,
        Continue,
        End,
    }

    /// <summary>Normal or double speed.</summary>
    public enum GameSpeedEnum
    {
        X1,
        X2,
    }

    /// <summary>Who chooses the party's commands.</summary>
    public enum OperationModeEnum
    {
        Manual,
        Auto,
    }

    /// <summary>
    /// Looked up on first use and then kept. A lookup that finds nothing is not kept, so the next
    /// read tries again.
    /// </summary>
    public BattleADVManager BattleADVManager => field ??= Scenes.Find<BattleADVManager>()!;
    public ImpulseActController? SituationalActController { get; set; }

    public ReactiveProperty<GameSpeedEnum> GameSpeed => field ??= new(GameSpeedEnum.X1);
    public ReactiveProperty<OperationModeEnum> OperationMode => field ??= new(OperationModeEnum.Manual);

    public Results Result { get; private set; }
    public States CurrentState { get; private set; }
    /// <summary>
    /// The loop does not clear this between steps: a step that chooses no successor is run again.
    /// </summary>
    public States NextState { get; private set; }
    public string ADVId { get; private set; } = "";
    public States ADVNextState { get; private set; } = States.None;

    /// <summary>True from the first turn on, until the wave is ended from outside.</summary>
    public bool IsInBattle { get; private set; }
    public PreemptiveAttackControllerEnum PreemptiveAttackController { get; private set; }
    public WaveDataWrapper? PreInitializedWave { get; private set; }
    public WaveDataWrapper? CurrentWaveData { get; private set; }

    /// <summary>Counted from 1. A first strike happens in turn 0.</summary>
    public int CurrentTurn { get; private set; }

    public bool IsAuto => OperationMode.Value == OperationModeEnum.Auto;

    /// <summary>
    /// PlayerTurn counts only while NextState is still PlayerTurn, so this turns false as soon as a
    /// successor is chosen, even if the step is still running. With PlayerTurn current and
    /// PreEnemyTurn next, for example, it is false. During a first strike NextState is not
    /// consulted; only the side that strikes matters.
    /// </summary>
    public bool IsInPlayerTurn =>
        CurrentState == States.PreemptiveAttack
            ? PreemptiveAttackController == PreemptiveAttackControllerEnum.Player
            : CurrentState == States.PlayerTurn && NextState == States.PlayerTurn;

    private static PlayerManager Party => PlayerManager.GetInstance;
    private static EnemyManager Enemies => EnemyManager.GetInstance;
    private static BattleStateManager Commands => BattleStateManager.GetInstance;
    private static BattleSystemMessageManager Navigator => BattleSystemMessageManager.GetInstance;

    public TaskHandle DoWaveProcess(WaveDataWrapper? waveData, int startTurn)
    {
        CurrentWaveData = waveData;
        CurrentTurn = startTurn;
        // Must come before SetNextState, which ignores calls while the flag is set. After a wave
        // that was ended from outside, NextState would otherwise stay End and the new wave would
        // finish on its first pass.
        isStopped = false;
        // The previous wave may have left End here, and the loop would then not run at all.
        CurrentState = States.Init;
        SetNextState(States.Init);
        return StartTask(WaveProcess_IE());
    }

    /// <summary>Loads a wave's enemies ahead. It then opens without loading or a spawn animation.</summary>
    public TaskHandle PreInitWave(WaveDataWrapper? waveData) => StartTask(PreInitWave_IE(waveData));

    /// <summary>
    /// Both values are replaced together, so a call without a second argument resets ADVNextState
    /// to None. Once the wave has been stopped the call does nothing, which lets a running step
    /// finish without undoing the End that Stop has set.
    /// </summary>
    public void SetNextState(States state, States advNextState = States.None)
    {
        if (!isStopped)
            (NextState, ADVNextState) = (state, advNextState);
    }

    public void SetWaveSuccess() => Stop(Results.Win);

    public void SetWaveCancel()
    {
        SaveManager.GetInstance.ClearSave();
        Stop(Results.Lose);
    }

    /// <summary>Halts the wave where it stands, for a retire.</summary>
    public void AbandonWave()
    {
        // Unlike the other two endings, this one also stops the tasks. The loop therefore does not
        // go on to End, and listeners of OnChangePhase are not told of it.
        Stop(Results.CancelBattle);
        StopAllTasks();
    }

    public bool IsWaveFinished() => !Enemies.HasAnyValidEntity();

    public void SetGameSpeed(GameSpeedEnum speed) => GameSpeed.Value = speed;

    /// <summary>Applies the speed again, after a cut scene or the pause menu has had the time scale.</summary>
    public void RefreshGameSpeed() => OnGameSpeedChange(GameSpeed.Value);

    public void SetOperationMode(OperationModeEnum mode) => OperationMode.Value = mode;

    public void setToAuto() => SetOperationMode(OperationModeEnum.Auto);

    public void setToManual() => SetOperationMode(OperationModeEnum.Manual);

    protected override void OnCreated()
    {
        base.OnCreated();
        GameSpeed.Subscribe(OnGameSpeedChange).AddTo(this);
    }

    private static void OnGameSpeedChange(GameSpeedEnum speed) =>
        TimeManager.GetInstance.SetTimeScale(speed == GameSpeedEnum.X2 ? 2 : 1);

    private static TaskHandle? PlayCutIn(BattleCutIns cutIn) => BattleCutInManager.GetInstance.PlayCutIn(cutIn);

    /// <summary>
    /// The order matters: SetNextState refuses to write once isStopped is set, so End has to be
    /// stored first. A second call still replaces Result, while NextState stays End.
    /// </summary>
    private void Stop(Results result)
    {
        IsInBattle = false;
        Result = result;
        SetNextState(States.End);
        isStopped = true;
    }

    /// <summary>
    /// The condition is tested after a pass, so End is itself announced to listeners before the
    /// loop leaves. Init is likewise announced on the first pass, because DoWaveProcess puts it
    /// into NextState.
    /// </summary>
    private IEnumerator WaveProcess_IE()
    {
        while (CurrentState != States.End)
        {
            CurrentState = NextState;
            OnChangePhase?.Invoke(CurrentState);
            yield return TaskOf(CurrentState);
        }
    }

    private IEnumerator? TaskOf(States state) =>
        state switch
        {
            States.Init => Init(),
            States.ADV => ADV(),
            States.WaveStart => WaveStart(),
            States.SetPreemptiveAttack => SetPreemptiveAttack(),
            States.PreemptiveAttack => PreemptiveAttack(),
            States.NewTurn => NewTurn(),
            States.PrePlayerTurn => PrePlayerTurn(),
            States.PlayerTurn => PlayerTurn(),
            States.PreEnemyTurn => PreEnemyTurn(),
            States.EnemyTurn => EnemyTurn(),
            States.WaveEnd => WaveEnd(),
            States.AskForContinue => AskForContinue(),
            States.TryContinue => TryContinue(),
            States.Continue => Continue(),
            _ => null,
        };

    /// <summary>
    /// The wave is recorded before its enemies have loaded, and Init skips loading on the strength
    /// of that record. A caller must therefore wait for the task before starting the wave. Passing
    /// null only forgets the wave recorded earlier.
    /// </summary>
    private IEnumerator PreInitWave_IE(WaveDataWrapper? waveData)
    {
        PreInitializedWave = waveData;
        if (waveData == null)
            yield break;
        yield return EnemyLoader.GetInstance.LoadWaveEnemies(waveData);
        Enemies.WakeUpWave();
    }

    /// <summary>
    /// Loading is skipped only if the wave prepared ahead is this very one; a different wave, or
    /// none, is loaded now.
    /// </summary>
    private IEnumerator Init()
    {
        if (PreInitializedWave == null || PreInitializedWave != CurrentWaveData)
            yield return BringInEnemies();

        // The opening scene belongs to a fresh wave. With a script and turn 0 the path is Init,
        // ADV, WaveStart; with turn 3, or an empty or null script, it goes straight to WaveStart.
        if (CurrentTurn <= 0 && CurrentWaveData?.adv_script is { Length: > 0 } script)
        {
            ADVId = script;
            SetNextState(States.ADV, States.WaveStart);
        }
        else
            SetNextState(States.WaveStart);
    }

    /// <summary>
    /// Enemies are loaded first in both cases, since the restore works on entities that must
    /// already exist. Restored enemies skip the spawn animation.
    /// </summary>
    private IEnumerator BringInEnemies()
    {
        yield return EnemyLoader.GetInstance.LoadWaveEnemies(CurrentWaveData);
        if (BattlePhaseManager.GetInstance.IsResumed && !executedInitLoad)
        {
            SaveManager.GetInstance.DoEnemyEntityLoadAndRestore();
            executedInitLoad = true;
        }
        else
            yield return Enemies.PlaySpawnAnimWithDelay();
    }

    private IEnumerator ADV()
    {
        HandBackToPlayer();
        BattleUIManager.GetInstance.SetUIVisible(false);
        yield return BattleADVManager.StartADV(ADVId);
        BattleUIManager.GetInstance.SetUIVisible(true);
        // The scene may have left other music playing.
        refreshBGM();
        // The argument is read before the call resets ADVNextState to None, so the stored
        // successor is not lost.
        SetNextState(ADVNextState);
    }

    private IEnumerator WaveStart()
    {
        // Clears what the previous wave left behind, here and in the navigator's flag, before the
        // save and the cut-in.
        Result = Results.Unknown;
        Navigator.IsEnemyPreemptiveAttack = false;
        SaveManager.GetInstance.DoSaveProcess();
        refreshBGM();
        yield return PlayCutIn(BattleCutIns.WaveStart);
        BattleUIManager.GetInstance.SetUIVisible(true, resetLocks: true);
        SetNextState(States.SetPreemptiveAttack);
    }

    private IEnumerator SetPreemptiveAttack()
    {
        // A missing wave counts as one without a first strike and leads to NewTurn.
        PreemptiveAttackController = CurrentWaveData?.GetPreemptiveAttack() ?? PreemptiveAttackControllerEnum.None;
        var isAmbush = PreemptiveAttackController != PreemptiveAttackControllerEnum.None;
        SetNextState(isAmbush ? States.PreemptiveAttack : States.NewTurn);
        yield break;
    }

    private IEnumerator PreemptiveAttack()
    {
        yield return PlayCutIn(BattleCutIns.PreemptiveAttack);
        if (PreemptiveAttackController == PreemptiveAttackControllerEnum.Enemy)
        {
            // The enemy's strike joins the normal enemy turn at its preparation step, passing over
            // NewTurn.
            SetNextState(States.PreEnemyTurn);
            Navigator.IsEnemyPreemptiveAttack = true;
            yield break;
        }

        Party.ResetPlayerActions();
        Enemies.StartNewPhase();
        Party.StartNewPhase(fromOpponent: false);
        // The player turn runs nested in this step, so CurrentState stays PreemptiveAttack and
        // OnChangePhase does not report a PlayerTurn. IsInPlayerTurn has its own branch for this
        // reason.
        yield return PlayerTurn();
        EndTurn(States.NewTurn);
    }

    private IEnumerator WaveEnd()
    {
        BattleUIManager.GetInstance.SetUIVisible(false);
        Result = Results.Win;
        // After the last wave the enemies are left in place.
        if (!BattlePhaseManager.GetInstance.IsOnLastWave)
            Enemies.ClearWave();
        SetNextState(States.End);
        yield break;
    }

    /// <summary>Normal speed and manual mode, for whatever needs the player's attention.</summary>
    private void HandBackToPlayer()
    {
        SetGameSpeed(GameSpeedEnum.X1);
        setToManual();
    }

    /// <summary>Cross-fades to the wave's music, unless it is playing already.</summary>
    public void refreshBGM() =>
        SoundManager.FadeOutFadeInBGM(BattlePhaseManager.GetInstance.GetMusicOf(CurrentWaveData), MusicFadeSeconds);
}
