/*
 * Changes a Transform's LocalScale, one or more axes at a time. The Set methods replace the named
 * axes, while the ScaleBy and Flip methods multiply the present scale and so build on earlier
 * calls, except for ScaleByXYZ. All of them work on the local scale, so a parent's scale still
 * applies on top.
 */
namespace Morvale.Core.Runtime.Extensions;

public static partial class TransformExtensions
{
    /// <summary>
    /// Reads the whole vector, swaps one component and assigns the result back, which leaves the
    /// other axes untouched.
    /// </summary>
    public static void SetScaleX(this Transform transform, float x) => transform.LocalScale = transform.LocalScale with { X = x };

    public static void SetScaleY(this Transform transform, float y) => transform.LocalScale = transform.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform transform, float z) => transform.LocalScale = transform.LocalScale with { Z = z };

    public static void SetScaleXY(this Transform transform, float x, float y) =>
        transform.LocalScale = transform.LocalScale with { X = x, Y = y };

    public static void SetScaleXZ(this Transform transform, float x, float z) =>
        transform.LocalScale = transform.LocalScale with { X = x, Z = z };

    public static void SetScaleYZ(this Transform transform, float y, float z) =>
        transform.LocalScale = transform.LocalScale with { Y = y, Z = z };

    public static void SetScaleXYZ(this Transform transform, float x, float y, float z) => transform.LocalScale = new Vector3(x, y, z);

    /// <summary>
    /// The factor 1 keeps the other axes as they are. Calls compound: scaling by 2 twice gives 4
    /// times the size, and after a factor of 0 no later multiplication can bring the axis back.
    /// </summary>
    public static void ScaleByX(this Transform transform, float x) => transform.LocalScale *= new Vector3(x, 1, 1);

    public static void ScaleByY(this Transform transform, float y) => transform.LocalScale *= new Vector3(1, y, 1);

    public static void ScaleByZ(this Transform transform, float z) => transform.LocalScale *= new Vector3(1, 1, z);

    public static void ScaleByXY(this Transform transform, float x, float y) => transform.LocalScale *= new Vector3(x, y, 1);

    /// <summary>
    /// Uses the same factor for both axes, so their ratio to each other is kept while the third
    /// axis stays put.
    /// </summary>
    public static void ScaleByXY(this Transform transform, float r) => transform.ScaleByXY(r, r);

    public static void ScaleByXZ(this Transform transform, float x, float z) => transform.LocalScale *= new Vector3(x, 1, z);

    public static void ScaleByXZ(this Transform transform, float r) => transform.ScaleByXZ(r, r);

    public static void ScaleByYZ(this Transform transform, float y, float z) => transform.LocalScale *= new Vector3(1, y, z);

    public static void ScaleByYZ(this Transform transform, float r) => transform.ScaleByYZ(r, r);

    /// <summary>Sets the scale, unlike its siblings, which multiply it.</summary>
    public static void ScaleByXYZ(this Transform transform, float x, float y, float z) => transform.SetScaleXYZ(x, y, z);

    /// <inheritdoc cref="ScaleByXYZ(Transform, float, float, float)"/>
    public static void ScaleByXYZ(this Transform transform, float r) => transform.SetScaleXYZ(r, r, r);

    /// <summary>
    /// Reset and ResetLocal both end with this call, and SetDefaultScale uses it for a UiRect.
    /// </summary>
    public static void ResetScale(this Transform transform) => transform.LocalScale = Vector3.One;

    /// <summary>
    /// Mirrors by changing the sign and keeps the magnitude, so a second call restores the first
    /// scale: 2 becomes -2, then 2 again.
    /// </summary>
    public static void FlipX(this Transform transform) => transform.LocalScale *= new Vector3(-1, 1, 1);

    public static void FlipY(this Transform transform) => transform.LocalScale *= new Vector3(1, -1, 1);

    public static void FlipZ(this Transform transform) => transform.LocalScale *= new Vector3(1, 1, -1);

    public static void FlipXY(this Transform transform) => transform.LocalScale *= new Vector3(-1, -1, 1);

    public static void FlipXZ(this Transform transform) => transform.LocalScale *= new Vector3(-1, 1, -1);

    public static void FlipYZ(this Transform transform) => transform.LocalScale *= new Vector3(1, -1, -1);

    public static void FlipXYZ(this Transform transform) => transform.LocalScale *= new Vector3(-1, -1, -1);

    /// <summary>
    /// Undoes mirroring on every axis whatever flips came before, and keeps the magnitudes: (-2, 3,
    /// -1) becomes (2, 3, 1).
    /// </summary>
    public static void FlipPostive(this Transform transform) => transform.LocalScale = Vector3.Abs(transform.LocalScale);
}
