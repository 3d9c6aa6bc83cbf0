namespace LastBell.Game;

/// <summary>The hand-written camera rig: its root sits on the target and is turned by the touch pad.</summary>
public sealed class FollowPlayer : Singleton<FollowPlayer>
{
    public const float StartPitch = 45;

    public TouchField _touchField = null!;
    public required CameraCollider _cameraCollider;

    /// <summary>What the rig follows; without one it stands still.</summary>
    public Transform? target;

    /// <summary>A pivot that pitches with the drag, without limits.</summary>
    public required Transform po;

    /// <summary>An offset that raises the view for aiming.</summary>
    public required Transform p1;

    /// <summary>Degrees per pixel of drag.</summary>
    public float speedRotate;

    /// <summary>The limits of the root's pitch, in signed degrees.</summary>
    public float minY;
    public float maxY;
    public float shakeDuration = 0.5f;
    public float shakeMagnitudeZ = 0.1f;
    public CamType _camType;
    public bool isShaking;
    public bool isShakeEnabled;

    private float h;
    private float v;
    private Vector3 delta;
    private Vector3 delta_p0;
    private float elapsedShakeTime;

    private Transform trans => Transform;

    public override void Init() { }

    public void SetTarget(Transform? target)
    {
        this.target = target;
        _cameraCollider.SetTarget(target);
    }

    /// <summary>Faces the way of a checkpoint with these Euler angles.</summary>
    public void ResetCam(float x, float y, float z)
    {
        trans.Euler = new Vector3(StartPitch, y, 0);
        po.LocalEuler = Vector3.Zero;
    }

    public void MoveCam(float x, float y, float z) => trans.MoveTo(new Vector3(x, y, z), 1);

    public void CamForWeapon(WeaponType weaponType)
    {
        switch (weaponType)
        {
            case WeaponType.None or WeaponType.Spoon:
                Frame(raise: 0, distance: 6);
                break;
            case WeaponType.BazookaFruit or WeaponType.BazookaRoket:
                Frame(raise: 1, distance: 6);
                break;
            case WeaponType.Robot:
                Frame(raise: 1.5f, distance: 10);
                break;
        }
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<ReplayEvent>(OnRetry);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<ReplayEvent>(OnRetry);

    protected override void OnStart() => _camType = GameManager.Instance.GameConfig.CameraType;

    protected override void OnUpdate()
    {
        if (target is null)
            return;

        trans.Position = target.Position;
        Turn();
        if (isShakeEnabled)
            Shake();
        else
            isShaking = false;
    }

    private void OnRetry(ReplayEvent e) => isShaking = false;

    private void Frame(float raise, float distance)
    {
        p1.MoveLocalTo(Vector3.UnitY * raise, 0.1f);
        _cameraCollider.dis_max = distance;
    }

    // Added as angles and clamped before they are applied, so that no drag is quick enough to turn the view over.
    private void Turn()
    {
        (h, v) = (_touchField.TouchDist.X, _touchField.TouchDist.Y);
        delta = new Vector3(v, h, 0);
        delta_p0 = new Vector3(v, 0, 0);

        var angles = trans.LocalEuler;
        var turn = delta * speedRotate;
        var pitch = Rotations.Signed(angles.X);
        var newPitch = Math.Clamp(pitch + turn.X, minY, maxY);
        if (newPitch == pitch && turn == Vector3.Zero)
            return;

        trans.LocalEuler = new Vector3(newPitch, angles.Y + turn.Y, 0);
        po.Rotate(delta_p0 * speedRotate);
    }

    private void Shake()
    {
        if (!isShaking)
            elapsedShakeTime = 0;

        isShaking = elapsedShakeTime < shakeDuration;
        if (!isShaking)
            return;

        elapsedShakeTime += Clock.FrameTime;
        trans.Position += Vector3.UnitZ * Dice.Float(-1, 1) * shakeMagnitudeZ;
    }
}
