namespace Morvale.Engine;

/// <summary>
/// Holds the canvas on its object over that object's place in the world, upright and facing the viewer, like an enemy's health
/// bar. Give the canvas a fixed size.
/// </summary>
public sealed class WorldPin : Component
{
    private const float SmallestScale = 0.5f;
    private const float LargestScale = 1.4f;

    /// <summary>At this depth the canvas has its own size; nearer it is a little larger, farther smaller.</summary>
    public float FullSizeDepth { get; set; } = 12;

    /// <summary>Beyond this depth the canvas is hidden, as it is behind the camera.</summary>
    public float Range { get; set; } = 60;

    /// <summary>The layers of the walls that hide the canvas.</summary>
    public LayerMask HiddenBy { get; set; }

    internal bool IsInView => ScreenPoint.Z is > 0 and var depth && depth <= Range && !IsBehindWall(Camera.Main!.View.Position);

    internal Matrix3x2 ToScreen
    {
        get
        {
            var point = ScreenPoint;
            var scale = Canvas.Scale * Math.Clamp(FullSizeDepth / point.Z, SmallestScale, LargestScale);
            return Matrix3x2.CreateScale(scale) with { Translation = new Vector2(point.X, point.Y) };
        }
    }

    private Vector3 ScreenPoint => Camera.Main?.WorldToScreen(Transform.Position) ?? Vector3.Zero;

    protected internal override void OnCreate() => SceneObject.GetOrAdd<UiRect>().Pin = this;

    private bool IsBehindWall(Vector3 eye) => HiddenBy != default
        && Physics.CastRay(eye, (Transform.Position - eye).Direction(), Vector3.Distance(eye, Transform.Position), HiddenBy);
}
