/*
 * Steps through an attack over many frames: mark the player's spot, wait a second, turn for half a
 * second, fire, then wait half a second. The third shot hands over to the move state, and a player
 * in a safe zone breaks the attack off at any step. The shell flies to the marked spot, not to
 * where the player has gone since, while the turn faces the player's position at the moment it
 * starts.
 */
namespace LastBell.Game;

/// <summary>Three rounds of marking the player's spot, turning to face it and firing a shell there.</summary>
public sealed class BossStateAttack(BossRobotState bossRobotState) : BossRobot(bossRobotState)
{
    /// <summary>The world height of the arena's floor, where markers and shells land.</summary>
    public const float ArenaFloor = 121.1424f;

    private const int ShotsPerAttack = 3;

    private Vector3 lastZonePosition;
    private Step attackStep;
    private float waitTime;
    /// <summary>
    /// Set while a turn is playing, so that the Turn step starts one turn and not one every frame.
    /// </summary>
    private bool isRotating;
    private int shotCount;

    /// <summary>
    /// The order counts: the end of a turn moves on with attackStep++, so Fire must come straight
    /// after Turn.
    /// </summary>
    private enum Step
    {
        Mark,
        Warn,
        Turn,
        Fire,
        Recover,
    }

    private static Player Player => RfHolder.Instance.player;

    public override void OnEnter()
    {
        _bossRobotState.bossStateEnum = BossRobotState.BossStateEnum.attack;
        // The same state object serves every attack, and the last one may have been broken off
        // midway, so all progress starts afresh.
        shotCount = 0;
        attackStep = Step.Mark;
        waitTime = 0;
        isRotating = false;
    }

    public override void OnExcute()
    {
        if (Player.isSafeZone)
        {
            _bossRobotState.ChangeState(_bossRobotState.bossStateIdle);
            return;
        }

        switch (attackStep)
        {
            case Step.Mark:
                Mark();
                break;
            case Step.Warn when HasWaited():
                attackStep = Step.Turn;
                break;
            case Step.Turn when !isRotating:
                Turn();
                break;
            case Step.Fire:
                Fire();
                break;
            case Step.Recover when HasWaited():
                EndRound();
                break;
        }
    }

    /// <summary>
    /// Each call takes one frame off the wait, so it must run once a frame. The case guards call it
    /// only in their own step.
    /// </summary>
    private bool HasWaited() => (waitTime -= Clock.FrameTime) <= 0;

    private void Mark()
    {
        // The player's height is replaced, so a mark made during a jump still lies on the floor.
        lastZonePosition = Player.Transform.Position with { Y = ArenaFloor };
        GameManager.Instance.Pool.InstantiateDangerousArea().Transform.Position = lastZonePosition;
        attackStep = Step.Warn;
        waitTime = 1;
    }

    private void Turn()
    {
        var robot = _bossRobotState.Transform;
        isRotating = true;
        _bossRobotState.animator.Fire(AnimatorParameters.IS__ATTACK);
        robot.TurnTo(Rotations.Looking((Player.Transform.Position - robot.Position).Flat()), 0.5f).WhenDone(() =>
        {
            isRotating = false;
            attackStep++;
        });
    }

    private void Fire()
    {
        SoundName.SfxBoomRobot.Play();
        var shell = GameManager.Instance.Pool.InstantiateBossBullet();
        shell.Transform.Position = _bossRobotState.Transform.Position;
        shell.SetTarget(lastZonePosition);
        attackStep = Step.Recover;
        waitTime = 0.5f;
        shotCount++;
    }

    private void EndRound()
    {
        // Fire has already counted this shot: after 1 and 2 a new round begins with a fresh mark,
        // and after 3 the attack ends.
        if (shotCount < ShotsPerAttack)
        {
            attackStep = Step.Mark;
            return;
        }

        if (_bossRobotState.navMeshAgent is { IsRunning: true, IsOnMesh: true } agent)
            agent.SetDestination(lastZonePosition);

        _bossRobotState.ChangeState(_bossRobotState.bossStateMove);
    }
}
