/*
 * Drives the teacher as a state machine that goes from idle to chase to attack. Each state writes
 * its tag to teacherBot on entry, and OnExecute picks the next state, builds it afresh and passes
 * it to ChangeState. The attack state overrides only Enter, so nothing in it leads on;
 * Map3Controller's retry puts idle back.
 */
namespace LastBell.Game;

/// <summary>A state of the teacher.</summary>
public abstract class TeacherState(TeacherBotState teacherBotState)
{
    protected readonly TeacherBotState teacherBotState = teacherBotState;

    public abstract void Enter();

    public virtual void OnExecute() { }

    public virtual void Exit() { }
}

public sealed class TeacherBotIdle(TeacherBotState teacher) : TeacherState(teacher)
{
    public override void Enter() => teacherBotState.teacherBot = TeacherBot.idle;

    public override void OnExecute()
    {
        teacherBotState.animator.Fire(Constants.TeacherIdle);
        // A dead player blocks the start of a chase, but does not end one under way.
        if (RfHolder.Instance.light3.isSpawn && !RfHolder.Instance.player.isDie)
            teacherBotState.ChangeState(new TeacherBotChase(teacherBotState));
    }
}

public sealed class TeacherBotChase(TeacherBotState teacher) : TeacherState(teacher)
{
    private const float AttackDistance = 0.5f;

    public override void Enter()
    {
        SoundName.SfxGirlAngry.Play();
        teacherBotState.teacherBot = TeacherBot.chase;
    }

    public override void OnExecute()
    {
        teacherBotState.animator.Fire(Constants.TeacherChase);
        // While isSpawn is false she gets no new destination and cannot attack.
        if (!RfHolder.Instance.light3.isSpawn)
            return;

        var player = RfHolder.Instance.player.Transform;
        teacherBotState.navAgent.SetDestination(player.Position);
        if (teacherBotState.Transform.DistanceTo(player) < AttackDistance)
            teacherBotState.ChangeState(new TeacherBotAttack(teacherBotState));
    }
}

/// <summary>She has arrived; only a kill or a reset ends this.</summary>
public sealed class TeacherBotAttack(TeacherBotState teacher) : TeacherState(teacher)
{
    public override void Enter() => teacherBotState.teacherBot = TeacherBot.attack;
}
