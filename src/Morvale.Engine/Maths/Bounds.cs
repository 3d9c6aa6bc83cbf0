/*
 * Does box arithmetic on immutable values, each operation returning a new box. Min is taken to be
 * no greater than Max on each axis, and the faces belong to the box.
 */
namespace Morvale.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 halfExtents) => new(center - halfExtents, center + halfExtents);

    /// <summary>
    /// The margin moves every face, so each side grows by twice as much: a side of 2 grown by 0.5
    /// becomes 3.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All the space that the box passes on this move.</summary>
    public Bounds Swept(Vector3 move) => new(Vector3.Min(Min, Min + move), Vector3.Max(Max, Max + move));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    /// <summary>
    /// Boxes that only touch also intersect: 0 to 2 and 2 to 5 pass on an axis, as 0 &lt;= 5 and 2
    /// &lt;= 2.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
