/*
 * Turns calls on a bot into animator input: one-shot triggers, and a State number that tells
 * patrol from chase.
 */
namespace LastBell.Game;

public sealed class BotAnimation : Component
{
    public required AnimationPlayer animator;
    public Bot? bot;

    public void BotAttack() => animator.Fire(Constants.Attack);

    public void Move() => animator.Fire(Constants.Move);

    public void Die() => animator.Fire(Constants.Die);

    /// <summary>0 on patrol, 1 in a chase.</summary>
    public void State(float state) => animator.SetFloat(Constants.State, state);

    /// <summary>
    /// State is zeroed too, so the chase value does not linger.
    /// </summary>
    public void Idle()
    {
        animator.Fire(Constants.Idle);
        State(0);
    }
}
