/*
 * Collects the templates that other kit classes build into one new Pool.
 */
namespace LastBell.Content;

/// <summary>The template of every short-lived object.</summary>
public static class PoolTemplates
{
    /// <summary>
    /// The braces after warningBases and projectiles add entries to collections that Pool has
    /// already created; they assign no new ones, so both must exist once it is constructed.
    /// </summary>
    public static Pool Create() => new()
    {
        _bullet = KitchenFight.BulletTemplate(),
        _basketball = BasketballCourt.BallTemplate(),
        fireBall = FireBalls.Template(),
        bulletBoom = BattleShots.Bomb(),
        _dangerousArea = BattleShots.DangerMarker(),
        bossBullet = BattleShots.Shell(),
        warningBases = { [WarningType.Line] = Warnings.Line(), [WarningType.Circle] = Warnings.Circle() },
        projectiles = { [ProjectileType.GunBullet] = Projectiles.GunBullet(), [ProjectileType.BazookaBullet] = Projectiles.Rocket() },
    };
}
