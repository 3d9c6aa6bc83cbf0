namespace Morvale.Ads;

/// <summary>The places where the mediation service can put a view, row by row from the top.</summary>
public enum AdAnchor
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
