/*
 * Drives a shot from its muzzle until it touches its target's tag or an untagged object. SetInfo
 * aims it, shows the trail and books its return after 10 seconds, so a miss also ends up in the
 * pool. OnTriggerEnter stops the shot and calls OnImpact, which a subclass can override to choose
 * what is damaged.
 */
namespace LastBell.Game;

/// <summary>A straight shot that damages what it touches.</summary>
public class BulletProjectile : Projectile
{
    private const float Lifetime = 10;

    public required Body rig;

    /// <summary>Everything that is seen of the shot in flight.</summary>
    public required SceneObject trail;
    public float speed;

    private Vector3 dir;
    private bool isMoving;

    public override void SetInfo(Vector3 origin, Vector3 destination, DamageDealer damageDealer, string tagTarget)
    {
        base.SetInfo(origin, destination, damageDealer, tagTarget);
        dir = (destination - origin).Direction();
        Transform.Forward = dir;
        trail.SetActive(true);
        isMoving = true;
        ReturnAfter(Lifetime);
    }

    /// <summary>
    /// Stops the tweener before booking a shorter return, which leaves the explosion 2 seconds of
    /// view.
    /// </summary>
    protected virtual void OnImpact(Collider other)
    {
        tweener.Stop();
        ReturnAfter(2);
        CauseDamage(other);
    }

    protected override void OnUpdate()
    {
        if (isMoving)
            rig.Velocity = speed * dir;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Once isMoving is cleared below, further contacts end here, so one shot has one impact.
        if (!isMoving || !(other.HasTag(tagTarget) || other.HasTag(SceneObject.Untagged)))
            return;

        isMoving = false;
        rig.Velocity = Vector3.Zero;
        trail.SetActive(false);
        ef_explode?.SetActive(true);
        OnImpact(other);
    }
}
