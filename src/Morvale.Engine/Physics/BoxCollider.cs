/*
 * Supplies half the scaled size of a box, taking a negative size as positive, to the base
 * collider's shape.
 */
namespace Morvale.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override ColliderKind Kind => ColliderKind.Box;

    private protected override Vector3 HalfExtentsAt(Vector3 scale) => Vector3.Abs(Size) * scale / 2;
}
