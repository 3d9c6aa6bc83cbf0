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

    /// <summary>By the moment of meeting, then by the objects and the colliders, without building a key for each comparison.</summary>
    public int CompareTo(Contact other)
    {
        var order = (PassedAt ?? 1).CompareTo(other.PassedAt ?? 1);
        order = order != 0 ? order : Pair.FirstId.CompareTo(other.Pair.FirstId);
        order = order != 0 ? order : Pair.SecondId.CompareTo(other.Pair.SecondId);
        order = order != 0 ? order : Pair.IsTrigger.CompareTo(other.Pair.IsTrigger);
        order = order != 0 ? order : First.Serial.CompareTo(other.First.Serial);
        return order != 0 ? order : Second.Serial.CompareTo(other.Second.Serial);
    }
}
