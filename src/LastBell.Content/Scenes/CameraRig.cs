namespace LastBell.Content;

/// <summary>
/// The player's two cameras and the hub of the shared ones. By priority the view goes to the jump scare, a level's camera, the
/// hub's copy of the player's view, the free-look camera, and with none of them running to the manual rig.
/// </summary>
public static class CameraRig
{
    /// <summary>For rides and scripted views; of two with this priority, the one switched on last has the view.</summary>
    public const int LevelPriority = 20;

    private const int FreeLookPriority = 0;
    private const int PlayerViewPriority = 10;
    private const int JumpScarePriority = 100;

    /// <summary>The root is reset to a pitch that shows little but floor, so the camera hangs from it at this angle.</summary>
    private const float Tilt = Tuning.RestingPitch - FollowPlayer.StartPitch;

    /// <summary>The view passes this far over the look point, so that the player never hides the way.</summary>
    private const float Headroom = 0.4f;

    /// <summary>Added to the rig's distance, so that the player's shadow is still in sight at the top of a jump.</summary>
    private const float Setback = 1;

    public static void Build(Player player, TouchField touchField)
    {
        var (arm, manualEye) = ManualRig(player, touchField);
        var freeEye = FreeLook(player, touchField);
        var eye = GameManager.Instance.GameConfig.CameraType == CamType.Manual ? manualEye : freeEye;
        var hub = new SceneObject("Camera hub");
        hub.Add(new CameraSetting
        {
            camcinema = hub.AddChild("Jump scare camera").Hidden().Add(new VirtualCamera
            {
                Priority = JumpScarePriority,
                Noise = new() { Amplitude = 2.5f, Frequency = 9 },
            }),

            // It cuts, because it is also switched on and off in mid-run, when a blend would drag the view behind the player.
            camPlayer = eye.AddChild("Player view").Add(new VirtualCamera { Priority = PlayerViewPriority, Enabled = false }),
            objCam = arm,
        });
    }

    private static (SceneObject Arm, SceneObject Eye) ManualRig(Player player, TouchField touchField)
    {
        var root = new SceneObject("Camera rig");
        var aimOffset = root.AddChild("Tilt", euler: new(Tilt, 0, 0)).AddChild("Headroom", new(0, Headroom, 0)).AddChild("Aim offset");
        var arm = aimOffset.AddChild("Arm", new(0, 0, -Tuning.CameraDistance - Setback));
        var eye = arm.AddChild("Camera");
        eye.Add(new Camera { FieldOfView = Tuning.FieldOfView });
        var guard = eye.Add(new CameraGuard { root = root.Transform, obstacles = Masks.Solids, footing = Masks.Footing });
        root.Add(new FollowPlayer
        {
            _touchField = touchField,
            _cameraGuard = guard,
            _cameraCollider = root.Add(new CameraCollider
            {
                _target = player.pointLookAt,
                _cam = arm.Transform,
                _layerMask = Masks.Walls,
                dis_min = 0.2f,
                dis_max = Tuning.CameraDistance,
                offer = Setback,
            }),
            target = player.pointLookAt,

            // It pitches without limits, so nothing hangs from it.
            po = root.AddChild("Free pivot").Transform,
            p1 = aimOffset.Transform,
            speedRotate = Tuning.DegreesPerPixel,
            minY = Tuning.LowestPitch - Tilt,
            maxY = Tuning.HighestPitch - Tilt,
        });
        return (arm, eye);
    }

    private static SceneObject FreeLook(Player player, TouchField touchField)
    {
        const float Span = Tuning.HighestPitch - Tuning.LowestPitch;
        const float DegreesPerPixelSecond = Tuning.DegreesPerPixel / Clock.FixedStep;
        var eye = new SceneObject("Free-look camera");
        eye.Add(new Cinetouch
        {
            cineCam = eye.Add(new FreeLookCamera
            {
                Priority = FreeLookPriority,
                Enabled = false,
                Follow = player.pointLookAt,
                Distance = Tuning.CameraDistance + Setback,
                LowestPitch = Tuning.LowestPitch,
                HighestPitch = Tuning.HighestPitch,
                Vertical = (Tuning.RestingPitch - Tuning.LowestPitch) / Span,
            }),
            cineCollider = eye.Add(new CameraCollision { Obstacles = Masks.Walls, MinDistance = 0.1f }),
            touchField = touchField,
            SenstivityX = DegreesPerPixelSecond / Cinetouch.DegreesPerSensitivity,
            SenstivityY = DegreesPerPixelSecond / Span,
        });
        return eye;
    }
}
