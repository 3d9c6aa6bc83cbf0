/*
 * Passes presses straight on to the player's weapons or robot, with no cooldown of its own, and
 * displays the bullet count it is handed.
 */
namespace LastBell.Game;

/// <summary>A fire button, with the food counter.</summary>
public sealed class BtnShoot : Component
{
    public required Label txBulletCount;

    private static Player Player => RfHolder.Instance.player;

    public void ShootFruit() => Player.playerWeapons.ShootFruit();

    public void ShootRocket() => Player.playerWeapons.ShootRoket();

    public void ShootBossBazooka() => Player.PlayerRobot.ShootBazooka();

    public void ShootBossSixGun(bool select) => Player.PlayerRobot.ShootSixGun(select);

    public void ChangeBullet(int bulletCount)
    {
        Log.Info("scale ");
        // Starts each pulse from normal size, even if the last one is still running.
        txBulletCount.Transform.LocalScale = Vector3.One;
        txBulletCount.Transform.ScaleTo(1.3f, 0.05f).Looping(2, LoopMode.PingPong);
        txBulletCount.Text = $"{bulletCount}";
    }
}
