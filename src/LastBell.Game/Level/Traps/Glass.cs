namespace LastBell.Game;

/// <summary>A glass floor panel that may shatter.</summary>
public sealed class Glass : Component
{
    /// <summary>The shards, paired by index.</summary>
    public List<Body> rigs = [];
    public List<Collider> colliders = [];
    public required Collider _collider;

    /// <summary>This panel breaks.</summary>
    public bool isFall;

    protected override void OnCollisionEnter(Collider other)
    {
        if (!isFall)
            return;

        _collider.Enabled = false;
        if (!other.IsPlayer())
            return;

        for (var i = 0; i < rigs.Count; i++)
        {
            rigs[i].UsesGravity = true;
            colliders[i].Enabled = true;
        }
    }
}
