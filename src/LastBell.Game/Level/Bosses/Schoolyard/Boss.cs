/*
 * Holds the parts of the schoolyard boss and drives its behaviour. OnStart notes the post, hooks
 * up death and the sensor, and calls SetInfo, which leaves the boss waiting until the sensor calls
 * OnFindPlayer. Ticks then update the behaviour and copy its state into AiState. Death drops the
 * behaviour, and a later SetInfo builds a new one and so brings the boss back.
 */
namespace LastBell.Game;

/// <summary>The schoolyard's boss; its object is tagged "Boss".</summary>
public sealed class Boss : TickableBehaviour
{
    public AiState AiState;

    /// <summary>The arena trigger that wakes it.</summary>
    public Sensor Sensor = null!;
    public required BossSkills BossSkills;
    public required BossAnimator BossAnimator;
    public required NavAgent navMeshAgent;
    public required DamageDealer DamageDealer;
    public required Damageable Damageable;
    public required SceneObject efDie;

    /// <summary>The patrol points; at least one.</summary>
    public List<Transform> _points = [];
    public float speedMove;
    public bool isFind;

    private Vector3 posBoss;

    /// <summary>None while the boss is dead.</summary>
    [field: NotCopied]
    public BossBehaviour? behaviour { get; private set; }

    /// <summary>Puts the boss to sleep at its post, whole and alive.</summary>
    public void SetInfo()
    {
        // A living boss keeps its behaviour, which is stopped before the boss is moved; only a
        // dead or new one gets a fresh object.
        behaviour ??= new BossBehaviour(this);
        behaviour.Stop();
        navMeshAgent.ClearPath();
        // OnStart must have noted the post by now, or the boss would be sent to the world's
        // origin.
        Transform.Position = posBoss;
        isFind = false;
        Damageable.SetInfo();
        efDie.SetActive(false);
        BossAnimator.Move(false);
        BossAnimator.Idle();
    }

    public void OnFindPlayer()
    {
        if (Damageable.IsDie() || behaviour is null)
            return;

        // Set before the behaviour starts, so that an idle state entered from here on goes
        // straight to attack.
        isFind = true;
        behaviour.StartCalculating();
    }

    public void OnDie()
    {
        behaviour?.Stop();
        // With this null, ticks and sensor calls do nothing until the next SetInfo.
        behaviour = null;
        navMeshAgent.Speed = 0;
        BossAnimator.Die();
        efDie.SetActive(true);
    }

    public Vector3 RandomPoint() => Dice.Pick(_points).Position;

    public override void OnTickableUpdated(float dt)
    {
        // The local keeps the state readable below even if the property is cleared during the
        // update.
        if (behaviour is not { } brain)
            return;

        brain.Update(dt);
        AiState = brain.CurrentState;
    }

    protected override void OnStart()
    {
        posBoss = Transform.Position;
        Damageable.acDie += OnDie;
        Sensor.action += OnFindPlayer;
        SetInfo();
    }
}
