/*
 * Runs the giant robot as a state machine. OnStart builds one object per state, OnUpdate lets the
 * current one act, and the states hand over to each other through ChangeState. They share this
 * component's agent, animator and patrol target, and keep nothing in it that a replay does not
 * reset or the next state set again.
 */
namespace LastBell.Game;

/// <summary>The giant robot of the bomb battle.</summary>
public sealed class BossRobotState : Resettable
{
    public BossStateEnum bossStateEnum;
    public required NavAgent navMeshAgent;

    /// <summary>The patrol point being walked to.</summary>
    public Transform? currentTarget;
    public required AnimationPlayer animator;

    /// <summary>The patrol points; at least one.</summary>
    public required Transform[] posMove;
    public bool isDie;

    private BossRobot? currentState;
    private Vector3 startPoint;

    public enum BossStateEnum
    {
        idle,
        move,
        attack,
        die,
    }

    public BossStateIdle bossStateIdle { get; private set; } = null!;

    public BossStateMove bossStateMove { get; private set; } = null!;

    public BossStateAttack bossStateAttack { get; private set; } = null!;

    public BossStateDie bossStateDie { get; private set; } = null!;

    /// <summary>
    /// The new state is stored before its OnEnter runs. Passing the state already in force leaves
    /// and enters it again.
    /// </summary>
    public void ChangeState(BossRobot newState)
    {
        currentState?.OnExit();
        currentState = newState;
        newState.OnEnter();
    }

    public override void OnRetry(ReplayEvent e)
    {
        navMeshAgent.ClearPath();
        Transform.Position = startPoint;
        // The die state stops the agent, so it has to be released before the robot can walk again.
        navMeshAgent.IsStopped = false;
        // Left set, this would send the robot back to the die state on the next update.
        isDie = false;
        animator.Fire(AnimatorParameters.IDLE);
        ChangeState(bossStateIdle);
    }

    protected override void OnStart()
    {
        bossStateIdle = new BossStateIdle(this);
        bossStateMove = new BossStateMove(this);
        bossStateAttack = new BossStateAttack(this);
        bossStateDie = new BossStateDie(this);
        ChangeState(bossStateIdle);
        startPoint = Transform.Position;
    }

    protected override void OnUpdate()
    {
        // The second test lets the die state be entered once and not on every frame while isDie
        // stays set.
        if (isDie && currentState != bossStateDie)
            ChangeState(bossStateDie);
        else
            currentState?.OnExcute();
    }
}
