/*
 * Flies in a straight line to the point given to SetTarget and shows its impact on arrival or on
 * touching the player. Enabling it starts the LeaveBomb routine, which counts from that moment,
 * not from the landing, and swaps the shell for a bomb. A replay returns it to the pool early, and
 * OnDisable ends the listener and the routine so that neither carries over into the next use.
 */
namespace LastBell.Game;

/// <summary>The giant robot's shell, which leaves a bomb where it has lain.</summary>
public sealed class BossBullet : PooledItem
{
    public float speed;

    /// <summary>Seconds from the shot to the bomb.</summary>
    public float timeDestroy;

    /// <summary>The impact, which carries the trap.</summary>
    public required SceneObject effectBullet;

    private Vector3 target;
    private bool isMoving;

    public void SetTarget(Vector3 targetPosition)
    {
        target = targetPosition;
        // Only the facing is flattened; the flight still heads for the full target, height
        // included.
        Transform.Forward = (target - Transform.Position).Flat();
        isMoving = true;
    }

    protected override void ReturnToPool() => Pool.DestroyBossBullet(SceneObject);

    protected override void OnEnable()
    {
        effectBullet.SetActive(false);
        EventManager.Instance.AddListener<ReplayEvent>(OnRetry);
        StartRoutine(LeaveBomb());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Instance.RemoveListener<ReplayEvent>(OnRetry);
        StopRoutines();
    }

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;

        Transform.Position = Transform.Position.Towards(target, speed * Clock.FrameTime);
        if (Vector3.Distance(Transform.Position, target) < 0.1f)
            Land();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        // The impact shows on the player, and Land stops the flight so that OnUpdate does not pull
        // the shell on to its target.
        Transform.Position = other.Transform.Position;
        Land();
        ReturnAfter(timeDestroy);
    }

    private void OnRetry(ReplayEvent e) => ReturnToPool();

    private void Land()
    {
        isMoving = false;
        effectBullet.SetActive(true);
    }

    private IEnumerable<Wait> LeaveBomb()
    {
        yield return Wait.Seconds(timeDestroy);
        var bomb = Pool.InstantiateBoom();
        // In this state the player can pick it up at once and it does not explode on the boss.
        bomb.boomState = BulletBoom.BoomState.none;
        bomb.Transform.Position = Transform.Position + (Vector3.UnitY * 0.1f);
        ReturnToPool();
    }
}
