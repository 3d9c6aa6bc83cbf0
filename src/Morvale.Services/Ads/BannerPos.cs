/*
 * Lists the banner places; CustomPos has no anchor of its own.
 */
namespace Morvale.Ads;

public enum BannerPos
{
    TopCenter,
    BottomCenter,
    TopLeft,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomRight,
    CustomPos,
}
