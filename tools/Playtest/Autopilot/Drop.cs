namespace LastBell.Playtest;

/// <summary>A place beside the player where the ground falls away into a pit or a gap, and a straight walk to its rim.</summary>
/// <param name="Rim">The last footing before the edge.</param>
/// <param name="Bottom">The ground inside the gap, half a unit past the edge.</param>
public readonly record struct Drop(Vector3 Rim, Vector3 Bottom)
{
    /// <summary>Units: lower than this, a step down is a fall.</summary>
    public const float ShallowestFall = 0.7f;

    /// <summary>Units past the rim within which a gap has its far side: ground back at the rim's height.</summary>
    private const float WidestGap = 3.5f;

    /// <summary>Units past the rim within which a wall makes a pit of the drop.</summary>
    private const float WidestPit = 2;

    /// <summary>Units either side of the way in that the gap must be open too, so that the capsule fits into it.</summary>
    private const float HalfWidth = 0.35f;

    /// <summary>Units: a floor hazard is sunk less than this, and walking into one is no fall.</summary>
    private const float DeepestHazard = 1.2f;

    private const float Stride = 0.25f;

    public float Depth => Rim.Y - Bottom.Y;

    /// <summary>Whether a death at the bottom sends the player back to the checkpoint, which offers no revive.</summary>
    public bool IsDeep => TrapAt(Bottom) is Constants.Tag_TrapTele or Constants.Tag_TrapNoSkip;

    /// <summary>The way from the rim into the gap, flat.</summary>
    public Vector3 Way => (Bottom - Rim).Flat().Direction();

    /// <summary>
    /// The nearest drop within reach of the feet that a walk in a straight line gets to over level ground. A narrow one has its far
    /// side near, at the height of the rim or as a wall, as a pit, a gap between furniture or the space beside a platform has;
    /// otherwise it may open onto a lower floor.
    /// </summary>
    public static Drop? Nearest(Vector3 feet, float reach, bool narrow)
    {
        for (var distance = Stride; distance <= reach; distance += Stride)
        {
            for (var degrees = 0; degrees < 360; degrees += 10)
            {
                var way = new Vector3(MathF.Sin(degrees * MathF.PI / 180), 0, MathF.Cos(degrees * MathF.PI / 180));
                if (At(feet, way, distance, narrow) is { } drop)
                    return drop;
            }
        }

        return null;
    }

    private static Drop? At(Vector3 feet, Vector3 way, float distance, bool narrow)
    {
        var rim = feet + (way * (distance - Stride));
        if (Ground(rim, feet.Y) is not { } footing || MathF.Abs(footing.Y - feet.Y) > 0.3f || IsBlocked(feet, way, distance + 0.5f))
            return null;

        var side = Vector3.Cross(Vector3.UnitY, way) * HalfWidth;
        var edge = feet + (way * distance);
        Vector3[] inside = [edge + (way * 0.5f), edge + side, edge - side, edge + (way * 0.5f) + side, edge + (way * 0.5f) - side];
        foreach (var point in inside)
        {
            if (Ground(point, feet.Y) is not { } low || feet.Y - low.Y < ShallowestFall)
                return null;
        }

        if (narrow && !HasFarSide(edge, way, feet.Y))
            return null;

        var bottom = Ground(inside[0], feet.Y)!.Value;
        return feet.Y - bottom.Y < DeepestHazard && TrapAt(bottom) is not null ? null : new Drop(footing, bottom);
    }

    /// <summary>The tag of a trap volume that a player standing here would be in, if any.</summary>
    private static string? TrapAt(Vector3 feet)
    {
        Span<Collider> found = new Collider[8];
        var count = Physics.CollectInSphere(feet + (Vector3.UnitY * 0.3f), 0.3f, LayerMask.All, found);
        foreach (var collider in found[..count])
        {
            if (collider.SceneObject.Tag is Constants.Tag_Trap or Constants.Tag_TrapTele or Constants.Tag_TrapNoSkip && collider.IsTrigger)
                return collider.SceneObject.Tag;
        }

        return null;
    }

    private static bool HasFarSide(Vector3 edge, Vector3 way, float height)
    {
        if (Physics.CastRay(edge with { Y = height + 0.5f }, way, WidestPit, Masks.Footing))
            return true;

        for (var past = 0.75f; past <= WidestGap; past += Stride)
        {
            if (Ground(edge + (way * past), height) is { } ground && MathF.Abs(ground.Y - height) < 0.3f)
                return true;
        }

        return false;
    }

    private static bool IsBlocked(Vector3 feet, Vector3 way, float distance) =>
        Physics.CastRay(feet + (Vector3.UnitY * 0.45f), way, distance, Masks.Footing)
        || Physics.CastRay(feet + (Vector3.UnitY * 1.2f), way, distance, Masks.Footing);

    /// <summary>The top of what can be stood on under this point, looked for from a little over the feet's height.</summary>
    private static Vector3? Ground(Vector3 over, float feetHeight) =>
        Physics.CastRay(over with { Y = feetHeight + 0.6f }, -Vector3.UnitY, 60, Masks.Footing, out var hit) ? hit.Point : null;
}
