namespace Morvale.Core.Runtime.Utils;

public static class CameraTools
{
    /// <summary>The world rectangle that the main camera sees, taken as orthographic.</summary>
    public static Rect GetScreenRect() => GetScreenRect(Camera.Main ?? throw new InvalidOperationException("The scene has no camera."));

    /// <summary>The world rectangle that an orthographic camera sees.</summary>
    public static Rect GetScreenRect(Camera cam) =>
        Rect.Around(cam.View.Position.AsVector2(), new Vector2(cam.Aspect, 1) * 2 * cam.OrthographicSize);
}
