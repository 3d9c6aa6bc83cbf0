using Morvale.Core.Runtime.Utils;

namespace Morvale.Core.Runtime.Extensions;

public static class CameraExtensions
{
    private static readonly Vector2[] ViewportPoints =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight,
        Anchor.Left, Anchor.Center, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight,
    ];

    /// <summary>World units in a pixel, for an orthographic camera.</summary>
    public static Vector2 Pixel2Units2D(this Camera camera) =>
        CheckOrthographic(camera, nameof(Pixel2Units2D)) ? UnitSteps(camera.ScreenToWorld, Vector3.UnitZ) : Vector2.Zero;

    /// <summary>Pixels in a world unit, for an orthographic camera.</summary>
    public static Vector2 Unit2Pixels2D(this Camera camera) => CheckOrthographic(camera, nameof(Unit2Pixels2D))
        ? UnitSteps(camera.WorldToScreen, camera.View.ToWorld(Vector3.UnitZ))
        : Vector2.Zero;

    public static Vector2 ToWorldSize(this Camera camera, Extent bounds) => bounds.Size.AsVector2();

    public static Vector2 ToScreenSize(this Camera camera, Extent bounds) => Project(camera, bounds, z: 0).Size;

    /// <summary>The rectangle's x and y are those of the upper left corner.</summary>
    public static Rect ToScreenRect(this Camera camera, MeshRenderer renderer) =>
        Project(camera, renderer.Extent, renderer.Transform.Position.Z);

    /// <inheritdoc cref="ToScreenRect"/>
    public static Rect ToWorldRect(this Camera camera, MeshRenderer renderer)
    {
        var bounds = renderer.Extent;
        return new Rect(new Vector2(bounds.Min.X, bounds.Max.Y), camera.ToWorldSize(bounds));
    }

    /// <summary>The world point that is seen at a place in the view, at a depth in front of the camera.</summary>
    public static Vector3 EdgePosition(this Camera camera, ViewAnchor point, float distance) =>
        Enum.IsDefined(point) ? camera.ViewportToWorld(new Vector3(ViewportPoints[(int)point], distance)) : Vector3.Zero;

    /// <inheritdoc cref="CameraTools.GetScreenRect(Camera)"/>
    public static Rect GetScreenRect(this Camera cam) => CameraTools.GetScreenRect(cam);

    private static bool CheckOrthographic(Camera camera, string operation)
    {
        if (!camera.IsOrthographic)
            Log.Error($"{operation} works only with orthographics camera");

        return camera.IsOrthographic;
    }

    private static Vector2 UnitSteps(Func<Vector3, Vector3> convert, Vector3 from) =>
        Vector2.Abs(new Vector2(convert(from + Vector3.UnitX).X, convert(from + Vector3.UnitY).Y) - convert(from).AsVector2());

    private static Rect Project(Camera camera, Extent bounds, float z)
    {
        var topLeft = camera.WorldToScreen(new Vector3(bounds.Min.X, bounds.Max.Y, z)).AsVector2();
        var bottomRight = camera.WorldToScreen(new Vector3(bounds.Max.X, bounds.Min.Y, z)).AsVector2();
        return new Rect(topLeft, Vector2.Abs(bottomRight - topLeft));
    }
}
