namespace Morvale.Engine;

public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 RotatedBy(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>The point at most <paramref name="step"/> nearer to the target, never past it.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 target, float step) =>
        Vector3.Distance(from, target) <= step ? target : from + ((target - from).Direction() * step);
}
