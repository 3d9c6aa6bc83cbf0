namespace Morvale.Engine;

/// <summary>
/// A shape that blocks bodies or, as a trigger, only notices them. It follows its transform, scale included;
/// a solid one that is moved pushes bodies out of its way.
/// </summary>
public abstract class Collider : Component
{
    private const float MinHalfExtent = 0.0005f;

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>In local space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The share of its speed that a tumbling body keeps in a bounce; the higher of the two colliders counts.</summary>
    public float Bounciness { get; set; }

    /// <summary>Grip on a tumbling body; the higher of the two colliders counts.</summary>
    public float Friction { get; set; } = 0.5f;

    /// <summary>The body of this object or of its nearest ancestor that has one.</summary>
    public Body? Body => SceneObject.FindInParents<Body>();

    /// <summary>The solid in world space as it is now, also while the collider is switched off.</summary>
    public ColliderShape Shape
    {
        get
        {
            var matrix = Transform.Matrix;

            // The matrix stretches a box as it is drawn, but would swell a rider that turns under a stretched parent.
            var scale = Kind is ColliderKind.Sphere or ColliderKind.Capsule
                ? Vector3.Abs(Transform.Scale)
                : new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
            var halfExtents = Vector3.Max(HalfExtentsAt(scale), new Vector3(MinHalfExtent));
            return new ColliderShape(Kind, Vector3.Transform(Center, matrix), Transform.Rotation, halfExtents);
        }
    }

    public Bounds Bounds => Shape.Bounds;

    [field: NotCopied]
    internal ColliderProxy? Proxy { get; private set; }

    private protected abstract ColliderKind Kind { get; }

    protected internal sealed override void OnEnable() => (Proxy ??= PhysicsWorld.Current.Colliders.CreateProxy(this)).MarkStale();

    protected internal sealed override void OnDisable() => Proxy?.Withdraw();

    private protected abstract Vector3 HalfExtentsAt(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Proxy?.MarkStale();
    }
}
