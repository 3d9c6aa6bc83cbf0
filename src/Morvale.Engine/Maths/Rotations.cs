namespace Morvale.Engine;

/// <summary>Euler angles are degrees, applied z, then x, then y. Positive yaw turns right; positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt((basis.M31 * basis.M31) + (basis.M33 * basis.M33));
        var pitch = MathF.Atan2(-basis.M32, level);

        // Looking straight up or down, yaw and roll are one turn; it is all given to the yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
            : (MathF.Atan2(-basis.M13, basis.M11), 0f);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => float.RadiansToDegrees(radians) switch
        {
            < -1e-3f and var degrees => degrees + 360,
            var degrees => MathF.Max(degrees, 0),
        };
    }

    /// <summary>The upright rotation that looks along a direction; none for the zero vector.</summary>
    public static Quaternion Looking(Vector3 direction) => direction.LengthSquared() < 1e-10f
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.Flat().Length()),
            0);

    /// <summary>The same angle in [-180, 180].</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);
}
