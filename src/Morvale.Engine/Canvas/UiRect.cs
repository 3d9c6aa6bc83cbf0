namespace Morvale.Engine;

/// <summary>
/// A rectangle in canvas units (y up), anchored in the nearest rectangle above it or else in the screen. By default it fills
/// that parent. The transform's local scale and rotation apply about the pivot; the transform's position is not used.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The lower left anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The origin of the rectangle's own space, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => AreaIn(ParentArea).Size;
        set => SizeDelta += value - Size;
    }

    /// <summary>From the lower left anchor to the lower left corner; setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => PositionIn(ParentArea);
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentToScreen, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Area => AreaIn(ParentArea);

    /// <summary>The rectangle in screen pixels.</summary>
    public Rect ScreenArea => Area.Transformed(ToScreen);

    /// <summary>From the rectangle's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen => ToParent(ParentArea) * ParentToScreen;

    public UiRect? Parent => SceneObject.Parent?.FindInParents<UiRect>();

    internal WorldPin? Pin { get; set; }

    internal Rect ParentArea => Pin is not null ? default : Parent?.Area ?? Rect.Around(Vector2.Zero, Device.ScreenSize / Canvas.Scale);

    internal Matrix3x2 ParentToScreen =>
        Pin?.ToScreen ?? Parent?.ToScreen ?? Matrix3x2.CreateScale(Canvas.Scale) with { Translation = Device.ScreenSize / 2 };

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>The upright bounds of this rectangle in another's space.</summary>
    public Rect AreaWithin(UiRect other) => Matrix3x2.Invert(other.ToScreen, out var toOther) ? Area.Transformed(ToScreen * toOther) : default;

    internal Rect AreaIn(Rect parent)
    {
        var size = (parent.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 ToParent(Rect parent)
    {
        var rotation = Pin is null ? Transform.LocalRotation : Quaternion.Identity;
        var right = Vector3.UnitX.RotatedBy(rotation) * Transform.LocalScale.X;
        var up = Vector3.UnitY.RotatedBy(rotation) * Transform.LocalScale.Y;
        var position = PositionIn(parent);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    private Vector2 PositionIn(Rect parent) => parent.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) + AnchoredPosition;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }
}
