/*
 * Steers towards a random patrol point until the robot is less than three units away. It then
 * attacks if the battle is in its Start state, or picks another point if not.
 */
using static LastBell.Game.BossRobotState;

namespace LastBell.Game;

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
        // OnEnter picks a point before the first call here, so the target is set.
        var point = _bossRobotState.currentTarget!;
        _bossRobotState.navMeshAgent.SetDestination(point.Position);
        if (_bossRobotState.Transform.DistanceTo(point) >= ArrivalDistance)
            return;

        if (RfHolder.Instance.map12Controller.state == Map12Controller.State.Start)
            _bossRobotState.ChangeState(_bossRobotState.bossStateAttack);
        else
            PickPatrolPoint();
    }

    /// <summary>
    /// The draw may return the point just reached, in which case the next frame arrives at once and
    /// draws again.
    /// </summary>
    private void PickPatrolPoint() => _bossRobotState.currentTarget = Dice.Pick(_bossRobotState.posMove);
}
