/*
 * Passes the boss's moves to the animator: Move sets a lasting flag, while Idle and Die each fire
 * a parameter.
 */
namespace LastBell.Game;

public sealed class BossAnimator : Component
{
    public required AnimationPlayer animator;

    public void Move(bool isMoving) => animator.SetBool(AnimatorParameters.IS_MOVE, isMoving);

    public void Idle() => animator.Fire(AnimatorParameters.IDLE);

    public void Die() => animator.Fire(AnimatorParameters.DEAD);
}
