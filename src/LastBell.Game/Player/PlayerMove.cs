namespace LastBell.Game;

/// <summary>Walks, jumps, climbs and flies by setting the body's velocity every frame.</summary>
public sealed class PlayerMove : TickableBehaviour
{
    private const float ReachAhead = 0.4f;
    private const float StairReach = 0.7f;
    private const float LedgeReach = 0.5f;

    private static readonly Vector3 ObstacleHalfExtents = new(0.1f, 0.5f, 0.1f);
    private static readonly LayerMask Obstacles = LayerMask.All.Without(Layers.Player).Without(Layers.TransparentFX);

    public required Player player;
    public LayerMask groundLayer;
    public LayerMask forwardLayer;
    public LayerMask ladderLayer;
    public LayerMask stairLayer;
    public LayerMask climbUpLayer;

    /// <summary>The centre of the box that feels for obstacles ahead.</summary>
    public required Transform trigger;

    /// <summary>A ledge is grabbed when the ray from the second point hits it and the ray from the first passes over.</summary>
    public required Transform trigger_clim_up1;
    public required Transform trigger_clim_up2;
    public required Transform point_clim_up_complete;
    public required Transform lookAt_clim_up;
    public required SceneObject sfxstep;
    public required SceneObject sfxfly;
    public required SceneObject effectMove;
    public bool useJoystick;

    private Transform player_trans = null!;
    private Transform came_trans = null!;
    private bool isCheckGround = true;
    private bool isObtacleFont;
    private Vector3 dir;
    private float v;
    private float h;
    private Vector3 velocity;
    private bool _isPressingButton;

    private Body Body => player.rb;

    private PlayerAnimator Animator => player.playerAnimator;

    public override void OnTickableUpdated(float dt)
    {
        // A panel covers the on-screen controls while it pauses the game, but not the keyboard.
        if (player.isCannotMove || Clock.Scale == 0)
        {
            StopFootsteps();
        }
        else
        {
            CheckGround();
            CheckLadder();
            if (useJoystick)
                Steer();

            JumpKey();
            isObtacleFont = Physics.OverlapsBox(trigger.Position, ObstacleHalfExtents, forwardLayer);
            Fly();
            if (player.isJump)
                TryLedge();
        }

        sfxfly.SetActive(player.isFlying);
    }

    public void Jump()
    {
        var mayJumpAgain = player.jumpState == JumpState.Double && player.jumpCount <= 1;
        if (player.stateMove == StateMove.ladder || player.isClimbUp || (player.isJump && !mayJumpAgain))
            return;

        RandomSoundJump();
        player.jumpCount++;
        Launch(2);
    }

    public void JumpInBaloon() => Launch(5);

    public void Jumpingshelf() => Launch(7);

    public void JumpKey()
    {
        if (Input.WasPressed(Key.Space))
            Jump();
    }

    // The player moves in the very frame that its figure leaves the clip, or it would be seen back under the ledge.
    public void OnClimUpCompleted()
    {
        player_trans.Position = LedgeLanding();
        LetGoOfLedge();
        Animator.SeIdleNow();
    }

    public void ResetDirtoZero() => dir = Vector3.Zero;

    public void SetUseJoystick(bool value) => useJoystick = value;

    protected override void OnStart()
    {
        player.isGrounded = false;
        player_trans = player.Transform;
        came_trans = Camera.Main!.View;
        useJoystick = true;
    }

