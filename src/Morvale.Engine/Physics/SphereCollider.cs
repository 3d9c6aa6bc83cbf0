namespace Morvale.Engine;

/// <summary>Stays round under an uneven scale, of which it takes the largest part.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ColliderKind Kind => ColliderKind.Sphere;

    private protected override Vector3 HalfExtentsAt(Vector3 scale) => new(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
