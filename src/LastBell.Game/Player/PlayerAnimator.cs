/*
 * Drives the worn model's animation: gameplay code calls in with movement, weapon and death state,
 * and each call becomes an animator parameter, a trigger, a layer weight or a playback speed. The
 * weapon, attack, bomb and ball settings are also kept in fields. PlayerOutfit passes in the model
 * through SetAnimator, which replays those four on it.
 */
namespace LastBell.Game;

/// <summary>Sets the animator parameters of whichever model the player wears.</summary>
public sealed class PlayerAnimator : Component
{
    private const int CarryLayer = 1;
    private const int BazookaLayer = 2;

    public AnimationPlayer animator = null!;

    /// <summary>The carried box, shown in the hands.</summary>
    public required SceneObject box;

    private WeaponType _weapon;
    private bool _isAttacking;
    private bool _isThrowingBomb;
    private bool _isThrowingBall;

    /// <summary>
    /// Does nothing while no model has been handed over; the other setters need one.
    /// </summary>
    public void SetIDle() => animator?.Fire(AnimatorParameters.IDLE);

    /// <summary>
    /// Plays the state directly instead of firing a trigger, since a finished ledge climb moves the
    /// body in the same frame.
    /// </summary>
    public void SeIdleNow() => animator?.Play(AnimatorParameters.IDLE);

    public void Die()
    {
        animator.Speed = 1; // Resting on a ladder stops the playback.
        animator.Fire(Constants.Anim_Dead);
        Analytics.TrackAtCheckPoint(AnalyticsEvent.player_die);
    }

    public void Moving(bool isMoving) => animator.SetBool(AnimatorParameters.IS_MOVE, isMoving);

    public void JumpTrigger() => animator.Fire(AnimatorParameters.JUMP);

    public void Jump(bool isJumping) => animator.SetBool(AnimatorParameters.IS_JUMP, isJumping);

    /// <param name="state">0 on foot, 1 on a ladder.</param>
    /// <param name="speed">On a ladder, 0 holds the clip still.</param>
    public void SetRunState(float state, float speed)
    {
        // On a ladder with speed 0 the playback stops; on foot with speed 0 it stays 1, so a
        // standing figure keeps animating.
        animator.Speed = state > 0 && speed == 0 ? 0 : 1;
        animator.SetBool(AnimatorParameters.IS_LADDER, state == 1);
        animator.SetFloat(AnimatorParameters.RUN__STATE, state);
    }

    /// <summary>
    /// The assignment inside the call stores the value for SetAnimator to replay.
    /// </summary>
    public void Attack(bool isAttacking) => animator.SetBool(AnimatorParameters.IS__ATTACK, _isAttacking = isAttacking);

    public void ClimUp() => animator.Fire(AnimatorParameters.CLIMB_UP);

    public void SetWeapon(WeaponType weaponType)
    {
        _weapon = weaponType;
        animator.SetLayerWeight(BazookaLayer, weaponType is WeaponType.BazookaFruit or WeaponType.BazookaRoket ? 1 : 0);
        animator.SetFloat(AnimatorParameters.WEAPON__TYPE, (int)weaponType);
    }

    public void Fly(bool isFlying) => animator.SetBool(AnimatorParameters.IS_FLY, isFlying);

    public void ClickButton() => animator.Fire(AnimatorParameters.IS_BUTTONCLICK);

    public void Boom(bool isThrowing) => animator.SetBool(AnimatorParameters.IS_BOOM, _isThrowingBomb = isThrowing);

    public void Basketball(bool isThrowing) => animator.SetBool(AnimatorParameters.IS_BASKETBALL, _isThrowingBall = isThrowing);

    public void Carry(CarryItemType carryItemType)
    {
        box.SetActive(carryItemType == CarryItemType.Box);
        // The enum's number is the weight itself: None gives 0 and Box gives 1.
        animator.SetLayerWeight(CarryLayer, (int)carryItemType);
    }

    public float GetAnimLengthCur() => animator.CurrentClipLength(0);

    /// <summary>Hands over to another model, which takes up the parameters that are not set every frame.</summary>
    public void SetAnimator(AnimationPlayer animator)
    {
        // Must come first, because the calls below write to whichever model the field holds.
        this.animator = animator;
        SetWeapon(_weapon);
        Attack(_isAttacking);
        Boom(_isThrowingBomb);
        Basketball(_isThrowingBall);
    }
}
