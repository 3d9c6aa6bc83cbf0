/*
 * Adds touch drag to the free-look camera's axes each frame, if the camera type read at start is
 * FreeLook; otherwise OnStart disables camera and collision.
 */
namespace LastBell.Game;

/// <summary>Turns the free-look camera by the touch pad, when the configuration chooses that camera.</summary>
public sealed class Cinetouch : Component
{
    public const float DegreesPerSensitivity = 200;

    public required FreeLookCamera cineCam;
    public required CameraCollision cineCollider;
    public TouchField touchField = null!;
    public float SenstivityX = 2;
    public float SenstivityY = 2;
    public CamType _camType;

    protected override void OnStart()
    {
        _camType = GameManager.Instance.GameConfig.CameraType;
        cineCam.Enabled = cineCollider.Enabled = _camType == CamType.FreeLook;
    }

    protected override void OnUpdate()
    {
        if (_camType != CamType.FreeLook)
            return;

        // A drag of 0.5 at sensitivity 2 over a 0.02 frame adds 4 here, but only 0.02 to Vertical,
        // which lacks the factor of 200.
        cineCam.Horizontal += touchField.TouchDist.X * DegreesPerSensitivity * SenstivityX * Clock.FrameTime;
        cineCam.Vertical += touchField.TouchDist.Y * SenstivityY * Clock.FrameTime;
    }
}
