namespace LastBell.Game;

/// <summary>An enemy's state machine, which advances only while it is calculating.</summary>
public abstract class AIBehaviour(string name) : IDisposable
{
    protected FSM fsm = new(name);

    public bool isCalculating { get; protected set; }

    /// <summary>The last state passed to <see cref="ChangeState"/>.</summary>
    public AiState CurrentState { get; private set; }

    public virtual void Update(float dt)
    {
        if (isCalculating)
            fsm.Update(dt);
    }

    public abstract void ChangeState(AiState newState);

    public virtual void StartCalculating() => isCalculating = true;

    public virtual void Stop() => isCalculating = false;

    public virtual void Dispose()
    {
        Stop();
        fsm = null!;
        GC.SuppressFinalize(this);
    }

    public int GetCurrentState() => fsm.GetCurrentState();

    public void Pause(bool isPause) => isCalculating = !isPause;

    protected static void Declare(FSMState from, params ReadOnlySpan<(FSMTranstion Event, FSMState Next)> transitions)
    {
        foreach (var (transition, next) in transitions)
            from.AddTransition((int)transition, next);
    }

    protected FSMState AddState(AiState id) => fsm.AddState((int)id)!;

    /// <summary>Goes straight to a state, unless the machine has none of that id or is in it already.</summary>
    protected void SwitchTo(FSMState? state)
    {
        if (state is null || state.GetId() == GetCurrentState())
            return;

        CurrentState = (AiState)state.GetId();
        fsm.ChangeToState(state);
    }
}
