namespace LastBell.Game;

/// <summary>A shell whose blast damages every collider of its target within reach.</summary>
public sealed class BazookaProjectile : BulletProjectile
{
    public const float BlastRadius = 5;

    [NotCopied]
    private Collider[] _nearby = new Collider[64];

    protected override void OnImpact(Collider other)
    {
        int count;
        while ((count = Physics.CollectInSphere(Transform.Position, BlastRadius, LayerMask.All, _nearby)) == _nearby.Length)
            _nearby = new Collider[count * 2];

        CauseDamage(_nearby.Take(count).Where(collider => collider.HasTag(tagTarget)));
    }
}
