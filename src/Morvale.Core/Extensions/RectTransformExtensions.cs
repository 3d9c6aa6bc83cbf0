/*
 * Sets the pivot, anchors, size and position of a UiRect. The corner setters share PlaceCorner,
 * which moves the rectangle by its pivot until the chosen corner is at the requested position. As
 * that calculation uses the area at the time of the call, set size and pivot before placing a
 * corner.
 */
namespace Morvale.Core.Runtime.Extensions;

/// <summary>Positions are in the parent's space. Resizing leaves the pivot where it is.</summary>
public static class RectTransformExtensions
{
    public static void SetDefaultScale(this UiRect trans) => trans.Transform.ResetScale();

    public static void SetPivotAndAnchors(this UiRect trans, Vector2 aVec) => trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

    public static void SetAnchors(this UiRect trans, Vector2 aVec) => trans.AnchorMin = trans.AnchorMax = aVec;

    public static Vector2 GetSize(this UiRect trans) => trans.Size;

    public static float GetWidth(this UiRect trans) => trans.Size.X;

    public static float GetHeight(this UiRect trans) => trans.Size.Y;

    public static void SetPositionOfPivot(this UiRect trans, Vector2 newPos) => trans.LocalPosition = newPos;

    public static void SetLeftBottomPosition(this UiRect trans, Vector2 newPos) => PlaceCorner(trans, Anchor.BottomLeft, newPos);

    public static void SetLeftTopPosition(this UiRect trans, Vector2 newPos) => PlaceCorner(trans, Anchor.TopLeft, newPos);

    public static void SetRightBottomPosition(this UiRect trans, Vector2 newPos) => PlaceCorner(trans, Anchor.BottomRight, newPos);

    public static void SetRightTopPosition(this UiRect trans, Vector2 newPos) => PlaceCorner(trans, Anchor.TopRight, newPos);

    public static void SetSize(this UiRect trans, Vector2 newSize) => trans.Size = newSize;

    /// <summary>
    /// Size is read, changed in one component and written back whole, so the height stays as it
    /// was.
    /// </summary>
    public static void SetWidth(this UiRect trans, float newSize) => trans.Size = trans.Size with { X = newSize };

    public static void SetHeight(this UiRect trans, float newSize) => trans.Size = trans.Size with { Y = newSize };

    /// <summary>
    /// Subtracting the corner's place in Area turns a corner position into a pivot position: with
    /// the corner at (-50, -20) and a target of (100, 100), LocalPosition becomes (150, 120).
    /// </summary>
    private static void PlaceCorner(UiRect trans, Vector2 corner, Vector2 position) => trans.LocalPosition = position - trans.Area.At(corner);
}
