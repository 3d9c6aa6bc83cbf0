/*
 * Gives the schoolyard boss its conduct in each state. The fight swings between idle and attack:
 * idle passes on to attack, and attack draws one of three moves and goes back to idle after about
 * two seconds. Move and follow end in idle too, once their destination is near. State changes go
 * through boss.behaviour, which is null once the boss has died, hence the null-conditional calls.
 */
namespace LastBell.Game;

/// <summary>Leads into the next attack cycle.</summary>
public sealed class BossIdleAction(FSMState owner, Boss boss) : FSMAction(owner)
{
    public readonly Player player = RfHolder.Instance.player;

    public override void OnEnter()
    {
        boss.BossAnimator.Idle();
        if (boss.isFind)
            boss.behaviour?.ChangeState(AiState.Attack);
    }

    public override void OnUpdate(float dt)
    {
        // An idle entered before isFind was set does not wait for the sensor: its update sets the
        // flag and attacks.
        if (boss.isFind)
            return;

        boss.isFind = true;
        boss.behaviour?.ChangeState(AiState.Attack);
    }
}

/// <summary>One cycle of the fight: stand and fire, walk to a patrol point, or walk at the player.</summary>
public sealed class BossAttackAction(FSMState owner, Boss boss) : FSMAction(owner)
{
    private const float CycleSeconds = 2;
    private const float TooClose = 5;

    private readonly Player _player = RfHolder.Instance.player;
    private bool isMove;
    private float timer;
    private Vector3 destination;

    public bool isFollow { get; private set; }

    public override void OnEnter()
    {
        timer = 0;
        isMove = isFollow = false;
        // 0 fires on the spot, 1 walks to a patrol point, and the rest walk at the player.
        switch (Dice.Int(0, 3))
        {
            case 0:
                boss.BossSkills.Attack();
                break;
            case 1:
                WalkTo(boss.RandomPoint());
                break;
            default:
                isFollow = true;
                // The position is read once, so the boss heads for where the player stood and does
                // not track them.
                WalkTo(_player.Transform.Position);
                break;
        }
    }

    public override void OnUpdate(float dt)
    {
        timer += dt;
        if (timer > CycleSeconds)
            boss.behaviour?.ChangeState(AiState.Idle);

        boss.BossAnimator.Move(isMove);
        var toPlayer = _player.Transform.Position - boss.Transform.Position;
        // The body faces the player whichever way the agent walks, so the boss can back off while
        // looking at them.
        boss.BossSkills.body.Forward = toPlayer;
        // Being this close overrides the move drawn in OnEnter, even standing and firing, and a
        // new point is drawn on each update until the player is 5 units away or more.
        if (toPlayer.Length() < TooClose)
            WalkTo(boss.RandomPoint());

        boss.navMeshAgent.Speed = isMove ? boss.speedMove : 0;
        if (isMove)
            boss.navMeshAgent.SetDestination(destination);
    }

    /// <summary>
    /// The agent is shared between the states, so the walk must not run on into the next one.
    /// </summary>
    public override void OnExit() => boss.navMeshAgent.Speed = 0;

    private void WalkTo(Vector3 point)
    {
        isMove = true;
        destination = point;
    }
}

/// <summary>Walks to a patrol point.</summary>
public sealed class BossMoveAction(FSMState owner, Boss boss) : FSMAction(owner)
{
    private Vector3 destination;

    public override void OnEnter()
    {
        // The attack state leaves the speed at 0, so walking has to set it again.
        boss.navMeshAgent.Speed = boss.speedMove;
        destination = boss.RandomPoint();
    }

    public override void OnUpdate(float dt)
    {
        boss.BossAnimator.Move(true);
        boss.navMeshAgent.SetDestination(destination);
        if (Vector3.Distance(boss.Transform.Position, destination) < 1)
            boss.behaviour?.ChangeState(AiState.Idle);
    }
}

/// <summary>Walks to where the player stood.</summary>
public sealed class BossFollowAction(FSMState owner, Boss boss) : FSMAction(owner)
{
    private readonly Player _player = RfHolder.Instance.player;
    private Vector3 destination;

    public override void OnEnter() => destination = _player.Transform.Position;

    public override void OnUpdate(float dt)
    {
        boss.navMeshAgent.SetDestination(destination);
        // Counts as arrived 3 units away, where BossMoveAction goes on to within 1.
        if (Vector3.Distance(boss.Transform.Position, destination) < 3)
            boss.behaviour?.ChangeState(AiState.Idle);
    }
}

/// <summary>
/// Adds no conduct of its own; Boss.OnDie stops the agent and plays the death.
/// </summary>
public sealed class BossDieAction(FSMState owner, Boss boss) : FSMAction(owner)
{
    public readonly Boss boss = boss;
}
