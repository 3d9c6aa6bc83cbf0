using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Morvale.Engine;

public enum ColliderKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
}

/// <summary>A convex solid in world space. Capsules and cylinders stand along their own y axis.</summary>
/// <param name="HalfExtents">Half the size along its own axes: (radius, half the whole height, radius) for the round kinds.</param>
public readonly record struct ColliderShape(ColliderKind Kind, Vector3 Center, Quaternion Rotation, Vector3 HalfExtents)
{
    private const float Precision = 1e-4f;
    private const int MaxAdvances = 24;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var half = CoreHalfExtents;
            var reach = (Vector3.Abs(axes.X.AsVector3()) * half.X)
                + (Vector3.Abs(axes.Y.AsVector3()) * half.Y)
                + (Vector3.Abs(axes.Z.AsVector3()) * half.Z);
            return Bounds.Around(Center, reach + new Vector3(Rounding));
        }
    }

    /// <summary>The radius of the largest sphere inside.</summary>
    internal float InnerRadius => MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z));

    /// <summary>A sphere is a point and a capsule a line, grown by this much. Distances between such cores are exact.</summary>
    internal float Rounding => IsRound ? HalfExtents.X : 0;

    private bool IsRound => Kind is ColliderKind.Sphere or ColliderKind.Capsule;

    private Vector3 CoreHalfExtents => HalfExtents - new Vector3(Rounding);

    public static ColliderShape Sphere(Vector3 center, float radius) =>
        new(ColliderKind.Sphere, center, Quaternion.Identity, new Vector3(radius));

    public static ColliderShape Box(Vector3 center, Vector3 halfExtents) => new(ColliderKind.Box, center, Quaternion.Identity, halfExtents);

    public ColliderShape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The point of the shape that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Center + new Outline(this, Rounding).Farthest(ToLocal(direction)).RotatedBy(Rotation);

    public bool Overlaps(in ColliderShape other) => IsWithin(other, 0);

    /// <summary>Where a ray with a unit direction enters the shape. A ray that starts inside misses.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        if (Kind == ColliderKind.Box)
            return CastRayAtBox(ToLocal(origin - Center), ToLocal(direction), reach, out distance, out normal);

        var isHit = Sphere(origin, 0).Sweep(direction, reach, this, out distance, out var meeting);
        normal = meeting.Normal;
        return isHit && distance > 0;
    }

    /// <summary>How far this shape can go in a unit direction until it meets the other: 0 if they touch already.</summary>
    internal bool Sweep(Vector3 direction, float reach, in ColliderShape other, out float distance, out Separation meeting)
    {
        distance = 0;
        meeting = SeparationFrom(other);
        for (var i = 0; i < MaxAdvances && meeting.Gap > Precision * 10; i++)
        {
            var closing = -Vector3.Dot(direction, meeting.Normal);
            if (closing <= 0 || meeting.Gap > closing * (reach - distance))
                return false;

            // Stopping just short keeps the shapes apart, where the normal is well defined.
            distance += (meeting.Gap - (Precision * 5)) / closing;
            meeting = MovedBy(direction * distance).SeparationFrom(other);
        }

        return true;
    }

    internal Separation SeparationFrom(in ColliderShape other)
    {
        if (IsRound && other.IsRound)
            return SeparationOfAxes(other);

        if (CoreGap(other) is { } apart)
            return apart;

        var isMeasured = NarrowPhase.MprEpa(
            new Outline(this, Rounding), new Outline(other, other.Rounding), Rotation, other.Rotation, JVector.Zero, other.Center - Center,
            out _, out var theirs, out var inwards, out var depth);
        return isMeasured ? new Separation(-depth, -(Vector3)inwards, Center + (Vector3)theirs) : new Separation(0, Vector3.UnitY, Center);
    }

    /// <summary>Whether the gap, as <see cref="SeparationFrom"/> gives it, is at most this much or more than zero, without measuring how deep an overlap is.</summary>
    internal bool IsWithin(in ColliderShape other, float gap)
    {
        if (IsRound && other.IsRound)
            return SeparationOfAxes(other).Gap <= gap;

        return CoreGap(other) is not { } apart || apart.Gap <= gap;
    }

    /// <summary>The separation of two shapes whose cores lie apart, or none if they meet.</summary>
    private Separation? CoreGap(in ColliderShape other)
    {
        // Working round this shape's centre keeps the precision that large coordinates would cost.
        var offset = other.Center - Center;
        var areApart = NarrowPhase.Distance(
            new Outline(this, 0), new Outline(other, 0), Rotation, other.Rotation, JVector.Zero, offset,
            out var mine, out var theirs, out _, out _);
        if (!areApart)
            return null;

        var nearest = other.Kind == ColliderKind.Box ? offset + other.ClampToBox((Vector3)mine - offset) : (Vector3)theirs;
        var between = (Vector3)mine - nearest;
        if (between.Length() is not (var length and > Precision))
            return null;

        var away = between / length;
        return new Separation(length - Rounding - other.Rounding, away, Center + nearest + (away * other.Rounding));
    }

    /// <summary>Two points or lines have no volume between them, which the narrow phase needs.</summary>
    private Separation SeparationOfAxes(in ColliderShape other)
    {
        var (myAxis, theirAxis) = (Vector3.UnitY.RotatedBy(Rotation), Vector3.UnitY.RotatedBy(other.Rotation));
        var (myReach, theirReach) = (CoreHalfExtents.Y, other.CoreHalfExtents.Y);
        var offset = other.Center - Center;
        var cosine = Vector3.Dot(myAxis, theirAxis);
        var skew = 1 - (cosine * cosine);
        var crossing = skew > 1e-6f ? Vector3.Dot(offset, myAxis - (theirAxis * cosine)) / skew : 0;

        var mine = myAxis * Math.Clamp(crossing, -myReach, myReach);
        var theirs = offset + (theirAxis * Math.Clamp(Vector3.Dot(mine - offset, theirAxis), -theirReach, theirReach));
        mine = myAxis * Math.Clamp(Vector3.Dot(theirs, myAxis), -myReach, myReach);

        var length = Vector3.Distance(mine, theirs);
        var away = length > Precision ? (mine - theirs) / length : Vector3.UnitX.RotatedBy(Rotation);
        return new Separation(length - Rounding - other.Rounding, away, Center + theirs + (away * other.Rounding));
    }

    private Vector3 ToLocal(Vector3 direction) => direction.RotatedBy(Quaternion.Conjugate(Rotation));

    private Vector3 ClampToBox(Vector3 fromCenter) => Vector3.Clamp(ToLocal(fromCenter), -HalfExtents, HalfExtents).RotatedBy(Rotation);

    private bool CastRayAtBox(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > HalfExtents[axis])
                    return false;

                continue;
            }

            var facing = -MathF.Sign(direction[axis]);
            var entry = ((facing * HalfExtents[axis]) - origin[axis]) / direction[axis];
            reach = MathF.Min(reach, ((-facing * HalfExtents[axis]) - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, facing));
        }

        normal = normal.RotatedBy(Rotation);
        return distance > 0 && distance <= reach;
    }

    /// <summary>A shape's core in its own space, grown by a radius.</summary>
    private readonly struct Outline(in ColliderShape shape, float radius) : ISupportMappable
    {
        private readonly Vector3 _half = shape.CoreHalfExtents;
        private readonly bool _isCylinder = shape.Kind == ColliderKind.Cylinder;

        public Vector3 Farthest(Vector3 direction)
        {
            var corner = Vector3.CopySign(_half, direction);
            if (_isCylinder)
                return (Unit(direction.Flat()) * _half.X) with { Y = corner.Y };

            return radius > 0 ? corner + (Unit(direction) * radius) : corner;
        }

        public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;

        // The search directions of the narrow phase can be far shorter than Direction() accepts.
        private static Vector3 Unit(Vector3 vector) => vector.Length() is var length and > 1e-18f ? vector / length : Vector3.Zero;
    }
}
