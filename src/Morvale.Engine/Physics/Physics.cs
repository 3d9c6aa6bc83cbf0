namespace Morvale.Engine;

/// <summary>
/// Gravity, layer rules and queries. A query sees every collider as it is at that moment, and allocates nothing.
/// A cast ignores the colliders that it starts in.
/// </summary>
public static class Physics
{
    private static readonly Scoped<Vector3> SceneGravity = Scoped.ToScene(() => new Vector3(0, -30, 0));

    public static Vector3 Gravity
    {
        get => SceneGravity.Value;
        set => SceneGravity.Value = value;
    }

    private static ColliderIndex Colliders => PhysicsWorld.Current.Colliders;

    /// <summary>For the rest of the run, colliders on these two layers neither block nor notice each other.</summary>
    public static void IgnoreBetween(int layerA, int layerB) => Colliders.IgnoreBetween(layerA, layerB);

    public static bool CastRay(Vector3 origin, Vector3 direction, float distance, LayerMask mask, bool includeTriggers = false) =>
        CastRay(origin, direction, distance, mask, out _, includeTriggers);

    public static bool CastRay(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, out RayHit hit, bool includeTriggers = false) =>
        CastSphere(origin, 0, direction, distance, mask, out hit, includeTriggers);

    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, out RayHit hit, bool includeTriggers = false)
    {
        const float longestCast = 1e6f;
        direction = direction.Direction();
        distance = MathF.Min(distance, longestCast);
        var sphere = ColliderShape.Sphere(origin, radius);
        hit = default;
        foreach (var proxy in Colliders.Within(sphere.Bounds.Swept(direction * distance), mask, includeTriggers))
        {
            if (proxy.Cast(origin, radius, direction, distance, out var nearer) && (hit.Collider is null || nearer.Distance < distance))
                (hit, distance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    public static bool OverlapsSphere(Vector3 centre, float radius, LayerMask mask, bool includeTriggers = false) =>
        Collect(ColliderShape.Sphere(centre, radius), mask, includeTriggers, [null!]) > 0;

    public static bool OverlapsBox(Vector3 centre, Vector3 halfExtents, LayerMask mask, bool includeTriggers = false) =>
        Collect(ColliderShape.Box(centre, halfExtents), mask, includeTriggers, [null!]) > 0;

    /// <summary>Fills the span with as many as fit of the colliders in a sphere, triggers too, and returns their number.</summary>
    public static int CollectInSphere(Vector3 centre, float radius, LayerMask mask, Span<Collider> found) =>
        Collect(ColliderShape.Sphere(centre, radius), mask, includeTriggers: true, found);

    private static int Collect(in ColliderShape shape, LayerMask mask, bool includeTriggers, Span<Collider> found)
    {
        var count = 0;
        foreach (var proxy in Colliders.Within(shape.Bounds, mask, includeTriggers))
        {
            if (count < found.Length && shape.Overlaps(proxy.Shape))
                found[count++] = proxy.Collider;
        }

        return count;
    }
}
