namespace LastBell.Game;

/// <summary>The hand-written camera rig: its root sits on the target and is turned by the touch pad.</summary>
public sealed class FollowPlayer : Singleton<FollowPlayer>
{
    public const float StartPitch = 45;

    public TouchField _touchField = null!;
    public required CameraCollider _cameraCollider;

    /// <summary>Keeps the player in sight from the eye; none in a rig without an eye of its own.</summary>
    public CameraGuard? _cameraGuard;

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

    /// <summary>A level's camera has had the view since the rig was last set behind the player.</summary>
    private bool _awayOnScript;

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

        // Whatever the eye had been pulled in or raised for belongs to the place that was left.
        if (target is not null)
            trans.Position = target.Position;

        _cameraCollider.Release();
        _cameraGuard?.Settle();
        _awayOnScript = false;
    }

    /// <summary>Stands the view behind the player at the start pitch, facing the way the player faces.</summary>
    public void ResetBehindPlayer()
    {
        var player = RfHolder.Instance.player;
        ResetCam(0, player.Transform.Euler.Y, 0);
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
        WatchScriptedViews();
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

    /// <summary>When a level's camera gives the view back, the rig stands back at its start pitch, unless it was set anew meanwhile.</summary>
    private void WatchScriptedViews()
    {
        var holder = Camera.Main?.Holder;
        var scripted = holder is not null and not FreeLookCamera && !holder.SceneObject.IsWithin(SceneObject);
        if (scripted)
        {
            _awayOnScript = true;
            return;
        }

        // The way the rig faced before the scripted view is the way the player was going.
        if (_awayOnScript && target is not null)
            ResetCam(0, trans.Euler.Y, 0);

        _awayOnScript = false;
    }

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
