/*
 * Shows the robot in place of the player's body and fires its two guns through Aim, both towards
 * the point that the camera looks at. SetInfo and CloseRobot switch the mode, and both need
 * _player, which OnCreate fetches. The six-gun's button only sets isShot, and OnUpdate calls Shot
 * to keep firing while it is held, whereas the bazooka fires once per call.
 */
namespace LastBell.Game;

/// <summary>Robot mode: the player's body is swapped for a robot with a bazooka and a six-gun.</summary>
public sealed class PlayerRobot : Component
{
    private const float SecondsBetweenShots = 0.1f;

    /// <summary>What the aiming ray hits.</summary>
    public LayerMask layerMask;
    public required Transform robot;
    public Transform? boddy;
    public required Transform pointLookAt;
    public required Transform hitPointBazooka;
    public required Transform hitPointSixGun;

    /// <summary>The six-gun's button is held.</summary>
    public bool isShot;

    private Player _player = null!;
    private Transform cam_tran = null!;
    private float timer;

    public void SetInfo()
    {
        ShowRobot(true);
        FollowPlayer.Instance.SetTarget(pointLookAt);
    }

    public void CloseRobot()
    {
        isShot = false;
        ShowRobot(false);
    }

    public bool ShootBazooka() => Aim.TryFire(ProjectileType.BazookaBullet, hitPointBazooka, cam_tran, layerMask, _player.DamageDealer);

    public void ShootSixGun(bool isSelect) => isShot = isSelect;

    public void Shot()
    {
        if (!isShot)
            return;

        // Grows only while the button is held. Frames of 0.04 seconds make 0.04, 0.08 and 0.12, so
        // the third one fires.
        timer += Clock.FrameTime;
        if (timer < SecondsBetweenShots)
            return;

        // The excess is dropped, and the wait starts over even if the aim then finds no target.
        timer = 0;
        Aim.TryFire(ProjectileType.GunBullet, hitPointSixGun, cam_tran, layerMask, _player.DamageDealer);
    }

    protected override void OnCreate() => _player = Get<Player>();

    protected override void OnStart() => cam_tran = Camera.Main!.View;

    protected override void OnUpdate() => Shot();

    private void ShowRobot(bool isRobot)
    {
        robot.SceneObject.SetActive(isRobot);
        _player.playerTrans.SceneObject.SetActive(!isRobot);
    }
}
