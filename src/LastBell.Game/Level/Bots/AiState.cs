namespace LastBell.Game;

/// <summary>The state ids of the bots and the boss.</summary>
public enum AiState
{
    Idle,
    Move,
    Attack,
    Follow,
    Die,
}

/// <summary>The event ids of their declared transitions.</summary>
public enum FSMTranstion
{
    ToIdle,
    ToAttack,
    ToMove,
    ToFollow,
    ToDie,
}