    // A button press and a ledge climb end at a clip event, which never comes if the clip was cut short.
    protected override void OnLateUpdate()
    {
        if (_isPressingButton && !Animator.animator.WillSend(nameof(AnimationEvent.EndClickButton)))
        {
            _isPressingButton = false;
            useJoystick = true;
        }

        if (!player.isClimbUp || Animator.animator.WillSend(nameof(AnimationEvent.OnClimUpCompleted)))
            return;

        if (player.isDie)
            LetGoOfLedge();
        else
            OnClimUpCompleted();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Constants.Tag_ButtonClick) || other.Get<ButtonClick>().isTrigger)
            return;

        _isPressingButton = true;
        useJoystick = false;
        StopFootsteps();
        Animator.ClickButton();
    }

    private static void RandomSoundJump() => (Dice.Int(0, 2) == 1 ? SoundName.SfxJump2 : SoundName.SfxJump1).Play();

    private bool SeesAhead(Vector3 from, float reach, LayerMask mask) => Physics.CastRay(from, player_trans.Forward, reach, mask);

    private void StopFootsteps()
    {
        sfxstep.SetActive(false);
        effectMove.SetActive(false);
    }

    /// <summary>The ground check's own test, which also holds while the pass is stopped.</summary>
    public bool TouchesGround()
    {
        var radius = player.collider.Radius;
        return Physics.OverlapsSphere(Transform.Position + (Vector3.UnitY * radius * 0.5f), radius / 1.5f, groundLayer);
    }

    private void CheckGround()
    {
        if (!isCheckGround)
            return;

        player.isGrounded = TouchesGround();
        if (player.isGrounded)
            EndJump();
    }

    private void CheckLadder()
    {
        var isOnLadder = SeesAhead(player_trans.Position, ReachAhead, ladderLayer);
        player.stateMove = isOnLadder ? StateMove.ladder : StateMove.move;
        Body.UsesGravity = !isOnLadder;

        // The whole length of the direction, because a key held straight ahead has no sideways part at all.
        Animator.SetRunState((int)player.stateMove, dir.Length());
    }

    private void Steer()
    {
        (h, v) = (player.Joystick.Direction.X, player.Joystick.Direction.Y);
        dir = new Vector3(h, 0, v).RotatedBy(came_trans.Rotation).Flat();
        player.isMove = dir != Vector3.Zero;

        // The facing from before this frame's turn, so a turn shows in the motion a frame later.
        velocity = (player.isMove ? player_trans.Forward * player.speed : Vector3.Zero) with { Y = Body.Velocity.Y };
        if (player.isMove)
            player_trans.Rotation = Rotations.Looking(dir);

        if (player.stateMove == StateMove.ladder)
        {
            EndJump();
            Body.Velocity = dir.Z != 0 ? Vector3.UnitY * player.climbSpeed : Vector3.Zero;
        }
        else if (!player.isMove || HandleStairs())
        {
            Body.Velocity = Vector3.UnitY * velocity.Y;
        }
        else if (!isObtacleFont)
        {
            Body.Velocity = velocity;
        }

        var isRunning = player.isMove && player.isGrounded;
        sfxstep.SetActive(isRunning && player.stateMove == StateMove.move);
        effectMove.SetActive(isRunning);
        Animator.Moving(player.isMove);
        Animator.Jump(player.isJump);
    }

    /// <summary>Lifts the body over a low step, and tells whether the stair ahead is too tall for that.</summary>
    private bool HandleStairs()
    {
        var foot = player_trans.Position + (Vector3.UnitY * 0.02f);
        var isTooTall = SeesAhead(foot + (Vector3.UnitY * player.stepHeight), StairReach, stairLayer);
        if (!isTooTall && SeesAhead(foot, StairReach, stairLayer))
            Body.Position += Vector3.UnitY * player.stepSmooth;

        return isTooTall;
    }

    private void Fly()
    {
        if (player.isFlying || player.isWind)
        {
            var isBlocked = SeesAhead(player_trans.Position, ReachAhead, forwardLayer);
            Body.Velocity = (isBlocked ? Vector3.Zero : Body.Velocity) with { Y = player.flySpeed };
            Animator.Fly(true);
        }
        else if (player.isGrounded)
        {
            Animator.Fly(false);
        }
    }

    private void TryLedge()
    {
        if (!SeesAhead(trigger_clim_up2.Position, LedgeReach, climbUpLayer) || SeesAhead(trigger_clim_up1.Position, LedgeReach, climbUpLayer))
            return;

        Body.UsesGravity = false;
        Body.Velocity = Vector3.Zero;
        player.isCannotMove = true;
        player.isClimbUp = true;
        Animator.ClimUp();

        var view = lookAt_clim_up.Position;
        FollowPlayer.Instance.SetTarget(null);
        FollowPlayer.Instance.MoveCam(view.X, view.Y, view.Z);
    }

    // Stops short of a wall: a ledge grabbed at a slant in a corner would otherwise lead through it.
    private Vector3 LedgeLanding()
    {
        var top = point_clim_up_complete.Position;
        var overhead = player_trans.Position with { Y = top.Y };
        var step = top - overhead;
        var radius = player.collider.Radius * 0.9f;
        return Physics.CastSphere(overhead + player.collider.Center, radius, step.Direction(), step.Length(), Obstacles, out var hit)
            ? overhead.Towards(top, hit.Distance)
            : top;
    }

    private void LetGoOfLedge()
    {
        EndJump();
        Body.UsesGravity = true;
        player.isClimbUp = false;
        player.Unfreeze();
        FollowPlayer.Instance.SetTarget(player.pointLookAt);
    }

    /// <summary>A factor of 2 reaches the height <see cref="Player.jumpForce"/>.</summary>
    private void Launch(float factor)
    {
        player.isGrounded = false;
        player.isJump = true;
        isCheckGround = false;
        Tween.Delay(0.1f, () => isCheckGround = true);
        Animator.JumpTrigger();
        Body.Velocity = Body.Velocity with { Y = MathF.Sqrt(player.jumpForce * factor * MathF.Abs(Physics.Gravity.Y)) };
    }

    private void EndJump()
    {
        player.isJump = false;
        player.jumpCount = 0;
    }
}
