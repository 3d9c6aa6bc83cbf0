/*
 * Keeps a box as two corners, so a union can start at Empty and grow through Including.
 */
namespace Morvale.Engine;

/// <summary>The axis-aligned box that something visible fills.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so in Including the other box's corners win.
    /// </summary>
    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public static Extent Around(Vector3 centre, Vector3 size) => new(centre - (Vector3.Abs(size) / 2), centre + (Vector3.Abs(size) / 2));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    public Extent Transformed(in Matrix4x4 pose)
    {
        // Otherwise the empty box would become a point at the pose's translation, and stretch
        // later unions.
        if (IsEmpty)
            return this;

        var size = Size;
        // Absolute rows sum each axis's share: size (4, 1, 2) turned 90 degrees about y reaches
        // (2, 1, 4).
        var reach = (Vector4.Abs(pose.X) * size.X) + (Vector4.Abs(pose.Y) * size.Y) + (Vector4.Abs(pose.Z) * size.Z);
        return Around(Vector3.Transform(Center, pose), reach.AsVector3());
    }
}
