/*
 * Hands out and takes back short-lived objects through the scene's pool manager, which is asked
 * for the pool that belongs to a template. The template is therefore the key: an object has to go
 * back through the counterpart of the method that supplied it, or it is offered to a different
 * pool. Warnings and projectiles find their template by type in a dictionary, while the other
 * methods use a fixed field. PooledItem gives its subclasses access to this class and the timing
 * of a return.
 */
namespace LastBell.Game;

/// <summary>The templates of the short-lived objects. A taken copy stands at the origin; the caller places and starts it.</summary>
public sealed class Pool
{
    public Bullet _bullet = null!;
    public Vfx? vfx;
    public FireBall fireBall = null!;
    public BulletBoom bulletBoom = null!;
    public Basketball _basketball = null!;
    public DangerousArea _dangerousArea = null!;
    public BossBullet bossBullet = null!;
    /// <summary>
    /// Starts empty, so a type gives no warning until a template has been registered for it.
    /// </summary>
    public Dictionary<WarningType, WarningBase> warningBases = [];
    public Dictionary<ProjectileType, Projectile> projectiles = [];

    public Bullet InstantiateBullet() => Take(_bullet);

    public void DestroyBullet(SceneObject go) => PutBack(_bullet, go);

    public FireBall InstantiateFireBall() => Take(fireBall);

    public void DestroyFireBall(SceneObject go) => PutBack(fireBall, go);

    public BulletBoom InstantiateBoom() => Take(bulletBoom);

    public void DestroyBoom(SceneObject go) => PutBack(bulletBoom, go);

    public Basketball InstantiateBasketball() => Take(_basketball);

    public void DestroyBasketball(SceneObject go) => PutBack(_basketball, go);

    public DangerousArea InstantiateDangerousArea() => Take(_dangerousArea);

    public void DestroyDangerousArea(SceneObject go) => PutBack(_dangerousArea, go);

    public BossBullet InstantiateBossBullet() => Take(bossBullet);

    public void DestroyBossBullet(SceneObject go) => PutBack(bossBullet, go);

    /// <summary>
    /// Null when the type has no template, so the caller must check before placing the object.
    /// </summary>
    public WarningBase? InstantiateWarning(WarningType type) => warningBases.TryGetValue(type, out var template) ? Take(template) : null;

    /// <summary>
    /// Pass the type the object was taken with; for a type without a template the call does nothing
    /// and the object stays as it is.
    /// </summary>
    public void DestroyWarning(WarningType type, SceneObject go)
    {
        if (warningBases.TryGetValue(type, out var template))
            PutBack(template, go);
    }

    public Projectile? InstantiateProjectile(ProjectileType type) => projectiles.TryGetValue(type, out var template) ? Take(template) : null;

    public void DestroyProjectile(ProjectileType type, SceneObject go)
    {
        if (projectiles.TryGetValue(type, out var template))
            PutBack(template, go);
    }

    /// <summary>
    /// The template itself is only the source and is not handed out; if the manager has no pool for
    /// it, the result is null.
    /// </summary>
    private static T Take<T>(T template)
        where T : Component => ScenePoolManager.GetPool(template, true)?.PoolInstantiate<T>(null)!;

    private static void PutBack(Component template, SceneObject go) => ScenePoolManager.GetPool(template, true)?.PoolDestroy(go);
}
