/*
 * Moves, turns and resets a Transform one or more axes at a time. Methods with Local in their name
 * write the values relative to the parent, and the other position and rotation setters write the
 * world ones. Set methods overwrite, whereas the Translate and RotateAround methods add to the
 * present state, so repeating them accumulates. Reset and ResetLocal combine the single resets,
 * including ResetScale.
 */
namespace Morvale.Core.Runtime.Extensions;

/// <summary>Angles are degrees. Setting the rotation about one axis zeroes the other two.</summary>
public static partial class TransformExtensions
{
    /// <summary>
    /// Position is read, changed in one component and assigned back as a whole, so y and z keep
    /// their values.
    /// </summary>
    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetZ(this Transform transform, float z) => transform.Position = transform.Position with { Z = z };

    public static void SetXY(this Transform transform, float x, float y) => transform.Position = transform.Position with { X = x, Y = y };

    public static void SetXZ(this Transform transform, float x, float z) => transform.Position = transform.Position with { X = x, Z = z };

    public static void SetYZ(this Transform transform, float y, float z) => transform.Position = transform.Position with { Y = y, Z = z };

    public static void SetXYZ(this Transform transform, float x, float y, float z) => transform.Position = new Vector3(x, y, z);

    /// <summary>
    /// Works on the offset from the parent, so the same number gives a different world place under
    /// a different parent.
    /// </summary>
    public static void SetLocalX(this Transform transform, float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalY(this Transform transform, float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform transform, float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };

    public static void SetLocalXY(this Transform transform, float x, float y) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Y = y };

    public static void SetLocalXZ(this Transform transform, float x, float z) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Z = z };

    public static void SetLocalYZ(this Transform transform, float y, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y, Z = z };

    public static void SetLocalXYZ(this Transform transform, float x, float y, float z) => transform.LocalPosition = new Vector3(x, y, z);

    /// <summary>
    /// Adds along the axis of Position itself, so the transform's own rotation does not bend the
    /// direction: from (1, 2, 3), a step of 5 leads to (6, 2, 3).
    /// </summary>
    public static void TranslateX(this Transform transform, float x) => transform.Position += new Vector3(x, 0, 0);

    public static void TranslateY(this Transform transform, float y) => transform.Position += new Vector3(0, y, 0);

    public static void TranslateZ(this Transform transform, float z) => transform.Position += new Vector3(0, 0, z);

    public static void TranslateXYZ(this Transform transform, float x, float y, float z) => transform.Position += new Vector3(x, y, z);

    public static void ResetPosition(this Transform transform) => transform.Position = Vector3.Zero;

    public static void ResetLocalPosition(this Transform transform) => transform.LocalPosition = Vector3.Zero;

    /// <summary>
    /// Turns further from the present rotation, unlike SetRotationX, which replaces it.
    /// </summary>
    public static void RotateAroundX(this Transform transform, float angle) => transform.Rotate(new Vector3(angle, 0, 0));

    public static void RotateAroundY(this Transform transform, float angle) => transform.Rotate(new Vector3(0, angle, 0));

    public static void RotateAroundZ(this Transform transform, float angle) => transform.Rotate(new Vector3(0, 0, angle));

    /// <summary>
    /// Because the whole rotation is replaced, these setters cannot be chained to combine axes:
    /// SetRotationX(30) followed by SetRotationY(45) leaves (0, 45, 0).
    /// </summary>
    public static void SetRotationX(this Transform transform, float angle) => transform.Euler = new Vector3(angle, 0, 0);

    public static void SetRotationY(this Transform transform, float angle) => transform.Euler = new Vector3(0, angle, 0);

    public static void SetRotationZ(this Transform transform, float angle) => transform.Euler = new Vector3(0, 0, angle);

    /// <summary>
    /// Relative to the parent, so an angle of 0 lines the transform up with its parent about that
    /// axis, not with the world.
    /// </summary>
    public static void SetLocalRotationX(this Transform transform, float angle) => transform.LocalEuler = new Vector3(angle, 0, 0);

    public static void SetLocalRotationY(this Transform transform, float angle) => transform.LocalEuler = new Vector3(0, angle, 0);

    public static void SetLocalRotationZ(this Transform transform, float angle) => transform.LocalEuler = new Vector3(0, 0, angle);

    public static void ResetRotation(this Transform transform) => transform.Rotation = Quaternion.Identity;

    public static void ResetLocalRotation(this Transform transform) => transform.LocalRotation = Quaternion.Identity;

    /// <summary>
    /// Puts the transform at the world origin without rotation, wherever its parent is.
    /// </summary>
    public static void Reset(this Transform transform)
    {
        transform.ResetRotation();
        transform.ResetPosition();
        // Only the local scale is set to one, so under a parent scaled by 2 the transform still
        // appears at twice its size.
        transform.ResetScale();
    }

    /// <summary>
    /// Lines the transform up with its parent: same place, same rotation and no scaling of its own.
    /// For a transform without a parent this comes to the same as Reset.
    /// </summary>
    public static void ResetLocal(this Transform transform)
    {
        transform.ResetLocalRotation();
        transform.ResetLocalPosition();
        transform.ResetScale();
    }
}
