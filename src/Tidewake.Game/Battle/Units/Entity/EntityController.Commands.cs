/*
 * Tracks one unit's commands through a turn. ResetActionState opens the turn, StartCommand records
 * the command with its targets, and SetCommandEnd closes it and may count it against the unit's
 * allowance. Each step ends in SetActionState, so listeners hear of it after the other fields are
 * up to date. CurrentAction and CurrentTargets stay filled after a command ends, until the next
 * start or reset.
 */
namespace Tidewake.Game.Battle;

// What the unit has done in this turn, and what it is doing now.
public sealed partial class EntityController
{
    private readonly List<BattleCommandModel> executedActions = [];
    /// <summary>
    /// Not emptied by ResetActionState or ResetExecutedActions, so these counts outlast a turn's
    /// reset.
    /// </summary>
    private readonly Dictionary<AlgoActDataWrapper, int> algoCountForAlgos = [];

    public event Action? OnChangeActionFinishedState;
    public event Action? OnActionCountChange;

    /// <summary>How far the unit has come in the current turn.</summary>
    public enum ActionStates
    {
        Ready,
        InProgress,
        Finished,
    }

    public ActionStates ActionState { get; private set; }
    public BattleCommandModel? CurrentAction { get; private set; }
    public List<AEntityContainer> CurrentTargets { get; } = [];

    public int ExecutedActionCount
    {
        get;
        set
        {
            field = value;
            OnActionCountChange?.Invoke();
        }
    }

    /// <summary>
    /// Held at 0 because ACT_COUNT can fall during a turn: two actions done and a count lowered to
    /// 1 would give -1.
    /// </summary>
    public int RemainingActionCount => Math.Max(CharacteristicsController.ACT_COUNT - ExecutedActionCount, 0);
    public bool HasActionCount => RemainingActionCount > 0;
    public bool IsActionFinished => ActionState == ActionStates.Finished;

    public ModelInfos.AttackData? NormalAttackData => ModelLoader.ModelInfos.OrNone()?.NormalAttackData;
    public ModelInfos.AttackData? ExNormalAttackData => ModelLoader.ModelInfos.OrNone()?.ExNormalAttackData;
    public ModelInfos.AttackData? ExAttackData => ModelLoader.ModelInfos.OrNone()?.ExAttackData;

    /// <summary>
    /// An EX attack has its own data whatever the phase. For other commands EX mode decides, so the
    /// result can change while the same command is current.
    /// </summary>
    public ModelInfos.AttackData? CurrentAttackData =>
        CurrentAction?.CommandType switch
        {
            null => null,
            BattleCommandModel.CommandTypes.ExAttack => ExAttackData,
            _ => ChargeController.IsInExMode ? ExNormalAttackData : NormalAttackData,
        };

    public void StartCommand(IEnumerable<AEntityContainer>? targets, BattleCommandModel action)
    {
        executedActions.Add(action);
        // The list is reused, so the targets passed in must not be CurrentTargets itself or a
        // query over it; they would be emptied here before being copied. A null argument leaves no
        // targets.
        CurrentTargets.Clear();
        CurrentTargets.AddRange(targets ?? []);
        CurrentAction = action;
        SetActionState(ActionStates.InProgress);
    }

    /// <summary>
    /// An uncounted command stays in executedActions, so IsActionAlreadyExecuted reports it until a
    /// counted one clears the list.
    /// </summary>
    public void SetCommandEnd(bool addActionCount)
    {
        if (addActionCount)
        {
            ExecutedActionCount++;
            ResetExecutedActions();
        }
        SetActionState(ActionStates.Finished);
    }

    public void ResetActionState(bool resetActionCount)
    {
        if (resetActionCount)
            ExecutedActionCount = 0;
        CurrentTargets.Clear();
        CurrentAction = null;
        // A unit held by a disabling attachment is Finished from the start, so IsActionFinished
        // holds without any command.
        SetActionState(CharacteristicsController.IsActableStatus ? ActionStates.Ready : ActionStates.Finished);
    }

    /// <summary>
    /// Raises the event on every call, even when the state stays the same.
    /// </summary>
    public void SetActionState(ActionStates state)
    {
        ActionState = state;
        OnChangeActionFinishedState?.Invoke();
    }

    public void ResetExecutedActions() => executedActions.Clear();

    /// <summary>Whether the unit has started this command since its last counted action.</summary>
    public bool IsActionAlreadyExecuted(BattleCommandModel action) => executedActions.Contains(action);

    /// <summary>
    /// An algo that has not been counted gives 0, so the first AddAlgoCountForAlgo stores 1.
    /// </summary>
    public int GetAlgoActCountForAlgo(AlgoActDataWrapper algo) => algoCountForAlgos.GetValueOrDefault(algo);

    public void AddAlgoCountForAlgo(AlgoActDataWrapper algo) =>
        algoCountForAlgos[algo] = GetAlgoActCountForAlgo(algo) + 1;
}
