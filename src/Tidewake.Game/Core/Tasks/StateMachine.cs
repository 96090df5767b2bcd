namespace Tidewake.Game.Core;

/// <summary>A table of numbered states, each with enter, update and exit callbacks.</summary>
public sealed class StateMachine
{
    public const int INVALID_STATE = -1;

    public delegate void StateFunction();

    private readonly record struct S_State(
        StateFunction? OnEnterState,
        StateFunction? OnUpdateState,
        StateFunction? OnExitState
    );

    private readonly Dictionary<int, S_State> states = [];
    private int lastState = INVALID_STATE;
    private int currentState = INVALID_STATE;
    private int nextState = INVALID_STATE;

    public bool isDebugActive { get; private set; }
    public string debugName { get; private set; } = "";

    private S_State Current => states.GetValueOrDefault(currentState);

    public void AddState(int i_State, StateFunction? OnEnter, StateFunction? OnUpdate, StateFunction? OnExit)
    {
        if (!states.TryAdd(i_State, new S_State(OnEnter, OnUpdate, OnExit)))
            Debug.LogError("StateMachine::AddState - State already defined !");
    }

    public void SetState(int newState, bool immediate = false)
    {
        if (newState == currentState)
            return;
        nextState = newState;
        if (immediate)
            Update();
    }

    public void Update()
    {
        tryGoToNextState();
        do
        {
            Current.OnUpdateState?.Invoke();
        } while (tryGoToNextState());
    }

    public int GetState() => currentState;

    public int GetLastState() => lastState;

    public bool canSetState(int newState, bool forceSameState) => forceSameState || newState != currentState;

    public void SetActiveDebugLog(string str_StateMachineName, bool b_IsActive)
    {
        debugName = str_StateMachineName;
        isDebugActive = b_IsActive;
    }

    private bool tryGoToNextState()
    {
        if (nextState == INVALID_STATE)
            return false;

        Current.OnExitState?.Invoke();
        (lastState, currentState, nextState) = (currentState, nextState, INVALID_STATE);
        Current.OnEnterState?.Invoke();
        tryGoToNextState();
        return true;
    }
}
