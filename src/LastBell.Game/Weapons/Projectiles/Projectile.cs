/*
 * Holds what pooled shots share: the target's tag, the damage, the sounds and the way back to the
 * pool. Fire takes a shot by type, places it at the muzzle and then calls SetInfo, which a
 * subclass extends to start the flight. On impact, CauseDamage passes the damage through the
 * shooter's DamageDealer.
 */
namespace LastBell.Game;

public enum ProjectileType : byte
{
    GunBullet,
    BazookaBullet,
}

/// <summary>A pooled shot of the boss, the robot or the rocket bazooka.</summary>
public class Projectile : PooledItem
{
    public ProjectileType projectileType;
    public SoundName soundShot;
    public SoundName soundImpact;
    public int damage;
    public SceneObject? ef_explode;

    protected Vector3 origin;
    protected Vector3 destination;

    /// <summary>The tag of what it damages.</summary>
    protected string tagTarget = "";
    protected DamageDealer? damageDealer;

    /// <summary>Takes a projectile from the pool and sends it from a muzzle towards a point.</summary>
    public static void Fire(ProjectileType type, Vector3 origin, Vector3 destination, DamageDealer damageDealer, string tagTarget)
    {
        // When the pool gives no projectile, the shot is dropped without a sound, since SetInfo
        // plays it.
        if (Pool.InstantiateProjectile(type) is not { } projectile)
            return;

        projectile.Transform.Position = origin;
        projectile.SetInfo(origin, destination, damageDealer, tagTarget);
    }

    public virtual void SetInfo(Vector3 origin, Vector3 destination, DamageDealer damageDealer, string tagTarget)
    {
        this.origin = origin;
        this.destination = destination;
        this.damageDealer = damageDealer;
        this.tagTarget = tagTarget;
        // Hides the explosion that an earlier use of this pooled object may have left on.
        ef_explode?.SetActive(false);
        soundShot.Play();
    }

    /// <summary>
    /// Takes one collider or a whole sequence. Colliders without a Damageable are skipped, but the
    /// impact sound plays once per call even so, which makes a hit on plain scenery heard.
    /// </summary>
    public void CauseDamage(params IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.Find<Damageable>() is { } target)
                damageDealer?.CauseDamage(target, damage);
        }

        soundImpact.Play();
    }

    public void DestroyProjectile() => Pool.DestroyProjectile(projectileType, SceneObject);

    protected override void ReturnToPool() => DestroyProjectile();
}
