/*
 * Throws a pooled bomb with half the basketball's lift, setting its boomState before it leaves.
 */
namespace LastBell.Game;

public sealed class PlayerBoom : Thrower
{
    public SceneObject? boomPrefab;

    public void ShootBoom()
    {
        var bomb = GameManager.Instance.Pool.InstantiateBoom();
        bomb.boomState = BulletBoom.BoomState.boom;
        Throw(bomb, lift: 0.5f);
    }
}
