namespace LastBell.Game;

/// <summary>The player character's hub: the state that its parts and the level share, and its life and death.</summary>
public sealed class Player : Component
{
    /// <summary>Units a second squared.</summary>
    private const float Braking = 70;

    public Joystick Joystick = null!;
    public PlayerSkinType PlayerSkinType;
    public JumpState jumpState;
    public StateMove stateMove;
    public WeaponType WeaponType;
    public PickUpItemType PickUpItemType;
    public CarryItemType CarryItemType;

    public float speed;

    /// <summary>The height of a jump, and the speed of weightless flight.</summary>
    public float jumpForce;
    public float climbSpeed;
    public float flySpeed;
    public float stepHeight;

    /// <summary>The lift a frame while walking against a step.</summary>
    public float stepSmooth;

    public bool isGrounded;

    /// <summary>Frozen: the player neither moves nor sets off traps.</summary>
    public bool isCannotMove;
    public bool isMove;
    public bool isJump;
    public bool isClimbUp;
    public bool isNoGravity;
    public bool isFlying;
    public bool isWind;
    public int jumpCount;
    public int bulletCount;
    public bool isDie;
    public bool isSafeZone;
    public float upwardForce = 10;

    public Body rb = null!;
    public required CapsuleCollider collider;
    public required CapsuleCollider collider_trigger;
    public required Transform pointLookAt;

    /// <summary>The visible model, hidden in robot mode.</summary>
    public required Transform playerTrans;

    public PlayerAnimator playerAnimator = null!;
    public PlayerHealth playerHealth = null!;
    public PlayerBooster playerBooster = null!;
    public PlayerMove playerMove = null!;
    public PlayerJetpack playerJetpack = null!;
    public PlayerWeapons playerWeapons = null!;
    public PlayerRobot PlayerRobot = null!;
    public Damageable Damageable = null!;
    public DamageDealer DamageDealer = null!;
    public PlayerOutfit playerOutFit = null!;
    public PlayerBoom playerBoom = null!;
    public PlayerBasketball playerBasketball = null!;

    /// <summary>The only way to kill the player.</summary>
    public void Die(PopupType popupType)
    {
        if (isDie)
            return;

        isDie = true;
        isCannotMove = true;
        SoundName.SfxDeath.Play();
        playerAnimator.Die();

        var ui = UIManager.Instance;
        switch (popupType)
        {
            case PopupType.NoSkip:
                ui.CanNotSkipPanel.SetInfo();
                break;
            case PopupType.Skip:
                ui.CheckPointSkipUi.SetInfo();
                break;
            case PopupType.Revive:
                ui.ReviveUi.SetInfo();
                break;
        }

        ui.ButtonController.Hide();
        Analytics.TrackAtCheckPoint(AnalyticsEvent.die);
    }

    /// <summary>Brings the player back where it fell. It stays frozen until the revive shield starts.</summary>
    public void Revive()
    {
        isDie = false;
        Damageable.Revive();
        playerAnimator.SetIDle();
    }

    /// <summary>Makes the player alive and movable at the end of the frame.</summary>
    public void Retry() => StartRoutine(AtEndOfFrame(() => isDie = isCannotMove = false));

    /// <summary>Puts the player into its starting state.</summary>
    public void SetInfo()
    {
        isDie = false;
        bulletCount = 0;
        playerAnimator.SetIDle();
        playerBooster.SetInfo();
        playerWeapons.SetInfo();
        Damageable.SetInfo();
        Damageable.acDie -= OnHitPointsGone;
        Damageable.acDie += OnHitPointsGone;
        FollowPlayer.Instance.SetTarget(pointLookAt);
        UIManager.Instance.ButtonController.Reset();
    }

    /// <summary>Ends a freeze, unless the player has died during it.</summary>
    public void Unfreeze() => isCannotMove = isDie;

    /// <summary>Sets the player down at rest, off any platform that would otherwise drag it along.</summary>
    public void PlaceAt(Vector3 position)
    {
        SceneObject.SetParent(null);
        Transform.Position = position;
        rb.Velocity = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        playerMove ??= Get<PlayerMove>();
        rb ??= Get<Body>();
        playerHealth ??= Get<PlayerHealth>();
        playerBooster ??= Get<PlayerBooster>();
        playerJetpack ??= Get<PlayerJetpack>();
        playerOutFit ??= Get<PlayerOutfit>();
        playerBoom ??= Get<PlayerBoom>();
        playerBasketball ??= Get<PlayerBasketball>();

        collider_trigger.Radius = collider.Radius;
        collider_trigger.Height = collider.Height;
        collider_trigger.Center = collider.Center;
    }

    protected override void OnStart() => StartRoutine(AtEndOfFrame(SetInfo));

    // The capsule has no friction, so that walls never hold it; without steering it would slide on along the ground for ever.
    // In the air it is left to physics, so that a player frozen mid-jump falls on along the jump.
    protected override void OnFixedUpdate()
    {
        if ((isCannotMove || !playerMove.useJoystick) && playerMove.TouchesGround())
            rb.Velocity = rb.Velocity.Towards(Vector3.UnitY * rb.Velocity.Y, Braking * Clock.FixedStep);
    }

    protected override void OnUpdate() => playerAnimator.Carry(CarryItemType);

    private static IEnumerable<Wait> AtEndOfFrame(Action action)
    {
        yield return WaitUtils.WaitForFrame;
        action();
    }

    private void OnHitPointsGone() => Die(PopupType.Revive);
}
