namespace LastBell.Game;

/// <summary>A bomb for the player to pick up and throw back at the giant robot.</summary>
public sealed class BulletBoom : PooledItem
{
    /// <summary>Game seconds in which a thrown bomb gets clear of the thrower, who would otherwise catch it at once.</summary>
    private const float ReleaseSeconds = 0.25f;

    public BoomState boomState;
    public required SceneObject effectBoom;

    /// <summary>Hidden while it explodes.</summary>
    public SceneObject? look;

    /// <summary>It has hit the robot and is exploding.</summary>
    public bool isTrigger;

    private float _age;

    public enum BoomState
    {
        /// <summary>Left by a shell.</summary>
        none,

        /// <summary>Thrown by the player.</summary>
        boom,
    }

    protected override void ReturnToPool()
    {
        boomState = BoomState.none;
        isTrigger = false;
        effectBoom.SetActive(false);
        look?.SetActive(true);
        _age = 0;
        Pool.DestroyBoom(SceneObject);
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<ReplayEvent>(OnRetry);

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Instance.RemoveListener<ReplayEvent>(OnRetry);
    }

    protected override void OnUpdate() => _age += Clock.FrameTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            OfferTo(RfHolder.Instance.player);
        else if (other.HasTag(Constants.Tag_Boss) && boomState == BoomState.boom && !isTrigger)
            Explode(other.Get<BossHealth>());
    }

    private void OnRetry(ReplayEvent e) => ReturnToPool();

    private void OfferTo(Player player)
    {
        if (player.WeaponType == WeaponType.Boom || (boomState == BoomState.boom && _age < ReleaseSeconds))
            return;

        player.WeaponType = WeaponType.Boom;
        player.playerWeapons.boom.SetActive(true);
        ReturnToPool();
    }

    private void Explode(BossHealth robot)
    {
        isTrigger = true;
        effectBoom.SetActive(true);
        look?.SetActive(false);
        robot.TakeDamage(1);
        Find<Body>()?.Velocity = Vector3.Zero;
        ReturnAfter(1);
    }
}
