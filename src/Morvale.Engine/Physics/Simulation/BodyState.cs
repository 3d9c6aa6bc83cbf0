namespace Morvale.Engine;

/// <summary>What the simulation remembers of a body between steps.</summary>
internal sealed class BodyState
{
    /// <summary>The running colliders that move with the body.</summary>
    public List<ColliderProxy> Colliders { get; } = [];

    /// <summary>Solids that left a walking body no room. It ignores them until it is clear of them.</summary>
    public List<ColliderProxy> Crushers { get; } = [];

    public bool IsGrounded { get; set; }

    /// <summary>For how many steps a tumbling body has hardly moved.</summary>
    public int CalmSteps { get; set; }

    /// <summary>What a tumbling body lay among in the last step; any change wakes it.</summary>
    public (int Obstacles, Vector3 Fall) Surroundings { get; set; }

    public bool HasSolid => Colliders.Exists(static proxy => proxy.IsSolid);

    /// <summary>The box round all the colliders, of which there must be one.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Colliders[0].Bounds;
            foreach (var proxy in Colliders)
                bounds = bounds.Including(proxy.Bounds);

            return bounds;
        }
    }

    /// <summary>The first solid collider, of which there must be one.</summary>
    public ColliderProxy MainSolid => Colliders.Find(static proxy => proxy.IsSolid)!;

    public void Reset()
    {
        Crushers.Clear();
        IsGrounded = false;
        CalmSteps = 0;
    }
}
