using static LastBell.Game.BossRobotState;

namespace LastBell.Game;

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
