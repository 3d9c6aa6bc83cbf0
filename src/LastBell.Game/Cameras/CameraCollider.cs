namespace LastBell.Game;

/// <summary>Pulls the manual rig's camera in when a wall stands behind the player.</summary>
[ExecutionOrder(1)]
public sealed class CameraCollider : Component
{
    private const float Reach = 100;
    private const float WallGap = 0.1f;

    public Transform? _target;
    public required Transform _cam;
    public LayerMask _layerMask;
    public float dis_min;
    public float dis_max;

    /// <summary>Added to the distance.</summary>
    public float offer;
    public CamType _camType;

    /// <summary>Pauses the pull-in.</summary>
    public bool isCamCut;

    public void SetTarget(Transform? target)
    {
        _target = target;
        _cam.LocalEuler = Vector3.Zero;
    }

    /// <summary>Closes half the gap to this distance.</summary>
    public void SetPosition(float distance)
    {
        var next = Math.Clamp(float.Lerp(MathF.Abs(_cam.LocalPosition.Z), distance, 0.5f), dis_min, dis_max);
        _cam.LocalPosition = new Vector3(0, 0, -(next + offer));
    }

    /// <summary>Lets the camera straight back out to <see cref="dis_max"/>, as for a view set anew.</summary>
    public void Release() => _cam.LocalPosition = new Vector3(0, 0, -(dis_max + offer));

    protected override void OnStart() => _camType = GameManager.Instance.GameConfig.CameraType;

    protected override void OnUpdate()
    {
        if (_target is null || _camType != CamType.Manual || isCamCut)
            return;

        SetPosition(Physics.CastRay(_target.Position, -_cam.Forward, Reach, _layerMask, out var hit) ? hit.Distance - WallGap : dis_max);
    }
}
