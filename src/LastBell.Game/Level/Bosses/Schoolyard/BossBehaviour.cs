/*
 * Wires five states, each with its own boss action, into the inherited state machine and declares
 * the events that lead between them. StartCalculating starts the machine in idle, and the base
 * class's Update then advances it. ChangeState is the direct route: it maps an id to a state for
 * SwitchTo and bypasses the declared events.
 */
using static LastBell.Game.FSMTranstion;

namespace LastBell.Game;

/// <summary>The boss's brain. In a fight it only alternates between idle and attack.</summary>
public sealed class BossBehaviour : AIBehaviour
{
    public readonly Boss boss;

    private readonly FSMState idleState;
    private readonly FSMState moveState;
    private readonly FSMState attackState;
    private readonly FSMState followState;
    private readonly FSMState dieState;

    public BossBehaviour(Boss boss)
        : base("boss")
    {
        this.boss = boss;
        idleState = AddState(AiState.Idle);
        moveState = AddState(AiState.Move);
        attackState = AddState(AiState.Attack);
        followState = AddState(AiState.Follow);
        dieState = AddState(AiState.Die);

        // An action adds itself to its state.
        _ = new BossIdleAction(idleState, boss);
        _ = new BossMoveAction(moveState, boss);
        _ = new BossAttackAction(attackState, boss);
        _ = new BossFollowAction(followState, boss);
        _ = new BossDieAction(dieState, boss);

        // Move, attack and follow lead only to idle or die, so by events the way from attack to
        // follow takes two steps, through idle.
        Declare(idleState, (ToMove, moveState), (ToAttack, attackState), (ToFollow, followState), (ToDie, dieState));
        Declare(moveState, (ToIdle, idleState), (ToDie, dieState));
        Declare(attackState, (ToDie, dieState), (ToIdle, idleState));
        Declare(followState, (ToDie, dieState), (ToIdle, idleState));
        Declare(dieState, (ToIdle, idleState));
    }

    public override void StartCalculating()
    {
        // Raised first, so isCalculating is already true for whatever runs as idle starts.
        base.StartCalculating();
        fsm.Start((int)AiState.Idle);
    }

    public override void ChangeState(AiState newState) => SwitchTo(newState switch
    {
        AiState.Idle => idleState,
        AiState.Move => moveState,
        AiState.Attack => attackState,
        AiState.Follow => followState,
        AiState.Die => dieState,
        _ => null,
    });
}
