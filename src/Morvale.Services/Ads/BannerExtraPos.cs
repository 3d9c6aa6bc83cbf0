namespace Morvale.Ads;

/// <summary>Where the MREC stands. The names with two "Center"s lie halfway between the middle and an edge.</summary>
public enum BannerExtraPos
{
    TopCenter,
    BottomCenter,
    CenterLeft,
    CenterRigh,
    Centered,
    TopCenterCenter,
    BottomCenterCenter,
    CenterCenterLeft,
    CenterCenterRigh,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
