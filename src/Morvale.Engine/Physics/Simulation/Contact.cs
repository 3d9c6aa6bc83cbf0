namespace Morvale.Engine;

/// <summary>Two colliders that touched in a step.</summary>
internal readonly struct Contact : IComparable<Contact>
{
    private readonly int _lives;

    /// <param name="passedAt">For a pair that met on its way but is apart again, the share of the step at which it met.</param>
    public Contact(ColliderProxy a, ColliderProxy b, float? passedAt = null)
    {
        (First, Second) = a.Collider.SceneObject.Id < b.Collider.SceneObject.Id ? (a, b) : (b, a);
        Pair = new ObjectPair(First.Collider.SceneObject.Id, Second.Collider.SceneObject.Id, !a.IsSolid || !b.IsSolid);
        PassedAt = passedAt;
        _lives = a.Life + b.Life;
    }

    /// <summary>The collider of the older object.</summary>
    public ColliderProxy First { get; }

    public ColliderProxy Second { get; }

    public ObjectPair Pair { get; }

    public float? PassedAt { get; }

    /// <summary>Neither collider has been switched off since.</summary>
    public bool IsUnbroken => _lives == First.Life + Second.Life;

    private (float, int, int, bool, int, int) Order =>
        (PassedAt ?? 1, Pair.FirstId, Pair.SecondId, Pair.IsTrigger, First.Serial, Second.Serial);

    public int CompareTo(Contact other) => Order.CompareTo(other.Order);
}

/// <summary>What is reported once in a step, however many of the two objects' colliders touch.</summary>
internal readonly record struct ObjectPair(int FirstId, int SecondId, bool IsTrigger);
