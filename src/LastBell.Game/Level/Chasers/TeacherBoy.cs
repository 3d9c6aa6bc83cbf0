/*
 * Defines how the teacher boy wanders while DetectPlayer is true and hunts the player while it is
 * false. Idle chooses between the two, move returns to idle on arrival or when DetectPlayer turns
 * false, and chase passes straight to move when it turns true. The states keep no data of their
 * own: target, speeds, agent and animator live in TeacherBoyState.
 */
namespace LastBell.Game;

/// <summary>A state of the teacher boy.</summary>
public abstract class TeacherBoy(TeacherBoyState teacherBoyState)
{
    protected readonly TeacherBoyState teacherBoyState = teacherBoyState;

    protected static Player Player => RfHolder.Instance.player;

    public abstract void OnEnter();

    public virtual void OnExcute() { }

    public virtual void OnExit() { }

    /// <summary>
    /// Sets speed, teacherBot and the three animator flags together, so that for idle, move and
    /// chase exactly one flag is true.
    /// </summary>
    protected void Show(TeacherBot state, float speed)
    {
        teacherBoyState.navAgent.Speed = speed;
        teacherBoyState.teacherBot = state;
        teacherBoyState.animator.SetBool(AnimatorParameters.IDLE, state == TeacherBot.idle);
        teacherBoyState.animator.SetBool(AnimatorParameters.WALK, state == TeacherBot.move);
        teacherBoyState.animator.SetBool(AnimatorParameters.CHASE, state == TeacherBot.chase);
    }
}

public sealed class TeacherBoyIdle(TeacherBoyState boy) : TeacherBoy(boy)
{
    public override void OnEnter() => Show(TeacherBot.idle, 0);

    public override void OnExcute()
    {
        // He waits in idle for as long as the player is held.
        if (!Player.isCannotMove)
            teacherBoyState.ChangeState(teacherBoyState.DetectPlayer() ? teacherBoyState.teacherBoyMove : teacherBoyState.teacherBoyChase);
    }
}

public sealed class TeacherBoyMove(TeacherBoyState boy) : TeacherBoy(boy)
{
    public override void OnEnter()
    {
        Show(TeacherBot.move, teacherBoyState.speedmove);
        teacherBoyState.currentTarget = Dice.Pick(teacherBoyState.listTrans);
    }

    public override void OnExcute()
    {
        if (teacherBoyState.DetectPlayer())
        {
            teacherBoyState.navAgent.SetDestination(teacherBoyState.currentTarget!.Position);
            // Arrival means less than 0.5 left: at 0.5 he walks on, at 0.4 he falls through to
            // idle, which can send him to a newly picked point.
            if (teacherBoyState.navAgent.RemainingDistance >= 0.5f)
                return;
        }

        teacherBoyState.ChangeState(teacherBoyState.teacherBoyIdle);
    }
}

public sealed class TeacherBoyChase(TeacherBoyState boy) : TeacherBoy(boy)
{
    public override void OnEnter()
    {
        Show(TeacherBot.chase, teacherBoyState.speedchase);
        teacherBoyState.currentTarget = Player.Transform;
    }

    public override void OnExcute()
    {
        // Copied on each update and ahead of the early return, so he halts and resumes with
        // isCamActive even while the player is held.
        teacherBoyState.navAgent.IsStopped = RfHolder.Instance.Map7Controller.isCamActive;
        if (Player.isCannotMove)
            return;

        if (teacherBoyState.DetectPlayer())
            teacherBoyState.ChangeState(teacherBoyState.teacherBoyMove);
        else
            teacherBoyState.navAgent.SetDestination(Player.Transform.Position);
    }

    // Or a player who takes shelter during the table's sequence would leave him walking on the spot.
    public override void OnExit() => teacherBoyState.navAgent.IsStopped = false;
}

public sealed class TeacherBoyAttack(TeacherBoyState boy) : TeacherBoy(boy)
{
    /// <summary>
    /// Leaves speed and animator flags as the previous state set them, and has no update, so only a
    /// ChangeState call from elsewhere ends it.
    /// </summary>
    public override void OnEnter() => teacherBoyState.teacherBot = TeacherBot.attack;
}
