/*
 * Flies a pooled food shot until it touches a bot or an untagged object, then damages what stands
 * near. SetInfo must run each time a bullet is taken from the pool: it undoes what OnTriggerEnter
 * changed, turning the collider, the movement and a skin back on and the explosion off. After a
 * hit, the bullet stays two more seconds, so that the explosion can be seen, before it goes back.
 */
namespace LastBell.Game;

/// <summary>The looks of a food bullet.</summary>
public enum BulletType : byte
{
    Cake,
    Chicken,
    Fruit1,
    Fruit2,
    Fruit3,
    Fuirt4,
    Meat,
    Orange,
    /// <summary>
    /// Lies outside the run from 0 to 7 that SetInfo uses as an index into the skins.
    /// </summary>
    None = 99,
}

/// <summary>A shot of the food bazooka.</summary>
public sealed class Bullet : PooledItem
{
    private const float BlastRadius = 5;

    public required Body _rigidbody;

    /// <summary>By <see cref="BulletType"/>.</summary>
    public required SceneObject[] skins;
    public required SceneObject ef_explo;
    public required Collider _collider;
    public float speed;

    /// <summary>Its size bounds a blast to two targets.</summary>
    private readonly Collider[] hits = new Collider[2];
    private Vector3 dir;
    private SceneObject? skinCur;
    private bool isMove;

    public void SetInfo(BulletType bulletType, Vector3 _dir)
    {
        ef_explo.SetActive(false);
        _collider.Enabled = true;
        dir = _dir;
        isMove = true;
        skinCur?.SetActive(false);
        skinCur = skins[(int)bulletType];
        skinCur.SetActive(true);
    }

    protected override void ReturnToPool() => Pool.DestroyBullet(SceneObject);

    protected override void OnUpdate()
    {
        // Setting the velocity at each update overwrites whatever gravity or a push has added
        // since the last one.
        if (isMove)
            _rigidbody.Velocity = dir.Direction() * speed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Constants.Tag_Bot) && !other.HasTag(SceneObject.Untagged))
            return;

        isMove = false;
        // With the collider off and isMove false, the bullet deals its blast once and stays put
        // while the explosion plays.
        _collider.Enabled = false;
        _rigidbody.Velocity = Vector3.Zero;
        ef_explo.SetActive(true);
        skinCur?.SetActive(false);

        var count = Physics.CollectInSphere(Transform.Position, BlastRadius, LayerMask.Of(Layers.BotDamgeable), hits);
        foreach (var hit in hits.AsSpan(0, count))
            hit.Find<IDamageableShooter>()?.TakeDamage(1);

        SoundName.SfxBazokaImpact.Play();
        ReturnAfter(2);
    }
}
