/*
 * Ends the battle on entry: it marks the robot dead, plays the death animation, halts the agent
 * and has Map12Controller open the doors and show the bus.
 */
using static LastBell.Game.BossRobotState;

namespace LastBell.Game;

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
