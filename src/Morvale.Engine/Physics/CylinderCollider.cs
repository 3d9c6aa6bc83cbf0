/*
 * Describes an upright cylinder to the base collider, handing both dimensions to Reshape when set.
 */
namespace Morvale.Engine;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override ColliderKind Kind => ColliderKind.Cylinder;

    /// <summary>
    /// X and Z share the larger scale: defaults at (1, 2, 3) give (1.5, 2, 1.5).
    /// </summary>
    private protected override Vector3 HalfExtentsAt(Vector3 scale) =>
        new Vector3(Radius * MathF.Max(scale.X, scale.Z)) with { Y = Height * scale.Y / 2 };
}
