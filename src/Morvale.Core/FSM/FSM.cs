namespace Morvale.Core.Runtime.FSM;

/// <summary>A state machine that knows nothing of scenes or time: its owner drives it.</summary>
[NotCopied]
public sealed class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;
    private FSMState? previousState;

    public delegate void StateActionProcessor(FSMAction action);

    public string Name => name;

    /// <summary>The id of the current state; 0 when there is none.</summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    /// <summary>The id of the state before it; 0 when there is none.</summary>
    public int GetPreviousState() => previousState?.GetId() ?? 0;

    /// <summary>The new state, or null when the id is taken.</summary>
    public FSMState? AddState(int name)
    {
        var state = new FSMState(name, this);
        if (stateMap.TryAdd(name, state))
            return state;

        Log.Warning($"The FSM already contains: {name}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeToState(FSMState state)
    {
        ProcessCurrent(StateActionType.OnExit);
        previousState = currentState;
        currentState = state;
        EnterState(state);
    }

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } target)
            ChangeToState(target);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    public void Update(float dt) => ProcessCurrent(StateActionType.OnUpdate, dt);

    public void FixUpdate(float dt) => ProcessCurrent(StateActionType.OnFixUpdate, dt);

    public void Destroy() => ProcessCurrent(StateActionType.OnDestroy);

    public void EnterState(FSMState state) => ProcessStateAction(state, StateActionType.OnEnter, 0);

    public void ExitState(FSMState state) => ProcessStateAction(state, StateActionType.OnExit, 0);

    /// <summary>Runs one hook on the state's actions in order, stopping as soon as one of them changes the state.</summary>
    public void ProcessStateAction(FSMState state, StateActionType actionType, float dt)
    {
        var actions = state.GetActions();
        var stateAtStart = currentState;
        for (var i = 0; i < actions.Count && currentState == stateAtStart; i++)
        {
            switch (actionType)
            {
                case StateActionType.OnEnter:
                    actions[i].OnEnter();
                    break;
                case StateActionType.OnExit:
                    actions[i].OnExit();
                    break;
                case StateActionType.OnUpdate:
                    actions[i].OnUpdate(dt);
                    break;
                case StateActionType.OnFixUpdate:
                    actions[i].OnFixUpdate(dt);
                    break;
                case StateActionType.OnDestroy:
                    actions[i].OnDestroy();
                    break;
            }
        }
    }

    private void ProcessCurrent(StateActionType actionType, float dt = 0)
    {
        if (currentState is not null)
            ProcessStateAction(currentState, actionType, dt);
    }
}
