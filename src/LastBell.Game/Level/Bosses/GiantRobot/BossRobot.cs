using static LastBell.Game.BossRobotState;

namespace LastBell.Game;

/// <summary>A state of the giant robot.</summary>
public abstract class BossRobot(BossRobotState bossRobotState)
{
    protected readonly BossRobotState _bossRobotState = bossRobotState;

    public abstract void OnEnter();

    public abstract void OnExcute();

    public virtual void OnExit() { }
}

/// <summary>Waits while the player is in a safe zone.</summary>
public sealed class BossStateIdle(BossRobotState bossRobotState) : BossRobot(bossRobotState)
{
    public override void OnEnter() => _bossRobotState.bossStateEnum = BossStateEnum.idle;

    public override void OnExcute()
    {
        if (!RfHolder.Instance.player.isSafeZone)
            _bossRobotState.ChangeState(_bossRobotState.bossStateMove);
    }
}

/// <summary>Walks to a patrol point, and attacks from there once the battle has begun.</summary>
public sealed class BossStateMove(BossRobotState bossRobotState) : BossRobot(bossRobotState)
{
    private const float ArrivalDistance = 3;

    public override void OnEnter()
    {
        _bossRobotState.bossStateEnum = BossStateEnum.move;
        _bossRobotState.animator.Fire(AnimatorParameters.IS_BOTWALK);
        PickPatrolPoint();
    }

    public override void OnExcute()
    {
        var point = _bossRobotState.currentTarget!;
        _bossRobotState.navMeshAgent.SetDestination(point.Position);
        if (_bossRobotState.Transform.DistanceTo(point) >= ArrivalDistance)
            return;

        if (RfHolder.Instance.map12Controller.state == Map12Controller.State.Start)
            _bossRobotState.ChangeState(_bossRobotState.bossStateAttack);
        else
            PickPatrolPoint();
    }

    private void PickPatrolPoint() => _bossRobotState.currentTarget = Dice.Pick(_bossRobotState.posMove);
}

public sealed class BossStateDie(BossRobotState bossRobotState) : BossRobot(bossRobotState)
{
    public override void OnEnter()
    {
        _bossRobotState.isDie = true;
        _bossRobotState.animator.Fire(AnimatorParameters.IS_BOTDIE);
        _bossRobotState.navMeshAgent.ClearPath();
        _bossRobotState.navMeshAgent.IsStopped = true;
        RfHolder.Instance.map12Controller.EndState();
    }

    public override void OnExcute() => _bossRobotState.bossStateEnum = BossStateEnum.die;
}
