/*
 * Supplies a capsule's scaled radius and half height to the base collider's shape.
 */
namespace Morvale.Engine;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override ColliderKind Kind => ColliderKind.Capsule;

    private protected override Vector3 HalfExtentsAt(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Half the height is at least the radius: at scale 1, radius 0.5 with height 0.6 gives a
        // sphere.
        return new Vector3(radius, MathF.Max(radius, Height * scale.Y / 2), radius);
    }
}
