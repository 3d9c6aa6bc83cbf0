namespace Morvale.Engine;

/// <summary>A graphic where it stands now: its rectangle in its own space, and the way from there to screen pixels.</summary>
/// <param name="Tint">What groups and buttons around it multiply its colour by.</param>
/// <param name="Order">The order of its canvas.</param>
public readonly record struct CanvasItem(Graphic Graphic, Rect Area, Matrix3x2 ToScreen, Color Tint, int Order)
{
    internal Vector2 ScreenCenter => Vector2.Transform(Area.Center, ToScreen);

    internal bool Catches(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal)) && Graphic.Catches(screenPoint);
}
