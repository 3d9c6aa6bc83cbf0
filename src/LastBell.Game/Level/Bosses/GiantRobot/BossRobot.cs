namespace LastBell.Game;

/// <summary>A state of the giant robot.</summary>
public abstract class BossRobot(BossRobotState bossRobotState)
{
    protected readonly BossRobotState _bossRobotState = bossRobotState;

    public abstract void OnEnter();

    public abstract void OnExcute();

    public virtual void OnExit() { }
}
