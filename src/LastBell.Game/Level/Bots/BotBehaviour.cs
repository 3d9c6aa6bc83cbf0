/*
 * Builds the state machine of a Bot: four states, each with one action, and the transitions
 * between them. Bot.Wake creates it once and calls StartCalculating, and the bot's tick then runs
 * Update. The actions hold this object and move on through ChangeState, so the switches they make
 * do not use the declared events.
 */
using static LastBell.Game.FSMTranstion;

namespace LastBell.Game;

/// <summary>Patrol, chase, attack.</summary>
public sealed class BotBehaviour : AIBehaviour
{
    public readonly Bot bot;

    private readonly FSMState idleState;
    private readonly FSMState moveState;
    private readonly FSMState followState;
    private readonly FSMState attackState;

    public BotBehaviour(Bot bot)
        : base("bot")
    {
        this.bot = bot;
        idleState = AddState(AiState.Idle);
        moveState = AddState(AiState.Move);
        attackState = AddState(AiState.Attack);
        followState = AddState(AiState.Follow);

        // An action adds itself to its state.
        _ = new IdleAction(idleState, bot, this);
        _ = new MoveAction(moveState, bot, this);
        _ = new AttackAction(attackState, bot, this);
        _ = new FollowPlayerAction(followState, bot, this);

        Declare(idleState, (ToMove, moveState), (ToAttack, attackState));
        Declare(moveState, (ToIdle, idleState), (ToAttack, attackState), (ToFollow, followState));
        Declare(attackState, (ToIdle, idleState), (ToMove, moveState), (ToFollow, followState));
        Declare(followState, (ToAttack, attackState), (ToIdle, idleState));
    }

    public override void StartCalculating()
    {
        base.StartCalculating();
        // Wake keeps an existing behaviour and calls this again, so a bot stopped by ResetAI sets
        // out from idle.
        fsm.Start((int)AiState.Idle);
    }

    /// <summary>
    /// Die has no state here, so it gives null and SwitchTo ignores it; the chef's death uses Stop
    /// instead.
    /// </summary>
    public override void ChangeState(AiState newState) => SwitchTo(newState switch
    {
        AiState.Idle => idleState,
        AiState.Move => moveState,
        AiState.Attack => attackState,
        AiState.Follow => followState,
        _ => null,
    });
}
